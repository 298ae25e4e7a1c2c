/*
 * Hangs a spring bone, "hair", from a moving body in a small world and checks how its tip behaves.
 * The constructor makes the body and runs one tick, so each test starts with the spring already
 * running and at rest. The tests then move the body, raise the wind or shift the ball, let time
 * pass and read Tip.
 */
namespace Lanternfell.Tests;

public sealed class SpringBoneTests
{
    const string Pendulum = """
        SpringManager: { bones: [hair] }
        SpringWind: { blowing: true, strength: 0 }
        children:
          hair:
            SpringBone: { child: tip, ownForces: true, stiffness: 0.01, drag: 0, colliders: [ball] }
            children: { tip: { at: [0, -0.3, 0] } }
          ball: { at: [0, 5, 0], SpringCollider: { radius: 0.1 } }
        """;

    readonly TestHost host = new(TestHost.Files(("pendulum.yaml", Pendulum)));
    readonly SceneObject body;

    public SpringBoneTests()
    {
        body = host.World.Make("pendulum");
        host.Tick();
    }

    /// <summary>
    /// Measured from the body, so its own travel drops out and what remains is the swing.
    /// </summary>
    Vector3 Tip => body.Child("hair/tip").Position - body.Position;

    [Fact]
    public void TheTipTrailsSwingsPastOnStoppingAndSettles()
    {
        for (var i = 0; i < 60; i++)
        {
            body.Position += new Vector3(0, 0, 4 * Clock.TickTime);
            host.Tick();
        }
        Assert.InRange(Tip.Z, -0.13f, -0.04f);

        host.WaitUntil(() => Tip.Z > 0.02f, atMost: 1);
        host.Wait(3);
        AssertNear(new(0, -0.3f, 0), Tip, 0.002f);
    }

    [Fact]
    public void AJumpToAnotherPlaceDoesNotFlingIt()
    {
        body.Position = new(50, 0, 0);
        host.Tick(5);

        Assert.Equal(0, Tip.X, 0.001f);
    }

    [Fact]
    public void WindLeansIt()
    {
        body.Need<SpringWind>().Strength = 1;

        host.WaitUntil(() => Tip.X > 0.05f, atMost: 5);
    }

    [Fact]
    public void ItRestsAgainstACollider()
    {
        var ball = body.Child("ball");
        // The tip rests at (0, -0.3, 0), 0.05 from this centre, so the 0.1 radius must push it
        // out.
        ball.LocalPosition = new(0.05f, -0.3f, 0);
        host.Wait(2);

        Assert.Equal(0.1f, Tip.DistanceTo(ball.LocalPosition), 0.005f);
    }
}
