namespace Lanternfell.Engine;

/// <summary>A component that lives in a box. Where its object is given none, it fills the box above.</summary>
public abstract class Widget : Component, IBuilder
{
    public Box Box => Owner.Get<Box>() ?? Owner.Add(new Box { Anchor = Anchor.Fill });

    void IBuilder.Build(Resources resources) => _ = Box;

    /// <summary>A call by name as content wires it: no method means no call, and no target the widget's own object.</summary>
    protected void Call(SceneObject? target, string method, object? argument = null)
    {
        if (method != "")
            (target ?? Owner).Send(method, argument);
    }
}
