namespace Lanternfell.Desktop;

/// <summary>A run of a mesh's indices whose triangles lie close together, so that it can be left out when unseen.</summary>
readonly record struct Cluster(int First, int Count, Bounds Bounds)
{
    const int FewestIndices = 3 * 16;
    const int MostIndices = 3 * 256;
    const float Widest = 1.6f;

    public static Cluster[] Split(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int first)
    {
        List<Cluster> clusters = [];
        var open = new Cluster(first, 0, Bounds.Empty);
        for (var i = first; i < indices.Length; i += 3)
        {
            var triangle = Bounds
                .Empty.With(vertices[indices[i]].Position)
                .With(vertices[indices[i + 1]].Position)
                .With(vertices[indices[i + 2]].Position);
            var grown = open.Bounds.With(triangle);
            var sprawls = Math.Max(grown.Size.X, grown.Size.Z) > Widest && grown != open.Bounds;
            if (open.Count >= MostIndices || (open.Count >= FewestIndices && sprawls))
            {
                clusters.Add(open);
                (open, grown) = (new(i, 0, default), triangle);
            }
            open = open with { Count = open.Count + 3, Bounds = grown };
        }
        return open.Count > 0 ? [.. clusters, open] : [.. clusters];
    }
}
