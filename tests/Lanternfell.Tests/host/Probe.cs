/*
 * Records calls as short texts in one list, so a test can compare which method ran, with what
 * argument and in which order. The lifecycle methods write to the same list as the callable ones;
 * AddProbe ticks once and then clears it, so creation and start don't show up in a test's record.
 */
namespace Lanternfell.Tests;

/// <summary>A component that writes down what happens to it.</summary>
public sealed class Probe : Component
{
    [Main]
    public int number;
    public float amount;
    public SceneObject? target;
    public List<Probe> friends = [];

    public List<string> Calls { get; } = [];
    public Action? EachFrame { get; set; }

    public void Mark() => Calls.Add("none");

    /// <summary>
    /// The prefixes differ between the overloads, so the record shows which one was chosen.
    /// </summary>
    public void Mark(string text) => Calls.Add($"text {text}");

    public void Mark(int value) => Calls.Add($"int {value.ToText()}");

    public void Mark(SceneObject sender) => Calls.Add($"object {sender.Name}");

    public void Plain() => Calls.Add("plain");

    public void Scaled(float value) => Calls.Add($"float {value.ToText()}");

    public void Break()
    {
        // Written before the throw, so the record shows that the call arrived.
        Calls.Add("before");
        throw new InvalidOperationException("broken on purpose");
    }

    public void Change(string state) => Owner.Need<Animator>().Play(state);

    protected override void OnCreate() => Calls.Add($"create {target?.Name}".Trim());

    protected override void OnStart() => Calls.Add($"start {Owner.Name}");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDestroy() => Calls.Add("destroy");
}

static class ProbeExtensions
{
    /// <summary>A started probe on a new object, with nothing written down yet.</summary>
    public static Probe AddProbe(this TestHost host, string name = "probe")
    {
        var probe = host.World.MakeEmpty(name).Add<Probe>();
        host.Tick();
        probe.Calls.Clear();
        return probe;
    }
}
