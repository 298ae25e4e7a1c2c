/*
 * Takes the third act over the pass, from the beat "drakes" up to but not including "glass".
 * AtTheFootOfThePass sets the mages' switches and strengthens her before Arrive, then each test
 * chooses its tactics and plays the beats. One test watches from inside the tactics where she
 * sits; the other breaks off before "toll" to calm the Elder and then goes on.
 */
using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>Dragon Pass by pointer alone, from where the mages' forest lets her out.</summary>
public sealed class OverThePassTests
{
    static PlaythroughTests.Launch AtTheFootOfThePass()
    {
        var launch = ThirdActEntry.AtTheFeast();
        for (var mages = 390; mages <= 399; mages++)
            launch.Game.switchList[mages] = true;
        ThirdActEntry.Strengthen(launch.Game);
        ThirdActEntry.Arrive(launch, "Valley_dragon", "from_Forest_fire");
        return launch;
    }

    [Fact]
    public void SheRidesNookIntoEachBattleAndWalksOnAfterIt()
    {
        var launch = AtTheFootOfThePass();
        var game = launch.Game;
        var heroine = game.playerObj.Need<Skill_Vozedoror>();
        var seated = new HashSet<string>();
        launch.Player.Tactics = battle =>
        {
            // She is riding only while Nook exists and she hangs from his seat. An event point
            // that is already gone is noted as an empty name, which would fail the comparison
            // below.
            if (heroine.nuke.Exists() && game.playerObj.Parent?.Name == "nukeChairPoint")
                seated.Add(game.eo.nowEventPoint.IfAlive()?.Name ?? "");
            return CarefulTactics.Choose(battle);
        };
        foreach (
            var beat in new ThirdAct(launch.Player)
                .Beats.SkipWhile(beat => beat.Name != "drakes")
                .TakeWhile(beat => beat.Name != "glass")
        )
        {
            beat.Play();
            // A parent left over here would mean that she is still fixed to the seat after the
            // battle.
            Assert.Null(game.playerObj.Parent);
        }

        // A set keeps one entry per battle however many turns it lasts, and sorting makes the
        // comparison independent of the order they were fought in.
        Assert.Equal(["battleEvent_nana", "event_319", "event_321"], seated.Order());
        Assert.All([318, 319, 321], number => Assert.True(game.switchList[number]));
        Assert.Equal(74, game.storyNum);
        Assert.True(launch.Player.IsFree);
    }

    [Fact]
    public void TheElderOfThunderIsCalmedInHisBayAndTheWayOnIsStillOpen()
    {
        var launch = AtTheFootOfThePass();
        var game = launch.Game;
        launch.Player.Tactics = CarefulTactics.Choose;
        var act = new ThirdAct(launch.Player);
        foreach (var beat in act.Beats.SkipWhile(beat => beat.Name != "drakes").TakeWhile(beat => beat.Name != "toll"))
            beat.Play();

        // Called on its own between two runs of beats, so that "toll" is played with the Elder
        // already calmed.
        act.CalmTheElder();

        Assert.All([322, 323, 324, 234], number => Assert.True(game.switchList[number]));
        Assert.True(game.GetItemCount("thunderChalk") >= 8, "the Elder gave her some of his thunder");
        foreach (var beat in act.Beats.SkipWhile(beat => beat.Name != "toll").TakeWhile(beat => beat.Name != "glass"))
            beat.Play();
        Assert.True(game.switchList[321]);
    }
}
