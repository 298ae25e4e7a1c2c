namespace Lanternfell.Engine;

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
