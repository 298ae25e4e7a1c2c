/*
 * Cuts a mesh's facets, in the order they come, into runs whose boxes stay small across X and Z,
 * so that each run can be tested and skipped whole.
 */
namespace Lanternfell.Desktop;

/// <summary>A run of a mesh's triangles that lie close together, so that it can be left out when unseen.</summary>
readonly record struct Cluster(int First, int Count, Bounds Bounds)
{
    const int Fewest = 16;
    const int Most = 256;
    const float Widest = 1;

    public static Cluster[] Split(ReadOnlySpan<Vertex> vertices, Facet[] facets)
    {
        List<Cluster> clusters = [];
        var open = new Cluster(0, 0, Bounds.Empty);
        for (var i = 0; i < facets.Length; i++)
        {
            var triangle = Bounds
                .Empty.With(vertices[facets[i].A].Position)
                .With(vertices[facets[i].B].Position)
                .With(vertices[facets[i].C].Position);
            var grown = open.Bounds.With(triangle);
            // Height does not count, and a triangle that lies within the box never splits the run,
            // however wide the box already is.
            var sprawls = Math.Max(grown.Size.X, grown.Size.Z) > Widest && grown != open.Bounds;
            // After 16 triangles 0.9 wide, one that widens the box to 1.2 starts the next run;
            // after 15 it still joins.
            if (open.Count >= Most || (open.Count >= Fewest && sprawls))
            {
                clusters.Add(open);
                (open, grown) = (new(i, 0, default), triangle);
            }
            open = open with { Count = open.Count + 1, Bounds = grown };
        }
        return open.Count > 0 ? [.. clusters, open] : [.. clusters];
    }
}
