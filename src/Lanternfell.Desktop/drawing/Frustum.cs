namespace Lanternfell.Desktop;

/// <summary>The part of the world that a matrix maps into clip space.</summary>
readonly struct Frustum(in Matrix4x4 toClip)
{
    readonly Matrix4x4 axes = Matrix4x4.Transpose(toClip);

    /// <summary>False only when the box is certainly outside, all along a way that it is swept.</summary>
    public bool MaySee(Bounds box, Vector3 sweep = default)
    {
        var (centre, half) = (box.Centre, box.Size / 2);
        return !box.IsEmpty
            && Reaches(axes.W + axes.X)
            && Reaches(axes.W - axes.X)
            && Reaches(axes.W + axes.Y)
            && Reaches(axes.W - axes.Y)
            && Reaches(axes.W + axes.Z)
            && Reaches(axes.W - axes.Z);

        bool Reaches(Vector4 plane)
        {
            var normal = plane.AsVector3();
            var reach = Vector3.Dot(Vector3.Abs(normal), half) + Math.Max(0, Vector3.Dot(normal, sweep));
            return Vector3.Dot(normal, centre) + plane.W + reach >= 0;
        }
    }
}
