namespace Lanternfell.Engine;

/// <summary>A lamp that lights what is near it.</summary>
public sealed class Light : Component
{
    public Colour Colour { get; set; } = Colour.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 4;
}
