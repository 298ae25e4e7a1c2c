namespace Lanternfell.Engine;

/// <summary>A shape or a group of a model file, its place and its look. See docs/content/models.md.</summary>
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
            _ => throw new ContentException("expected a ring of a count, or of [count, first angle, last angle]"),
        };
}
