/*
 * Plays through the shipped scenes around the tower: the road on foot, the lift between floors,
 * and the ways to rest and save. The lift tests go through CallTheLift, which clears story points,
 * seats her if she is not seated yet, opens the pop-up and gives the answer. The test then waits
 * for the next scene and looks at the chair, her parent and her animation. Time in the story is
 * read from historyTime, which moves on with each walk to a new scene and with rest, but not when
 * a save is loaded.
 */
namespace Lanternfell.Tests;

/// <summary>The first places as they ship: the road between them, the lift, the bed and the tent.</summary>
public sealed class TowerTests
{
    /// <summary>
    /// Switches that have to be on for the lift to offer its full choice; tests of the early game
    /// pass a smaller set.
    /// </summary>
    static readonly int[] EveryFloor = [2, 33, 49, 54];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SheWalksFromTheBeachToTheTowerAndOnThroughTheVillage(bool joystick)
    {
        var game = new TestGame("Beach", EveryFloor, prepare: joystick ? TestGame.ChooseJoystick : null);
        string[] road = ["Forest_Purto_1", "KingsLobby", "Forest_Purto_1", "Village_Purto", "Forest_Purto_2"];
        foreach (var scene in road)
        {
            game.Wait(0.5f);
            // Read before she leaves, because the name of the old scene is needed to find the
            // point at which she must arrive: from Beach she comes in at from_Beach.
            var (last, time) = (game.World.SceneName, game.Data.historyTime);
            ClearEventPoints(game);
            game.HeadFor("to_" + scene, () => game.Data.loading);
            game.WaitForScene(scene);
            AssertNear(game.World.Need("from_" + last).Position, game.Heroine.Position, 0.1f);
            Assert.Equal(time + 1, game.Data.historyTime);
        }
        Assert.All(
            ["footSound_sand_1", "footSound_wood_1", "footSound_stone_1"],
            step => Assert.Contains(step, game.Sounds)
        );
    }

    [Fact]
    public void TheAutosaveBringsHerBackWithoutTimePassing()
    {
        var game = new TestGame("Village_Purto", EveryFloor);
        ClearEventPoints(game);
        // The autosave is written by itself a little after the scene starts, so the test waits for
        // its text to appear before it notes her place.
        game.WaitUntil(() => game.Preferences.ReadText("diary_1000") != "", atMost: 2);
        var (spot, time) = (game.Heroine.Position, game.Data.historyTime);
        game.Data.ToTitle_origin();
        game.WaitForOutside(() => game.World.SceneName == "Title");
        game.Click("button_recent");
        game.WaitForScene("Village_Purto");
        AssertNear(spot, game.Heroine.Position, 0.05f);
        // Walking into a scene adds 1 to the time; loading the same scene from a save must add
        // nothing.
        Assert.Equal(time, game.Data.historyTime);
    }

    [Fact]
    public void TheLiftCarriesHerSeatedToEveryFloor()
    {
        int[] scenesSeen = [Switches.FirstTrainingBegun, 409, 446, 410];
        // The extra switches mark scenes as already seen, so that none of them starts on arrival
        // and holds up the ride.
        var game = new TestGame("WitchRoom", [.. EveryFloor, .. scenesSeen]);
        (int Answer, string Floor, string Leaves, string Arrives)[] rides =
        [
            (2, "TrainingRoom", "goDown", "fromGoDown"),
            (1, "KingsLobby", "goUp", "fromGoUp"),
            (0, "TopHill", "goUp", "fromGoUp"),
            (1, "WitchRoom", "goDown", "fromGoDown"),
        ];
        // Each ride starts on the floor where the last one ended, so the rows cannot be reordered;
        // the answers count from zero within the choice of that floor.
        foreach (var (answer, floor, leaves, arrives) in rides)
        {
            CallTheLift(game, answer);
            game.WaitUntil(() => Chair(game).State == leaves, atMost: 4);
            game.WaitForScene(floor);
            game.Tick();
            // One tick after arrival she is still the chair's child, so she moves with it while it
            // comes in.
            Assert.Equal((arrives, Chair(game).Owner), (Chair(game).State, game.Heroine.Parent));

            game.Wait(1.2f);
            // Now the chair has let her go, but she remains seated. That is why the next call of
            // the lift does not walk her to the chair first.
            Assert.Equal((null, "sit_chair"), (game.Heroine.Parent, game.Field.player.anim.State));
            AssertNear(game.World.Need("sitPoint").Position, game.Heroine.Position, 0.06f);
            // The switch must be on at the top and off again on the other floors, so the ride down
            // has to clear it.
            Assert.Equal(floor == "TopHill", game.Data.switchList[Switches.SeatedOnTopHill]);
            Assert.Equal(floor != "TrainingRoom", game.Menu.Owner.Active);
        }
        Assert.Equal(2, game.Sounds.Count(sound => sound == "waterStep_4"));

        var start = game.World.Need("startPoint").Position;
        game.WalkTo(start);
        AssertNear(start, game.Heroine.Position, 0.2f);
    }

