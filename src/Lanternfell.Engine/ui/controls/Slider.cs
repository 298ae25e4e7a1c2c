namespace Lanternfell.Engine;

/// <summary>A value from 0 to 1, set by pressing or dragging along the box's longer side.</summary>
public sealed class Slider : Control, IPressTarget, IDragTarget
{
    public Box? Handle { get; set; }
    public Image? Fill { get; set; }

    /// <summary>The method that is called with the new value when the player moves the slider.</summary>
    public string Changed { get; set; } = "";
    public SceneObject? Target { get; set; }

    public float Value
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    }

    Vector2 Travel => Box.Width >= Box.Height ? new(Box.Width, 0) : new(0, Box.Height);

    protected internal override void OnLateFrame()
    {
        Handle?.Offset = Travel * (Value - 0.5f);
        Fill?.Fill = Value;
    }

    void IPressTarget.OnPress() => FollowPointer();

    void IDragTarget.OnDrag(Vector2 move) => FollowPointer();

    void FollowPointer()
    {
        if (!Usable)
            return;
        var before = Value;
        Value = Vector2.Dot(Box.FromScreen(World.Input.Pointer) - Box.Area.Min, Travel) / Travel.LengthSquared();
        if (Value != before)
            Call(Target, Changed, Value);
    }
}
