using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Lanternfell.Engine;

/// <summary>
/// Grass and flowers as pictures on cards that turn to face the eye: two triangles for a tuft in place of ten or a
/// clump of daisies in place of sixty. Each kind is painted from its own triangles as the cameras see it from above, so
/// the card shows what the model would.
/// </summary>
sealed class PlantCards : FlatPicture
{
    /// <summary>Only what is low and has no outline: a tall flower would be seen to turn with the camera.</summary>
    public const float Tallest = 1.2f;

    const int Width = 1024;
    const float PixelsPerUnit = 170;
    const int Gap = 3;
    const int Supersample = 2;

    /// <summary>Each kind is painted turned three ways, and each of those may be shown mirrored.</summary>
    static readonly float[] Turns = [0, 120, 240];

    /// <summary>
    /// How far down they are seen when painted: a little steeper than the field camera looks, toward the battle's
    /// look, so that flat leaves keep their size in the field and flowers' heads are not seen edge on in battle.
    /// </summary>
    const float PaintedPitch = 40;

    /// <summary>The way the painter looks, and what is up in the picture.</summary>
    static readonly Vector3 Ahead = new(
        0,
        -MathF.Sin(PaintedPitch * MathF.PI / 180),
        MathF.Cos(PaintedPitch * MathF.PI / 180)
    );
    static readonly Vector3 Up = new(0, Ahead.Z, -Ahead.Y);

    /// <summary>
    /// The looks painted at their natural size, by the turn, kept with the model that they were painted from and let go
    /// with it.
    /// </summary>
    static readonly ConditionalWeakTable<Mesh, ConcurrentDictionary<float, Lazy<SKBitmap>>> Painted = [];

    readonly List<Look> looks = [];
    readonly Dictionary<Prop, int> firstLook = [];
    readonly int height;

    /// <param name="Cell">In pixels of the picture.</param>
    /// <param name="Low">The card's lower left corner in units from the root, which is where it is in the picture.</param>
    /// <param name="Outline">The card's shape, in shares of its cell, as <see cref="CardOutline"/> makes it.</param>
    readonly record struct Look(Prop Prop, float Turn, SKRectI Cell, Vector2 Low, Vector2 High, Vector2[] Outline);

    /// <summary>How far, in pixels of the picture, its smoothing may spread what is painted beyond the triangles.</summary>
    const float Spread = 2.5f;

    public PlantCards(IEnumerable<Prop> kinds)
    {
        var (x, y, row) = (Gap, Gap, 0);
        foreach (var prop in kinds.Distinct())
        {
            firstLook[prop] = looks.Count;
            foreach (var turn in Turns)
            {
                var (low, high) = Extent(prop, turn);
                var size = (high - low) * PixelsPerUnit;
                var (w, h) = ((int)MathF.Ceiling(size.X) + 1, (int)MathF.Ceiling(size.Y) + 1);
                if (x + w + Gap > Width)
                    (x, y, row) = (Gap, y + row + Gap, 0);
                var outline = CardOutline.Around(
                    CardOutline.Painted(prop.Mesh!, turn, Up, low, high, PixelsPerUnit),
                    new(w, h),
                    Spread
                );
                looks.Add(new(prop, turn, SKRectI.Create(x, y, w, h), low, high, outline));
                (x, row) = (x + w + Gap, Math.Max(row, h));
            }
        }
        height = y + row + Gap;
    }

    public override Vector2 Size => new(Width, height);

    /// <summary>Whether a prop at this size may be drawn as a card.</summary>
    public static bool Suits(Prop prop, float size) =>
        prop.Mesh is { } mesh && mesh.Bounds.Max.Y * size <= Tallest && !HasOutline(mesh);

    public static bool HasOutline(Mesh mesh)
    {
        foreach (var vertex in mesh.Vertices)
            if (vertex.Outline > 0)
                return true;
        return false;
    }

    /// <summary>
    /// Adds the card of one plant. Its corners lie flat round the root, and each carries in its normal where it lies on
    /// the card and how far below the root the card reaches; the renderer stands the card up facing the eye.
    /// </summary>
    public void AddTo(MeshBuilder builder, PlacedProp placed)
    {
        var size = placed.Pose.Y.Length();
        var yaw = Space.YawOf(Vector3.TransformNormal(Vector3.UnitZ, placed.Pose));
        var turn = ((yaw % 360) + 360) % 360;
        var pick = (int)(turn / (360f / Turns.Length)) % Turns.Length;
        var look = looks[firstLook[placed.Prop] + pick];
        // Chosen by a finer share of the turn, so that neighbours of one look are not all mirrored alike.
        var mirrored = (int)(turn * 7) % 2 == 1;
        var (root, sway) = (placed.Pose.Translation, Most(placed.Prop.Mesh!, vertex => vertex.Sway));
        var (u0, u1) = ((float)look.Cell.Left / Width, (float)look.Cell.Right / Width);
        var (v0, v1) = ((float)look.Cell.Top / height, (float)look.Cell.Bottom / height);
        var (width, tall) = (look.High.X - look.Low.X, look.High.Y - look.Low.Y);
        var first = builder.Vertices.Count;
        var count = look.Outline.Length;
        for (var i = 0; i < count; i++)
        {
            // Mirrored, the picture runs the other way across the card, and so does its outline.
            var share = look.Outline[mirrored ? count - 1 - i : i];
            var (across, up) = (share.X, share.Y);
            var corner = Halved(
                new Vector2(look.Low.X + (mirrored ? 1 - across : across) * width, look.Low.Y + up * tall) * size
            );
            builder.Add(
                new Vertex(root + FlatOffset(corner), new(corner, look.Low.Y * size), Colour.White)
                {
                    Uv = new(float.Lerp(u0, u1, across), float.Lerp(v1, v0, up)),
                    Sway = up * sway,
                    Outline = 0,
                }
            );
        }
        builder.Fan(first, count);
    }

