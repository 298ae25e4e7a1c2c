/*
 * Clips polygons where inside falls to zero and gathers them in Mesh: Add keeps the inner nodes,
 * puts a vertex on each edge that crosses, and fans triangles over the corners.
 */
namespace Lanternfell.Engine;

/// <summary>Collects triangles between lattice nodes, cut off where their level ends.</summary>
sealed class TileBuilder(Func<int, Vertex> vertexAt, float[] inside)
{
    readonly Dictionary<int, int> numbers = [];

    public MeshBuilder Mesh { get; } = new();

    public void Add(params ReadOnlySpan<int> nodes)
    {
        // Enough for a triangle, which is cut to at most two nodes and two edge points; a quad
        // with one node outside would need five.
        Span<int> corners = stackalloc int[4];
        var count = 0;
        for (var i = 0; i < nodes.Length; i++)
        {
            var (from, to) = (nodes[i], nodes[(i + 1) % nodes.Length]);
            if (inside[from] > 0)
                corners[count++] = NumberOf(from);
            if (inside[from] > 0 != inside[to] > 0)
                corners[count++] = Mesh.Add(AtEdge(Math.Min(from, to), Math.Max(from, to)));
        }
        for (var i = 2; i < count; i++)
            Mesh.Triangle(corners[0], corners[i - 1], corners[i]);
    }

    int NumberOf(int node) =>
        numbers.TryGetValue(node, out var number) ? number : numbers[node] = Mesh.Add(vertexAt(node));

    Vertex AtEdge(int from, int to)
    {
        // Depths of 0.3 and -0.1 give a share of 0.75.
        var (a, b, share) = (vertexAt(from), vertexAt(to), inside[from] / (inside[from] - inside[to]));
        return new(Vector3.Lerp(a.Position, b.Position, share), a.Normal, Colour.Lerp(a.Colour, b.Colour, share))
        {
            Uv = Vector2.Lerp(a.Uv, b.Uv, share),
        };
    }
}
