using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Lanternfell.Desktop;

/// <summary>A mesh on the graphics card, with what the passes need to know about it.</summary>
sealed class GpuMesh : IDisposable
{
    readonly VertexArray array;

    /// <param name="scratch">Shared by all meshes, since walking through scenery would otherwise litter the heap.</param>
    public GpuMesh(GL gl, Mesh mesh, MeshBuilder scratch)
    {
        mesh.WriteTo(scratch);
        ReadOnlySpan<Vertex> vertices = CollectionsMarshal.AsSpan(scratch.Vertices);
        foreach (ref readonly var vertex in vertices)
        {
            SeeThrough |= vertex.Colour.A < 1;
            Glows |= vertex.Glow > 0;
            Include(vertex.Bone, vertex.Position);
            if (vertex.Blend > 0)
                Include(vertex.SecondBone, vertex.Position);
        }

        // The outlined triangles follow the whole mesh once more, so that grass costs the outline pass nothing.
        var whole = scratch.Indices.Count;
        for (var i = 0; i < whole; i += 3)
        {
            var (a, b, c) = (scratch.Indices[i], scratch.Indices[i + 1], scratch.Indices[i + 2]);
            if (vertices[a].Outline + vertices[b].Outline + vertices[c].Outline > 0)
                scratch.Triangle(a, b, c);
        }
        var indices = CollectionsMarshal.AsSpan(scratch.Indices);
        Surface = Cluster.Split(vertices, indices[..whole], first: 0);
        Outlined = Cluster.Split(vertices, indices, first: whole);

        array = new(gl, floats: [3, 3, 4, 2, 4, 1], bytes: 2);
        array.SetVertices(vertices, BufferUsageARB.StaticDraw);
        array.SetIndices(indices);
    }

    public bool SeeThrough { get; }
    public bool Glows { get; }
    public Cluster[] Surface { get; }
    public Cluster[] Outlined { get; }

    /// <summary>For each bone, the box in model space round the vertices that it moves.</summary>
    public List<Bounds> BoneBounds { get; } = [];

    public void Draw(ReadOnlySpan<Cluster> clusters, DrawCounts counts) => array.Draw(clusters, counts);

    public void Dispose() => array.Dispose();

    void Include(int bone, Vector3 position)
    {
        while (BoneBounds.Count <= bone)
            BoneBounds.Add(Bounds.Empty);
        BoneBounds[bone] = BoneBounds[bone].With(position);
    }
}
