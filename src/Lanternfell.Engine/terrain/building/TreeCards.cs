using SkiaSharp;

namespace Lanternfell.Engine;

/// <summary>
/// Trees far off as pictures on cards that turn to face the eye: two triangles in place of a few thousand and their
/// outline's as many again, each of which software GL pays for in every block of pixels that it touches. A tree's
/// picture is painted as the field's and battles' cameras see it, outline and all, but not lit: below its colours the
/// picture holds the way that each pixel's surface faces and how far it stands out toward the eye, and the renderer
/// lights it there as it would light the tree, in the sun, the shade of other things and the lamps.
/// </summary>
public sealed class TreeCards : FlatPicture
{
    /// <summary>How far down the cameras of the field and of battles look, and so the trees are painted.</summary>
    public const float PaintedPitch = 37;

    /// <summary>
    /// The width of an outline in units, where the cameras are far enough off for lines to thin with distance; nearer,
    /// a line keeps its width in pixels, which a picture cannot do. The vertex shader draws lines by these two.
    /// </summary>
    public const float LineWidth = 0.035f;

    /// <summary>How far an outline is set back from its part, so that parts which merely touch get no line between them.</summary>
    public const float LineSetBack = 0.012f;

    const int Width = 1024;

    /// <summary>
    /// Pixels of the picture for each unit, at most: more than a picture 1080 rows high shows them at where lines thin.
    /// </summary>
    const float SharpestPixelsPerUnit = 64;

    /// <summary>So many pixels of picture are painted in one piece, with its halved pictures for being seen small.</summary>
    const int MostPixels = 1_000_000;

    /// <summary>Between cells, wide enough that the halved pictures of one don't take in its neighbours'.</summary>
    const int Gap = 4;
    const int Supersample = 2;

    /// <summary>
    /// Each kind is painted turned six ways, and a tree is shown by the nearest, so that its picture and its mesh
    /// differ little where the one gives way to the other: the cameras look north.
    /// </summary>
    static readonly float[] Turns = [0, 60, 120, 180, 240, 300];

    static readonly Vector3 Ahead = new(
        0,
        -MathF.Sin(PaintedPitch * Space.ToRadians),
        MathF.Cos(PaintedPitch * Space.ToRadians)
    );
    static readonly Vector3 Up = new(0, Ahead.Z, -Ahead.Y);

    readonly List<Look> looks = [];
    readonly float pixelsPerUnit;
    readonly Dictionary<Prop, int> firstLook = [];

    /// <summary>The colours' half of the picture; the shapes' half lies under it.</summary>
    readonly int half;

    /// <param name="Low">The card's lower left corner in units from the root, where the picture's cell begins.</param>
    /// <param name="Lift">How far toward the eye from the root the card stands: as far as the tree's outline does, so
    /// that under perspective its outline is where the tree's would be.</param>
    /// <param name="Middle">How high up the card the middle of the outline is.</param>
    /// <param name="Reach">How far in units a surface may stand out from the card, toward the eye or away.</param>
    /// <param name="Outline">The card's shape, in shares of its cell, below the middle and above it.</param>
    readonly record struct Look(
        Prop Prop,
        float Turn,
        SKRectI Cell,
        Vector2 Low,
        Vector2 High,
        float Lift,
        float Middle,
        float Reach,
        (Vector2[] Below, Vector2[] Above) Outline
    )
    {
        /// <summary>Its colours and shapes, each as premultiplied RGBA.</summary>
        public sealed record Painting(int Width, int Height, byte[] Colours, byte[] Shapes);
    }

