namespace Lanternfell.Desktop;

/// <summary>A flat mesh has no hull to swell into an outline, so it gets a strip along its open edges.</summary>
static class Border
{
    /// <summary>The strip has no width: the outline shader moves its outer side out.</summary>
    public static Mesh Round(Mesh mesh)
    {
        HashSet<(Vector3 From, Vector3 To)> edges = [];
        for (var i = 0; i < mesh.Indices.Length; i++)
            edges.Add((PositionAt(i), PositionAt(i % 3 == 2 ? i - 2 : i + 1)));

        var strip = new MeshBuilder();
        var face = Vector3.Cross(PositionAt(1) - PositionAt(0), PositionAt(2) - PositionAt(0));
        foreach (var (from, to) in edges.Where(edge => !edges.Contains((edge.To, edge.From))))
        {
            var (along, outward) = ((to - from).Direction(), Vector3.Cross(to - from, face).Direction());
            // The outer corners lean past the ends, which closes the gaps where edges meet.
            strip.Quad(
                Add(from, outward, 0),
                Add(from, outward - along / 2, 1),
                Add(to, outward + along / 2, 1),
                Add(to, outward, 0)
            );
        }
        return strip.Build();

        Vector3 PositionAt(int corner) => mesh.Vertices[mesh.Indices[corner]].Position;

        int Add(Vector3 at, Vector3 normal, float outline) =>
            strip.Add(new(at, normal, Colour.White) { Outline = outline });
    }
}
