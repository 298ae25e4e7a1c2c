/*
 * Prepares the tables that the path search reads, starting from a loose list of triangle corners.
 * Weld numbers the corners and winds the triangles one way, which PairEdges needs to match edges;
 * FindIslands and FindTurningEdges then walk over the finished twins. An edge goes by the slot in
 * indices where it starts, so edge / 3 is its triangle, and None stands for no partner.
 */
namespace Lanternfell.Engine;

public sealed partial class NavMesh
{
    /// <summary>
    /// Only exactly equal corners become one, and they must come in threes. Triangles without area
    /// from above are dropped.
    /// </summary>
    static (Vector3[], int[]) Weld(IReadOnlyList<Vector3> corners)
    {
        Dictionary<Vector3, int> numbers = [];
        List<int> indices = [];
        for (var i = 0; i < corners.Count; i += 3)
        {
            var turn = Plan.Side(corners[i].FromAbove(), corners[i + 1].FromAbove(), corners[i + 2].FromAbove());
            if (turn == 0)
                continue;
            Add(corners[i]);
            Add(corners[turn > 0 ? i + 1 : i + 2]);
            Add(corners[turn > 0 ? i + 2 : i + 1]);
        }
        // Relies on the keys coming out in the order they were added, so that each stands at its
        // own number.
        return ([.. numbers.Keys], [.. indices]);

        void Add(Vector3 corner)
        {
            numbers.TryAdd(corner, numbers.Count);
            indices.Add(numbers[corner]);
        }
    }

    int[] PairEdges()
    {
        var pairs = new int[indices.Length];
        Array.Fill(pairs, None);
        Dictionary<(int, int), int> unpaired = [];
        for (var edge = 0; edge < indices.Length; edge++)
        {
            var (from, to) = (indices[edge], indices[Next(edge)]);
            // Triangles wound alike run along a shared edge in opposite directions. For 0 1 2 and
            // 2 1 3, edge 1 goes from 1 to 2 and edge 3 back, so they pair. What stays unpaired is
            // border.
            if (unpaired.Remove((to, from), out var twin))
                (pairs[edge], pairs[twin]) = (twin, edge);
            else
                unpaired[(from, to)] = edge;
        }
        return pairs;
    }

    int[] FindIslands()
    {
        var found = new int[indices.Length / 3];
        Array.Fill(found, None);
        Stack<int> pending = [];
        for (var first = 0; first < found.Length; first++)
        {
            pending.Push(first);
            while (pending.TryPop(out var triangle))
            {
                if (found[triangle] != None)
                    continue;
                // An island is named after its lowest triangle number, as the outer loop counts
                // upward.
                found[triangle] = first;
                for (var edge = triangle * 3; edge < triangle * 3 + 3; edge++)
                    if (twins[edge] != None)
                        pending.Push(twins[edge] / 3);
            }
        }
        return found;
    }

    /// <summary>For each corner that juts into the floor, the border edge that leaves it. Paths turn only there.</summary>
    int[] FindTurningEdges()
    {
        const double NearlyStraight = 1e-4;
        var found = new int[vertices.Length];
        Array.Fill(found, None);
        for (var edge = 0; edge < indices.Length; edge++)
        {
            if (twins[edge] != None)
                continue;
            // Circles the corner from the border edge that leaves it, triangle by triangle, to the
            // one that arrives.
            var last = edge;
            while (twins[Previous(last)] != None)
                last = twins[Previous(last)];
            var (before, after) = (Start(Previous(last)).FromAbove(), Start(Next(edge)).FromAbove());
            if (Plan.Side(before, Start(edge).FromAbove(), after) < NearlyStraight)
                found[indices[edge]] = edge;
        }
        return found;
    }

    /// <summary>
    /// Goes by the bounding box, so a triangle may be listed in a bucket that it doesn't touch. A
    /// box over 2 by 3 buckets is listed six times.
    /// </summary>
    void AddToBuckets(int triangle)
    {
        var (a, b, c) = (Start(triangle * 3), Start(triangle * 3 + 1), Start(triangle * 3 + 2));
        var (low, high) = (Bucket(Vector3.Min(a, Vector3.Min(b, c))), Bucket(Vector3.Max(a, Vector3.Max(b, c))));
        for (var x = low.X; x <= high.X; x++)
        for (var z = low.Z; z <= high.Z; z++)
        {
            if (!buckets.TryGetValue((x, z), out var triangles))
                buckets[(x, z)] = triangles = [];
            triangles.Add(triangle);
        }
    }
}
