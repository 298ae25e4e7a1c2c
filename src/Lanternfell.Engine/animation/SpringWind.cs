namespace Lanternfell.Engine;

/// <summary>A gusty wind on the spring bones of its object.</summary>
public sealed class SpringWind : Component
{
    const float UsualSpeed = 4;

    public bool Blowing { get; set; }
    public float Strength { get; set; } = 1;

    /// <summary>How fast the gusts follow each other.</summary>
    public float Speed { get; set; } = UsualSpeed;

    /// <summary>A steady lean under the gusts.</summary>
    public Vector3 Direction { get; set; }

    internal Vector3 At(double time) => Gust(time * Speed / UsualSpeed) * Strength + Direction;

    /// <summary>How far a wind of strength 1 leans a bone, as a share of its length.</summary>
    internal static Vector3 Gust(double time) =>
        new Vector3(
            (float)(0.5 + 0.5 * Math.Sin(time * 1.9) + 0.3 * Math.Sin(time * 5.3)),
            0,
            (float)(0.4 * Math.Sin(time * 1.3) + 0.2 * Math.Sin(time * 4.1))
        ) * 0.3f;
}
