namespace Lanternfell.Engine;

/// <summary>The renderer sends these to the graphics card as they are, so the order of the members matters.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour)
{
    public Vector2 Uv { get; set; }

    /// <summary>0 is lit by the scene; 1 shines by itself.</summary>
    public float Glow { get; set; }

    /// <summary>How much the wind moves it; 1 is the tip of a tall grass.</summary>
    public float Sway { get; set; }

    /// <summary>The share of the material's outline width; 0 has none.</summary>
    public float Outline { get; set; } = 1;

    /// <summary>How far shade is lifted from it, 0 to 1: a hard shadow across a face looks like a beard.</summary>
    public float Soft { get; set; }

    /// <summary>The second bone's share.</summary>
    public float Blend { get; set; }

    /// <summary>Indices into <see cref="MeshView.Bones"/>.</summary>
    public byte Bone { get; set; }
    public byte SecondBone { get; set; }
}

/// <summary>Triangles that never change. For corners a, b, c the front faces along Cross(b - a, c - a).</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    readonly Action<MeshBuilder>? recipe;

    /// <summary>A mesh that holds only how it is made, for scenery, which is far smaller as a list of props.</summary>
    public Mesh(Bounds bounds, int triangles, Action<MeshBuilder> recipe)
        : this([], []) => (Bounds, Triangles, this.recipe) = (bounds, triangles, recipe);

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int Triangles { get; } = indices.Length / 3;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.With(vertex.Position));

    /// <summary>Puts its triangles, or those that its recipe makes, in place of all that the builder holds.</summary>
    public void WriteTo(MeshBuilder builder)
    {
        builder.Vertices.Clear();
        builder.Indices.Clear();
        builder.Vertices.AddRange(vertices);
        builder.Indices.AddRange(indices);
        recipe?.Invoke(builder);
    }
}
