namespace Lanternfell.Tests;

/// <summary>The scripts of later acts that the code starts by name, each read to its end.</summary>
public sealed class LaterActTests
{
    static string Send(string hook) => $"AddComponentAndSendMessageToTarget:SM:{hook}::";

    [Theory]
    [InlineData(17, "illust_278_2 illust_279")]
    [InlineData(0, "illust_278_1 illust_281", 325)]
    [InlineData(-14, "illust_278_2 illust_280 illust_282", 313, 234, 266, 270)]
    public void EveryEndingShowsItsPicturesAndLeavesHerAtHome(int fame, string pictures, params int[] switches)
    {
        var game = new ScriptGame(
            $"{Send("ReadyEnding")} | Wait:3.1 | {Send("ShowEnding")} | MakePanel:battleQuestion",
            "ship: { extends: Map/ship, at: [8, 0, 0] }",
            switches,
            data => data.fame = fame
        ).Start();
        game.Wait(3.05f);
        Assert.Equal(0, game.World.Need("ship").Need<SoundSource>().Volume);
        HashSet<Picture?> seen = [];

        game.Autoplayer.PlayUntil(
            () =>
            {
                seen.UnionWith(game.World.Active<Image>().Select(image => image.Picture));
                return game.World.SceneName == "WitchRoom";
            },
            "she is home",
            atMost: 180
        );
        game.Autoplayer.Settle();

        string[] all = ["illust_278_1", "illust_278_2", "illust_279", "illust_280", "illust_281", "illust_282"];
        Assert.Equal(
            pictures.Split(' '),
            all.Where(name => seen.Contains(game.World.Load<Picture>("IllustImages/" + name)))
        );
        Assert.Contains("BGM_ending", game.Sounds);
        Assert.Null(game.World.Find("illustPanel_mainEnding_final"));
    }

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
        game.PutHeroineAt(0, 7.5f);
        game.Autoplayer.PlayUntil(() => game.Data.switchList[460], "Zarav has fished her out", atMost: 90);
        game.Autoplayer.Settle();
        Assert.True(game.Data.switchList[Switches.DolisBeaten]);
        Assert.Contains("Zarav", game.Data.underlingList);
    }
}
