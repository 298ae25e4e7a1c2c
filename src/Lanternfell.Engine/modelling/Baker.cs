namespace Lanternfell.Engine;

/// <summary>Turns pieces of one figure into meshes.</summary>
sealed class Baker(Skeleton skeleton, List<Piece> all)
{
    readonly float top = all.Select(piece => piece.Bounds.Max.Y).Append(0.01f).Max();

    /// <param name="bones">The skeleton's number for each bone of the mesh.</param>
    public Mesh Bake(IEnumerable<Piece> pieces, int[] bones) => Join(pieces.Select(piece => Bake(piece, bones)));

    /// <summary>One piece's vertices and triangles, which take less room than its surface, to be joined later.</summary>
    public BakedPiece Bake(Piece piece, int[] bones)
    {
        var indices = new int[3 * piece.Surface.Triangles.Count];
        var at = 0;
        foreach (var (a, b, c) in piece.Surface.Triangles)
            (indices[at++], indices[at++], indices[at++]) = (a, b, c);
        return new(
            [.. piece.Surface.Points.Select(point => VertexOf(point, piece.Style, bones))],
            indices,
            piece.Style.Feature
        );
    }

    public static Mesh Join(IEnumerable<BakedPiece> pieces)
    {
        var builder = new MeshBuilder();
        foreach (var (vertices, indices, _) in pieces)
        {
            var first = builder.Vertices.Count;
            builder.Vertices.AddRange(vertices);
            foreach (var index in indices)
                builder.Indices.Add(first + index);
        }
        return builder.BuildWithCoarse();
    }

    Vertex VertexOf(SurfacePoint point, PartStyle style, int[] bones)
    {
        var vertex = new Vertex(point.Position * skeleton.Size, point.Normal, point.Colour)
        {
            Uv = point.Uv,
            Glow = style.Glow,
            Soft = style.Soft,
            Sway = style.Sway * MathF.Max(0, point.Position.Y / top),
            Outline = style.Outline,
        };
        if (bones.Length == 0)
            return vertex;
        var (first, second, blend) = skeleton.Weigh(style.Bones, point.Position);
        return vertex with
        {
            Bone = (byte)Array.IndexOf(bones, first),
            SecondBone = (byte)Array.IndexOf(bones, second),
            Blend = blend,
        };
    }
}

/// <param name="Feature">Shown only with the expressions that name it; with none, always.</param>
sealed record BakedPiece(Vertex[] Vertices, int[] Indices, string? Feature)
{
    public bool ShowsWith(string[] features) => Feature is null || features.Contains(Feature);
}