    internal TreeCards(IEnumerable<Prop> kinds)
    {
        Prop[] distinct = [.. kinds.Distinct()];
        // Where many kinds grow, each is painted a little smaller.
        for (pixelsPerUnit = SharpestPixelsPerUnit; ; pixelsPerUnit *= 0.9f)
        {
            looks.Clear();
            var (x, y, row) = (Gap, Gap, 0);
            foreach (var prop in distinct)
            {
                firstLook[prop] = looks.Count;
                foreach (var turn in Turns)
                {
                    var (low, high, lift, middle, reach) = Extent(prop.Mesh!, turn, pixelsPerUnit);
                    var size = (high - low) * pixelsPerUnit;
                    var (w, h) = ((int)MathF.Ceiling(size.X) + 1, (int)MathF.Ceiling(size.Y) + 1);
                    if (x + w + Gap > Width)
                        (x, y, row) = (Gap, y + row + Gap, 0);
                    var outline = CardOutline.Split(
                        CardOutline.Around(
                            CardOutline.Painted(prop.Mesh!, turn, Up, low, high, pixelsPerUnit),
                            new(w, h),
                            LineWidth * PlantCards.Most(prop.Mesh!, vertex => vertex.Outline) * pixelsPerUnit
                                + Smoothing
                        ),
                        (middle - low.Y) / (high.Y - low.Y)
                    );
                    looks.Add(new(prop, turn, SKRectI.Create(x, y, w, h), low, high, lift, middle, reach, outline));
                    (x, row) = (x + w + Gap, Math.Max(row, h));
                }
            }
            half = y + row + Gap;
            if (Width * 2 * half <= MostPixels)
                break;
        }
    }

    public override Vector2 Size => new(Width, 2 * half);

    /// <summary>Whether the prop may be drawn so far off: it looks about the same from every side, as a tree does.</summary>
    internal static bool Suits(Prop prop) => prop is { FarCard: true, Mesh: not null };

    /// <summary>
    /// Adds the card of one tree, laid flat round its root as a plant's card is, in two parts: below the middle of its
    /// outline and above. Seen from lower down than it was painted, as at the top of a picture, the tree's trunk looks
    /// longer, while its crown's outline stays as it is: so the lower part stretches and the upper only moves with it.
    /// Each corner's normal carries where it lies on the card and how many units a shape's full reach toward the eye
    /// stands for; its blend of bones, which a tree has none of, how far toward the eye the card stands; and its
    /// share of outline, which a card has none of, how much of its height stretches.
    /// </summary>
    internal void AddTo(MeshBuilder builder, PlacedProp placed)
    {
        var size = placed.Pose.Y.Length();
        var yaw = Space.YawOf(Vector3.TransformNormal(Vector3.UnitZ, placed.Pose));
        var turn = ((yaw % 360) + 360) % 360;
        var look = looks[firstLook[placed.Prop] + (int)MathF.Round(turn / (360f / Turns.Length)) % Turns.Length];
        var painted = (look.High - look.Low) * pixelsPerUnit;
        var (u0, u1) = ((float)look.Cell.Left / Width, (look.Cell.Left + painted.X) / Width);
        var (v0, v1) = ((float)look.Cell.Top / (2 * half), (look.Cell.Top + painted.Y) / (2 * half));
        var sway = PlantCards.Most(placed.Prop.Mesh!, vertex => vertex.Sway);
        // Below the middle, the card stretches with the share of its height; above it, it only moves.
        foreach (var part in (ReadOnlySpan<Vector2[]>)[look.Outline.Below, look.Outline.Above])
        {
            var first = builder.Vertices.Count;
            foreach (var (across, up) in part.Select(share => (share.X, share.Y)))
            {
                var height = float.Lerp(look.Low.Y, look.High.Y, up);
                var corner = PlantCards.Halved(new Vector2(float.Lerp(look.Low.X, look.High.X, across), height) * size);
                builder.Add(
                    new Vertex(
                        placed.Pose.Translation + PlantCards.FlatOffset(corner),
                        new(corner, look.Reach * size),
                        Colour.White
                    )
                    {
                        Blend = look.Lift * size,
                        Outline = Math.Min(height, look.Middle) * size,
                        Uv = new(float.Lerp(u0, u1, across), float.Lerp(v1, v0, up)),
                        Sway = up * sway,
                    }
                );
            }
            builder.Fan(first, part.Length);
        }
    }

