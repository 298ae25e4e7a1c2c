namespace Lanternfell.Engine;

/// <summary>Collects triangles for a <see cref="Mesh"/>.</summary>
public sealed class MeshBuilder
{
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    /// <summary>Those of the whole meshes that were added.</summary>
    public List<int> CoarseIndices { get; } = [];

    public int Add(Vertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c) => Indices.AddRange(a, b, c);

    public void Quad(int a, int b, int c, int d) => Indices.AddRange(a, b, c, a, c, d);

    /// <summary>A convex outline of so many corners, added in order from the first.</summary>
    public void Fan(int first, int corners)
    {
        for (var i = 2; i < corners; i++)
            Triangle(first, first + i - 1, first + i);
    }

    /// <summary>Adds a whole mesh in a pose; a mirroring pose keeps the fronts outward.</summary>
    public void Add(Mesh mesh, in Matrix4x4 pose)
    {
        var first = Vertices.Count;
        Matrix4x4.Invert(pose, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (var vertex in mesh.Vertices)
        {
            var normal = Vector3.TransformNormal(vertex.Normal, forNormals).Direction();
            Vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, pose), Normal = normal });
        }
        var (second, third) = pose.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        Append(mesh.Indices, Indices);
        Append(mesh.CoarseIndices, CoarseIndices);

        void Append(IndexList corners, List<int> to)
        {
            for (var i = 0; i < corners.Length; i += 3)
                to.AddRange(first + corners[i], first + corners[i + second], first + corners[i + third]);
        }
    }

    public Mesh Build() => new([.. Vertices], [.. Indices]);

    /// <summary>Empties it, and lets go of the room that it had grown.</summary>
    public void LetGo()
    {
        Vertices.Clear();
        Indices.Clear();
        CoarseIndices.Clear();
        (Vertices.Capacity, Indices.Capacity, CoarseIndices.Capacity) = (0, 0, 0);
    }

    /// <summary>A mesh that has coarse triangles too.</summary>
    internal Mesh BuildWithCoarse()
    {
        var (vertices, indices) = (Vertices.ToArray(), Indices.ToArray());
        return new(vertices, indices, Coarsener.Of(vertices, indices));
    }
}
