/*
 * Plays the things that stand on a map, such as gates, chests, warps, a raft, a bridge and doors,
 * through taps, steering and pop-ups as a player would meet them. Each test builds its own small
 * scene from a few lines of YAML, either on ScriptGame's stage or, where water or a second visit
 * matters, on the river scene of OnTheBank. It then moves the heroine with the walking helpers and
 * reads back positions, animator states, switches and the list of sounds. Many tests end with one
 * more short walk, because a wrong parent or a lost footing would show only when she next moves.
 */
namespace Lanternfell.Tests;

public sealed class FieldObjectTests
{
    /// <summary>She starts at 0 on the south bank of a river that runs between z 1.6 and 3.6, or wider.</summary>
    static TestGame OnTheBank(string objects, string ground = "", float farBank = 3.6f) =>
        new(
            "Banks",
            content: TestHost.ContentWith(
                (
                    "Scenes/Banks.scene.yaml",
                    $$"""
                    Ground:
                      walk: [{ box: [-8, -8, 8, 14] }]
                      water: [{ box: [-30, 1.6, 30, {{farBank.ToText()}}], bank: 0.3 }]
                      landings: [[0, -4], [0, 13]]
                      {{ground}}
                    children:
                      startPoint: {}
                      farBank: { at: [0, 0, {{(farBank + 2).ToText()}}] }
                      {{objects.Replace("\n", "\n  ")}}
                    """
                )
            )
        );

    [Fact]
    public void AGateWaitsOutAScriptAndThenTakesHerToItsSpawn()
    {
        var game = new ScriptGame(
            objects: "out: { extends: Map/_gate, params: { to: Beach, heading: 90 }, MapGate: { warpPoint: battle_0 }, at: [3, 0, 0] }"
        );
        // The sign is named after the scene the gate leads to, and takes its yaw from the gate's
        // heading.
        var sign = game.World.Need("enterSign_Beach");
        Assert.Equal(90, sign.Yaw, 0.01f);
        Assert.All(sign.Tree(), part => Assert.Equal(Layer.Sign, part.Layer));

        // Standing on the gate while an event runs must start no load. She is put back at the
        // middle before the flag is cleared, so the load that follows can come only from the tap
        // that sends her in again.
        game.Events.eventOperating = true;
        game.PutHeroineAt(3, 0);
        game.PutHeroineAt(0, 0);
        Assert.False(game.Data.loading);

        game.Events.eventOperating = false;
        game.Tap(new(3, 0, 0));
        game.WaitForScene("Beach");
        AssertNear(game.World.Need("battle_0").Position, game.Heroine.Position, 0.05f);
        Assert.Equal(90, game.Heroine.Yaw, 0.01f);
    }

    /// <summary>
    /// The four rows are the whole truth table of the two switches: the objects exist only with 401
    /// on and 402 off. Neither, both, or 402 alone leaves them out.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true, 401)]
    [InlineData(false, 401, 402)]
    [InlineData(false, 402)]
    public void GatesAndChestsAreThereOnlyBetweenTheirSwitches(bool there, params int[] switches)
    {
        var game = new ScriptGame(
            objects: """
            out: { extends: Map/_gate, params: { to: Beach, after: 401, until: 402 }, at: [9, 0, 0] }
            chest: { extends: Map/_chest, params: { after: 401, until: 402 }, at: [-9, 0, 0] }
            """,
            switches: switches
        );
        // The sign is looked for as well, since a gate that is left out must not leave its sign
        // behind.
        Assert.All(["out", "enterSign_Beach", "chest"], name => Assert.Equal(there, game.World.Find(name) is not null));
    }

