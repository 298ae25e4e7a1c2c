/*
 * Checks how DataSet moves the game from one scene to another: the delay, the spawn point, the
 * refusal of unknown scenes and what survives the change. A small scene named Lawn extends the
 * Yard with known places for its two spawn points, so the heroine's position tells which was used.
 * Settings such as startPointName and finalLoadTiming are made before the change is asked for.
 */
namespace Lanternfell.Tests;

public sealed class SceneChangeTests
{
    static readonly Resources Content = TestHost.ContentWith(
        (
            "Scenes/Lawn.scene.yaml",
            "{ extends: Scenes/Yard, children: { startPoint: { at: [1, 0, 2] }, gate: { at: [-5, 0.4, 7] } } }"
        )
    );

    readonly TestGame game = new(content: Content);

    DataSet Data => game.Data;

    [Fact]
    public void AChangeWaitsOutItsDelayAndIgnoresASecond()
    {
        var heroine = game.Heroine;
        (Data.finalLoadTiming, Data.startPointName, Data.startAngle) = (0.5f, "gate", 90);

        Data.ChangeScene("Lawn");
        Data.switchList[67] = true;
        // A change is already under way, so this call does nothing. Switch 67 shows it: an
        // accepted change turns it off, and it was turned on only after the first call.
        Data.ChangeScene(TestGame.Yard);

        Assert.Equal(0.5f, game.WaitUntil(() => !Data.loading), 0.05f);
        Assert.Equal(("Lawn", "Yard", true), (game.World.SceneName, Data.lastSceneName, Data.switchList[67]));
        Assert.Same(heroine, game.World.Find("playerObj"));
        // The gate is at height 0.4, but she arrives at height 0.
        AssertNear(new(-5, 0, 7), heroine.Position);
        Assert.Equal(90, heroine.Yaw, 0.01f);
        Assert.Equal(["Yard", "Lawn"], Data.areaList);

        Data.ChangeScene("NextScene");
        // The delay of 0.5 served for one change only; this one takes 1 again. "NextScene" leads
        // back to Lawn here.
        Assert.Equal(1, game.WaitUntil(() => !Data.loading), 0.05f);
        Assert.Equal(("Lawn", false), (game.World.SceneName, Data.switchList[67]));
    }

    [Fact]
    public void AnUnknownSceneIsRefusedAndAMissingSpawnFallsBack()
    {
        game.Log.Expect("\"Nowhere\"");
        Data.ChangeScene("Nowhere");
        Assert.False(Data.loading || Data.checkLoading);

        Data.startPointName = "Nowhere";
        game.GoTo("Lawn");
        AssertNear(new(1, 0, 2), game.Heroine.Position);
        // One entry comes from the unknown scene and one from the unknown spawn point, for which
        // startPoint at (1, 0, 2) is used instead.
        Assert.Equal(2, game.Log.Entries.Count(entry => entry.Contains("\"Nowhere\"")));
    }

    [Fact]
    public void SheStaysHiddenForOneArrival()
    {
        Data.HidePlayerObjAndNowShowNextScene();
        game.GoTo("Lawn");
        Assert.False(game.Heroine.Active);
        // The request to hide her is used up by the first arrival, so the second shows her without
        // any further call.
        game.GoTo("Lawn");
        Assert.True(game.Heroine.Active);
    }

    [Fact]
    public void ASecondSystemObjectGivesWay()
    {
        var content = TestHost.ContentWith(
            (
                "Scenes/Lawn.scene.yaml",
                "{ extends: Scenes/Yard, children: { SystemManager_: { extends: SystemManager } } }"
            )
        );
        // Uses the bare host, because the scene brings its own system object. Reloading the scene
        // would make a second one, and the first, which holds the state of play, must be the one
        // that stays.
        var host = new TestHost(content);

        host.LoadScene("Lawn");
        var first = host.World.Need("SystemManager").Need<DataSet>();
        Assert.True(first.playerObj.Exists() && !first.loading);
        first.ReloadScene();
        host.WaitUntil(() => !first.loading);

        Assert.Equal([first], host.World.AllObjects.Select(found => found.Get<DataSet>()).OfType<DataSet>());
    }
}
