/*
 * Tests when an event point exists, when its script starts and when it comes back, and how its
 * pop-up behaves. Most points come from WithPoint, which places one at (0, 9) with a meeting range
 * of 0.5, while the heroine holds key+1 and has the pet Zovo. PutHeroineAt moves her into or out
 * of range, and her fame then tells how often the script has started. Pop-up tests click instead
 * of walking in, and compare the pop-up's opened state and its existence.
 */
namespace Lanternfell.Tests;

public sealed class EventPointTests
{
    /// <summary>
    /// Serves as a counter, because each run of the script raises her fame by exactly 1.
    /// </summary>
    const string Count = "AddComponentAndSendMessageToTarget:SM:PlusFame:1:";

    /// <summary>A point at (0, 9) whose script adds one to her fame.</summary>
    static ScriptGame WithPoint(string fields, int[]? switches = null, string end = "End", float height = 0) =>
        new(
            $"{Count} | EndEvent:{end}",
            $"p: {{ at: [0, {height.ToText()}, 9], EventLoader: {{ eventName: EventFiles/event_1, meetingRange: 0.5, {fields} }} }}",
            switches,
            data => (data.nowPetName, data.myItemList) = ("Zovo", ["key+1"])
        );

    /// <summary>
    /// Switches 401 and 402 are on, 403 and 404 off. The name ke does not match the held key+1, so
    /// items are compared by whole name. A pet condition that fails removes the point, unless
    /// #noDestroy is added, which only leaves it idle. In the last case 401 and 403 differ, so
    /// neither the all-on nor the all-off rule removes it.
    /// </summary>
    [Theory]
    [InlineData("startSwitch: 401, startSwitchsIfAllOn: 403", "starts")]
    [InlineData("startSwitchsIfAllOn: [401, 403], startSwitchsIfOneOn: 401", "idle")]
    [InlineData("startSwitchsIfOneOn: [403, 402]", "starts")]
    [InlineData("noStartSwitchNum: 401", "idle")]
    [InlineData("noStartSwitchOffNum: 403", "idle")]
    [InlineData("startItem: key, enterTriggerMode: true", "starts")]
    [InlineData("startItem: ke", "idle")]
    [InlineData("startPet: Zovo#noDestroy, onlyDay: true", "starts")]
    [InlineData("startPet: Rodoz#noDestroy", "idle")]
    [InlineData("noStartPet: Zovo#noDestroy", "idle")]
    [InlineData("leaderName: vozedoror_5", "idle")]
    [InlineData("delay: true", "idle")]
    [InlineData("startPet: Rodoz", "gone")]
    [InlineData("noStartPet: Zovo", "gone")]
    [InlineData("nightEvent: true", "gone")]
    [InlineData("destroySingleSwitchIfOff: 403", "gone")]
    [InlineData("destroySwitchsIfAllOn: [401, 402]", "gone")]
    [InlineData("destroySwitchsIfOneOn: [403, 402]", "gone")]
    [InlineData("destroySwitchsIfAllOff: [403, 404]", "gone")]
    [InlineData("destroySwitchsIfOneOff: [401, 403]", "gone")]
    [InlineData("destroySwitchsIfAllOn: [401, 403], destroySwitchsIfAllOff: [401, 403]", "starts")]
    public void ConditionsDecideWhetherAPointStaysAndStarts(string fields, string outcome)
    {
        var game = WithPoint(fields, switches: [401, 402]);
        game.PutHeroineAt(0, 9);
        // Absence is tested first, since a removed point would otherwise pass for an idle one with
        // fame 0.
        Assert.Equal(
            outcome,
            game.World.Find("p") is null ? "gone"
                : game.Data.fame == 1 ? "starts"
                : "idle"
        );
    }

    /// <summary>
    /// The sign of the limit chooses the side. With 1, a point 1.2 below her is refused and one 1.2
    /// above is accepted; with -1 it is the other way round.
    /// </summary>
    [Theory]
    [InlineData(1, -1.2f, 0)]
    [InlineData(1, 1.2f, 1)]
    [InlineData(-1, 1.2f, 0)]
    [InlineData(-1, -1.2f, 1)]
    public void TheHeightLimitIsOneSided(int limit, float height, int starts)
    {
        var game = WithPoint($"verticalDistance: {limit.ToText()}", height: height);
        game.PutHeroineAt(0, 9);
        Assert.Equal(starts, game.Data.fame);
    }

