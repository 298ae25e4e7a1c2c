namespace Lanternfell.Engine;

/// <summary>The top of a tree of UI objects. It covers the screen, so their world positions are screen positions.</summary>
public sealed class Canvas : Widget
{
    /// <summary>Canvases are drawn from the lowest to the highest.</summary>
    [Main]
    public int Order { get; set; }

    protected internal override void OnCreate()
    {
        (Box.Anchor, Box.Size) = (Anchor.Centre, Input.ScreenSize);
        Owner.Position = new(Input.ScreenSize / 2, 0);
    }

    protected internal override void OnEnable() => World.Ui.Add(this);

    protected internal override void OnDisable() => World.Ui.Canvases.Remove(this);
}
