using Raylib_cs;

namespace Lanternfell.Desktop;

/// <summary>Sends textured rectangles to the GPU. Masks and fills cut the shapes here, so they cost no extra draw.</summary>
sealed class UiBatch
{
    const int MostCorners = 32;

    /// <summary>Lines in window pixels; what is kept has a positive dot product with (x, y, 1).</summary>
    readonly List<Vector3> cuts = [];

    /// <summary>From the units of the object being drawn to window pixels.</summary>
    public Matrix3x2 Transform;

    public int Cuts => cuts.Count;

    /// <summary>Until undone, keeps only what lies on the side of the point that the direction shows.</summary>
    public void Cut(Vector2 point, Vector2 keep)
    {
        var along = Vector2.TransformNormal(new(keep.Y, -keep.X), Transform);
        var normal = new Vector2(-along.Y, along.X) * MathF.Sign(Transform.GetDeterminant());
        cuts.Add(new(normal, -Vector2.Dot(normal, Vector2.Transform(point, Transform))));
    }

    public void CutTo(Area area)
    {
        Cut(area.Min, Vector2.UnitX);
        Cut(area.Min, Vector2.UnitY);
        Cut(area.Max, -Vector2.UnitX);
        Cut(area.Max, -Vector2.UnitY);
    }

    public void UndoCuts(int keep) => cuts.RemoveRange(keep, cuts.Count - keep);

    /// <summary>The colour is premultiplied, so an alpha of 0 adds light.</summary>
    public void Draw(Area area, Patch patch, Vector4 colour)
    {
        Span<Vector4> shape = stackalloc Vector4[MostCorners];
        Span<Vector4> spare = stackalloc Vector4[MostCorners];
        shape[0] = Corner(area.Min.X, area.Max.Y, patch.TopLeft.X, patch.TopLeft.Y);
        shape[1] = Corner(area.Min.X, area.Min.Y, patch.TopLeft.X, patch.BottomRight.Y);
        shape[2] = Corner(area.Max.X, area.Min.Y, patch.BottomRight.X, patch.BottomRight.Y);
        shape[3] = Corner(area.Max.X, area.Max.Y, patch.BottomRight.X, patch.TopLeft.Y);
        var corners = 4;
        foreach (var cut in cuts)
        {
            corners = Clip(shape[..corners], cut, spare);
            spare[..corners].CopyTo(shape);
        }

        Rlgl.SetTexture(patch.Texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(colour.X, colour.Y, colour.Z, colour.W);
        for (var i = 1; i < corners - 1; i += 2)
        {
            Send(shape[0]);
            Send(shape[i]);
            Send(shape[i + 1]);
            Send(shape[Math.Min(i + 2, corners - 1)]);
        }
        Rlgl.End();
    }

    Vector4 Corner(float x, float y, float u, float v) => new(Vector2.Transform(new(x, y), Transform), u, v);

    static int Clip(ReadOnlySpan<Vector4> shape, Vector3 cut, Span<Vector4> kept)
    {
        var count = 0;
        for (var i = 0; i < shape.Length; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % shape.Length]);
            var (fromSide, toSide) = (Side(from, cut), Side(to, cut));
            if (fromSide >= 0)
                kept[count++] = from;
            if (fromSide >= 0 != toSide >= 0)
                kept[count++] = Vector4.Lerp(from, to, fromSide / (fromSide - toSide));
        }
        return count;
    }

    static float Side(Vector4 corner, Vector3 cut) => corner.X * cut.X + corner.Y * cut.Y + cut.Z;

    static void Send(Vector4 corner)
    {
        Rlgl.TexCoord2f(corner.Z, corner.W);
        Rlgl.Vertex2f(corner.X, corner.Y);
    }
}
