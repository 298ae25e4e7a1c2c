using SkiaSharp;

namespace Lanternfell.Tests;

/// <summary>How two pictures of one scene compare, pixel by pixel.</summary>
static class Pictures
{
    /// <summary>The most by which one of two pixels' colours differs, out of 255.</summary>
    public static int Apart(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
}
