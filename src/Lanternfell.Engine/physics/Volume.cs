namespace Lanternfell.Engine;

/// <summary>A rounded box in world space. A box has no radius, a capsule one extent and a sphere none.</summary>
readonly record struct Volume(Vector3 Centre, Quaternion Rotation, Vector3 Extents, float Radius)
{
    const int SearchSteps = 32;

    /// <summary>The radius of a sphere that holds all of it.</summary>
    float Reach { get; } = Extents.Length() + Radius;

    public bool Overlaps(in Volume other)
    {
        var reach = Reach + other.Reach;
        if (Vector3.DistanceSquared(Centre, other.Centre) > reach * reach)
            return false;
        if (Radius > 0)
            return SpineReaches(other);
        return other.Radius > 0 ? other.SpineReaches(this) : BoxesOverlap(other);
    }

    /// <summary>How far along the ray it is entered. A ray that starts inside misses.</summary>
    public float Cast(Ray ray)
    {
        var from = ToLocal(ray.Origin);
        if (DistanceToCore(from) <= Radius)
            return RayCasts.Miss;
        var along = ray.Direction.Turned(Quaternion.Conjugate(Rotation));
        return Radius > 0 ? CastCapsule(from, along) : RayCasts.Box(from, Vector3.One / along, -Extents, Extents);
    }

    float CastCapsule(Vector3 from, Vector3 along)
    {
        var nearest = MathF.Min(
            RayCasts.Sphere(from - Extents, along, Radius),
            RayCasts.Sphere(from + Extents, along, Radius)
        );
        if (Extents == Vector3.Zero)
            return nearest;

        // Seen down its axis, the side is a circle.
        var axis = Vector3.Normalize(Extents);
        var across = Vector3.One - axis;
        var side = RayCasts.Sphere(from * across, along * across, Radius);
        var hitsSide = float.IsFinite(side) && MathF.Abs(Vector3.Dot(from + along * side, axis)) <= Extents.Length();
        return hitsSide ? side : nearest;
    }

    // The distance from a point on a line to a box has one minimum, so a ternary search finds it.
    bool SpineReaches(in Volume other)
    {
        var halfSpine = Extents.Turned(Rotation);
        var from = other.ToLocal(Centre - halfSpine);
        var to = other.ToLocal(Centre + halfSpine);
        for (var step = 0; step < SearchSteps; step++)
        {
            var third = (to - from) / 3;
            var first = other.DistanceToCore(from + third);
            var second = other.DistanceToCore(to - third);
            if (MathF.Min(first, second) <= Radius + other.Radius)
                return true;
            if (first < second)
                to -= third;
            else
                from += third;
        }
        return false;
    }

    bool BoxesOverlap(in Volume other)
    {
        for (var i = 0; i < 3; i++)
        {
            if (Separates(Axis(i), other) || Separates(other.Axis(i), other))
                return false;
            for (var j = 0; j < 3; j++)
                if (Separates(Vector3.Cross(Axis(i), other.Axis(j)), other))
                    return false;
        }
        return true;
    }

    bool Separates(Vector3 axis, in Volume other) =>
        MathF.Abs(Vector3.Dot(other.Centre - Centre, axis)) > ExtentAlong(axis) + other.ExtentAlong(axis) + 1e-6f;

    float ExtentAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(axis.Turned(Quaternion.Conjugate(Rotation))), Extents);

    Vector3 Axis(int index) => Vector3.Zero.WithElement(index, 1).Turned(Rotation);

    Vector3 ToLocal(Vector3 point) => (point - Centre).Turned(Quaternion.Conjugate(Rotation));

    float DistanceToCore(Vector3 local) => Vector3.Max(Vector3.Abs(local) - Extents, Vector3.Zero).Length();
}