    [Fact]
    public void AMagicWarpShinesAtBothEnds()
    {
        var game = new ScriptGame(
            objects: "ring: { extends: Map/_magicWarp, params: { to: Stage }, MapGate: { warpPoint: spot_3, onlyOnThisMap: true }, at: [3, 0, 0] }"
        );
        game.Tap(new(3, 0, 0));
        // The effects are counted at the moment loading begins, while the scene she leaves still
        // stands; waiting for the new scene first would miss them.
        game.WaitUntil(() => game.Data.loading);
        Assert.Equal(2, game.World.Active<Emitter>().Count(effect => effect.Owner.Name.Contains("warpEffect")));
        game.WaitForScene(ScriptGame.Stage);
        AssertNear(new(8, 0, -4), game.Heroine.Position);
    }

    [Fact]
    public void AChestBlocksTheWayAndGivesItsItemOnce()
    {
        var game = OnTheBank("box: { extends: Map/_chest, params: { item: honey, count: 2 }, at: [-2.504, 0, 0] }");
        // No walkable point lies within 0.3 of the chest's place, so her path has to end beside it
        // and not on it.
        Assert.False(game.World.Navigation.Sample(new(-2.5f, 0, 0), 0.3f, out _));
        game.Tap(new(-2.5f, 0.5f, 0));
        game.WaitUntil(() => game.Events.eventOperating);
        Assert.Equal(["box-2510"], game.Data.tresureBoxList);
        // WaitUntil returns the seconds it took, so this measures the time from the start of the
        // event to the item panel.
        Assert.Equal(2.1f, game.WaitUntil(() => game.World.Find("getItemPanel") is not null), 0.05f);
        // The filter keeps the opening sounds alone, and the comparison fixes their order and that
        // none is heard twice.
        Assert.Equal(
            ["open_3", "door_2", "open_6"],
            game.Sounds.Where(sound => sound.Contains("open_") || sound == "door_2")
        );
        Assert.Contains("honey+2", game.Data.myItemList);
        game.Click("button_close");
        game.Wait(1);

        // Entering the scene again builds a new chest, which can know that it was emptied only
        // from the game's data. It must stand open without its circle, and the honey must still
        // read +2 after she has walked up to it a second time.
        game.GoTo("Banks");
        game.Wait(0.5f);
        game.WalkTo(new(-2.5f, 0.5f, 0));
        game.Wait(3);
        Assert.Equal("opened", game.World.Need("box").Need<Animator>().State);
        Assert.Null(game.World.Find("box/blueCircle"));
        Assert.Contains("honey+2", game.Data.myItemList);
    }

    [Fact]
    public void AMazeWarpDrawsHerToItsMiddleAndSetsHerDownAtItsExit()
    {
        var game = new ScriptGame(
            objects: "ring: { extends: Map/_mazeWarp, params: { exit: [10, 0, 5] }, at: [2, 0, 0] }"
        );
        // The tap lies beyond the ring, so her path leads over it and she is caught on the way,
        // not at her goal.
        game.Tap(new(4, 0, 0.4f));
        game.WaitUntil(() => game.World.Find("warpEffect_normal") is not null);
        AssertNear(new(2, 0, 0), game.Heroine.Position, 0.3f);
        Assert.Equal(2, game.WaitUntil(() => !game.Events.eventOperating), 0.05f);
        // The exit is counted from the ring and not from the scene's origin: 2 + 10 gives x 12,
        // and 0 + 5 gives z 5.
        AssertNear(new(12, 0, 5), game.Heroine.Position);
        game.WalkTo(new(14, 0, 5));
        AssertNear(new(14, 0, 5), game.Heroine.Position, 0.2f);
    }

    [Fact]
    public void AJumpPointCarriesHerOverAndBack()
    {
        var game = OnTheBank("gap: { extends: Map/_jumpPoint, at: [0, 0.01, 2.6] }");
        game.Wait(0.5f);
        // The gap's middle is z 2.6 and she lands 2 to either side, at 4.6 and 0.6, which is 1
        // clear of the water that runs from 1.6 to 3.6. The way back starts where the first jump
        // ended, so the order of the two matters.
        foreach (var (bank, z) in new[] { ("farBank", 4.6f), ("startPoint", 0.6f) })
        {
            // Steering stops as soon as the jump takes hold of her; the rest of the way must
            // happen without input.
            game.HeadFor(bank, () => game.Field.holding);
            game.WaitUntil(() => game.Field.player.anim.State == "jump_normal", atMost: 0.4f);
            game.WaitUntil(() => !game.Field.holding);
            game.Wait(1);
            AssertNear(new(0, 0, z), game.Heroine.Position, 0.03f);
            Assert.Equal("idle", game.Field.player.anim.State);
        }
    }

