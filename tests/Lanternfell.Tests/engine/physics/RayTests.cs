/*
 * Checks ray casts against single volumes, against several colliders at once and against a scaled
 * mesh. The volume and layer tests share a ray that starts at Z = -10 and runs along +Z, so a
 * surface at Z is hit at a distance of 10 + Z.
 */
namespace Lanternfell.Tests;

public sealed class RayTests
{
    static readonly Ray Ahead = new(new(0, 0, -10), Vector3.UnitZ);

    [Theory]
    [InlineData("SphereCollider: 2", 8f)]
    [InlineData("{ SphereCollider: { radius: 1, centre: [0, 0, 1], isTrigger: true }, scale: [1, 3, 2] }", 9f)]
    [InlineData("{ SphereCollider: 1, at: [1.01, 0, 0] }", null)]
    [InlineData("{ SphereCollider: 1, at: [0, 0, -12] }", null)]
    [InlineData("SphereCollider: 11", null)]
    [InlineData("{ BoxCollider: [6, 1, 1], turn: 90 }", 7f)]
    [InlineData("{ BoxCollider: 2, turn: 45 }", 8.586f)]
    [InlineData("{ BoxCollider: 2, at: [0, 1.1, 0] }", null)]
    [InlineData("{ CapsuleCollider: { radius: 0.5, height: 4 }, at: [0, 1.4, 0] }", 9.5f)]
    [InlineData("{ CapsuleCollider: { radius: 0.5, height: 4 }, at: [0, 1.8, 0] }", 9.6f)]
    [InlineData("{ CapsuleCollider: { radius: 0.5, height: 4 }, at: [0, 2.1, 0] }", null)]
    [InlineData("CapsuleCollider: { radius: 0.5, height: 4, axis: z }", 8f)]
    public void ARayMeetsAVolumeAtItsSurface(string template, float? distance)
    {
        var world = new TestHost(TestHost.Files(("thing.yaml", template))).World;
        world.Make("thing");

        var hit = world.Physics.Raycast(Ahead, 100, Layers.All);

        // A miss counts as -1 on both sides, so an expected miss and a real one compare equal. Of
        // the hits, the scaled sphere grows by its largest factor, 3, and its centre moves to 2,
        // so it starts at -1: distance 9. The capsule at 1.8 is met 0.3 up its round end, where it
        // is 0.4 deep: 9.6.
        Assert.Equal(distance ?? -1, hit?.Distance ?? -1, 0.001f);
    }

    [Fact]
    public void TheNearestRunningColliderOnTheLayersAndWithinTheLengthIsHit()
    {
        var world = new TestHost(TestHost.Files()).World;
        var balls = new[] { 6, 0, 3, -3 }
            .Select(z => world.MakeEmpty("ball", new(0, 0, z)).Add<SphereCollider>())
            .ToArray();
        balls[3].Owner.Layer = 31;
        balls[1].Enabled = false;

        // The ball at -3 is on another layer and the one at 0 is disabled, which leaves 3 ahead of
        // 6.
        Assert.Same(balls[2], world.Physics.Raycast(Ahead, 100, Layers.Of(0))?.Collider);
        Assert.Same(balls[3], world.Physics.Raycast(Ahead, 100, Layers.Of(0, 31))?.Collider);
        // The ball at 3 has its centre 13 away, and its near side is still beyond 12.
        Assert.Null(world.Physics.Raycast(Ahead, 12, Layers.Of(0)));
    }

    [Fact]
    public void APosedMeshIsHitEverywhereAndOnItsSharedEdges()
    {
        const int Cells = 40;
        var slope = new MeshBuilder();
        for (var x = 0; x < Cells; x++)
        for (var z = 0; z < Cells; z++)
        {
            int Corner(int dx, int dz) =>
                slope.Add(new(new(x + dx, (x + dx) / 4f, z + dz), Vector3.UnitY, Colour.White));
            slope.Quad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
        }
        var world = new TestHost(TestHost.Files()).World;
        var floor = world.MakeEmpty("floor", new(0, 1, 0));
        floor.LocalScale = new(2);
        floor.Add(new MeshCollider { Mesh = slope.Build() });
        float? HeightAt(float x, float z) =>
            world.Physics.Raycast(new(new(x, 50, z), -Vector3.UnitY), 100, Layers.All)?.Point.Y;

        // Scale 2 and the lift of 1 turn the slope into 1 + x / 4, so x = 8 gives 3. Cells are 2
        // wide here, so many of the rays fall exactly on edges and corners, the outer rim
        // included, where none may slip through.
        for (var x = 0f; x <= 2 * Cells; x += 0.5f)
        for (var z = 0f; z <= 2 * Cells; z += 2.5f)
            Assert.Equal(1 + x / 4, HeightAt(x, z) ?? -1, 0.001f);
        Assert.Null(HeightAt(-0.1f, 3));
    }
}
