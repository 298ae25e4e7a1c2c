namespace Lanternfell.Engine;

/// <summary>Values along a share that runs from 0 to 1, and stays level outside that range.</summary>
static class Ramps
{
    /// <summary>Rises from 0 to 1, and starts and ends at rest.</summary>
    public static float Smooth(float share) =>
        share <= 0 ? 0
        : share >= 1 ? 1
        : share * share * (3 - 2 * share);

    /// <summary>Between stops that are spread evenly.</summary>
    public static float At(this float[] stops, float share)
    {
        var (from, to, blend) = Locate(stops.Length, share);
        return float.Lerp(stops[from], stops[to], blend);
    }

    /// <inheritdoc cref="At(float[], float)"/>
    public static Colour At(this Colour[] stops, float share)
    {
        var (from, to, blend) = Locate(stops.Length, share);
        return Colour.Lerp(stops[from], stops[to], blend);
    }

    static (int From, int To, float Blend) Locate(int count, float share)
    {
        var place = Math.Clamp(share, 0, 1) * (count - 1);
        return ((int)place, Math.Min((int)place + 1, count - 1), place - (int)place);
    }
}
