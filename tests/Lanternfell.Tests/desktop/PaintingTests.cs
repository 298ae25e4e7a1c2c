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

    [Fact]
    public Task WhatACameraDrawsForAPictureIsTheRightWayUp() =>
        VirtualScreen.ExpectSilence(nameof(SayWhichWayUpACameraDraws));

    /// <summary>Prints what is wrong with a camera's picture of a red card above a blue one.</summary>
    internal static void SayWhichWayUpACameraDraws()
    {
        const int Side = 64;
        using var window = new Window(hidden: true);
        var display = new Display(window);
        var world = new Stage(GameContent.Open()).World;
        var lens = world.MakeEmpty("lens", new(0, 0, -5)).Add(new Camera { PictureSize = new(Side, Side) });
        (lens.Backdrop, lens.Background) = (Backdrop.Colour, Colour.Black);
        Card(world, Colour.Hex(0xFF0000), above: true);
        Card(world, Colour.Hex(0x0000FF), above: false);

        using var seen = display.Capture(new CameraPicture(lens));
        var (top, bottom) = (seen.GetPixel(Side / 2, Side / 8), seen.GetPixel(Side / 2, Side * 7 / 8));
        if (top.Red < 200 || top.Blue > 50 || bottom.Blue < 200 || bottom.Red > 50)
            Console.WriteLine($"the picture's top row shows {top} and its bottom row {bottom}");
    }

    [Fact]
    public Task ALivePictureShowsItsOwnFrameAndIsTakenOnlyWhileShown() =>
        VirtualScreen.ExpectSilence(nameof(SayWhatALivePictureShows));

    /// <summary>
    /// Prints what is wrong with a panel that shows what a second camera sees, a card that turns from red to blue: it is
    /// to show the card as it is in the frame that shows it, and the camera is to draw nothing once no panel shows it.
    /// </summary>
    internal static void SayWhatALivePictureShows()
    {
        using var window = new Window(hidden: true);
        var display = new Display(window);
        var stage = new Stage(GameContent.Open());
        var world = stage.World;
        var lens = world.MakeEmpty("lens", new(0, 0, -5)).Add(new Camera { PictureSize = new(64, 64) });
        (lens.Backdrop, lens.Background) = (Backdrop.Colour, Colour.Black);
        Card(world, Colour.White, above: true);
        Card(world, Colour.White, above: false);
        var cards = world.Active<MeshView>().ToList();
        cards.ForEach(card => card.Material.Colour = Colour.Hex(0xFF0000));
        var canvas = world.MakeEmpty("canvas");
        canvas.Add<Box>();
        canvas.Add<Canvas>();
        var shown = canvas.AddChild("shown");
        shown.Add(new Box { Size = Input.ScreenSize });
        shown.Add(new Image { Picture = new CameraPicture(lens) });

        for (var frame = 0; frame < 3; frame++)
            display.Rehearse(world, Width, Height);
        cards.ForEach(card => card.Material.Colour = Colour.Hex(0x0000FF));
        using (var seen = display.Capture(world, Width, Height))
        {
            var colour = seen.GetPixel(Width / 2, Height / 4);
            if (colour.Blue < 200 || colour.Red > 50)
                Console.WriteLine($"the panel shows {colour} in the frame in which the card turned blue");
        }

        shown.Active = false;
        var (unshown, off) = (DrawsOf(display, world), DrawsOf(display, world, () => lens.Enabled = false));
        if (unshown != off)
            Console.WriteLine($"with no panel to show it a frame draws {unshown} times, and {off} with its camera off");
    }

    /// <summary>How many draws a frame takes, once the frame before has been drawn.</summary>
    static double DrawsOf(Display display, World world, Action? first = null)
    {
        first?.Invoke();
        display.Rehearse(world, Width, Height);
        var profile = display.Profile = new();
        display.Rehearse(world, Width, Height);
        display.Profile = null;
        return profile.Passes.Sum(pass => pass.Draws);
    }

    /// <summary>An unlit card that fills the view's top half or its bottom half.</summary>
    static void Card(World world, Colour colour, bool above)
    {
        var builder = new MeshBuilder();
        var (low, high) = above ? (0.2f, 4f) : (-4f, -0.2f);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-4, low), (4, low), (4, high), (-4, high)])
            builder.Add(new(new(x, y, 0), -Vector3.UnitZ, colour));
        builder.Quad(0, 1, 2, 3);
        var material = new Material { Shading = Shading.Unlit };
        world.MakeEmpty("card").Add(new MeshView { Mesh = builder.Build(), Material = material });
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
