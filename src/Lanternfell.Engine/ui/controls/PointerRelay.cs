namespace Lanternfell.Engine;

/// <summary>Turns pointer events into calls by name, on its own object unless it has a target.</summary>
public sealed class PointerRelay : Widget, IPressTarget
{
    public string Press { get; set; } = "";
    public string Release { get; set; } = "";
    public string Click { get; set; } = "";
    public SceneObject? Target { get; set; }
    public string? Argument { get; set; }

    void IPressTarget.OnPress() => Call(Target, Press, Argument);

    void IPressTarget.OnRelease() => Call(Target, Release, Argument);

    void IPressTarget.OnClick() => Call(Target, Click, Argument);
}
