namespace Lanternfell.Engine;

/// <summary>Rays against plain shapes. Distances are in lengths of the direction; a miss is infinitely far.</summary>
static class RayCasts
{
    public const float Miss = float.PositiveInfinity;

    // Lets neighbouring triangles overlap a little, so that no ray slips through the edge they share.
    const float EdgeSlack = 1e-4f;

    /// <summary>Against a sphere round the origin.</summary>
    public static float Sphere(Vector3 from, Vector3 along, float radius)
    {
        var speedSquared = along.LengthSquared();
        if (speedSquared == 0)
            return Miss;
        var closest = -Vector3.Dot(from, along) / speedSquared;
        var depthSquared = radius * radius - (from + along * closest).LengthSquared();
        if (depthSquared < 0)
            return Miss;
        var distance = closest - MathF.Sqrt(depthSquared / speedSquared);
        return distance >= 0 ? distance : Miss;
    }

    /// <summary>Against an axis-aligned box: 0 from inside it.</summary>
    public static float Box(Vector3 from, Vector3 inverseAlong, Vector3 min, Vector3 max)
    {
        var first = (min - from) * inverseAlong;
        var second = (max - from) * inverseAlong;
        var near = Vector3.MinNumber(first, second);
        var far = Vector3.MaxNumber(first, second);
        var enter = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0));
        return enter <= MathF.Min(MathF.Min(far.X, far.Y), far.Z) ? enter : Miss;
    }

    /// <summary>Against either side of a triangle.</summary>
    public static float Triangle(Vector3 from, Vector3 along, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac, offset) = (b - a, c - a, from - a);
        var p = Vector3.Cross(along, ac);
        var q = Vector3.Cross(offset, ab);
        var inverse = 1 / Vector3.Dot(ab, p);
        var u = Vector3.Dot(offset, p) * inverse;
        var v = Vector3.Dot(along, q) * inverse;
        var distance = Vector3.Dot(ac, q) * inverse;
        return u >= -EdgeSlack && v >= -EdgeSlack && u + v <= 1 + EdgeSlack && distance >= 0 ? distance : Miss;
    }
}
