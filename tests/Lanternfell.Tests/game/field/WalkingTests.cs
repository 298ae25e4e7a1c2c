/*
 * Runs the field in a ScriptGame and checks how the heroine moves by pointer and joystick, what
 * holds her still, and how ground points and motions are resolved. A typical test waits for the
 * field, sends input through game, lets time pass, then reads her position, the animator state,
 * the sounds and the markers. She starts at the origin, so her position doubles as the distance
 * and direction she has travelled. Timing matters: assertions about running come mid-walk, and
 * those about rest come after a further wait.
 */
namespace Lanternfell.Tests;

public sealed class WalkingTests
{
    static readonly Vector3 Goal = new(4, 0, 1);

    /// <summary>
    /// An entry switches on one condition that must keep a tap from moving her.
    /// SheStaysPutWhileSomethingElseHasTheStage looks the action up by its key, so a new guard
    /// needs just a line here.
    /// </summary>
    static readonly Dictionary<string, Action<TestGame>> Guards = new()
    {
        ["a script"] = game => game.Events.eventOperating = true,
        ["a sequence"] = game => game.Events.eventOperating_2 = true,
        ["a hold"] = game => game.Field.holding = true,
        ["a tap meant for the guide"] = game => game.Field.holding_field = true,
        ["the seat on the roof"] = game => game.Data.switchList[67] = true,
        ["a warp"] = game => game.Data.warping = true,
        ["homing"] = game => game.Data.homeMagic = true,
        ["a delivery"] = game => game.Data.checkingGettingReserved = true,
        ["a gate"] = game => game.Field.player.WaitingMode(true),
        ["a jump"] = game => game.Field.player.cb.jumping = true,
        ["a stop"] = game => game.Field.player.Animate("stop_leftFoot", 0),
        ["a sign"] = game => game.Ui.signObjList.Add(game.World.MakeEmpty("sign", default)),
        ["the fan"] = game => game.OpenFan(),
    };

    /// <summary>
    /// The theory receives the names rather than the delegates, which keeps the cases readable in
    /// the results and leaves the lookup to the test body.
    /// </summary>
    public static TheoryData<string> GuardNames => [.. Guards.Keys];

    [Fact]
    public void ATapSendsHerRunningWithDustAndFootstepsUntilSheSkidsToAStop()
    {
        var game = new ScriptGame();
        // The camera's offset is taken before she moves. Adding it to her final position later
        // shows that the camera followed without drifting.
        var view = game.Field.cameraObj.Position - game.Heroine.Position;
        var dust = game.Heroine.Child<Emitter>("smog");
        game.Tap(Goal);
        game.Wait(0.4f);
        Assert.Equal(("run", true), (game.Field.player.anim.State, dust.Emitting));
        Assert.Equal(Space.YawOf(Goal), game.Heroine.Yaw, 1f);

        // The skid is awaited first because idle also describes her before the tap; passing
        // through the stopping tag proves that she really ran and braked.
        game.WaitUntil(() => game.Field.player.anim.Tag == "stopping", atMost: 2);
        game.Wait(1);
        Assert.Equal(("idle", false), (game.Field.player.anim.State, dust.Emitting));
        AssertNear(Goal, game.Heroine.Position, 0.2f);
        AssertNear(game.Heroine.Position + view, game.Field.cameraObj.Position);
        Assert.All(["footSound_1", "footSound_2", "footSound_stop_1"], sound => Assert.Contains(sound, game.Sounds));
    }

    [Fact]
    public void AShortStepNeedsNoSkid()
    {
        var game = new ScriptGame();
        game.WalkTo(new(0.6f, 0, 0));
        AssertNear(new(0.6f, 0, 0), game.Heroine.Position, 0.06f);
        Assert.DoesNotContain("footSound_stop_1", game.Sounds);
    }

    [Fact]
    public void AHeldPointerLeadsHerOnAndLeavesAtMostFiveMarkers()
    {
        var game = new ScriptGame();
        game.WaitForField();
        game.Press(game.OnScreen(Goal));
        game.Wait(0.1f);
        Assert.Equal(1, Markers(game));
        game.Wait(3);
        Assert.Equal(5, Markers(game));
        // Distance from the origin equals speed times time because she runs in a straight line.
        // The 0.1 s before the first marker count and her start-up are absorbed by the tolerance
        // of 0.4.
        Assert.Equal(3 * game.Data.walkSpeed, game.Heroine.Position.Length(), 0.4f);
    }

    [Theory]
    [InlineData(30, 0, 90)]
    [InlineData(-90, 0, 270)]
    [InlineData(0, 60, 0)]
    [InlineData(0, -60, 180)]
    public void TheJoystickRunsHerAtFullSpeedHoweverFarItIsPushed(float x, float y, float yaw)
    {
        var game = new ScriptGame(prepare: TestGame.ChooseJoystick);
        game.WaitForField();
        game.Press(game.JoystickCentre + new Vector2(x, y));
        // ComingState is checked on every tick, so a single frame out of the run fails the case.
        // The 120 ticks count as two seconds in the distance expected below.
        for (var i = 0; i < 120; i++, game.Tick())
            Assert.Equal("run", game.Field.player.anim.ComingState);
        Assert.Equal(2 * game.Data.walkSpeed, game.Heroine.Position.Length(), 0.4f);
        // The angular difference is compared with 0, not the raw yaws, so that headings such as
        // 359.8 and 0 count as neighbours.
        Assert.Equal(0, Space.AngleBetween(yaw, Space.YawOf(game.Heroine.Position)), 1f);
        Assert.Equal(0, Markers(game));

        game.Release();
        game.Wait(1.5f);
        Assert.Equal("idle", game.Field.player.anim.State);
    }

