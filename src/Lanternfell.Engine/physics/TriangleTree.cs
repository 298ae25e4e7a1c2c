/*
 * Copies a mesh's triangles and answers ray casts against them. The constructor has AddNode split
 * them recursively, reordering the array so that each node owns one unbroken range, and lists
 * every parent before its children. Cast can therefore walk the list forwards without a stack,
 * stepping into a node or jumping past it. Later changes to the mesh do not reach the tree.
 */
namespace Lanternfell.Engine;

/// <summary>Triangles in a tree of bounding boxes, so that a ray tests only a handful of them.</summary>
sealed class TriangleTree
{
    const int LeafSize = 4;
    const float Padding = 1e-3f;

    readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C);

    /// <summary>Its children follow it directly; <c>Next</c> is the first node after all of them.</summary>
    readonly record struct Node(Vector3 Min, Vector3 Max, int First, int Count, int Next);

    readonly Triangle[] triangles;
    readonly List<Node> nodes = [];

    public TriangleTree(Mesh mesh)
    {
        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
        triangles = new Triangle[mesh.Triangles];
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = new(Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2));
        // An empty mesh gets no nodes, so Cast returns Miss.
        if (triangles.Length > 0)
            AddNode(0, triangles.Length, new float[triangles.Length]);
    }

    /// <summary>The distance to the nearest triangle, in lengths of the direction.</summary>
    public float Cast(Vector3 from, Vector3 along)
    {
        var inverse = Vector3.One / along;
        var nearest = RayCasts.Miss;
        for (var index = 0; index < nodes.Count; )
        {
            var node = nodes[index];
            // A missed box is infinitely far, so this one test skips it as well as boxes that
            // begin no nearer than the best hit.
            if (RayCasts.Box(from, inverse, node.Min, node.Max) >= nearest)
            {
                index = node.Next;
                continue;
            }
            if (node.Count <= LeafSize)
                foreach (var (a, b, c) in triangles.AsSpan(node.First, node.Count))
                    nearest = MathF.Min(nearest, RayCasts.Triangle(from, along, a, b, c));
            // Leads to the first child, or from a leaf to the node after it.
            index++;
        }
        return nearest;
    }

    void AddNode(int first, int count, float[] sortKeys)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var (a, b, c) in triangles.AsSpan(first, count))
        {
            min = Vector3.Min(Vector3.Min(min, a), Vector3.Min(b, c));
            max = Vector3.Max(Vector3.Max(max, a), Vector3.Max(b, c));
        }

        var index = nodes.Count;
        // Holds the parent's place ahead of its children; Next is known only once they are added.
        nodes.Add(default);
        if (count > LeafSize)
        {
            var axis = LongestAxis(max - min);
            // The sum of the corners is three times the centre, which sorts the same.
            for (var i = first; i < first + count; i++)
                sortKeys[i] = (triangles[i].A + triangles[i].B + triangles[i].C)[axis];
            Array.Sort(sortKeys, triangles, first, count);
            // Halving by count ends even when all keys are equal: 10 triangles become 5 and 5,
            // then 2 and 3 each.
            AddNode(first, count / 2, sortKeys);
            AddNode(first + count / 2, count - count / 2, sortKeys);
        }
        // Padding gives flat triangles a box with some thickness.
        nodes[index] = new(min - new Vector3(Padding), max + new Vector3(Padding), first, count, nodes.Count);
    }

    static int LongestAxis(Vector3 size) =>
        size.X >= size.Y && size.X >= size.Z ? 0
        : size.Y >= size.Z ? 1
        : 2;
}
