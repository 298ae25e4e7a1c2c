/*
 * Checks how an Agent finds its way over a floor and walks it. Walker drapes a FloorPlan over a
 * height function, puts the floor into the world and sets an agent on it. Setting Destination
 * plans the route at once, so RemainingDistance can be checked before any tick; the host's ticks
 * then move the agent.
 */
namespace Lanternfell.Tests;

public sealed class AgentTests
{
    readonly TestHost host = new(TestHost.Files());

    [Fact]
    public void TakesTheShortestWayRoundAWallAndStopsExactly()
    {
        var agent = Walker(new FloorPlan().Add([Box(-9, -9, 9, 9)]).Cut([Box(-1, -3, 1, 4)]), at: new(-5, 0, 0));

        agent.Destination = new(5, 0, 0);

        // Round the near end: 5 to the corner (-1, -3), 2 along the wall and 5 on to the goal. The
        // far end would cost about 13.3.
        Assert.Equal(12, agent.RemainingDistance, 0.001f);
        Assert.Equal(new(-1, 0, -3), agent.SteeringTarget);
        var seconds = host.WaitUntil(() => agent.RemainingDistance == 0);
        // Speeding up and braking each take speed / acceleration but cover half the ground of full
        // speed, so together they add one such term.
        Assert.Equal(12 / agent.Speed + agent.Speed / agent.Acceleration, seconds, 0.1f);
        Assert.Equal(new(5, 0, 0), agent.Owner.Position);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (agent.Velocity, agent.DesiredVelocity));
        // The last leg runs from (1, -3) to (5, 0), and yaw counts from +Z towards +X: atan(4 / 3)
        // = 53.13 degrees.
        Assert.Equal(53.13f, agent.Owner.Yaw, 0.1f);
    }

    [Theory]
    [InlineData(-5, -5, 5, -5, 10)] // beside the wall, across many triangles
    [InlineData(-5, -3.5f, 5, -2.5f, 10.05f)] // a hair past its corner on the way, so round it
    [InlineData(-1.5f, 0, 1.5f, 0, 8.08f)] // through the wall, so round its near end
    public void GoesStraightWhereverTheFloorAllowsAndRoundTheWallElsewhere(
        float x,
        float z,
        float endX,
        float endZ,
        float length
    )
    {
        var agent = Walker(new FloorPlan().Add([Box(-9, -9, 9, 9)]).Cut([Box(-1, -3, 1, 4)]), at: new(x, 0, z));

        agent.Destination = new(endX, 0, endZ);

        // For the last row the way is 3.04 to the corner, 2 along the wall and 3.04 back: 8.08.
        Assert.Equal(length, agent.RemainingDistance, 0.01f);
    }

    [Theory]
    [InlineData(1, 30, 1, 2)]
    [InlineData(6, 1, 2, 1)]
    public void AGoalOffTheFloorOrOnAnotherIslandMeansTheNearestReachablePoint(int x, int z, int endX, int endZ)
    {
        var agent = Walker(new FloorPlan().Add([Box(-2, -2, 2, 2), Box(4, -2, 8, 2)]));

        // The islands are 2 apart, so a goal at (6, 1) on the second ends at (2, 1), the nearest
        // edge of the agent's own.
        agent.Destination = new(x, 0, z);
        host.WaitUntil(() => agent.RemainingDistance == 0);

        AssertNear(new(endX, 0, endZ), agent.Owner.Position, 0.001f);
    }

    [Fact]
    public void RestsAtItsStoppingDistanceAndAtOnceWhenSentToItself()
    {
        var agent = Walker(new FloorPlan().Add([Box(-9, -9, 9, 9)]));
        (agent.StoppingDistance, agent.Destination) = (2, new(0, 0, 8));
        host.Wait(5);
        // Remaining distance counts to the goal and not to the stopping point, so it never gets to
        // zero here.
        Assert.InRange(agent.RemainingDistance, 1.99f, 2);
        Assert.Equal(Vector3.Zero, agent.Velocity);

        (agent.StoppingDistance, agent.Destination) = (0, Vector3.Zero);
        host.Wait(0.5f);
        // The agent is still moving at this point, and no tick follows, so the setter itself must
        // stop it.
        agent.Destination = agent.Owner.Position;
        Assert.Equal((0, Vector3.Zero), (agent.RemainingDistance, agent.Velocity));
    }

    [Theory]
    [InlineData(0.8f, 0)]
    [InlineData(-100, -100)]
    public void EnablingSnapsToTheFloorUnlessItIsFarAway(float height, float expected)
    {
        var agent = Walker(new FloorPlan().Add([Box(-2, -2, 2, 2)]));
        agent.Enabled = false;
        agent.Owner.Position = new(1, height, 1);

        // The snap happens on enabling. From 0.8 up the floor is within reach; from -100 it is
        // not, and the agent must then stay put and ignore its destination.
        agent.Enabled = true;
        agent.Destination = new(1, 0, 1);
        host.Tick();

        Assert.Equal(new(1, expected, 1), agent.Owner.Position);
        Assert.Equal(expected == 0, agent.OnMesh);
    }

    [Fact]
    public void CrossesAHillyWoodOnTheGroundAsFastOneWayAsTheOtherAndAllocatesNothing()
    {
        static float Hills(Vector2 at) => MathF.Sin(at.X / 2) * MathF.Cos(at.Y / 3);
        var dice = new Dice(3);
        Vector3 Anywhere() => new(dice.Range(-15, 15), 0, dice.Range(-15, 15));
        // A lazy query over the dice: enumerating it again would draw other trees.
        var trees = Enumerable.Range(0, 120).Select(_ => Anywhere()).Select(p => Box(p.X, p.Z, p.X + 1, p.Z + 1));
        var plan = new FloorPlan().Add([Box(-16, -16, 17, 17)]).Cut(trees, grownBy: 0.1f);
        var agent = Walker(plan, new(-16, 0, -16), Hills);
        (agent.Speed, agent.Acceleration) = (12, 500);

        for (var trip = 0; trip < 60; trip++)
        {
            var start = agent.Owner.Position;
            agent.Destination = Anywhere();
            // The goal is read back because Anywhere may pick a spot inside a tree, where the
            // agent cannot stand.
            var (goal, length) = (agent.Destination, agent.RemainingDistance);
            while (agent.RemainingDistance > 0)
            {
                host.Tick();
                var at = agent.Owner.Position;
                Assert.True(host.World.Navigation.Sample(at, 0.03f, out _));
                // The tolerance allows for flat triangles standing in for a curved hill.
                Assert.Equal(Hills(new(at.X, at.Z)), at.Y, 0.08f);
            }
            Assert.Equal(goal, agent.Owner.Position);

            var before = GC.GetAllocatedBytesForCurrentThread();
            agent.Destination = start;
            // Planning may allocate during the first 50 trips, while its buffers can still grow;
            // the last ten must not. The way back is planned but not walked, as the next trip sets
            // a new goal before any tick.
            Assert.True(trip < 50 || GC.GetAllocatedBytesForCurrentThread() == before);
            Assert.Equal(length, agent.RemainingDistance, 0.02f);
        }
    }

    Agent Walker(FloorPlan plan, Vector3 at = default, Func<Vector2, float>? heights = null)
    {
        // The floor goes in before the agent so that there is something to snap to.
        host.World.MakeEmpty("floor").Add(new Floor { Mesh = new(plan.Drape(heights ?? (_ => 0))) });
        return host.World.MakeEmpty("walker", at).Add<Agent>();
    }

    static Vector2[] Box(float left, float near, float right, float far) =>
        [new(left, near), new(right, near), new(right, far), new(left, far)];
}
