/*
 * Checks the ways in which code on a component gets called later or indirectly: by name, after a
 * delay, as a routine, and through queued pointer input. The constructor adds one `Probe` to an
 * empty world, and the probe's `Calls` list records what ran and in which order. xUnit creates the
 * class anew for each case, so no calls carry over. Nothing delayed runs until the host ticks or
 * waits.
 */
namespace Lanternfell.Tests;

public sealed class CallTests
{
    readonly TestHost host = new(TestHost.Files());
    readonly Probe probe;

    public CallTests() => probe = host.AddProbe();

    /// <summary>
    /// An argument without a matching overload falls back to the method without parameters, as
    /// `true` does for `Mark`. `Scaled` converts whole numbers and text to a float but isn't run
    /// for null. Unknown names and `OnStart` are passed over without an exception.
    /// </summary>
    [Theory]
    [InlineData(nameof(Probe.Mark), null, "none")]
    [InlineData(nameof(Probe.Mark), "7", "text 7")]
    [InlineData(nameof(Probe.Mark), 7, "int 7")]
    [InlineData(nameof(Probe.Mark), true, "none")]
    [InlineData(nameof(Probe.Plain), "dropped", "plain")]
    [InlineData(nameof(Probe.Scaled), 2, "float 2")]
    [InlineData(nameof(Probe.Scaled), "0.5", "float 0.5")]
    [InlineData(nameof(Probe.Scaled), null, "")]
    [InlineData("Missing", null, "")]
    [InlineData("OnStart", null, "")]
    public void ACallByNamePicksItsOverloadByTheArgument(string method, object? argument, string expected)
    {
        // A disabled component must still receive calls by name.
        probe.Enabled = false;
        probe.Owner.Send(method, argument);
        Assert.Equal(expected, string.Concat(probe.Calls));
    }

    [Fact]
    public void DelayedCallsStackAndRunInOrderEvenOnInactiveObjects()
    {
        probe.Owner.Active = false;
        probe.After(1, probe.Plain);
        probe.After(1, probe.Plain);
        probe.After(0.5f, probe.Mark);

        // A second is 60 ticks, so after 59 only the half-second call has run, though it was
        // scheduled last. The same method scheduled twice runs twice.
        host.Tick(59);
        Assert.Equal(["none"], probe.Calls);
        host.Tick();
        Assert.Equal(["none", "plain", "plain"], probe.Calls);
    }

    [Fact]
    public void DelayedCallsBelongToOneComponent()
    {
        var (sibling, doomed) = (probe.Owner.Add<Probe>(), host.AddProbe());
        foreach (var each in new[] { probe, sibling, doomed })
            each.After(0.1f, each.Plain);

        // `sibling` sits on the same object as `probe`, so this shows that cancelling works per
        // component and not per object.
        probe.CancelCalls();
        doomed.Owner.Destroy();
        host.Wait(1);

        Assert.Equal([false, true, false], new[] { probe, sibling, doomed }.Select(p => p.Calls.Contains("plain")));
    }

    [Fact]
    public void ACallThatRepeatsWithNoDelayRunsOnceATick()
    {
        Again();
        host.Tick(3);
        // One direct call plus one in each of three ticks. A call scheduled with no delay during a
        // tick has to wait for the next one, or this would never end.
        Assert.Equal(4, probe.Calls.Count);

        void Again()
        {
            probe.Plain();
            probe.After(0, Again);
        }
    }

    [Fact]
    public void TheTimeScaleSlowsDelayedCalls()
    {
        host.World.Clock.Scale = 0.4f;
        probe.After(0.4f, probe.Plain);
        // 0.4 seconds of game time at scale 0.4 take 0.4 / 0.4 = 1 second of the host's time.
        Assert.Equal(1, host.WaitUntil(() => probe.Calls.Count > 0), 0.001);
    }

    [Fact]
    public void ARoutineWaitsForFramesTimeRoutinesAndRequests()
    {
        var request = new TaskCompletionSource();
        var routine = probe.Run(Steps());
        // `Run` carries out the steps up to the first wait at once, before any tick.
        Assert.Equal(["int 1"], probe.Calls);
        host.Tick();
        Assert.Equal(2, probe.Calls.Count);
        Assert.Equal(0.5, host.WaitUntil(() => probe.Calls.Count == 3), 0.02);
        // The routine has no time limit on the request: a full second passes and it still waits
        // for the task.
        host.Wait(1);
        Assert.False(routine.Done);
        request.SetResult();
        host.Tick();
        Assert.True(routine.Done);

        IEnumerable<Wait> Steps()
        {
            probe.Mark(1);
            yield return Wait.Frame;
            probe.Mark(2);
            yield return Wait.For(probe.Run([Wait.Seconds(0.5f)]));
            probe.Mark(3);
            yield return Wait.For(request.Task);
        }
    }

    [Fact]
    public void AClickBetweenTwoTicksTakesATickForItsPressAndOneForItsRelease()
    {
        var input = host.World.Input;
        // Input is queued, not applied at once. Each of the first two ticks takes one button
        // change, and the pointer stays at the click's position until the release has been seen;
        // only then does the later move to (500, 500) count.
        input.MovePointer(new(10, 20));
        input.Press();
        input.Release();
        input.MovePointer(new(500, 500));

        host.Tick();
        Assert.Equal((true, false, new Vector2(10, 20)), (input.Pressed, input.Released, input.Pointer));
        host.Tick();
        Assert.Equal((false, true, new Vector2(10, 20)), (input.Pressed, input.Released, input.Pointer));
        host.Tick();
        Assert.Equal((false, false, new Vector2(500, 500)), (input.Held, input.Released, input.Pointer));
    }
}
