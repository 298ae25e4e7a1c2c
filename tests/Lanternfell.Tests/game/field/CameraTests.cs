/*
 * Checks the camera rig in Field.cm: following the heroine, gliding, matching poses, shaking,
 * zooming, fog, and the small map that turns with it. Most tests give the rig one order, let the
 * clock run and compare the point it looks at, found by Eye, with the place expected. Orders that
 * borrow the camera, such as a glide or a matched pose, must hand it back afterwards, so several
 * tests go on to check that it follows or turns freely again.
 */
namespace Lanternfell.Tests;

public sealed class CameraTests
{
    /// <summary>
    /// The eye point undoes the rig's own offset: (0, 10, -12) plus (0, -10, 12) is the origin,
    /// where the lens, tilted 40 degrees, is roughly aimed.
    /// </summary>
    const string WorldRig =
        "worldCamera: { at: [0, 10, -12], CameraMoving: { worldCameraTracingMode: true }, children: { mainCamera: { turn: [40, 0, 0], Camera: {} }, eyePoint: { at: [0, -10, 12] } } }";

    /// <summary>
    /// A rig without an eyePoint child is measured by taking its starting distance from its present
    /// position.
    /// </summary>
    static Vector3 Eye(TestGame game) =>
        game.Field.cameraObj.Find("eyePoint")?.Position
        ?? game.Field.cameraObj.Position - game.Field.cm.iniDistanceWithCamera;

