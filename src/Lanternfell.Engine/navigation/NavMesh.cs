namespace Lanternfell.Engine;

/// <summary>A place on the walkable mesh, with the triangle that holds it.</summary>
readonly record struct MeshPoint(Vector3 Position, int Triangle);

/// <summary>The walkable floor of a scene: triangles that may form several islands at any heights.</summary>
public sealed partial class NavMesh
{
    const int None = -1;
    const float BucketSize = 2;

    readonly Vector3[] vertices;
    readonly int[] indices;

    // Edge e runs from indices[e] to indices[Next(e)], with its triangle, e / 3, on the left.
    readonly int[] twins;
    readonly int[] islands;
    readonly Dictionary<(int X, int Z), List<int>> buckets = [];

    /// <summary>Takes three corners for each triangle. Triangles that share two corners are joined.</summary>
    public NavMesh(IReadOnlyList<Vector3> triangleCorners)
    {
        (vertices, indices) = Weld(triangleCorners);
        twins = PairEdges();
        islands = FindIslands();
        turningEdges = FindTurningEdges();
        visits = new Visit[vertices.Length + 1];
        for (var triangle = 0; triangle < islands.Length; triangle++)
            AddToBuckets(triangle);
    }

    public IReadOnlyList<Vector3> Vertices => vertices;

    /// <summary>Three vertex numbers for each triangle, anticlockwise seen from above.</summary>
    public IReadOnlyList<int> Indices => indices;

    /// <summary>Finds the nearest walkable point, when there is one within the given distance.</summary>
    public bool Sample(Vector3 point, float within, out Vector3 nearest)
    {
        var found = Nearest(point, within);
        nearest = found?.Position ?? point;
        return found != null;
    }

    /// <summary>Whether one can walk from a point to within the given distance of another.</summary>
    public bool CanWalk(Vector3 from, Vector3 to, float within) =>
        Nearest(from, within) is { } start && Nearest(to, within, islands[start.Triangle]) != null;

    internal MeshPoint? Nearest(Vector3 point, float within, int island = None)
    {
        MeshPoint? best = null;
        var least = within * within;
        if (within > BucketSize)
        {
            if (Nearest(point, BucketSize, island) is { } close)
                return close;
            for (var triangle = 0; triangle < islands.Length; triangle++)
                Consider(triangle);
            return best;
        }

        var (low, high) = (Bucket(point - new Vector3(within)), Bucket(point + new Vector3(within)));
        for (var x = low.X; x <= high.X; x++)
        for (var z = low.Z; z <= high.Z; z++)
            if (buckets.TryGetValue((x, z), out var triangles))
                foreach (var triangle in triangles)
                    Consider(triangle);
        return best;

        void Consider(int triangle)
        {
            if (island != None && islands[triangle] != island)
                return;
            var candidate = Project(point.FromAbove(), triangle, out var aside);
            // On a slope, the floor straight below wins over a triangle's edge that is a little nearer.
            var rise = Math.Abs(candidate.Y - point.Y);
            var distance = aside + rise * rise;
            var rank = aside == 0 ? distance / 2 : distance;
            if (distance <= within * within && rank <= least)
                (best, least) = (new MeshPoint(candidate, triangle), rank);
        }
    }

    /// <summary>The triangle's point that is nearest seen from above, and the square of how far aside it is.</summary>
    Vector3 Project(Vector2 point, int triangle, out float aside)
    {
        var (a, b, c) = (Start(triangle * 3), Start(triangle * 3 + 1), Start(triangle * 3 + 2));
        var weightA = Plan.Side(b.FromAbove(), c.FromAbove(), point);
        var weightB = Plan.Side(c.FromAbove(), a.FromAbove(), point);
        var weightC = Plan.Side(a.FromAbove(), b.FromAbove(), point);
        aside = 0;
        if (weightA >= 0 && weightB >= 0 && weightC >= 0)
            return point.AtHeight(
                (float)((a.Y * weightA + b.Y * weightB + c.Y * weightC) / (weightA + weightB + weightC))
            );

        var nearest = a;
        aside = float.MaxValue;
        for (var edge = triangle * 3; edge < triangle * 3 + 3; edge++)
        {
            var (from, to) = (Start(edge), Start(Next(edge)));
            var onEdge = Vector3.Lerp(from, to, Plan.Along(from.FromAbove(), to.FromAbove(), point));
            var distance = Vector2.DistanceSquared(onEdge.FromAbove(), point);
            if (distance < aside)
                (nearest, aside) = (onEdge, distance);
        }
        return nearest;
    }

    Vector3 Start(int edge) => vertices[indices[edge]];

    static int Next(int edge) => edge % 3 == 2 ? edge - 2 : edge + 1;

    static int Previous(int edge) => edge % 3 == 0 ? edge + 2 : edge - 1;

    static (int X, int Z) Bucket(Vector3 point) => (BucketAlong(point.X), BucketAlong(point.Z));

    // Clamped, since a loop over buckets up to int.MaxValue would never end.
    static int BucketAlong(float coordinate) => (int)Math.Clamp(MathF.Floor(coordinate / BucketSize), -1e9f, 1e9f);
}
