using Silk.NET.OpenGL;

namespace Lanternfell.Desktop;

/// <summary>A mesh on the graphics card, with what the passes need to know about it.</summary>
sealed class GpuMesh : IDisposable
{
    readonly VertexArray array;

    /// <param name="shape">What was worked out from the mesh, whose vertices are sent and may then be overwritten.</param>
    public GpuMesh(GL gl, MeshShape shape)
    {
        (SeeThrough, Glows, Outlined, LongestEdge) = (shape.SeeThrough, shape.Glows, shape.Outlined, shape.LongestEdge);
        (Fine, Coarse, BoneBounds) = (shape.Fine, shape.Coarse, shape.BoneBounds);
        array = new(gl, floats: [3, 2], halves: 3, bytes: 2);
        array.SetVertices(shape.Vertices, BufferUsageARB.StaticDraw);
    }

    public bool SeeThrough { get; }
    public bool Glows { get; }
    public bool Outlined { get; }

    /// <summary>In the mesh's own units.</summary>
    public float LongestEdge { get; }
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
