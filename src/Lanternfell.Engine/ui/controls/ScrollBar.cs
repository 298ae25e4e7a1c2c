/*
 * Each late frame the handle is sized and placed from the view's ShownShare and Progress, and a
 * press or drag writes Progress back, so the scroll position is kept in the view.
 */
namespace Lanternfell.Engine;

/// <summary>Shows and sets how far a scroll view has scrolled. It is unseen while there is nothing to scroll.</summary>
public sealed class ScrollBar : Control, IPressTarget, IDragTarget
{
    const float ShortestHandle = 48;

    public ScrollView View { get; set; } = null!;
    public Box Handle { get; set; } = null!;

    int Axis => Box.Width > Box.Height ? 0 : 1;
    float Length => Box.Area.Size[Axis];
    float HandleLength => Math.Max(ShortestHandle, Length * View.ShownShare[Axis]);

    protected internal override void OnLateFrame()
    {
        var needed = View.ShownShare[Axis] < 0.999f;
        // A disabled image doesn't stop the pointer either, so presses miss the hidden bar.
        Owner.Get<Image>()?.Enabled = needed;
        Handle.Owner.Active = needed;
        Handle.Size = Box.Area.Size.WithElement(Axis, HandleLength);
        // Counted from the middle: length 400 and handle 100 give -150 to 150.
        Handle.Offset = Vector2.Zero.WithElement(Axis, (View.Progress[Axis] - 0.5f) * (Length - HandleLength));
    }

    void IPressTarget.OnPress() => FollowPointer();

    void IDragTarget.OnDrag(Vector2 move) => FollowPointer();

    void FollowPointer()
    {
        // Without spare length, the division below could be by zero.
        if (!Usable || HandleLength >= Length)
            return;
        // Less half a handle, so that its middle meets the pointer.
        var along = (Box.FromScreen(World.Input.Pointer) - Box.Area.Min)[Axis] - HandleLength / 2;
        View.Progress = View.Progress.WithElement(Axis, Math.Clamp(along / (Length - HandleLength), 0, 1));
    }
}
