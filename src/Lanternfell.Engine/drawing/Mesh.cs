namespace Lanternfell.Engine;

/// <summary>Triangles that never change. For corners a, b, c the front faces along Cross(b - a, c - a).</summary>
/// <param name="coarse">Fewer triangles over the same vertices, for when it is seen small.</param>
public sealed class Mesh(Vertex[] vertices, int[] indices, int[]? coarse = null)
{
    readonly IndexList corners = new(indices, vertices.Length);
    readonly IndexList? coarseCorners = coarse is null ? null : new(coarse, vertices.Length);

    /// <summary>About how far the coarse triangles stray from the shape.</summary>
    public const float CoarseError = 0.016f;

    readonly Action<MeshBuilder>? recipe;

    /// <summary>A mesh that holds only how it is made, for scenery, which is far smaller as a list of props.</summary>
    public Mesh(Bounds bounds, int triangles, Action<MeshBuilder> recipe)
        : this([], []) => (Bounds, Triangles, this.recipe) = (bounds, triangles, recipe);

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public IndexList Indices => corners;
    public IndexList CoarseIndices => coarseCorners ?? corners;
    public int Triangles { get; } = indices.Length / 3;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.With(vertex.Position));

    /// <summary>Puts its triangles, or those that its recipe makes, in place of all that the builder holds.</summary>
    public void WriteTo(MeshBuilder builder)
    {
        builder.Vertices.Clear();
        builder.Indices.Clear();
        builder.CoarseIndices.Clear();
        builder.Vertices.AddRange(vertices);
        corners.AddTo(builder.Indices);
        coarseCorners?.AddTo(builder.CoarseIndices);
        recipe?.Invoke(builder);
    }
}
