namespace Lanternfell.Engine;

/// <summary>
/// A piece of scenery, named by its model in Props/. A template of the same name with "_life" added, if there is one,
/// is made wherever it stands: its lamplight, its smoke, or all there is of a butterfly.
/// </summary>
public sealed class Prop : IReadable<Prop>
{
    /// <summary>Seen from the field camera, a thing hides this much ground behind it for each unit of its height.</summary>
    internal const float HiddenPerHeight = 1.33f;

    /// <summary>A walker's head shows over anything lower.</summary>
    internal const float HarmlessHeight = 1.1f;

    const string Folder = "Props/";

    // What stands between these heights is in a walker's way, unless it bends in the wind.
    const float Ankle = 0.2f;
    const float Waist = 0.7f;
    const float Yielding = 0.02f;
    const float Clearance = 0.14f;

    // Only what is this tall and wide can hide a walker whole.
    const float Towering = 2.3f;
    const float Broad = 1.8f;

    Prop(Mesh? mesh, Template? life) => (Mesh, Life) = (mesh, life);

    internal Mesh? Mesh { get; }
    internal Template? Life { get; }
    internal Vector3 Size => Mesh?.Bounds.Size ?? default;
    internal float Height => Mesh?.Bounds.Max.Y ?? 0;

    /// <summary>Convex outlines of what blocks the way: one for a tree, two for an arch, none for grass.</summary>
    internal List<Vector2[]> Footprints => field ??= FindFootprints();

    /// <summary>How far its footprints reach from its origin.</summary>
    internal float Girth => Footprints.SelectMany(outline => outline).Select(p => p.Length()).DefaultIfEmpty().Max();

    public static Prop Read(Node node, Binder binder)
    {
        var path = Folder + node.AsText();
        var prop = new Prop(
            binder.Resources.TryLoad<Figure>(path)?.Mesh,
            binder.Resources.TryLoad<Template>(path + "_life")
        );
        return prop is { Mesh: null, Life: null } ? throw node.Error($"there is no model \"{path}\"") : prop;
    }

    /// <summary>The ground on which a walker would be lost from sight behind it, if there is any.</summary>
    internal Vector2[]? BlindSpot(Matrix4x4 pose)
    {
        const float Glimpse = 0.35f;
        var size = Size * pose.Y.Length();
        if (size.Y < Towering || Math.Min(size.X, size.Z) < Broad)
            return null;
        List<Vector2> hidden = [];
        foreach (var vertex in Mesh!.Vertices)
        {
            var point = Vector3.Transform(vertex.Position, pose);
            var over = point.Y - pose.Translation.Y - HarmlessHeight;
            if (over > 0)
                hidden.Add(new(point.X, point.Z + over * HiddenPerHeight));
        }
        return Octagon(hidden, -Glimpse);
    }

    List<Vector2[]> FindFootprints()
    {
        List<(Bounds Bounds, List<Vector2> Points)> groups = [];
        for (var i = 0; i < Mesh?.Indices.Length; i += 3)
        {
            var points = InTheWay(Mesh.Vertices, Mesh.Indices.Slice(i, 3));
            if (points.Count == 0)
                continue;
            var bounds = points.Aggregate(Bounds.Empty, (box, point) => box.With(point.AtHeight(0)));
            while (groups.FindIndex(group => group.Bounds.Overlaps(bounds)) is >= 0 and var touched)
            {
                groups[touched].Points.AddRange(points);
                (bounds, points) = (bounds.With(groups[touched].Bounds), groups[touched].Points);
                groups.RemoveAt(touched);
            }
            groups.Add((bounds, points));
        }
        return groups.ConvertAll(group => Octagon(group.Points, Clearance));
    }

    static List<Vector2> InTheWay(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangle)
    {
        List<Vector2> points = [];
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (vertices[triangle[i]], vertices[triangle[(i + 1) % 3]]);
            var (low, high) = (from.Position, to.Position);
            if (from.Sway + to.Sway > Yielding || Math.Max(low.Y, high.Y) < Ankle || Math.Min(low.Y, high.Y) > Waist)
                continue;
            var share = low.Y == high.Y ? 0 : (Math.Clamp(low.Y, Ankle, Waist) - low.Y) / (high.Y - low.Y);
            points.Add(Vector3.Lerp(low, high, share).FromAbove());
        }
        return points;
    }

    /// <summary>The tightest outline round the points that has its sides along the axes and diagonals.</summary>
    static Vector2[] Octagon(List<Vector2> points, float margin)
    {
        var ways = Polygon.Oval(Vector2.One, 8);
        var reaches = Array.ConvertAll(ways, way => points.Max(point => Vector2.Dot(point, way)) + margin);
        return
        [
            .. ways.Select(
                (way, i) => way * reaches[i] + way.Left() * (reaches[(i + 1) % 8] * MathF.Sqrt(2) - reaches[i])
            ),
        ];
    }
}