    /// <summary>
    /// Sizes count only as far as the switches are on without a gap: 401 alone gives 3, both give
    /// 4, and 402 alone leaves the radius at 2.
    /// </summary>
    [Theory]
    [InlineData(2f, 402)]
    [InlineData(3f, 401)]
    [InlineData(4f, 401, 402)]
    public void TheAreaGrowsWithItsLeadingSwitches(float radius, params int[] switches)
    {
        var game = WithPoint("colliderSizeSwitch: [401, 402], colliderSize: [3, 4]", switches);
        Assert.Equal(radius, game.World.Need("p").Need<SphereCollider>().Radius);
    }

    [Theory]
    [InlineData("startSwitch: 401", 0)]
    [InlineData("noStartSwitchOffNum: 401", 1)]
    public void OnlyAPointHeldByANoStartSwitchWakesByItself(string fields, int starts)
    {
        var game = WithPoint(fields);
        // Set directly after the point has been created, so the point has to notice the change by
        // itself.
        game.Data.switchList[401] = true;
        game.PutHeroineAt(0, 9);
        Assert.Equal(starts, game.Data.fame);

        // Makes the point check its conditions again. The one held by startSwitch now starts, and
        // the one that had already started must not run twice, so both cases end at 1.
        game.World.Need("p").Send(nameof(EventLoader.SetColliderOn));
        game.Wait(0.2f);
        Assert.Equal(1, game.Data.fame);
    }

    [Fact]
    public void AResetPointStartsAgainOnlyAfterSheHasLeft()
    {
        var game = WithPoint(
            "switchOnEnterEvent: 450, switchOnAfterEvent: 451, noEndSwitchCheckIfReset: true",
            end: "Reset"
        );
        game.PutHeroineAt(0, 9);
        // Staying inside the area for a while must not start the script a second time.
        game.Wait(1);
        Assert.Equal(1, game.Data.fame);
        // Only 450, set on entering, shows up as mark 0; 451, meant for after the event, stays off
        // because the script ended with Reset.
        Assert.Equal([0], game.Marks);

        game.PutHeroineAt(0, 0);
        game.PutHeroineAt(0, 9);
        Assert.Equal(2, game.Data.fame);
    }

    /// <summary>
    /// With 5 the point is missing until 5 of history time have been added, but with 10000 it is
    /// there on the first return.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(10000, false)]
    public void AFinishedPointStaysAwayUntilItIsDue(int regenTime, bool away)
    {
        var game = WithPoint($"regenTime: {regenTime.ToText()}, itemID: gold+1", end: "DestroyEnd");
        game.PutHeroineAt(0, 9);
        // Loads the stage afresh and gives it two ticks before looking, so the answer reflects
        // what the point decides at loading.
        bool IsThereOnReturn()
        {
            game.GoTo(ScriptGame.Stage);
            game.Tick(2);
            return game.World.Find("p") is not null;
        }

        Assert.Equal(away, !IsThereOnReturn());
        game.Data.AddHistoryTime(5);
        Assert.True(IsThereOnReturn());
    }

    [Fact]
    public void EveryRewardCanBeDrawn()
    {
        // Twenty points draw one reward each. If the draws were even and independent, one of the
        // two rewards would be missing about twice in 2^20 runs.
        var game = new ScriptGame(
            objects: "p$i: { repeat: 20, extends: Event/_item, params: { reward: 'a+1,b+2' }, at: [$i, 0, 9] }"
        );
        Assert.Equal(["a+1", "b+2"], game.Events.eventListOnTheScene.Select(point => point.itemID).Distinct().Order());
    }

