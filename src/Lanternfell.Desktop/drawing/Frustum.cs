namespace Lanternfell.Desktop;

/// <summary>The part of the world that a matrix maps into clip space.</summary>
readonly struct Frustum(in Matrix4x4 toClip)
{
    readonly Matrix4x4 axes = Matrix4x4.Transpose(toClip);

    /// <summary>False only when the box is certainly outside.</summary>
    public bool MaySee(Bounds box) =>
        !box.IsEmpty
        && Reaches(box, axes.W + axes.X)
        && Reaches(box, axes.W - axes.X)
        && Reaches(box, axes.W + axes.Y)
        && Reaches(box, axes.W - axes.Y)
        && Reaches(box, axes.W + axes.Z)
        && Reaches(box, axes.W - axes.Z);

    static bool Reaches(Bounds box, Vector4 plane)
    {
        var normal = plane.AsVector3();
        return Vector3.Dot(normal, box.Centre) + Vector3.Dot(Vector3.Abs(normal), box.Size / 2) + plane.W >= 0;
    }
}
