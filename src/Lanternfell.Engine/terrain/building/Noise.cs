namespace Lanternfell.Engine;

/// <summary>Repeatable unevenness, from 0 to 1, so that a place looks the same at every visit.</summary>
static class Noise
{
    /// <summary>Smooth, with about one swell to the unit.</summary>
    public static float At(Vector2 point, int seed = 0)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, up) = (Ramps.Smooth(point.X - x), Ramps.Smooth(point.Y - y));
        return float.Lerp(
            float.Lerp(Hash(x, y, seed), Hash(x + 1, y, seed), across),
            float.Lerp(Hash(x, y + 1, seed), Hash(x + 1, y + 1, seed), across),
            up
        );
    }

    public static float Hash(int x, int y, int seed)
    {
        var bits = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }
}
