using Silk.NET.OpenGL;

namespace Lanternfell.Desktop;

/// <summary>A mesh on the graphics card, with what the passes need to know about it.</summary>
sealed class GpuMesh : IDisposable
{
    readonly VertexArray array;

    public GpuMesh(GL gl, Mesh mesh)
    {
        mesh = mesh.Made();
        var vertices = new Packed[mesh.Vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var v = mesh.Vertices[i];
            vertices[i] = new(
                v.Position,
                v.Normal,
                v.Colour,
                v.Uv,
                new(v.Glow, v.Sway, v.Outline, v.Soft),
                new(v.Bone, v.SecondBone, v.Blend)
            );
            SeeThrough |= v.Colour.A < 1;
            Glows |= v.Glow > 0;
            Include(v.Bone, v.Position);
            if (v.Blend > 0)
                Include(v.SecondBone, v.Position);
        }

        // The outlined triangles follow the whole mesh once more, so that grass costs the outline pass nothing.
        List<int> indices = [.. mesh.Indices];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            if (Outline(i) + Outline(i + 1) + Outline(i + 2) > 0)
                indices.AddRange(mesh.Indices.Slice(i, 3));
        Surface = Cluster.Split(mesh.Vertices, mesh.Indices, first: 0);
        Outlined = Cluster.Split(mesh.Vertices, [.. indices], first: mesh.Indices.Length);

        array = new(gl, 3, 3, 4, 2, 4, 3);
        array.SetVertices<Packed>(vertices, BufferUsageARB.StaticDraw);
        array.SetIndices([.. indices]);

        float Outline(int corner) => mesh.Vertices[mesh.Indices[corner]].Outline;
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

    readonly record struct Packed(
        Vector3 Position,
        Vector3 Normal,
        Colour Colour,
        Vector2 Uv,
        Vector4 GlowSwayOutlineSoft,
        Vector3 BonesAndWeight
    );
}
