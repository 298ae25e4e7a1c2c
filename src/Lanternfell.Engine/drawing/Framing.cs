namespace Lanternfell.Engine;

/// <summary>Where a still camera looks from and how much it takes in. Left alone, it fits its subjects.</summary>
public sealed record Framing
{
    /// <summary>As narrow as the game camera's.</summary>
    public const float FieldOfView = 14.5f;

    public float Pitch { get; set; } = 15;
    public float Yaw { get; set; }

    /// <summary>The object to centre on, such as a head bone.</summary>
    public string? Focus { get; set; }

    /// <summary>Added to the centre.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>How many units the picture spans from bottom to top.</summary>
    public float? Height { get; set; }

    /// <summary>Above 1 crops the subjects, below 1 leaves room round them.</summary>
    public float Zoom { get; set; } = 0.92f;

    public Quaternion Rotation => Space.Turn(Pitch, Yaw, 0);
}