    [Fact]
    public void TheRaftFerriesHerBetweenItsLandings()
    {
        // With the far bank at 11 the water runs from z 1.6 to 11, and the sailing area from 2.8
        // to 9.8 lies inside it. The landings stand on the banks at 1 and 11.6, and their event
        // numbers give the pop-ups their names.
        var game = OnTheBank(
            """
            raft: { extends: Map/raft, at: [3, 0, 5] }
            south: { extends: Event/_raftLanding, EventLoader: { eventNum: 1 }, at: [0, 0, 1] }
            north: { extends: Event/_raftLanding, EventLoader: { eventNum: 2 }, at: [0, 0, 11.6], turn: 180 }
            """,
            "sail: [{ box: [-6, 2.8, 6, 9.8] }]",
            farBank: 11
        );
        var raft = game.World.Need("raft");
        game.UsePopUp("eventPop_1");
        game.WaitUntil(() => game.Field.player.raftingMode);
        game.Wait(2);
        Assert.Equal(5, game.Heroine.Position.Z, 0.05f);
        Assert.Equal("rafting", game.Field.player.anim.State);
        Assert.False(game.Field.CheckCampArea());

        // This point is on the water but short of the sailing area, which begins at z 2.8.
        game.Tap(new(-4, 0, 2.2f));
        game.Wait(1.5f);
        // The second point borrows the raft's own height, so only the level distance from x 0, z 5
        // is measured.
        Assert.Equal(1, raft.Position.DistanceTo(raft.Position with { X = 0, Z = 5 }), 0.1f);
        game.Tap(raft.Position with { X = 0, Z = 6 });
        game.Wait(2);
        // At z 9.4 the raft is still inside the sailing area and near enough to the north landing
        // for its pop-up to open.
        game.Tap(raft.Position with { Z = 9.4f });
        game.Wait(1);
        Assert.Equal("rafting_go", game.Field.player.anim.State);
        Assert.Contains("waterStep_3", game.Sounds);
        game.UsePopUp("eventPop_2");
        game.WaitUntil(() => !game.Events.eventOperating);
        game.Wait(1);
        AssertNear(game.World.Need("north").Position, game.Heroine.Position);
        // Once ashore she must hang under nothing, or she would move with the raft; the row object
        // has to be the raft's child.
        Assert.Equal((null, raft), (game.Heroine.Parent, game.World.Need("row").Parent));
        game.WalkTo(new(-2, 0, 13));
        AssertNear(new(-2, 0, 13), game.Heroine.Position, 0.2f);
    }

    [Fact]
    public void ABridgeSwaysAndCreaksOnlyUnderWalkingFeet()
    {
        // The bridge is 10 long around z 6, so it reaches from 1 to 11, just as the crossing does,
        // and overlaps both banks of the water between 1.6 and 10.4.
        var game = OnTheBank(
            "bridge: { extends: Map/_ropeBridge, params: { length: 10 }, at: [0, 0.01, 6] }",
            "crossings: [{ from: [0, 1], to: [0, 11] }]",
            farBank: 10.4f
        );
        var bridge = game.World.Need("bridge").Need<Animator>();
        game.Wait(1.1f);
        game.WalkTo(new(0, 0, 3));
        // WalkTo returns once she stands still, so the sway is seen here outlasting her last step.
        Assert.Equal("sway", bridge.State);
        game.Wait(3);
        // Creaks counts from the start of the game. One after the first walk and three seconds of
        // standing, then two after the second walk, means that standing added none.
        Assert.Equal(("still", 1), (bridge.State, Creaks()));
        game.HeadFor("farBank", () => game.Heroine.Position.Z > 10);
        Assert.Equal(2, Creaks());

        int Creaks() => game.Sounds.Count(sound => sound == "woodBridge");
    }

