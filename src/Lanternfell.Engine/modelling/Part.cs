namespace Lanternfell.Engine;

/// <summary>One part of a model file: a shape or a group, where it is, and how it looks. See docs/content.md.</summary>
sealed partial class Part
{
    public Node? Parts { get; set; }

    public Node? At { get; set; }
    public Vector3 Turn { get; set; }
    public Vector3 Scale { get; set; } = Vector3.One;
    public bool Mirror { get; set; }

    /// <summary>A count, and optionally the first and last angle.</summary>
    public float[] Ring { get; set; } = [];
    public float Vary { get; set; }

    public Node[]? Bone { get; set; }
    public string? Mesh { get; set; }
    public string? Feature { get; set; }
    public Colour[]? Colour { get; set; }
    public float? Glow { get; set; }
    public float? Soft { get; set; }
    public float? Sway { get; set; }
    public float? Outline { get; set; }
    public float? Detail { get; set; }

    /// <summary>The turn about the group's y axis of each copy in the ring.</summary>
    public IEnumerable<float> RingAngles =>
        Ring switch
        {
            [] => [0],
            [var count] => Enumerable.Range(0, (int)count).Select(i => 360 * i / count),
            [var count, var from, var to] => Enumerable
                .Range(0, (int)count)
                .Select(i => float.Lerp(from, to, i / MathF.Max(1, count - 1))),
            _ => throw new ContentException(null, "expected a ring of a count, or of [count, first angle, last angle]"),
        };
}

/// <summary>What a part takes over from the groups round it, unless it says otherwise.</summary>
sealed record PartStyle(Matrix4x4 Pose, int[] Bones, float Detail)
{
    public bool Mirrored { get; init; }
    public string Mesh { get; init; } = "body";
    public string? Feature { get; init; }
    public Colour[] Colours { get; init; } = [Colour.White];
    public float Glow { get; init; }
    public float Soft { get; init; }
    public float Sway { get; init; }
    public float Outline { get; init; } = 1;

    public Matrix4x4 FromModel => Matrix4x4.Invert(Pose, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>How much the pose enlarges, on average.</summary>
    public float Enlargement => MathF.Cbrt(MathF.Abs(Pose.GetDeterminant()));
}

/// <summary>A finished surface in model space. Paint lies <paramref name="Layer"/> coats above the solid under it.</summary>
sealed record Piece(Surface Surface, PartStyle Style, int Layer = 0, Picture? Picture = null)
{
    public Bounds Bounds { get; } = Surface.Bounds;

    public bool ShowsWith(string[] features) => Style.Feature is null || features.Contains(Style.Feature);
}
