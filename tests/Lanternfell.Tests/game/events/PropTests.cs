/*
 * Puts map props into small scenes written as text and checks what they load, remove, move, light
 * or sound. Some props act by themselves from switches or timers once the scene is up; others wait
 * for a script line that sends a message or plays an animation. World.Find passes over inactive
 * objects, so a null result here means hidden or gone, and the waits leave each prop time to
 * finish before it is looked at.
 */
namespace Lanternfell.Tests;

public sealed class PropTests
{
    [Fact]
    public void LoadersFollowTheirSwitches()
    {
        var game = new ScriptGame(
            objects: """
            on: { SimpleLoader: { LoadName: Enemys/mite, loadSwitchIfOn: 401 } }
            off: { SimpleLoader: { LoadName: Enemys/hedge, loadSwitchIfOn: 402 } }
            barred: { SimpleLoader: { LoadName: Enemys/hedge, loadSwitchIfOn: 402, dontLoadSwitchIfOn: 401 } }
            maker: { MakeObject: { makingObjName: Enemys/rocko, switchNum: 401 } }
            timer: { ActiveObjectControl: { times: 0.5, targetObj: lid } }
            """,
            switches: [401]
        );
        // Switch 401 is on and 402 is off. The loader called off disappears because its switch is
        // not set, whereas barred stays in place without loading its hedge, since 401 holds it
        // back. The lid waits for its half-second timer.
        string[] names = ["mite (copy)", "hedge (copy)", "rocko (copy)", "off", "barred", "lid"];
        Assert.Equal(["mite (copy)", "rocko (copy)", "barred"], names.Where(name => game.World.Find(name) is not null));
        game.Wait(0.6f);
        Assert.NotNull(game.World.Find("lid"));
    }

    [Fact]
    public void AClearingAreaActsOnceItIsArmed()
    {
        var game = new ScriptGame(
            objects: "area: { extends: Map/_clearing, params: { names: [npc_2, nobody] }, DestroyTarget: { targetList: box, locateTarget: npc_1, locatePositionTarget: spot_3 } }"
        );
        Assert.NotNull(game.World.Find("box"));
        // The area is not armed at once, which is why box is still there before this wait.
        // Afterwards it has removed its targets and itself and moved npc_1 to spot_3. The name
        // nobody matches no object and must not stop the rest.
        game.Wait(0.6f);
        Assert.All(["box", "npc_2", "area"], name => Assert.Null(game.World.Find(name)));
        AssertNear(new(8, 0, -4), game.World.Need("npc_1").Position, 0.1f);
    }

    /// <summary>
    /// The starting height is half a unit lower for each of the three switches that is set: none
    /// gives 0, two give -1, three give -1.5. The second row leaves out 176, so the number set
    /// counts and not their order. GoDown takes one more step, but not below -1.5.
    /// </summary>
    [Theory]
    [InlineData(0f, -0.5f)]
    [InlineData(-1f, -1.5f, 175, 177)]
    [InlineData(-1.5f, -1.5f, 175, 176, 177)]
    public void TheSeaSinksOneStepWhileOneIsLeft(float from, float to, params int[] switches)
    {
        var game = new ScriptGame(
            "AddComponentAndSendMessageToTarget:sluice:GoDown:: | Wait:8 | EndEvent:End",
            "sluice: { extends: Map/_sinkingSea, params: { water: box } }",
            switches
        );
        var sea = game.World.Need("box");
        // Read before the script starts, so this height comes from the switches alone.
        Assert.Equal(from, sea.Position.Y);
        game.Start().Finish();
        Assert.Equal(to, sea.Position.Y, 0.01f);
    }

