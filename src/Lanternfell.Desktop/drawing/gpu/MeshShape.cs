using System.Runtime.InteropServices;

namespace Lanternfell.Desktop;

/// <summary>What a mesh's triangles tell before it is sent to the card. Any thread may work it out.</summary>
sealed class MeshShape
{
    readonly MeshBuilder built;

    /// <param name="scratch">Holds the vertices until they are sent; it may be shared by meshes sent one by one.</param>
    public MeshShape(Mesh mesh, MeshBuilder scratch)
    {
        mesh.WriteTo(built = scratch);
        foreach (ref readonly var vertex in Vertices)
        {
            SeeThrough |= vertex.Colour.A < 1;
            Glows |= vertex.Glow > 0;
            Outlined |= vertex.Outline > 0;
            Include(vertex.Bone, vertex.Position);
            if (vertex.Blend > 0)
                Include(vertex.SecondBone, vertex.Position);
        }
        Fine = new(Vertices, CollectionsMarshal.AsSpan(scratch.Indices));
        var worthwhile = scratch.CoarseIndices.Count > 0 && scratch.CoarseIndices.Count < 0.9 * scratch.Indices.Count;
        Coarse = worthwhile ? new(Vertices, CollectionsMarshal.AsSpan(scratch.CoarseIndices)) : Fine;
        // Either may be drawn.
        foreach (var facet in Fine.All.Concat(Coarse.All))
            LongestEdge = MathF.Max(LongestEdge, facet.LongestEdge(Vertices));
    }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(built.Vertices);
    public bool SeeThrough { get; }
    public bool Glows { get; }
    public bool Outlined { get; }

    /// <summary>In the mesh's own units, of either fineness.</summary>
    public float LongestEdge { get; }
    public Facets Fine { get; }
    public Facets Coarse { get; }
    public List<Bounds> BoneBounds { get; } = [];

    void Include(int bone, Vector3 position)
    {
        while (BoneBounds.Count <= bone)
            BoneBounds.Add(Bounds.Empty);
        BoneBounds[bone] = BoneBounds[bone].With(position);
    }
}
