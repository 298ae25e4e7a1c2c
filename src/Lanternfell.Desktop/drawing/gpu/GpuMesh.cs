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
            Outlined |= vertex.Outline > 0;
            Include(vertex.Bone, vertex.Position);
            if (vertex.Blend > 0)
                Include(vertex.SecondBone, vertex.Position);
        }

        Fine = new(vertices, CollectionsMarshal.AsSpan(scratch.Indices));
        var worthwhile = scratch.CoarseIndices.Count > 0 && scratch.CoarseIndices.Count < 0.9 * scratch.Indices.Count;
        Coarse = worthwhile ? new(vertices, CollectionsMarshal.AsSpan(scratch.CoarseIndices)) : Fine;

        array = new(gl, floats: [3, 2], halves: 3, bytes: 2);
        array.SetVertices(vertices, BufferUsageARB.StaticDraw);
    }

    public bool SeeThrough { get; }
    public bool Glows { get; }
    public bool Outlined { get; }
    public Facets Fine { get; }
    public Facets Coarse { get; }

    /// <summary>For each bone, the box in model space round the vertices that it moves.</summary>
    public List<Bounds> BoneBounds { get; } = [];

    public void Draw(ReadOnlySpan<int> indices, DrawCounts counts)
    {
        array.SetIndices(indices, BufferUsageARB.StreamDraw);
        array.Draw(0, indices.Length, counts);
    }

    public void Dispose() => array.Dispose();

    void Include(int bone, Vector3 position)
    {
        while (BoneBounds.Count <= bone)
            BoneBounds.Add(Bounds.Empty);
        BoneBounds[bone] = BoneBounds[bone].With(position);
    }
}