    [Fact]
    public void AnEnemysRingGoesOutAsItsScriptStarts()
    {
        var game = WithPoint("enemyObjID: mite, enemyID: foe, makingEventNameAfterEnd: Map/something");
        var circle = game.World.Need("circle");
        Assert.Equal(2 * 2.03f, circle.Scale.X, 0.01f);
        Assert.Equal(new(0, 0, 9), game.World.Need("foe").Position);

        game.PutHeroineAt(0, 9);
        // The ring's object still exists; only its sprite has been turned off.
        Assert.False(circle.Need<Sprite>().Enabled);
        Assert.NotNull(game.World.Find("something (copy)"));
    }

    [Fact]
    public void AFieldEnemyLetsTheBirdPass()
    {
        // Both the bird switch and the bird model are set, and she then walks onto the enemy's own
        // spot, where neither a script nor a battle may begin.
        var game = new ScriptGame(
            objects: "foe: { extends: Event/_enemy, at: [0, 0, 3] }",
            switches: [Switches.BirdMode],
            prepare: data => data.playerObjName = DataSet.BirdModel
        );
        game.WalkTo(new(0, 0, 3));
        game.Wait(2);
        Assert.False(game.Events.eventOperating || game.Battle.battleStart);
    }

    [Fact]
    public void APopUpThatTheBirdCannotUseStillGoesWithItsScene()
    {
        var game = new ScriptGame(
            objects: "p: { extends: Event/_talker, params: { script: 1, called: pim }, EventLoader: { birdModeNo: true } }",
            switches: [Switches.BirdMode]
        );
        game.Wait(1);
        var pop = game.World.Need("eventPop_1");
        // The pop-up was made but never opened, which is the state in which it must still vanish
        // with its scene.
        Assert.False(pop.Need<EventPop>().opened);

        game.GoTo(TestGame.Yard);
        game.Tick();
        Assert.False(pop.Exists());
    }

    [Fact]
    public void APopUpOpensNearByAndStartsItsScriptWhateverTheStartSwitch()
    {
        // Switch 401 stays off, so the script can only have been started by the click. The wait of
        // 1 leaves time to see the pop-up closed while the script runs.
        var game = new ScriptGame(
            $"{Count} | Wait:1 | EndEvent:Reset",
            "p: { extends: Event/_talker, params: { script: 1, called: pim }, at: [0, 0, 9], EventLoader: { startSwitch: 401 } }"
        );
        game.Wait(1);
        var pop = game.World.Need("eventPop_1").Need<EventPop>();
        Assert.False(pop.opened);

        game.PutHeroineAt(0, 7);
        game.Click(pop.btn.Owner);
        game.Wait(0.6f);
        Assert.Equal((1, false), (game.Data.fame, pop.opened));

        game.WaitUntil(() => pop.opened);
        // The pop-up has opened twice by now, but its sound was played once.
        Assert.Single(game.Sounds, "eventPopSound");
        // The pop-up belongs to pim and must go when pim does.
        game.World.Need("pim").Destroy();
        game.Tick(2);
        Assert.False(pop.Exists());
    }

    /// <summary>
    /// At 0.9 of the width the buttons move to the left side. At 10 above the line the heights 17,
    /// 41 and 121 fall by 10, 40 and 90 to 7, 1 and 31; at 50 above they have become the exact
    /// negatives.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 1, 17, 41, 121)]
    [InlineData(0.9f, 10, -1, 7, 1, 31)]
    [InlineData(0.5f, 50, 1, -17, -41, -121)]
    public void ThePopUpTurnsBackFromTheScreensEdges(float across, float aboveLine, int side, params int[] heights)
    {
        var game = WithPoint("popEvent: true, popDistance: 99");
        game.Wait(2);
        var onScreen = new Vector2(across * Input.ScreenWidth, 0.8f * Input.ScreenHeight + aboveLine);
        // Works backwards from a screen position to a world position at depth 24; the tick below
        // then lets the pop-up lay itself out again.
        game.World.Need("p").Position = game.Field.mainCamera.ScreenToWorld(onScreen, 24);
        game.Tick();

        // The first rectangle is left out because only the three buttons are compared.
        var buttons = game.World.Active<EventPop>().Single().rects[1..];
        Assert.Equal([50 * side, 75 * side, 90 * side], buttons.Select(box => box.Offset.X));
        Assert.Equal(heights, buttons.Select(box => (int)MathF.Round(box.Offset.Y)));
    }
}