    public override SKBitmap Rasterise(int width, int height, Range? rows = null)
    {
        var (top, count) = (rows ?? Range.All).GetOffsetAndLength(height);
        var scale = new Vector2((float)width / Width, (float)height / (2 * half));
        var paintings = new Look.Painting[looks.Count];
        // A few at a time, and not kept: each is painted at several samples a pixel, and the game's memory is not to
        // grow by much.
        Parallel.For(
            0,
            looks.Count,
            new ParallelOptions { MaxDegreeOfParallelism = 2 },
            i => paintings[i] = Paint(looks[i], scale, pixelsPerUnit)
        );
        var bitmap = new SKBitmap(width, count, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = bitmap.GetPixelSpan();
        pixels.Clear();
        var halfHeight = height / 2;
        for (var i = 0; i < looks.Count; i++)
        {
            var (cell, painting) = (looks[i].Cell, paintings[i]);
            var (left, upper) = ((int)(cell.Left * scale.X), (int)(cell.Top * scale.Y) - top);
            Copy(painting.Width, painting.Colours, pixels, width, count, left, upper);
            Copy(painting.Width, painting.Shapes, pixels, width, count, left, upper + halfHeight);
        }
        return bitmap;
    }

    /// <summary>Rows of bytes as they are: the shapes are no colours, and would be spoilt by anything that blends them.</summary>
    static void Copy(int cellWidth, byte[] from, Span<byte> to, int width, int height, int left, int top)
    {
        for (var row = 0; row < from.Length / (4 * cellWidth); row++)
            if (top + row >= 0 && top + row < height)
                from.AsSpan(4 * row * cellWidth, 4 * Math.Min(cellWidth, width - left))
                    .CopyTo(to[(4 * ((top + row) * width + left))..]);
    }

    /// <summary>
    /// Its triangles and their outline's, drawn as the cameras see them and nearest kept, at several samples a pixel
    /// which are then averaged: the colour of each sample's part, the way that its surface faces, how far it stands out
    /// and whether it is a line.
    /// </summary>
    /// <param name="scale">Of the picture's pixels to those of the picture painted.</param>
    static Look.Painting Paint(Look look, Vector2 scale, float pixelsPerUnit)
    {
        var (width, height) = (
            Math.Max((int)MathF.Ceiling(look.Cell.Width * scale.X), 1),
            Math.Max((int)MathF.Ceiling(look.Cell.Height * scale.Y), 1)
        );
        var samples = new Samples(width * Supersample, height * Supersample);
        var pixels = scale * pixelsPerUnit * Supersample;
        var mesh = look.Prop.Mesh!;
        var turn = Space.Turn(0, look.Turn, 0);
        var vertices = mesh.Vertices;
        var (surface, hull) = (new Corner[vertices.Length], new Corner[vertices.Length]);
        for (var i = 0; i < vertices.Length; i++)
        {
            var vertex = vertices[i];
            var (at, normal) = (vertex.Position.Turned(turn), vertex.Normal.Turned(turn));
            var facing = new Vector2(normal.X, Vector3.Dot(normal, Up));
            var (r, g, b, _) = vertex.Colour;
            var colour = Vector3.Clamp(new(r, g, b), Vector3.Zero, Vector3.One);
            surface[i] = new(OnPicture(at), -Vector3.Dot(at, Ahead), at.Y, colour, facing);
            // Swollen across the picture and set back, as the outline's hull is drawn.
            var outward = facing.LengthSquared() > 1e-8f ? Vector2.Normalize(facing) : Vector2.Zero;
            hull[i] = surface[i] with
            {
                At =
                    OnPicture(at + Ahead * LineSetBack)
                    + LineWidth * vertex.Outline * pixels * new Vector2(1, -1) * outward,
                Out = -Vector3.Dot(at + Ahead * LineSetBack, Ahead),
            };
        }
        var indices = mesh.Indices.ToArray();
        var front = FrontWinding(mesh, indices);
        for (var t = 0; t < indices.Length; t += 3)
        {
            var (a, b, c) = (indices[t], indices[t + 1], indices[t + 2]);
            samples.Draw(surface[a], surface[b], surface[c], front, line: false);
            if (vertices[a].Outline > 0 || vertices[b].Outline > 0 || vertices[c].Outline > 0)
                samples.Draw(hull[a], hull[b], hull[c], -front, line: true);
        }
        return samples.Averaged(Supersample, look.Lift, look.Reach);

        Vector2 OnPicture(Vector3 at) => new Vector2(at.X - look.Low.X, look.High.Y - Vector3.Dot(at, Up)) * pixels;
    }

    /// <summary>
    /// Which way round a triangle facing the eye runs on the picture: most of a mesh's triangles face the way that
    /// their corners' normals do.
    /// </summary>
    static int FrontWinding(Mesh mesh, int[] indices)
    {
        var vertices = mesh.Vertices;
        var agreeing = 0f;
        for (var t = 0; t < indices.Length; t += 3)
        {
            var (a, b, c) = (vertices[indices[t]], vertices[indices[t + 1]], vertices[indices[t + 2]]);
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            agreeing += MathF.Sign(Vector3.Dot(face, a.Normal + b.Normal + c.Normal));
        }
        // On the picture, whose rows run down, a face turned toward the eye runs the same way round as in the world.
        return agreeing >= 0 ? 1 : -1;
    }

    /// <summary>
    /// Its card's corners; how far toward the eye its outline stands, and how high its middle is; and how far its
    /// surfaces stand out from there.
    /// </summary>
    static (Vector2 Low, Vector2 High, float Lift, float Middle, float Reach) Extent(
        Mesh mesh,
        float yaw,
        float pixelsPerUnit
    )
    {
        var turn = Space.Turn(0, yaw, 0);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var (edges, edge) = (0, Vector2.Zero);
        foreach (var vertex in mesh.Vertices)
        {
            var at = vertex.Position.Turned(turn);
            var onCard = new Vector2(at.X, Vector3.Dot(at, Up));
            (low, high) = (Vector2.Min(low, onCard), Vector2.Max(high, onCard));
            // The outline runs where the surface turns side on to the eye.
            if (vertex.Outline > 0 && MathF.Abs(Vector3.Dot(vertex.Normal.Turned(turn), Ahead)) < 0.25f)
                (edges, edge) = (edges + 1, edge + new Vector2(-Vector3.Dot(at, Ahead), onCard.Y));
        }
        var (lift, middle) = edges > 0 ? (edge.X / edges, edge.Y / edges) : (0, (low.Y + high.Y) / 2);
        var reach = 0f;
        foreach (var vertex in mesh.Vertices)
            reach = Math.Max(reach, Math.Abs(-Vector3.Dot(vertex.Position.Turned(turn), Ahead) - lift));
        // Room for the outline and a pixel more.
        var margin = new Vector2(LineWidth + 1.5f / pixelsPerUnit);
        return (low - margin, high + margin, lift, middle, reach + LineSetBack + 0.01f);
    }

    /// <summary>How far, in pixels of the picture, averaging its samples may spread what is drawn.</summary>
    const float Smoothing = 2;

    /// <summary>A corner of a triangle on the picture, in samples, with how far it stands out toward the eye.</summary>
    /// <param name="Height">Above the root, where the ground is: what lies below is in the ground, and not drawn.</param>
    readonly record struct Corner(Vector2 At, float Out, float Height, Vector3 Colour, Vector2 Facing);

    /// <summary>The picture at several samples a pixel, the nearest of all that is drawn kept in each.</summary>
    sealed class Samples(int width, int height)
    {
        readonly float[] nearest = Enumerable.Repeat(float.NegativeInfinity, width * height).ToArray();

        // Packed, for there are many: the colour in bytes with whether it is a line above them, the facing in halves.
        readonly uint[] colours = new uint[width * height];
        readonly (Half X, Half Y)[] facings = new (Half, Half)[width * height];

        /// <param name="front">Which way round a triangle that is drawn runs.</param>
        public void Draw(in Corner a, in Corner b, in Corner c, int front, bool line)
        {
            var area = Cross(b.At - a.At, c.At - a.At);
            if (area * front <= 0)
                return;
            var low = Vector2.Max(Vector2.Min(Vector2.Min(a.At, b.At), c.At), Vector2.Zero);
            var high = Vector2.Min(Vector2.Max(Vector2.Max(a.At, b.At), c.At), new(width - 1, height - 1));
            for (var y = (int)low.Y; y <= (int)high.Y; y++)
            for (var x = (int)low.X; x <= (int)high.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                var (wa, wb, wc) = (Cross(b.At - point, c.At - point), Cross(c.At - point, a.At - point), 0f);
                (wa, wb) = (wa / area, wb / area);
                wc = 1 - wa - wb;
                if (wa < 0 || wb < 0 || wc < 0)
                    continue;
                var depth = wa * a.Out + wb * b.Out + wc * c.Out;
                var i = y * width + x;
                if (depth <= nearest[i] || wa * a.Height + wb * b.Height + wc * c.Height < 0)
                    continue;
                nearest[i] = depth;
                var colour = Vector3.Clamp(wa * a.Colour + wb * b.Colour + wc * c.Colour, Vector3.Zero, Vector3.One);
                colours[i] =
                    (uint)MathF.Round(255 * colour.X)
                    | (uint)MathF.Round(255 * colour.Y) << 8
                    | (uint)MathF.Round(255 * colour.Z) << 16
                    | (line ? 1u : 0) << 24;
                var facing = wa * a.Facing + wb * b.Facing + wc * c.Facing;
                facings[i] = ((Half)facing.X, (Half)facing.Y);
            }
        }

        /// <summary>
        /// Each pixel as the share of its samples that are drawn, and of those their mean colour and, below, their
        /// mean facing, how far they stand out from the lifted card within this reach, and how many are lines:
        /// premultiplied, so that smoothing weighs them by what they cover.
        /// </summary>
        public Look.Painting Averaged(int factor, float lift, float reach)
        {
            var (w, h) = (width / factor, height / factor);
            var (colourBytes, shapeBytes) = (new byte[4 * w * h], new byte[4 * w * h]);
            for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var (drawn, colour, shape) = (0, Vector3.Zero, Vector4.Zero);
                for (var sy = 0; sy < factor; sy++)
                for (var sx = 0; sx < factor; sx++)
                {
                    var i = (y * factor + sy) * width + x * factor + sx;
                    if (float.IsNegativeInfinity(nearest[i]))
                        continue;
                    drawn++;
                    var packed = colours[i];
                    colour += new Vector3(packed & 0xff, packed >> 8 & 0xff, packed >> 16 & 0xff) / 255;
                    var facing = new Vector2((float)facings[i].X, (float)facings[i].Y);
                    if (facing.LengthSquared() > 1)
                        facing = Vector2.Normalize(facing);
                    shape += new Vector4(
                        facing * 0.5f + new Vector2(0.5f),
                        Math.Clamp((nearest[i] - lift) / reach * 0.5f + 0.5f, 0, 1),
                        packed >> 24
                    );
                }
                var k = 4 * (y * w + x);
                Write(colourBytes, k, new Vector4(colour, drawn) / (factor * factor));
                Write(shapeBytes, k, shape / (factor * factor));
            }
            return new(w, h, colourBytes, shapeBytes);
        }

        static void Write(byte[] bytes, int at, Vector4 value)
        {
            bytes[at] = (byte)MathF.Round(255 * Math.Clamp(value.X, 0, 1));
            bytes[at + 1] = (byte)MathF.Round(255 * Math.Clamp(value.Y, 0, 1));
            bytes[at + 2] = (byte)MathF.Round(255 * Math.Clamp(value.Z, 0, 1));
            bytes[at + 3] = (byte)MathF.Round(255 * Math.Clamp(value.W, 0, 1));
        }

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
