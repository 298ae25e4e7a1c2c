namespace Lanternfell.Engine;

/// <summary>A sphere that the tips of spring bones keep out of.</summary>
public sealed class SpringCollider : Component
{
    public float Radius { get; set; } = 0.1f;
}
