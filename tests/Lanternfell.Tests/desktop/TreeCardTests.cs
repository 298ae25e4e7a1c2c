using Lanternfell.Desktop;
using Lanternfell.Tools;
using SkiaSharp;

namespace Lanternfell.Tests;

/// <summary>The trees round the crowded battle, drawn for real on a virtual screen as pictures and as meshes.</summary>
public sealed class TreeCardTests
{
    const int Width = 1280;
    const int Height = 720;

    [Fact]
    public Task FarTreesArePicturesThatLookAsTheTreesDo() =>
        VirtualScreen.ExpectSilence(nameof(SayHowFarTreesAreDrawn));

    /// <summary>
    /// Draws the battle's field as the battle's camera sees it under the great fire spell, with the trees far off as
    /// pictures and then all as meshes, and prints what is wrong: too few triangles spared, or where the two frames
    /// differ, a picture of trees lit otherwise or with fewer lines. Trees are shown by the nearest of the ways that
    /// they were painted turned, so their leaves lie a little otherwise. Then looks down from higher up than the
    /// pictures were painted from, and prints whether any shows.
    /// </summary>
    internal static void SayHowFarTreesAreDrawn()
    {
        using var sandbox = new Sandbox();
        using var window = new Window(hidden: true);
        var display = new Display(window);
        var resources = GameContent.Open();
        var game = Workload.All(resources).Single(load => load.Name == "battle").Start(resources, sandbox.Platform);
        for (var tick = 0; tick < 810; tick++)
            game.World.Tick();
        var looks = game.World.Active<MeshView>().Where(view => view.FarLook is not null).ToList();
        // Once first, for the first frame draws the sun's map of what stands still.
        display.Capture(game.World, Width, Height).Dispose();

        var seen = DrawBothWays(display, game.World, looks);
        if (seen.Pictures.Triangles > seen.Meshes.Triangles * 0.8f)
            Console.WriteLine(
                $"the far trees' pictures drew {seen.Pictures.Triangles} triangles, not far fewer than {seen.Meshes.Triangles}"
            );
        if (seen.Differing < Width * Height / 20)
            Console.WriteLine($"only {seen.Differing} pixels show the far trees' pictures");
        if (Math.Abs(seen.Pictures.Brightness - seen.Meshes.Brightness) > 4)
            Console.WriteLine(
                $"where they differ, the pictures are {seen.Pictures.Brightness:F1} bright and the trees {seen.Meshes.Brightness:F1}"
            );
        if (Math.Abs(seen.Pictures.Lines - seen.Meshes.Lines) > seen.Meshes.Lines / 4)
            Console.WriteLine(
                $"where they differ, {seen.Pictures.Lines} pixels of the pictures are lines and {seen.Meshes.Lines} of the trees"
            );

        var camera = game.pc.mainCamera.Owner;
        camera.Rotation = Space.Turn(camera.Angles with { X = 60 });
        // Once first, for the sun's map of what stands still is drawn again when the camera turns.
        display.Capture(game.World, Width, Height).Dispose();
        if (DrawBothWays(display, game.World, looks).Differing is var changed and > 0)
            Console.WriteLine(
                $"looking down more steeply than they were painted, {changed} pixels show their pictures"
            );
    }

    /// <summary>One frame, and where it differs from the other: its brightness there, and how many of those are lines.</summary>
    readonly record struct Frame(int Triangles, double Brightness, int Lines);

    /// <summary>The frame with the far trees as pictures and as meshes, and at how many pixels they differ.</summary>
    static (Frame Pictures, Frame Meshes, int Differing) DrawBothWays(
        Display display,
        World world,
        List<MeshView> looks
    )
    {
        using var pictures = display.Capture(world, Width, Height);
        var withPictures = display.Counts.Triangles;
        var farLooks = looks.ConvertAll(view => view.FarLook);
        looks.ForEach(view => view.FarLook = null);
        using var meshes = display.Capture(world, Width, Height);
        for (var i = 0; i < looks.Count; i++)
            looks[i].FarLook = farLooks[i];
        var differing = pictures.Pixels.Zip(meshes.Pixels).Where(pair => pair.First != pair.Second).ToList();
        return (
            Seen(withPictures, differing.ConvertAll(pair => pair.First)),
            Seen(display.Counts.Triangles, differing.ConvertAll(pair => pair.Second)),
            differing.Count
        );

        static Frame Seen(int triangles, List<SKColor> pixels) =>
            new(
                triangles,
                pixels.Count == 0 ? 0 : pixels.Average(Brightness),
                pixels.Count(pixel => Brightness(pixel) < 60)
            );

        static double Brightness(SKColor pixel) => (pixel.Red + pixel.Green + pixel.Blue) / 3.0;
    }
}
