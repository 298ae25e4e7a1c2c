/*
 * Pins down the conventions for space and numbers: how angles turn, how a child follows its
 * parent, how world and screen positions map to each other, and how numbers are written and drawn.
 * The tests work on objects in one empty world and compare with small tolerances, since rotations
 * leave rounding errors.
 */
using System.Globalization;

namespace Lanternfell.Tests;

public sealed class SpaceTests
{
    readonly World world = new TestHost(TestHost.Files()).World;

    [Fact]
    public void YawTurnsClockwiseAndPitchLooksDown()
    {
        var thing = world.MakeEmpty("thing");
        thing.Yaw = 90;
        AssertNear(Vector3.UnitX, thing.Forward, 0.001f);

        thing.LookAt(new(-1, -1, 0));
        AssertNear(new(45, 270, 0), thing.Angles, 0.001f);
        // There is no direction to one's own position, so the angles must stay as they were.
        thing.LookAt(thing.Position);
        AssertNear(new(45, 270, 0), thing.Angles, 0.001f);

        // Angles are read back within one turn: -20 becomes 340 and 400 becomes 40.
        thing.Angles = new(-20, -10, 400);
        AssertNear(new(340, 350, 40), thing.Angles, 0.001f);
    }

    [Fact]
    public void ANewParentKeepsTheWorldPoseAndThenCarriesTheChild()
    {
        var (parent, child) = (world.MakeEmpty("parent", new(1, 0, 0)), world.MakeEmpty("child", new(3, 0, 0)));
        (parent.Yaw, parent.LocalScale, child.Yaw) = (90, new(2), 30);

        child.Parent = parent;
        AssertNear(new(3, 0, 0), child.Position, 0.001f);
        // The world offset of 2 along X is one unit along the parent's forward axis, because the
        // parent is turned by 90 degrees and scaled by 2.
        AssertNear(new(0, 0, 1), child.LocalPosition, 0.001f);
        AssertNear(Vector3.One, child.Scale, 0.001f);

        parent.Yaw = 180;
        // Local (0, 0, 1) is doubled and turned by 180 degrees to (0, 0, -2), then added to the
        // parent's (1, 0, 0). The child's yaw relative to the parent is 30 - 90 = -60, which gives
        // 120.
        AssertNear(new(1, 0, -2), child.Position, 0.001f);
        Assert.Equal(120, child.Yaw, 0.001);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRayThroughAPointsScreenPositionMeetsThePoint(bool orthographic)
    {
        var camera = world.MakeEmpty("eye", new(0, 15, -19)).Add(new Camera { Orthographic = orthographic });
        camera.Owner.LookAt(Vector3.Zero);
        // A point in the line of sight falls on the middle of the screen, with its distance from
        // the camera as the third value.
        AssertNear(new(960, 540, camera.Owner.Position.Length()), camera.WorldToScreen(Vector3.Zero));

        var point = new Vector3(2, 0, 1);
        var seen = camera.WorldToScreen(point);
        var ray = camera.RayThrough(new(seen.X, seen.Y));

        // The point lies to the right and further away, and Y above 540 shows that screen Y grows
        // upwards.
        Assert.True(seen is { X: > 960, Y: > 540 });
        // The distance is taken from the ray's own origin, which needn't be the camera's position
        // in an orthographic view.
        AssertNear(point, ray.At(ray.Origin.DistanceTo(point)));
    }

    [Fact]
    public void NumbersAreTheSameInEveryCulture()
    {
        CultureInfo.CurrentCulture = new("de-DE");
        Assert.Equal("0.3333333", (1f / 3).ToText());
        Assert.Equal(1.5f, "1.5".ToFloat());
        // As a float, 0.7 lies just below 0.7, so cutting off the exact product would give 6.
        Assert.Equal(7, 10L.Times(0.7f));
        Assert.Equal(4, world.Random.Range(4, 4));
        // The upper bound of a range is left out, but equal bounds return that value.
        Assert.Equal([0, 1], Enumerable.Range(0, 50).Select(_ => world.Random.Range(0, 2)).Distinct().Order());
    }
}
