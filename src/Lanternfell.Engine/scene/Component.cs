namespace Lanternfell.Engine;

/// <summary>
/// One behaviour of a scene object. Its public fields and settable properties are its data: content sets them and
/// copies carry them, while private state starts afresh in every copy.
/// </summary>
public abstract class Component : Entity
{
    public SceneObject Owner { get; internal set; } = null!;

    public World World => Owner.World;

    /// <summary>A disabled component gets no start, frames or steps, but still its delayed calls and calls by name.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, and on an object that is active in the scene.</summary>
    public bool Running { get; private set; }

    internal bool Created { get; set; }
    internal bool Started { get; set; }

    /// <summary>The duration of this frame in game seconds.</summary>
    protected float FrameTime => World.Clock.FrameTime;

    /// <summary>Calls a method after some game seconds. Calls stack, and die with the component.</summary>
    public void After(float seconds, Action call) => World.Scheduler.Add(this, seconds, call);

    /// <summary>Like <see cref="After"/>, but with no delay it calls at once.</summary>
    public void NowOrAfter(float seconds, Action call)
    {
        if (seconds > 0)
            After(seconds, call);
        else
            call();
    }

    public void CancelCalls() => World.Scheduler.Cancel(this, null);

    public void CancelCall(Action call) => World.Scheduler.Cancel(this, call);

    /// <summary>Runs a routine up to its first wait now, and the rest over the coming ticks.</summary>
    public Routine Run(IEnumerable<Wait> steps) => World.Scheduler.Run(this, steps);

    /// <summary>Calls this component's method of that name, if it has one.</summary>
    public void Receive(string method, object? argument = null)
    {
        try
        {
            ComponentType.Of(GetType()).Methods.Call(this, method, argument);
        }
        catch (Exception fault)
        {
            World.ReportFault(this, fault);
        }
    }

    /// <summary>Inside the call that makes the object, once all its components exist and are wired.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>On a fresh copy before <see cref="OnCreate"/>, for private state that must come along.</summary>
    protected internal virtual void OnCopy(Component source) { }

    /// <summary>After the maker has finished with the copy, before its first frame.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Whenever <see cref="Running"/> becomes true.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Whenever <see cref="Running"/> becomes false, destruction included.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>Every physics step.</summary>
    protected internal virtual void OnStep() { }

    /// <summary>A contact begins for a collider of this object; see <see cref="Physics"/>. Disabled components get these too.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every physics step of a contact, the first included.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>The two have moved apart. A contact ends without it when either is disabled or destroyed.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnFrame() { }

    /// <summary>After frames and delayed calls: where agents and animators move things.</summary>
    protected internal virtual void OnMotion() { }

    protected internal virtual void OnLateFrame() { }

    /// <summary>When all has moved: where particles, trails and spring bones follow.</summary>
    protected internal virtual void OnSettle() { }

    protected internal virtual void OnDestroy() { }

    internal void RefreshRunning()
    {
        var running = Created && Enabled && Owner.ActiveInScene;
        if (running == Running)
            return;
        Running = running;
        World.RunningChanged(this);
    }
}
