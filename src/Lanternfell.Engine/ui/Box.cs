namespace Lanternfell.Engine;

/// <summary>
/// The rectangle of a UI object. Its pivot stands at <see cref="Offset"/> from its anchor in the nearest box above.
/// </summary>
public sealed class Box : Component
{
    /// <summary>Along an axis that the anchor stretches, this is added to the parent's size.</summary>
    [Main]
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Owner?.PoseChanged();
        }
    }

    public Anchor Anchor
    {
        get;
        set
        {
            field = value;
            Owner?.PoseChanged();
        }
    }

    /// <summary>The point of the box that is placed, turned and scaled about; the anchor's word unless given.</summary>
    public Anchor? Pivot
    {
        get;
        set
        {
            field = value;
            Owner?.PoseChanged();
        }
    }

    /// <summary>The anchored position: the object's local position, and "at" in content.</summary>
    [NotData]
    public Vector2 Offset
    {
        get => Owner.LocalPosition.AsVector2();
        set => Owner.LocalPosition = new(value, 0);
    }

    public float Width => Area.Size.X;
    public float Height => Area.Size.Y;

    /// <summary>The rectangle around the pivot, before the object's own turn and scale.</summary>
    public Area Area
    {
        get
        {
            var stretch = Anchor.Stretch();
            var size = stretch == Vector2.Zero ? Size : Size + stretch * ParentArea.Size;
            return new(-size * PivotPoint, size - size * PivotPoint);
        }
    }

    public Matrix3x2 ToScreen
    {
        get
        {
            ref readonly var pose = ref Owner.ToWorld;
            return new(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);
        }
    }

    /// <summary>The rectangle that the box covers on the screen, unturned.</summary>
    public Area OnScreen => new(Vector2.Transform(Area.Min, ToScreen), Vector2.Transform(Area.Max, ToScreen));

    /// <summary>The middle of the box on the screen, wherever its pivot is.</summary>
    public Vector2 Centre => Vector2.Transform(Area.At(new(0.5f)), ToScreen);

    internal Box? Parent => Owner.Parent?.GetAbove<Box>();
    internal Vector2 PivotPoint => (Pivot ?? Anchor).Point();

    internal Vector2 AnchorPoint => ParentArea.At(Vector2.Lerp(Anchor.Point(), PivotPoint, Anchor.Stretch()));

    /// <summary>Where the box lies in its parent, leaving out any turn.</summary>
    internal Area AreaInParent
    {
        get
        {
            var (area, scale, place) = (Area, Owner.LocalScale.AsVector2(), AnchorPoint + Offset);
            var (a, b) = (place + area.Min * scale, place + area.Max * scale);
            return new(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    Area ParentArea => Parent?.Area ?? default;

    /// <summary>A screen point in the box's own units; not a number when the box is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 point)
    {
        Matrix3x2.Invert(ToScreen, out var fromScreen);
        return Vector2.Transform(point, fromScreen);
    }

    public bool Contains(Vector2 screenPoint) => Area.Contains(FromScreen(screenPoint));

    protected internal override void OnCreate() => Owner.PoseChanged();
}
