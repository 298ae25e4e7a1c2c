using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>Lunata, the Schoolyard and the Moon Temple by pointer alone, from the foot of the terraces.</summary>
public sealed class LunataTests
{
    const int BackToTheAutosave = 2;

    /// <summary>The first act's end as its playthrough leaves it, with the mere and the camp behind her.</summary>
    static readonly Lazy<Bookmark> BelowTheTerraces = new(ClimbFromTheCamp);

    [Fact]
    public void TheTwinsJoinSheSitsTheExamWakesRizavAndBreaksTheRock()
    {
        var launch = PlaythroughTests.ContinueFrom(BelowTheTerraces.Value);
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
        var launch = PlaythroughTests.ContinueFrom(BelowTheTerraces.Value);
        var (player, game) = (launch.Player, launch.Game);
        PlaythroughTests.Play(new SecondAct(player).InLunata.TakeWhile(beat => beat.Name != "rock"), launch);
        player.Travel("Village_Lunata");

        player.Tactics = _ => ["defence"];
        player.WalkUntil("queenAtLamp", () => game.eo.gameOver, "the pane lands");
        Assert.False(game.switchList[489]);
        player.Settle(BackToTheAutosave);

        player.Tactics = battle => ["Zeze", .. Autoplayer.PlainBlows(battle)];
        player.WalkInto("queenAtLamp", 489);
        Assert.Null(launch.World.Find("pane"));
        Assert.True(game.switchList[Switches.RockFell]);
    }

    static Bookmark ClimbFromTheCamp()
    {
        var finale = Itinerary.Record(TestHost.Content).Single(leg => leg.Beat == "finale").Start!;
        var launch = PlaythroughTests.ContinueFrom(finale);
        var (player, game) = (launch.Player, launch.Game);
        new FirstAct(player).Beats.Single(beat => beat.Name == "finale").Play();

        foreach (var done in (int[])[120, 458, 459, 460, 461, 462])
            game.switchList[done] = true;
        game.underlingList.Add("Zarav");
        game.fame += 3;
        (game.startPointName, game.startAngle) = ("from_Forest_Lunata_camp", 90);
        game.ChangeScene("Village_Lunata");
        player.WaitUntil(() => launch.World.SceneName == "Village_Lunata" && !game.loading, "she is in Lunata");
        player.Settle();
        return new(game.GetNowData(), game.Preferences.ReadSlot(Diary.AutosaveSlot));
    }
}
