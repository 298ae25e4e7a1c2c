namespace Lanternfell.Engine;

/// <summary>Turns a press and its release into calls by name, on its own object unless it has a target.</summary>
public sealed class PointerRelay : Widget, IPressTarget
{
    public string Press { get; set; } = "";
    public string Release { get; set; } = "";
    public SceneObject? Target { get; set; }

    void IPressTarget.OnPress() => Call(Target, Press);

    void IPressTarget.OnRelease() => Call(Target, Release);
}
