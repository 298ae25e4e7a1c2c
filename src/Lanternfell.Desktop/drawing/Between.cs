using System.Runtime.CompilerServices;

namespace Lanternfell.Desktop;

/// <summary>
/// All that lies between the eye and a box: the smallest shape without hollows that holds them both. Only what reaches
/// into it can stand in front of any part of the box.
/// </summary>
readonly struct Between
{
    /// <summary>Each plane's normal points out of the shape, and its w is how far along it the plane lies.</summary>
    readonly Planes planes;
    readonly int count;
    readonly Bounds reach;

    public Between(Vector3 eye, Bounds box)
    {
        reach = box.With(eye);
        Span<bool> seen = stackalloc bool[6];
        for (var axis = 0; axis < 3; axis++)
        {
            // The sides that face away from the eye bound the shape; those that face it are hidden inside it.
            seen[2 * axis] = eye[axis] < box.Min[axis];
            seen[2 * axis + 1] = eye[axis] > box.Max[axis];
            if (!seen[2 * axis])
                planes[count++] = new(-Axis(axis), -box.Min[axis]);
            if (!seen[2 * axis + 1])
                planes[count++] = new(Axis(axis), box.Max[axis]);
        }
        // Between a side that faces the eye and one that doesn't, the box's outline: a plane through it and the eye.
        for (var along = 0; along < 3; along++)
        {
            var (first, second) = ((along + 1) % 3, (along + 2) % 3);
            for (var corner = 0; corner < 4; corner++)
            {
                var (firstSide, secondSide) = (corner % 2, corner / 2);
                if (seen[2 * first + firstSide] == seen[2 * second + secondSide])
                    continue;
                var start = Corner(box, first, firstSide, second, secondSide, box.Min[along], along);
                var end = Corner(box, first, firstSide, second, secondSide, box.Max[along], along);
                var normal = Vector3.Cross(end - start, eye - start);
                if (normal.LengthSquared() < 1e-12f)
                    continue;
                if (Vector3.Dot(normal, box.Centre - start) > 0)
                    normal = -normal;
                planes[count++] = new(normal, Vector3.Dot(normal, start));
            }
        }
    }

    /// <summary>False only when the other box lies wholly outside.</summary>
    public bool Meets(Bounds other)
    {
        if (!reach.Overlaps(other))
            return false;
        var (centre, half) = (other.Centre, other.Size / 2);
        for (var i = 0; i < count; i++)
        {
            var normal = planes[i].AsVector3();
            if (Vector3.Dot(normal, centre) - Vector3.Dot(Vector3.Abs(normal), half) > planes[i].W)
                return false;
        }
        return true;
    }

    /// <summary>Six sides at most, and six edges of the outline.</summary>
    [InlineArray(12)]
    struct Planes
    {
        Vector4 first;
    }

    static Vector3 Axis(int axis) =>
        axis switch
        {
            0 => Vector3.UnitX,
            1 => Vector3.UnitY,
            _ => Vector3.UnitZ,
        };

    static Vector3 Corner(Bounds box, int first, int firstSide, int second, int secondSide, float at, int along)
    {
        var point = Vector3.Zero;
        point[first] = firstSide == 0 ? box.Min[first] : box.Max[first];
        point[second] = secondSide == 0 ? box.Min[second] : box.Max[second];
        point[along] = at;
        return point;
    }
}