    [Fact]
    public void AGameSavedAfterARideDoesNotSeatHerInTheAir()
    {
        var game = new TestGame("WitchRoom", [22, 54]);
        CallTheLift(game, 0);
        game.WaitForScene("KingsLobby");
        game.Wait(1.5f);
        // She gets up and walks away before saving, so the save must not bring back the seat from
        // the ride.
        game.WalkTo(game.World.Need("startPoint").Position);
        game.Data.SaveDiary(0);

        game.Data.ReadDiary(0);
        game.Wait(5);
        Assert.Equal("idle", game.Field.player.anim.State);
    }

    [Fact]
    public void AtFirstTheLiftOffersOneFloorAndToStay()
    {
        var game = new TestGame("WitchRoom", [22, 54]);
        CallTheLift(game, 1);
        game.WaitUntil(() => !game.Events.eventOperating, atMost: 2);
        // Staying is enough to set this switch; the second call then takes the ride.
        Assert.True(game.Data.switchList[Switches.FirstGuideCleared]);
        CallTheLift(game, 0);
        game.WaitForScene("KingsLobby");
    }

    [Fact]
    public void TheBirdFliesUpTheShaftAndRidesDown()
    {
        var game = new TestGame("WitchRoom", [54, 72], prepare: data => data.playerObjName = DataSet.BirdModel);
        // The order matters, because the sounds add up over both rides: the rumble must be missing
        // after the flight up and present after the ride down.
        foreach (var (floor, rumbles) in new[] { ("KingsLobby", false), ("WitchRoom", true) })
        {
            CallTheLift(game, 0);
            game.WaitForScene(floor);
            game.Wait(1.5f);
            Assert.Equal(rumbles, game.Sounds.Contains("rockRollStart"));
            Assert.False(game.Events.eventOperating || game.Events.eventOperating_2);
            Assert.NotEqual("fly", game.Field.player.anim.State);
        }
    }

    /// <summary>
    /// With training done, lowered health gives 1766 and full health 1765. No training gives no
    /// remark, written as 0, and a full stone outranks the lowered health of the first row.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 1, false, 1766)]
    [InlineData(1, 1, false, 1765)]
    [InlineData(1, 0, false, 0)]
    [InlineData(0.6f, 1, true, 1770)]
    public void VuzezRemarksOnHowSheComesHome(float health, int trainingPower, bool stoneIsFull, int line)
    {
        var game = new TestGame("KingsLobby", [13, 16, .. EveryFloor]);
        CallTheLift(game, 1);
        game.WaitForScene("WitchRoom");
        game.Tick(2);
        (game.World.Find("vuzez") ?? game.World.Make("Character/Vuzez", Vector3.UnitX)).Name = "vuzez";
        // Her state is set after she has arrived, before the remark is due, so it is these values
        // that choose the line.
        game.Stats.hp = game.Stats.maxHp.Times(health);
        game.Stats.nowSoulCharge = stoneIsFull ? game.Stats.soulGoal : 0;
        game.Data.trainingPower = trainingPower;
        game.Wait(3);
        int[] lines = [1762, 1765, 1766, 1770];
        // SingleOrDefault gives 0 when none of the lines is shown and throws when two are, so this
        // also proves that the remarks exclude each other.
        Assert.Equal(line, lines.SingleOrDefault(number => game.Shows(game.Data.GetTalkText(number)[..12])));
    }

    [Fact]
    public void VuzezBowsWhenSheComesDownFromTheRoof()
    {
        var game = new TestGame("TopHill", [13, 16, .. EveryFloor]);
        CallTheLift(game, 0);
        game.WaitForScene("KingsLobby");
        game.Tick(2);
        // If the scene has not placed him, he is made here and given the name under which he is
        // looked up.
        var vuzez = game.World.Find("vuzez") ?? game.World.Make("Character/Vuzez", Vector3.UnitX);
        vuzez.Name = "vuzez";

        game.WaitUntil(() => vuzez.Need<Animator>().State == "greet", atMost: 4);
        Assert.Equal(1, game.WaitUntil(() => vuzez.Need<Animator>().State == "greetOff"), 0.05f);
        Assert.True(game.Shows(game.Data.GetTalkText(1762)[..8]));
    }

