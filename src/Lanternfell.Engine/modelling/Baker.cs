namespace Lanternfell.Engine;

/// <summary>Turns pieces of one figure into meshes.</summary>
sealed class Baker(Skeleton skeleton, List<Piece> all)
{
    readonly float top = all.Select(piece => piece.Bounds.Max.Y).Append(0.01f).Max();

    /// <param name="bones">The skeleton's number for each bone of the mesh.</param>
    public Mesh Bake(IEnumerable<Piece> pieces, int[] bones)
    {
        var builder = new MeshBuilder();
        foreach (var piece in pieces)
        {
            var first = builder.Vertices.Count;
            foreach (var point in piece.Surface.Points)
                builder.Add(VertexOf(point, piece.Style, bones));
            foreach (var (a, b, c) in piece.Surface.Triangles)
                builder.Triangle(first + a, first + b, first + c);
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