    [Fact]
    public void GroundAndWaterChangeHerStepsInAnyOutfit()
    {
        // The strips lie one after the other along x: the planks around 3.5, the ford around 12
        // with a size of 4 and so from 10 to 14, and the goal at 19 beyond both.
        var game = new ScriptGame(
            objects: """
            planks: { extends: Map/_footway, params: { beyond: footSound_sand, length: 5 }, at: [3.5, 0, 0], turn: 90 }
            ford: { extends: Map/_shallows, params: { size: [4, 1, 4] }, at: [12, 0.1, 0] }
            goal: { at: [19, 0, 0] }
            """
        );
        // The outfit is changed before the walk, so the steps are heard from a body that was put
        // on during play.
        game.Field.ChangeDress("vozedoror_1");
        game.Wait(3);
        // At x 13 she is still in the ford, where her smog must be off; x 17 below is past its
        // edge at 14.
        game.HeadFor("goal", () => game.Heroine.Position.X > 13);
        Assert.False(game.Heroine.Child<Emitter>("smog").Emitting);
        Assert.Equal(0.13f, game.World.Need("waterStepEffect (copy)").Position.Y, 0.001f);
        game.HeadFor("goal", () => game.Heroine.Position.X > 17);

        // Keeping the sounds that end in _1 reduces each kind of step to one variant, so the list
        // does not depend on how many steps she took.
        var steps = game.Sounds.Where(sound =>
            sound.EndsWith("_1", StringComparison.Ordinal) || sound is "waterIn" or "waterOut"
        );
        // Steps before the planks are skipped, and Distinct keeps the first of each sound, which
        // leaves the order in which the grounds were met.
        Assert.Equal(
            ["footSound_wood_1", "footSound_sand_1", "waterIn", "waterStep_1", "waterOut"],
            steps.SkipWhile(sound => sound != "footSound_wood_1").Distinct()
        );
        Assert.False(game.Field.player.waterMode);
    }

    [Fact]
    public void AStoneDoorOpensOnceAndItsThresholdHidesHer()
    {
        var game = new ScriptGame(
            objects: """
            door: { extends: Map/_stoneDoor, at: [0, 0, 5] }
            dark: { extends: Map/_threshold, at: [0, 0, 7] }
            """
        );
        var (portal, lens) = (game.World.Need("door/body"), game.Field.mainCamera);
        // Kept so that the end can show the camera's layers fully restored, and not only the one
        // that was hidden.
        var drawn = lens.Layers;
        // The body is on the Door layer only for a while: it is caught there with the slab sunk by
        // 1.9 to 3, and must be back on the default layer by the time the threshold hides her.
        game.HeadFor("dark", () => portal.Layer == Layer.Door);
        Assert.InRange(game.World.Need("door/slab").Position.Y, -3, -1.9f);
        game.HeadFor("dark", () => !lens.Layers.Has(Layer.Body));
        Assert.Equal(Layer.Default, portal.Layer);
        Assert.Single(game.Sounds, "rockDoor");

        game.World.Need("dark").Send("SetCameraNormal");
        Assert.Equal(drawn, lens.Layers);
    }

    [Fact]
    public void ATempleDoorLetsNoTapThroughUntilItHasOpened()
    {
        var game = new ScriptGame(objects: "door: { extends: Map/_templeDoor, params: { after: 401 }, at: [0, 0, 4] }");
        var (before, behind) = (new Vector3(0, 0, 2.5f), new Vector3(0, 0, 6));
        game.WalkTo(before);
        // Three seconds right before the door give it time to open, which it must not do while 401
        // is off.
        game.Wait(3);
        game.WalkTo(behind);
        AssertNear(before, game.Heroine.Position, 0.2f);

        game.Data.switchList[401] = true;
        // She goes away and comes back, so the door meets her afresh with the switch on. The two
        // seconds after that let it open before the tap behind it.
        game.WalkTo(Vector3.Zero);
        game.WalkTo(before);
        game.Wait(2);
        game.WalkTo(behind);
        AssertNear(behind, game.Heroine.Position, 0.2f);
    }

