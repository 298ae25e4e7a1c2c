namespace Lanternfell.Game;

/// <summary>Dims the scene's daylight for as long as it exists, so that a script's lamps have something to shine in.</summary>
public sealed class Nightfall : GameComponent
{
    const float EaseShare = 0.04f;

    public Colour sunlight;
    public Colour shade;

    Atmosphere air = null!;
    (Colour Sunlight, Colour Shade) before;

    protected override void OnCreate()
    {
        air = World.Atmosphere;
        before = (air.Sunlight, air.Shade);
    }

    protected override void OnFrame()
    {
        air.Sunlight = Colour.Lerp(air.Sunlight, sunlight, EaseShare);
        air.Shade = Colour.Lerp(air.Shade, shade, EaseShare);
    }

    protected override void OnDestroy() => (air.Sunlight, air.Shade) = before;
}
