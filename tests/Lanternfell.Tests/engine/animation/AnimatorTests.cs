/*
 * Plays the clips of a small puppet in a test world and checks its pose, its state and the events
 * that reach its Probe. The constructor builds the puppet afresh for each test and ticks it once;
 * a test then plays a clip, lets time pass and compares. Expected poses are the arm's place at
 * rest plus the clip's move.
 */
namespace Lanternfell.Tests;

public sealed class AnimatorTests
{
    const string Puppet = """
        Probe:
        children: { armL: { at: [1, 0, 0], mirror: true } }
        Animator:
          clips:
            idle: { loop: true }
            spin: { length: 0.1, loop: true, events: { 0: Mark 0, 50%: Mark 1, end: Mark 2 } }
            reach:
              exit: idle
              tag: busy
              events: { end: Plain }
              tracks:
                armL: { move: { 0: 0, 1: [2, 2, 0], ease: linear }, mirror: true }
                .: { Probe.amount: [0, 10] }
            quickReach: { like: reach, length: 0.5, exit: ~ }
            handOver: { events: { 0.1: Change idle, 0.11: Plain } }
        """;

    readonly TestHost host = new(TestHost.Files(("puppet.yaml", Puppet)));
    readonly Animator animator;
    readonly Probe probe;

    public AnimatorTests()
    {
        var puppet = host.World.Make("puppet");
        (animator, probe) = (puppet.Need<Animator>(), puppet.Need<Probe>());
        host.Tick();
        // Forgets whatever the first tick called, so that tests see only the calls of their own
        // clips.
        probe.Calls.Clear();
    }

    Vector3 Arm(string side) => animator.Owner.Child("arm" + side).LocalPosition;

    [Theory]
    [InlineData(0.25f)]
    [InlineData(1)]
    [InlineData(20)]
    public void EachEventFiresOncePerPassAtAnySpeed(float speed)
    {
        // At 20, a tick of 1/60 s covers 0.33 s of the clip, more than three passes of 0.1 s, and
        // no event may be lost or swapped.
        animator.Speed = speed;
        animator.Play("spin", 0.05f);
        host.WaitUntil(() => probe.Calls.Count >= 9);

        Assert.Equal(probe.Calls.Select((_, i) => $"text {(i % 3).ToText()}"), probe.Calls);
        // Three calls make a pass, so Progress has to count whole passes and not start again at 0.
        Assert.InRange(probe.Calls.Count / 3f - animator.Progress, -1, 1);
    }

    [Fact]
    public void AClipMovesBothSidesFromRestThenExitsAndLetsGo()
    {
        probe.amount = 3;
        animator.Play("reach");
        host.Wait(0.25f);
        // Playing the running clip again doesn't restart it, and an unknown name changes nothing:
        // the two waits add up to 0.5 s, half of the move.
        animator.Play("reach");
        animator.Play("unknown");
        host.Wait(0.25f);

        AssertNear(new(2, 1, 0), Arm("L"), 0.001f);
        AssertNear(new(-2, 1, 0), Arm("R"), 0.001f);
        Assert.Equal(5, probe.amount, 0.01);
        Assert.Equal("busy", animator.Tag);

        host.Wait(1);
        Assert.Equal(("idle", 3), (animator.State, probe.amount));
        Assert.Equal(["plain"], probe.Calls);
        AssertNear(new(1, 0, 0), Arm("L"), 0.001f);
        // Idle has no track for the amount, so a value set from outside must now last.
        probe.amount = 4;
        host.Tick();
        Assert.Equal(4, probe.amount);
    }

    [Fact]
    public void TheOldStateIsCurrentUntilTheFadeEnds()
    {
        animator.Play("quickReach", 0.2f);
        host.Wait(0.1f);
        Assert.Equal(("idle", true), (animator.State, animator.Fading));
        host.Wait(2);
        Assert.Equal(("quickReach", false), (animator.State, animator.Fading));
        // With no exit, the clip holds its last pose: (1, 0, 0) at rest plus the whole move of (2,
        // 2, 0).
        AssertNear(new(3, 2, 0), Arm("L"), 0.001f);
    }

    [Fact]
    public void AClipThatAnEventCutsShortSendsNoMoreEvents()
    {
        // One tick now covers 0.5 s, past both events at 0.1 and 0.11, yet the first one's change
        // of clip must stop the second.
        animator.Speed = 30;
        animator.Play("handOver");
        host.Tick(5);
        Assert.Equal("idle", animator.State);
        Assert.Empty(probe.Calls);
    }

    [Fact]
    public void ACopyMadeInMidPoseKnowsThePoseAtRest()
    {
        animator.Play("reach");
        host.Wait(0.5f);
        // The arm is at (2, 1, 0) here; the copy must not take that for its rest.
        var copy = host.World.Copy(animator.Owner);
        host.Tick();
        AssertNear(new(1, 0, 0), copy.Child("armL").LocalPosition, 0.001f);
    }
}
