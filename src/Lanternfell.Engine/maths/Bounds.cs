/*
 * Grows a box from Empty with With, and moves one with Transformed, whose result is again along
 * the axes.
 */
namespace Lanternfell.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so the first point joined to it becomes both corners.
    /// </summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public Bounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds With(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Transformed(in Matrix4x4 pose)
    {
        // Its size would overflow to minus infinity and spoil the sums below.
        if (IsEmpty)
            return this;
        var half = Size / 2;
        // Absolute values keep turns from cancelling: half sizes of 1 turned 45 degrees about y
        // reach 1.41 along x.
        var reach = Vector4.Abs(pose.X) * half.X + Vector4.Abs(pose.Y) * half.Y + Vector4.Abs(pose.Z) * half.Z;
        var centre = Vector3.Transform(Centre, pose);
        return new(centre - reach.AsVector3(), centre + reach.AsVector3());
    }
}
