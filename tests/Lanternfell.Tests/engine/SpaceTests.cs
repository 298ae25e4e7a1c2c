/*
 * Pins down the conventions of space and numbers that scenes rely on: the sense of turns, poses
 * under a parent, screen positions and rays, and text and rounding. Each test gets a fresh world,
 * since xUnit makes a new instance for each.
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
        thing.Forward.IsNear(Vector3.UnitX);

        thing.LookAt(new(-1, -1, 0));
        thing.Angles.IsNear(new(45, 270, 0));
        // Its own position gives no direction, so the old angles stay.
        thing.LookAt(thing.Position);
        thing.Angles.IsNear(new(45, 270, 0));

        thing.Angles = new(-20, -10, 400);
        thing.Angles.IsNear(new(340, 350, 40));
    }

    [Fact]
    public void ANewParentKeepsTheWorldPoseAndThenCarriesTheChild()
    {
        var (parent, child) = (world.MakeEmpty("parent", new(1, 0, 0)), world.MakeEmpty("child", new(3, 0, 0)));
        (parent.Yaw, parent.LocalScale, child.Yaw) = (90, new(2), 30);

        child.Parent = parent;
        child.Position.IsNear(new(3, 0, 0));
        // The offset (2, 0, 0) lies along the parent's forward, and its scale of 2 halves it.
        child.LocalPosition.IsNear(new(0, 0, 1));
        child.Scale.IsNear(Vector3.One);

        parent.Yaw = 180;
        child.Position.IsNear(new(1, 0, -2));
        // The child kept its 30 degrees through the new parent, then turned by the parent's
        // further 90.
        Assert.Equal(120, child.Yaw, 0.001);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRayThroughAPointsScreenPositionMeetsThePoint(bool orthographic)
    {
        var camera = world.MakeEmpty("eye", new(0, 15, -19)).Add(new Camera { Orthographic = orthographic });
        camera.Owner.LookAt(Vector3.Zero);
        camera.WorldToScreen(Vector3.Zero).IsNear(new(960, 540, camera.Owner.Position.Length()), 0.01f);

        var point = new Vector3(2, 0, 1);
        var seen = camera.WorldToScreen(point);
        var ray = camera.RayThrough(new(seen.X, seen.Y));

        Assert.True(seen is { X: > 960, Y: > 540 });
        // Measured from the ray's origin, as orthographic rays start beside the camera.
        ray.At(ray.Origin.DistanceTo(point)).IsNear(point, 0.01f);
    }

    [Fact]
    public void NumbersAreTheSameInEveryCulture()
    {
        CultureInfo.CurrentCulture = new("de-DE");
        Assert.Equal("0.3333333", (1f / 3).ToText());
        Assert.Equal(1.5f, "1.5".ToFloat());
        // 0.7f is slightly under 0.7, so cutting off the exact product would give 6.
        Assert.Equal(7, 10L.Times(0.7f));
        Assert.Equal(4, world.Random.Range(4, 4));
        Assert.Equal([0, 1], Enumerable.Range(0, 50).Select(_ => world.Random.Range(0, 2)).Distinct().Order());
    }
}