    /// <summary>
    /// Speed 0 eases, covering a fifth of the remaining way per tick, so 10 units begin with a step
    /// of 2. Speed 6 is constant: 0.1 in a tick of a sixtieth of a second, and 10 / 6 gives 1.67
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0.42f)]
    [InlineData(6, 0.1f, 1.67f)]
    public void AGlideEasesOrKeepsItsSpeedAndThenFollowsAgain(float speed, float firstStep, float seconds)
    {
        var game = new ScriptGame();
        var rig = game.Field.cm;
        rig.cameraSpeed = speed;
        rig.MoveCamera(new Vector3(10, 0, 0), true);
        game.Tick();
        Assert.Equal(firstStep, Eye(game).X, 0.001f);
        Assert.Equal(seconds, game.WaitUntil(() => !rig.moving), 0.04f);
        AssertNear(new(10, 0, 0), Eye(game), 0.001f);

        // One tick after arriving the rig is back with the heroine, and the speed set for the
        // glide has been cleared.
        game.Tick();
        AssertNear(game.Heroine.Position, Eye(game));
        Assert.Equal(0, rig.cameraSpeed);
    }

    [Fact]
    public void APoseIsMatchedAcrossNorthAndLeftAgain()
    {
        var game = new ScriptGame(objects: "pose: { at: [3, 0, 3], turn: [20, 340, 0] }");
        var (rig, before) = (game.Field.cm, game.Field.cameraObj.Position);
        rig.MatchCameraTrans(game.World.Need("pose"));
        game.Tick();
        // From 0 to 340 the short way is 20 degrees down through north. A fifth of that is 4,
        // hence 356 after one tick.
        Assert.Equal(356, rig.Owner.Yaw, 0.1f);
        game.Wait(1);
        AssertNear(new(20, 340, 0), rig.Owner.Angles with { Z = 0 }, 0.2f);

        rig.MatchCameraToIniPose();
        game.Wait(1);
        AssertNear(before, rig.Owner.Position);
        // Turning the rig by hand shows that the pose has let go; if it still held, the next tick
        // would pull the yaw back.
        rig.Owner.Yaw = 90;
        game.Tick();
        Assert.Equal(90, rig.Owner.Yaw, 0.01f);
    }

    [Theory]
    [InlineData("")]
    [InlineData(WorldRig)]
    public void EveryRigFollowsHerInANewOutfit(string rig)
    {
        var game = new ScriptGame(objects: rig);
        var old = game.Heroine;
        game.Field.ChangeDress("vozedoror_1");
        Assert.Equal(2, game.WaitUntil(() => !game.Events.eventOperating_2), 0.05f);
        // The change of outfit replaces the heroine object, so a rig that kept its old target
        // would have nothing left to follow.
        Assert.False(old.Exists());
        Assert.True(game.Data.switchList[Switches.FirstCostume + 1]);

        game.Wait(1);
        game.WalkTo(new(3, 0, 1));
        game.Wait(0.5f);
        AssertNear(new(3, 0, 1), Eye(game), 0.25f);
    }

    [Fact]
    public void TheCameraWaitsAtTheCircleWhileSheComesHome()
    {
        var game = new TestGame(
            "WitchRoom",
            [54],
            prepare: data => (data.homeMagic, data.startPointName) = (true, "warpPoint_under")
        );
        game.Wait(1);
        // She enters at warpPoint_under, but until homeMagic ends the view rests on warpPoint.
        AssertNear(game.World.Need("warpPoint").Position, Eye(game));
        Assert.Equal(2.95f, game.WaitUntil(() => !game.Data.homeMagic), 0.1f);
        Assert.Same(game.Heroine, game.Field.cm.targetTrans);
    }

    [Fact]
    public void AShakeDiesDownUnlessItIsEndless()
    {
        var game = new ScriptGame();
        var (rig, lens) = (game.Field.cm, game.Field.mainCamera.Owner);
        // A length of 100 stands for endless, which is why it is still shaking after 101 seconds.
        // The next call replaces it with a shake that ends.
        rig.ShakeCamera(1, 100);
        game.Wait(101);
        Assert.True(rig.shaking);

        rig.ShakeCamera(1, 1);
        game.Wait(0.9f);
        // Near its end a shake of strength 1 has faded to a twentieth or less, and when it stops
        // the lens must be back at exactly zero so that no offset remains.
        Assert.InRange(lens.LocalPosition.Length(), 0, 0.05f);
        game.Wait(0.15f);
        Assert.Equal((false, Vector3.Zero), (rig.shaking, lens.LocalPosition));
    }

    [Fact]
    public void TheViewChangesOnlyWithinItsLimits()
    {
        var game = new ScriptGame();
        var (rig, lens) = (game.Field.cm, game.Field.mainCamera);
        // The last two arguments bound the present view of 14.5. It lies above the 14 given here
        // and below the 15 in the next call, so both are ignored; the third call allows 14 to 15
        // and is obeyed.
        rig.SetViewSize(20, 0, 14, 0);
        rig.SetViewSize(20, 0, 0, 15);
        Assert.Equal(14.5f, lens.FieldOfView);
        rig.SetViewSize(20.5f, 0.5f, 15, 14);
        game.Tick();
        // Half of the 6 degrees between 14.5 and 20.5 is covered in the first tick.
        Assert.Equal(17.5f, lens.FieldOfView);
        game.Wait(0.5f);
        rig.SetViewSize_origin(0);
        Assert.Equal(14.5f, lens.FieldOfView);
    }

    [Fact]
    public void FogMovesInItsTimeAndGoesOffAgainWhenASequenceBroughtIt()
    {
        var game = new ScriptGame();
        var (rig, air) = (game.Field.cm, game.World.Atmosphere);
        rig.SetFogDistacne_instant(30, 80);
        rig.fogSpeed = 2;
        rig.SetFogDistacne(10, 100);
        game.Wait(1);
        // With a fogSpeed of 2 the change takes 2 seconds, so after one of them both distances are
        // halfway: 30 to 10 gives 20, and 80 to 100 gives 90.
        AssertNear(new(20, 90, 0), new(air.FogStart, air.FogEnd, 0));
        game.Wait(1.1f);

        // Kept before the dark sequence turns the fog black, so that its return can be checked at
        // the end.
        var colour = air.FogColour;
        rig.SetFogOriginNow();
        rig.DarkEnvironment(5);
        game.Wait(2);
        Assert.Equal((true, Colour.Black), (air.Fog, air.FogColour));
        Assert.Equal(95, air.FogStart, 0.06f);
        rig.OriginEnvironment();
        game.Wait(2);
        Assert.Equal((false, colour), (air.Fog, air.FogColour));
    }

    [Fact]
    public void ARangeHoldsOneAxisWhileSheIsOutsideIt()
    {
        var game = new ScriptGame(objects: "range: { extends: Map/_cameraRange, params: { size: 4, z: false } }");
        game.WalkTo(new(4.5f, 0, 1.5f));
        // A size of 4 reaches 2 to either side of the centre, so at x 4.5 the view is held at 2.
        // With z off, the other axis still follows her.
        Assert.Equal(2, Eye(game).X, 0.15f);
        Assert.Equal(game.Heroine.Position.Z, Eye(game).Z, 0.01f);
        game.WalkTo(Vector3.Zero);
        AssertNear(game.Heroine.Position, Eye(game), 0.05f);
    }

    [Fact]
    public void TheMiniMapTurnsWithTheCameraAndItsArrowWithHer()
    {
        var game = new ScriptGame(prepare: TestGame.ChooseJoystick);
        game.Click("button_miniMap");
        game.Wait(0.5f);
        game.Click("button_miniMap");
        // The new outfit brings a new heroine object, which the map has to follow from now on.
        game.Field.ChangeDress("vozedoror_1");
        game.Wait(2.1f);
        // Camera and heroine get different yaws so that a mix-up shows: the map's top must point
        // along the camera's 30 degrees and its arrow along her 100.
        game.WaitForField();
        (game.Field.cameraObj.Yaw, game.Heroine.Yaw) = (30, 100);
        game.PutHeroineAt(3, 2);

        var map = game.World.Active<MiniMapCamera>().Single().Owner;
        AssertNear(new(3, 20, 2), map.Position);
        AssertNear(Vector3.Transform(Vector3.UnitZ, Space.Turn(0, 30, 0)), map.Up);
        AssertNear(game.Heroine.Forward, map.Child("direction").Up);
    }
}