    [Fact]
    public void AGameTakenUpBehindATempleDoorThatMayOpenWalksOutThroughIt()
    {
        // Here 401 is on from the start, so the door must open at her first approach, without her
        // leaving and coming back. The single rockDoor also shows that passing through does not
        // open it again.
        var game = new ScriptGame(
            objects: "door: { extends: Map/_templeDoor, params: { after: 401 }, at: [0, 0, -4] }",
            switches: [401]
        );
        var (inside, outside) = (new Vector3(0, 0, -2.5f), new Vector3(0, 0, -5));
        game.WalkTo(inside);
        AssertNear(inside, game.Heroine.Position, 0.2f);
        game.WalkTo(outside);
        AssertNear(outside, game.Heroine.Position, 0.2f);
        Assert.Single(game.Sounds, "rockDoor");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheJoystickTakesHerThroughATempleDoorOnlyIfItOpens(bool opens)
    {
        var game = new ScriptGame(
            objects: "door: { extends: Map/_templeDoor, params: { after: 401 }, at: [0, 0, 4] }\nbeyond: { at: [0, 0, 8] }",
            switches: opens ? [401] : [],
            prepare: TestGame.ChooseJoystick
        );
        // The walk can end in two ways: a door event takes over, or she is already through. With
        // the wait for z alone, the closed door would never let it finish.
        game.HeadFor("beyond", until: () => game.Events.eventOperating || game.Heroine.Position.Z > 6);
        game.Autoplayer.Settle();
        // The door is at z 4, so a position up to 3 means she was kept on the near side.
        Assert.Equal(opens, game.Heroine.Position.Z > 3);
    }

    [Fact]
    public void AStairCircleIsLitWhileSheStandsOnIt()
    {
        var game = new ScriptGame(objects: "circle: { extends: Map/stairCircle, at: [2, 0, 0] }");
        var lit = game.World.Need("circle/lit").Need<Sprite>();
        game.WalkTo(new(2, 0, 0));
        game.Wait(0.5f);
        Assert.Equal(1, lit.Alpha);
        game.WalkTo(Vector3.Zero);
        game.Wait(1);
        Assert.Equal(0, lit.Alpha);
        // One sound over the whole visit: stepping off the circle must not play it again.
        Assert.Single(game.Sounds, "spell_12");
    }

    [Fact]
    public void TheBirdHopsOnTheLevelAndAcrossWaterOnlyAsFarAsItsBank()
    {
        var game = OnTheBank("");
        // The girl is taken before the bird is made, because game.Heroine has to mean the bird
        // afterwards.
        var girl = game.Heroine;
        game.Data.MakeObject("Character/bird_vudar", Vector3.Zero);
        girl.Destroy();
        game.Wait(0.5f);
        game.Tap(new(2, 0, 0));
        // The flag is checked before each of the 90 ticks, since a short flight would be over by
        // the time she arrives.
        for (var i = 0; i < 90; i++, game.Tick())
            Assert.False(game.Field.player.flying);
        AssertNear(new(2, 0, 0), game.Heroine.Position, 0.2f);

        // No path on foot is longer than the flight: the way ends at the water's edge.
        game.Tap(new(2, 0, 4.6f));
        for (var i = 0; i < 120; i++, game.Tick())
            Assert.False(game.Field.player.flying);
        // The water begins at z 1.6, so the bird has to come near the edge without crossing it.
        Assert.InRange(game.Heroine.Position.Z, 0.5f, 1.6f);
        Assert.DoesNotContain(game.Sounds, sound => sound.Contains("stop"));
    }
}
