/*
 * Owns the timing of a light on its object: OnCreate sets it up switched off, and OnSettle fades
 * it each frame.
 */
namespace Lanternfell.Engine;

/// <summary>Lights up the surroundings at once, and dies down.</summary>
public sealed class Flash : Component
{
    const float Intensity = 0.6f;

    Light light = null!;
    float time;

    [Main]
    public Colour Colour { get; set; } = Colour.White;
    public float Range { get; set; } = 4;
    public float Delay { get; set; }
    public float Seconds { get; set; } = 0.4f;

    protected internal override void OnCreate()
    {
        light = Owner.GetOrAdd<Light>();
        (light.Colour, light.Range, light.Enabled) = (Colour, Range, false);
    }

    protected internal override void OnSettle()
    {
        time += FrameTime;
        // Above 1 during the delay, then down to 0. Halfway through, the square leaves a quarter
        // of the intensity, 0.15.
        var left = 1 - (time - Delay) / Seconds;
        light.Enabled = left is > 0 and <= 1;
        light.Intensity = Intensity * left * left;
    }
}
