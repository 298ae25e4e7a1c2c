namespace Lanternfell.Engine;

/// <summary>A scene's sun, sky and fog; it sits on the scene's top object. See <see cref="World.Atmosphere"/>.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>Pitch and yaw of the direction in which the sun shines.</summary>
    public Vector2 SunAngles { get; set; } = new(52, 55);
    public Colour Sunlight { get; set; } = new(1, 0.98f, 0.93f);

    /// <summary>Multiplies what the sun doesn't reach.</summary>
    public Colour Shade { get; set; } = new(0.64f, 0.62f, 0.82f);
    public Colour Sky { get; set; } = Colour.Hex(0x6FB4F0);
    public Colour Horizon { get; set; } = Colour.Hex(0xE4F2FA);
    public bool Fog { get; set; }
    public Colour FogColour { get; set; } = Colour.Hex(0xD8E8F4);
    public float FogStart { get; set; } = 30;
    public float FogEnd { get; set; } = 80;
}
