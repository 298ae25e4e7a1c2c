/*
 * Resumes the second act from its bookmarks, once to play the Lunata beats through and once to
 * lose on purpose at the Moon Lamp. The second test swaps the player's tactics between two tries
 * at the same battle, so the game over, the return to the autosave and the win follow in that
 * order.
 */
using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>
/// Lunata, the Schoolyard and the Moon Temple by pointer alone, taken up where the chained playthrough climbs from the
/// camp.
/// </summary>
public sealed class LunataTests
{
    /// <summary>
    /// The answer that Settle gives at the game over.
    /// </summary>
    const int BackToTheAutosave = 2;

    [Fact]
    public void TheTwinsJoinSheSitsTheExamWakesRizavAndBreaksTheRock()
    {
        var launch = PlaythroughTests.ResumeAt("twins");
        PlaythroughTests.Play(new SecondAct(launch.Player).InLunata, launch);

        var game = launch.Game;
        Assert.All(
            ["Zarav", "Zeze", "Zaze2", "Rizav", "Rodoz2"],
            companion => Assert.Contains(companion, game.underlingList)
        );
        Assert.All([260, 342, 283], meeting => Assert.True(game.switchList[meeting], $"meeting {meeting}"));
        Assert.True(game.switchList[489] && game.switchList[Switches.RockFell], "the Moon Lamp is lit");
        Assert.Equal(("Village_Lunata", 7), (launch.World.SceneName, game.fame));
        Assert.NotNull(launch.World.Find("to_Forest_CavanesSwamp"));
    }

    [Fact]
    public void APaneThatLandsEndsTheGameAndTheLampCanBeLitAgainFromTheAutosave()
    {
        var launch = PlaythroughTests.ResumeAt("rock");
        var (player, game) = (launch.Player, launch.Game);
        player.Travel("Village_Lunata");

        // She only defends, so nothing stops the pane from landing.
        player.Tactics = _ => ["defence"];
        player.WalkUntil("queenAtLamp", () => game.eo.gameOver, "the pane lands");
        // Switch 489 marks the lit lamp and must still be off, or the second try would prove
        // nothing.
        Assert.False(game.switchList[489]);
        player.Settle(BackToTheAutosave);

        player.Tactics = battle => ["Zeze", .. Autoplayer.PlainBlows(battle)];
        player.WalkInto("queenAtLamp", 489);
        Assert.Null(launch.World.Find("pane"));
        Assert.True(game.switchList[Switches.RockFell]);
    }
}