    [Fact]
    public void ALooseRockRattlesAndBurstsIntoRubble()
    {
        var game = new ScriptGame(
            "Animation:boulder::burst:0:1 | Wait:2 | EndEvent:End",
            "boulder: { extends: Map/looseRock, at: [3, 0, 0] }"
        ).Start();
        var rock = game.World.Need("boulder/rock");
        // Any offset from rest shows the rattle, and rubble must not appear until that is over.
        game.WaitUntil(() => rock.LocalPosition != Vector3.Zero, atMost: 0.5f);
        Assert.Null(game.World.Find("rubble"));

        game.Finish();
        // The burst rock is shrunk to nothing, not removed, so it can still be examined here.
        Assert.Equal(Vector3.Zero, rock.LocalScale);
        Assert.NotNull(game.World.Find("rubble"));
        // Only the last three sounds are compared, in order, so anything played earlier does not
        // matter.
        Assert.Equal(["rockRollStart", "explosion_3", "rock_1"], game.Sounds[^3..]);
    }

    /// <summary>
    /// The switch in the after parameter lights the lamp without help. A script has to do it in two
    /// lines, one for the post's material and one for the lamp's animation.
    /// </summary>
    [Theory]
    [InlineData("", "dark")]
    [InlineData("", "light", 401)]
    [InlineData("AddComponentAndSendMessageToTarget:post:SetMaterial:lit: | Animation:lamp::light:0:1 | ", "light")]
    public void ADarkLampIsLitByItsSwitchOrByAScript(string lines, string state, params int[] switches)
    {
        var game = new ScriptGame(
            lines + "EndEvent:End",
            "lamp: { extends: Map/_darkLamp, params: { after: 401 }, at: [3, 0, 0] }",
            switches
        );
        var lamp = game.Start().Finish().World.Need("lamp");
        Assert.Equal(state, lamp.Need<Animator>().State);
        // Comparing two truths checks both directions: a lit lamp must have a white post and a
        // dark one must not.
        Assert.Equal(state == "light", lamp.Child<MeshView>("post/body").Material.Colour == Colour.White);
    }

    [Fact]
    public void SetPiecesForLaterScenesComeToLife()
    {
        var game = new ScriptGame(
            "AddComponentAndSendMessageToTarget:glass:SetTexture:illust_2: | Wait:2 | EndEvent:End",
            """
            glass: { extends: Map/seeingGlass, at: [0, 0, 8] }
            sluice: { extends: Map/sluiceWheel, at: [8, 0, 8] }
            ship: { extends: Map/ship, at: [-8, 0, 8] }
            mark: { extends: Map/_pin }
            """
        );
        var world = game.Start().Finish().World;

        // Same compares references, so this relies on Load giving out one shared picture for a
        // path.
        Assert.Same(
            world.Load<Picture>("IllustImages/illust_2"),
            world.Need("glass/main/pane/decal").Need<MeshView>().Material.Texture
        );
        // No line in the script drives the wheel; it turns by itself and stands near 45 degrees
        // when the two-second wait is over.
        Assert.InRange(world.Need("sluice/wheel").Angles.Z, 40, 50);
        Assert.True(world.Need("ship/hull").LocalPosition.Y > 0);
        Assert.Empty(world.Need("mark").Children);
    }

    [Fact]
    public void TheStatueWakesAndShines()
    {
        // The statue is reached in two steps: DoAct goes to relay, whose component passes
        // SuperLight on to its target. The nine-second wait lets the waking finish first.
        var game = new ScriptGame(
            "Animation:statue::wake:0:1 | Wait:9 | AddComponentAndSendMessageToTarget:relay:DoAct:0: | Wait:3 | EndEvent:End",
            "statue: { extends: Map/gaiaStatue, at: [0, 0, 15] }\nrelay: { SendMessagner: { targetObj: statue, msg: SuperLight } }"
        )
            .Start()
            .Finish();

        Assert.Equal(5, game.Sounds.Count(sound => sound == "explosion_3"));
        Assert.Contains("spell_11", game.Sounds);
        Assert.NotNull(game.World.Find("statue/circle"));
    }
}
