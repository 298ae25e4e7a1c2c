namespace Lanternfell.Engine;

/// <summary>A gentle rise, or with a height below 0 a dip.</summary>
public sealed class Hill : Region
{
    public float Height = 0.6f;

    /// <summary>How far inside its edge it reaches its height.</summary>
    public float Slope = 3;
}
