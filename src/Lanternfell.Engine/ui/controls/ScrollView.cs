namespace Lanternfell.Engine;

/// <summary>Moves its content by drag or wheel, and keeps it covering the content's parent, the viewport.</summary>
public sealed class ScrollView : Widget, IDragTarget
{
    const float WheelStep = 14;
    const float Glide = 0.88f;
    const float Standstill = 0.1f;

    Vector2 velocity;
    bool dragged;

    public Box Content { get; set; } = null!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>The share of the content that the viewport shows, at most 1 on each axis.</summary>
    public Vector2 ShownShare => Viewport.Size / Vector2.Max(Viewport.Size, ContentArea.Size);

    /// <summary>How far it has scrolled, from (0, 0) at the content's bottom left to (1, 1) at its top right.</summary>
    [NotData]
    public Vector2 Progress
    {
        get => (Viewport.Min - ContentArea.Min) / Vector2.Max(Overhang, Vector2.One);
        set => Content.Offset += Viewport.Min - Overhang * value - ContentArea.Min;
    }

    Area Viewport => Content.Parent!.Area;
    Area ContentArea => Content.AreaInParent;
    Vector2 Overhang => ContentArea.Size - Viewport.Size;
    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    protected internal override void OnLateFrame()
    {
        if (!dragged && velocity.Length() > Standstill)
        {
            Content.Offset += velocity;
            velocity *= Glide;
        }
        KeepInView();
    }

    void IDragTarget.OnDrag(Vector2 move)
    {
        var step = (Content.Parent!.FromScreen(move) - Content.Parent.FromScreen(Vector2.Zero)) * Axes;
        dragged = true;
        Content.Offset += step;
        velocity = Vector2.Lerp(velocity, step, 0.5f);
    }

    void IDragTarget.OnDragEnd() => dragged = false;

    void IDragTarget.OnWheel(float notches) => velocity += notches * WheelStep * (Vertical ? -Vector2.UnitY : Axes);

    // Where it fits, and across the way it scrolls, the content rests on the side of its pivot.
    void KeepInView()
    {
        var (overhang, progress, pivot) = (Overhang, Progress, Content.PivotPoint);
        for (var axis = 0; axis < 2; axis++)
        {
            var rests = overhang[axis] < 1 || Axes[axis] < Axes[1 - axis];
            progress[axis] = rests ? pivot[axis] : Math.Clamp(progress[axis], 0, 1);
        }
        Progress = progress;
    }
}