    [Theory]
    [MemberData(nameof(GuardNames))]
    public void SheStaysPutWhileSomethingElseHasTheStage(string guard)
    {
        var game = new ScriptGame();
        game.WaitForField();
        // The guard is set after the field is ready and before the click, so the tap is the first
        // input to meet it.
        Guards[guard](game);
        game.Click(game.OnScreen(Goal));
        game.Wait(0.3f);
        AssertNear(Vector3.Zero, game.Heroine.Position);
    }

    [Fact]
    public void LandSignsAndSignsThatAreGoneDoNotHoldHer()
    {
        var game = new ScriptGame();
        var (land, gone) = (game.World.MakeEmpty("land", default), game.World.MakeEmpty("gone", default));
        land.Tag = Tags.LandSign;
        game.Ui.signObjList.AddRange([land, gone]);
        // The destroyed object is left in signObjList on purpose: the walk must succeed although
        // the list is not empty. An untagged, living object in the same list is the "a sign"
        // guard, which does hold her.
        gone.Destroy();
        game.Tick();
        game.WalkTo(Goal);
        AssertNear(Goal, game.Heroine.Position, 0.2f);
    }

    /// <summary>
    /// The box is centred on x = 3 and 3 wide, so its near edge lies at 1.5, and the tap lands on
    /// it at x = 4. The item draws her to its own centre, 3; the gate lets her reach the tapped 4;
    /// the rock stops her short of the edge, at about 1; the block area swallows the tap, leaving
    /// no marker.
    /// </summary>
    [Theory]
    [InlineData("my_blockArea", "none", 0f, 0)]
    [InlineData("apple", "item", 3f, 1)]
    [InlineData("exit", "mapGate", 4f, 1)]
    [InlineData("rock", "none", 1f, 1)]
    public void WhatATapHitsDecidesWhereSheGoes(string name, string tag, float way, int markers)
    {
        var game = new ScriptGame(
            objects: $"{name}: {{ layer: 10, tag: {tag}, at: [3, 0, 0], BoxCollider: [3, 0.1, 3] }}"
        );
        game.WalkTo(new(4, 0.05f, 0));
        Assert.Equal(way, game.Heroine.Position.X, 0.2f);
        Assert.Equal(markers, Markers(game));
    }

    [Fact]
    public void GroundPointsReachOnlySoFar()
    {
        var field = new ScriptGame().Field;
        AssertNear(new(2, 0, 2), field.GetBottomPoint(new(2, 8, 2)));
        AssertNear(new(30, 0, 0), field.GetBottomPoint(new(33, 20, 0)), 0.2f);
        // Far outside the ground the search answers with the fixed point UnitZ, whereas the point
        // at x = 33 above is brought back to about x = 30.
        AssertNear(Vector3.UnitZ, field.GetBottomPoint(new(50, 0, 0)));
        // A height that comes back unchanged means that no ground was taken: the short search
        // still drops 0.9 to 0 but leaves 1.2, and it also lifts -0.9 to 0. The simple one drops
        // 0.4, leaves 0.6 and does not lift -0.1.
        Assert.Equal([0, 0, 1.2f], new[] { -0.9f, 0.9f, 1.2f }.Select(y => Height(field.GetBottomPoint_short, y)));
        Assert.Equal([-0.1f, 0, 0.6f], new[] { -0.1f, 0.4f, 0.6f }.Select(y => Height(field.GetBottomPoint_simple, y)));

        static float Height(Func<Vector3, Vector3> search, float y) => MathF.Round(search(new(1, y, 2)).Y, 3);
    }

    [Fact]
    public void MotionsAreSubstitutedAndWaitForAFadeToEnd()
    {
        var game = new ScriptGame();
        var (player, anim) = (game.Field.player, game.Field.player.anim);
        player.Animate("sit_chair", 0.3f);
        player.Animate("think", 0);
        // During the 0.3 s fade the animator is still heading for sit_chair, while nowAnimation
        // already records the later request. That request is played once the fade is over, hence
        // the wait of 0.5 s.
        Assert.Equal(("sit_chair", "think"), (anim.ComingState, game.Data.nowAnimation));
        game.Wait(0.5f);
        Assert.Equal("think", anim.State);

        player.Animate("sit_chair", 0);
        player.StopMoving();
        // StopMoving must not replace a seated motion with a standing one.
        Assert.Equal("sit_chair", anim.ComingState);

        game.Data.walkSpeed = 6;
        // The new walkSpeed is applied through SetSpeed before the tap, after which the same
        // request to run yields run_fast.
        player.SetSpeed();
        game.Tap(Goal);
        Assert.Equal("run_fast", anim.State);
    }

    static int Markers(TestGame game) =>
        game.World.Active<ParticleEmissionControll>().Count(marker => marker.Owner.Name.Contains("movingPoint"));
}
