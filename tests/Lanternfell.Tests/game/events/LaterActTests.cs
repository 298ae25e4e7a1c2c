/*
 * Plays late-story scripts in a small ScriptGame world and judges them by the switches, models and
 * companions they leave behind. The bird test sends a single message and inspects the heroine,
 * while the other two put an event or a foe in the scene and let the Autoplayer work until a
 * switch reports the outcome. Settle then lets whatever is still running come to rest before the
 * last checks.
 */
namespace Lanternfell.Tests;

/// <summary>The scripts of later acts that the code starts by name, each read to its end.</summary>
public sealed class LaterActTests
{
    static string Send(string hook) => $"AddComponentAndSendMessageToTarget:SM:{hook}::";

    /// <summary>
    /// The rows differ only in switch 84: with it the eight feathers are complete and she changes
    /// back, without it seven leave her a bird.
    /// </summary>
    [Theory]
    [InlineData(true, 74, 75, 76, 77, 81, 82, 83, 84)]
    [InlineData(false, 74, 75, 76, 77, 81, 82, 83)]
    public void TheEighthFeatherMakesTheBirdHerselfAgain(bool restored, params int[] feathers)
    {
        var game = new ScriptGame(
            $"{Send("CheckBirdModeSwitch_1")} | EndEvent:End",
            switches: [Switches.BirdMode, Switches.PopUpTutorialSeen, .. feathers],
            prepare: data => data.playerObjName = DataSet.BirdModel
        ).Start();
        game.Autoplayer.Settle();
        // Herself again, she goes home to bed.
        Assert.Equal(restored ? "WitchRoom" : ScriptGame.Stage, game.World.SceneName);
        game.Data.startPointName = "";
        game.GoTo(TestGame.Yard);
        game.WalkTo(Vector3.UnitX);

        Assert.Equal(restored, game.Data.playerObjName != DataSet.BirdModel);
        Assert.Equal(restored, !game.Data.switchList[Switches.BirdMode]);
        // Changing the model must not leave the old heroine standing beside the new one.
        Assert.Single(game.World.AllObjects, found => found.Name == DataSet.PlayerName);
    }

    [Fact]
    public void SheHasItOutWithVuzez()
    {
        var game = new ScriptGame(objects: "event_193: { extends: Event/event_193 }");
        game.Autoplayer.PlayUntil(() => game.Data.switchList[180], "he is forgiven", atMost: 90);
        game.Autoplayer.Settle();
    }

    [Fact]
    public void TheBeatenLakeSpoutTipsHerInAndTheFerrymanJoins()
    {
        var game = new ScriptGame(
            objects: """
            foe: { extends: Event/_enemy, params: { foe: dolis }, at: [0, 0, 9] }
            raft: { extends: Map/raft, children: { deck: { children: { zarav: { extends: Character/Zarav } } } }, at: [2, 0, 7] }
            """,
            switches: [Switches.DolisAwaited],
            prepare: data => data.stats.power = 9000
        );
        // She starts 1.5 units from the foe at z 9, and a power of 9000 helps the fight end inside
        // the time allowed.
        game.PutHeroineAt(0, 7.5f);
        game.Autoplayer.PlayUntil(() => game.Data.switchList[460], "Zarav has fished her out", atMost: 90);
        game.Autoplayer.Settle();
        Assert.True(game.Data.switchList[Switches.DolisBeaten]);
        Assert.Contains("Zarav", game.Data.underlingList);
    }
}