    /// <summary>As the vertex keeps it in its normal, so that the renderer finds the root exactly.</summary>
    internal static Vector2 Halved(Vector2 corner) => new((float)(Half)corner.X, (float)(Half)corner.Y);

    /// <summary>
    /// Where a corner lies while the card is flat. Deeper than it is tall, so that its clusters are never thought out
    /// of sight while the top of the standing card is in it; the vertex shader takes the same away again.
    /// </summary>
    public static Vector3 FlatOffset(Vector2 corner) => new(corner.X, 0, corner.Y * 1.7f);

    public override SKBitmap Rasterise(int width, int height, Range? rows = null)
    {
        var (top, count) = (rows ?? Range.All).GetOffsetAndLength(height);
        var scale = new Vector2((float)width / Width, (float)height / this.height);
        var natural = width == Width && height == this.height;
        var cells = new SKBitmap?[looks.Count];
        // Each look on a core of its own; at its natural size it is kept for every place where its kind grows.
        Parallel.For(0, looks.Count, i => cells[i] = natural ? Kept(looks[i]) : Paint(looks[i], scale));
        var whole = new SKBitmap(width, count, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(whole))
        {
            canvas.Clear(SKColors.Transparent);
            for (var i = 0; i < looks.Count; i++)
            {
                var cell = looks[i].Cell;
                using var image = SKImage.FromBitmap(cells[i]);
                canvas.DrawImage(image, cell.Left * scale.X, cell.Top * scale.Y - top, SKSamplingOptions.Default);
                if (!natural)
                    cells[i]!.Dispose();
            }
        }
        return whole;
    }

    static SKBitmap Kept(Look look) =>
        Painted.GetValue(look.Prop.Mesh!, _ => []).GetOrAdd(look.Turn, _ => new(() => Paint(look, Vector2.One))).Value;

    /// <summary>Its triangles, from the furthest, as seen from above: lit like the ground, as in the field.</summary>
    static SKBitmap Paint(Look look, Vector2 scale)
    {
        var size = new SKSizeI(
            Math.Max((int)MathF.Ceiling(look.Cell.Width * scale.X), 1),
            Math.Max((int)MathF.Ceiling(look.Cell.Height * scale.Y), 1)
        );
        using var large = new SKBitmap(
            size.Width * Supersample,
            size.Height * Supersample,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using (var canvas = new SKCanvas(large))
        {
            canvas.Clear(SKColors.Transparent);
            Paint(canvas, look, scale * Supersample);
        }
        var cell = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        large.ScalePixels(cell, new SKSamplingOptions(SKCubicResampler.Mitchell));
        return cell;
    }

    /// <summary>Its triangles on a canvas as large as its cell, at this many pixels for each of the picture's.</summary>
    static void Paint(SKCanvas canvas, Look look, Vector2 scale)
    {
        var mesh = look.Prop.Mesh!;
        var vertices = mesh.Vertices;
        var indices = mesh.Indices.ToArray();
        var turn = Space.Turn(0, look.Turn, 0);
        var points = new SKPoint[vertices.Length];
        var depths = new float[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var at = vertices[i].Position.Turned(turn);
            var onCard = new Vector2(at.X - look.Low.X, look.High.Y - Vector3.Dot(at, Up));
            var pixel = onCard * PixelsPerUnit * scale;
            (points[i], depths[i]) = (new(pixel.X, pixel.Y), Vector3.Dot(at, Ahead));
        }
        var triangles = Enumerable.Range(0, indices.Length / 3).ToArray();
        var far = Array.ConvertAll(
            triangles,
            t => -(depths[indices[3 * t]] + depths[indices[3 * t + 1]] + depths[indices[3 * t + 2]])
        );
        Array.Sort(far, triangles);
        var (corners, colours) = (new SKPoint[3 * triangles.Length], new SKColor[3 * triangles.Length]);
        for (var t = 0; t < triangles.Length; t++)
        for (var k = 0; k < 3; k++)
        {
            var vertex = indices[3 * triangles[t] + k];
            var (r, g, b, _) = vertices[vertex].Colour;
            corners[3 * t + k] = points[vertex];
            colours[3 * t + k] = new(
                (byte)(255 * Math.Clamp(r, 0, 1)),
                (byte)(255 * Math.Clamp(g, 0, 1)),
                (byte)(255 * Math.Clamp(b, 0, 1))
            );
        }
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawVertices(SKVertexMode.Triangles, corners, null, colours, SKBlendMode.Dst, null, paint);
    }

    static (Vector2 Low, Vector2 High) Extent(Prop prop, float yaw)
    {
        var turn = Space.Turn(0, yaw, 0);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in prop.Mesh!.Vertices)
        {
            var at = vertex.Position.Turned(turn);
            var onCard = new Vector2(at.X, Vector3.Dot(at, Up));
            (low, high) = (Vector2.Min(low, onCard), Vector2.Max(high, onCard));
        }
        // Wide enough both ways to be mirrored about its root.
        var side = Math.Max(-low.X, high.X);
        return (new(-side, low.Y), new(side, high.Y));
    }

    /// <summary>The most that any corner of the mesh has of something.</summary>
    internal static float Most(Mesh mesh, Func<Vertex, float> of)
    {
        var most = 0f;
        foreach (var vertex in mesh.Vertices)
            most = Math.Max(most, of(vertex));
        return most;
    }
}
