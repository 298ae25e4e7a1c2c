using Lanternfell.Desktop;
using Lanternfell.Tools;
using SkiaSharp;

namespace Lanternfell.Tests;

/// <summary>How pictures become textures, drawn for real on a virtual screen.</summary>
public sealed class PaintingTests
{
    const int Width = 640;
    const int Height = 360;

    [Fact]
    public Task APictureThatTakesLongIsPaintedWithoutHoldingUpTheFrames() =>
        VirtualScreen.ExpectSilence(nameof(ListFramesThatWaitedForAPicture));

    /// <summary>Prints what went wrong while a whole-screen picture could not be painted until it was let go.</summary>
    internal static void ListFramesThatWaitedForAPicture()
    {
        using var window = new Window(hidden: true);
        var display = new Display(window);
        var stage = new Stage(GameContent.Open());
        var picture = new HeldBack();
        var canvas = stage.World.MakeEmpty("canvas");
        canvas.Add<Box>();
        canvas.Add<Canvas>();
        var shown = canvas.AddChild("shown");
        shown.Add(new Box { Size = Input.ScreenSize });
        shown.Add(new Image { Picture = picture });

        for (var frame = 0; frame < 3; frame++)
            display.Rehearse(stage.World, Width, Height);
        if (!display.Behind)
            Console.WriteLine("the frames did not say that a picture was still being painted");
        picture.LetGo.Set();
        using var finished = display.Capture(stage.World, Width, Height);
        if (finished.GetPixel(Width / 2, Height / 2) != HeldBack.Whole)
            Console.WriteLine($"the finished picture shows {finished.GetPixel(Width / 2, Height / 2)}");
    }

    /// <summary>Plain at any size; at the largest it waits until it is let go.</summary>
    sealed class HeldBack : FlatPicture
    {
        public static readonly SKColor Whole = new(200, 40, 40);

        public ManualResetEventSlim LetGo { get; } = new();

        public override Vector2 Size => Input.ScreenSize;

        public override SKBitmap Rasterise(int width, int height, Range? rows = null)
        {
            var large = width * height > Width * Height / 2;
            if (large && !LetGo.Wait(TimeSpan.FromMinutes(1)))
                Console.WriteLine("the frames waited for the picture");
            var (_, count) = (rows ?? Range.All).GetOffsetAndLength(height);
            var bitmap = new SKBitmap(width, count, SKColorType.Rgba8888, SKAlphaType.Premul);
            bitmap.Erase(large ? Whole : SKColors.Blue);
            return bitmap;
        }
    }
}