    [Fact]
    public void HerBedRestoresHer()
    {
        var game = new TestGame("WitchRoom", EveryFloor);
        game.Stats.hp = 1;
        // She is set down beside the bed, since the way there is not what is tested.
        game.Field.player.agent!.Warp(game.World.Need("bedSide").Position);
        game.UsePopUp("eventPop_490");
        game.Answer(0);
        game.WaitUntil(() => game.Field.player.anim.State == "lieOnTheBed");
        game.WaitUntil(() => !game.Events.eventOperating);
        Assert.Equal(game.Stats.maxHp, game.Stats.hp);
        game.Wait(1);
        // A walk after getting up shows that the bed has given her back to the ground.
        game.WalkTo(new(-3, 0, 1.5f));
        AssertNear(new(-3, 0, 1.5f), game.Heroine.Position, 0.2f);
    }

    /// <summary>
    /// Equal loss of health or mana, at 0.4, costs the same 15. At 0.6 health the yard takes 40 and
    /// the witch's room half of that. Mana at 0.6 with health nearly full costs only 5, so the two
    /// are not interchangeable there.
    /// </summary>
    [Theory]
    [InlineData("Yard", 0.4f, 1, 15)]
    [InlineData("Yard", 1, 0.4f, 15)]
    [InlineData("Yard", 0.6f, 1, 40)]
    [InlineData("WitchRoom", 0.6f, 1, 20)]
    [InlineData("Yard", 0.95f, 0.6f, 5)]
    public void RestTakesTimeByHowWornSheIs(string scene, float health, float mana, int time)
    {
        var game = new TestGame(scene, EveryFloor);
        // The time is noted first, because recovering moves it on.
        var (stats, before) = (game.Stats, game.Data.historyTime);
        (stats.hp, stats.mp) = (stats.maxHp.Times(health), stats.maxMp.Times(mana));
        game.Field.RecoverAllHPMP();
        Assert.Equal((before + time, stats.maxHp, stats.maxMp), (game.Data.historyTime, stats.hp, stats.mp));
    }

    [Fact]
    public void CampingEndsWithTheDiaryAndHerWhereSheLay()
    {
        // The swamp's box lies around the origin, where she starts, so camping is refused there
        // and allowed at (3, 2).
        var game = new ScriptGame(objects: "swamp: { layer: 19, BoxCollider: 2 }", switches: [35]);
        Assert.False(game.Field.CheckCampArea());
        game.PutHeroineAt(3, 2);
        Assert.True(game.Field.CheckCampArea());

        game.Events.eventOperating = true;
        game.Field.SetTent();
        var tent = game.World.Need("tent (copy)");
        // She lies 0.42 above the ground in the tent; after the diary she must be back at height 0
        // on the same spot.
        AssertNear(new(3, 0.42f, 2), game.Heroine.Position);
        Assert.Equal(5.5f, game.WaitUntil(() => game.World.Find("diaryPanel") is not null), 0.1f);
        game.Click("button_closeDiary");
        game.WaitUntil(() => !tent.Exists());
        game.Wait(1);
        AssertNear(new(3, 0, 2), game.Heroine.Position);
        Assert.Equal(92.6f, game.Heroine.Yaw, 0.1f);
        game.WalkTo(new(5, 0, 2));
        AssertNear(new(5, 0, 2), game.Heroine.Position, 0.2f);
    }

    static Animator Chair(TestGame game) => game.World.Need("kingChair").Need<Animator>();

    static void CallTheLift(TestGame game, int answer)
    {
        game.Tick(2);
        ClearEventPoints(game);
        // After a ride she is still on the chair, and walking to its step would make her get up.
        if (game.Field.player.anim.State != "sit_chair")
            game.WalkTo(game.World.Need("chairStep").Position);
        game.UsePopUp("eventPop_0");
        game.Answer(answer);
    }

    /// <summary>Keeps the story and the field's enemies out of her way.</summary>
    static void ClearEventPoints(TestGame game)
    {
        // Points with a pop-up stay, since the lift and the bed are used through them. The list is
        // copied first because destroying owners changes what the query runs over.
        foreach (var point in game.World.Active<EventLoader>().Where(point => !point.popEvent).ToList())
            point.Owner.Destroy();
    }
}
