namespace Lanternfell.Desktop;

/// <summary>An area of a window or a target, measured from its bottom left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;
    public float Aspect => (float)Width / Height;

    /// <summary>The largest 16:9 area in the middle of a window.</summary>
    public static PixelRect Letterbox(int width, int height)
    {
        var fitWidth = Math.Min(width, (int)MathF.Round(height * 16 / 9f));
        var fitHeight = Math.Min(height, (int)MathF.Round(width * 9 / 16f));
        return new((width - fitWidth) / 2, (height - fitHeight) / 2, fitWidth, fitHeight);
    }
}
