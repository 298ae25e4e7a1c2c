using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Lanternfell.Desktop;

/// <summary>A mesh on the graphics card, with what the passes need to know about it.</summary>
sealed class GpuMesh : IDisposable
{
    readonly VertexArray array;

    /// <param name="shape">What was worked out from the mesh, whose vertices are sent and may then be overwritten.</param>
    public GpuMesh(GL gl, MeshShape shape)
    {
        (SeeThrough, Glows, Outlined) = (shape.SeeThrough, shape.Glows, shape.Outlined);
        (Fine, Coarse, BoneBounds) = (shape.Fine, shape.Coarse, shape.BoneBounds);
        array = new(gl, floats: [3, 2], halves: 3, bytes: 2);
        array.SetVertices(shape.Vertices, BufferUsageARB.StaticDraw);
    }

    public bool SeeThrough { get; }
    public bool Glows { get; }
    public bool Outlined { get; }
    public Facets Fine { get; }
    public Facets Coarse { get; }

    /// <summary>For each bone, the box in model space round the vertices that it moves.</summary>
    public List<Bounds> BoneBounds { get; }

    public void Draw(ReadOnlySpan<int> indices, DrawCounts counts)
    {
        array.SetIndices(indices, BufferUsageARB.StreamDraw);
        array.Draw(0, indices.Length, counts);
    }

    public void Dispose() => array.Dispose();
}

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
    }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(built.Vertices);
    public bool SeeThrough { get; }
    public bool Glows { get; }
    public bool Outlined { get; }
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
