using Lanternfell.Desktop;
using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>The Glass Gate's forecourt, whose ground is all paint, drawn for real on a virtual screen.</summary>
public sealed class PaintedGroundTests
{
    const int Width = 1280;
    const int Height = 720;

    [Fact]
    public Task TheMiddleOfAPaintedCoatLooksTheSameDrawnWithTheGround() =>
        VirtualScreen.ExpectSilence(nameof(SayHowPlainPaintLooks));

    /// <summary>
    /// Draws the forecourt with the middles of its coats of paint drawn with the ground, then blended over it as their
    /// edges are, and prints where the two differ; then without those middles, and prints whether so little of the
    /// picture was theirs that the two could not but agree.
    /// </summary>
    internal static void SayHowPlainPaintLooks()
    {
        using var sandbox = new Sandbox();
        using var window = new Window(hidden: true);
        var display = new Display(window);
        var resources = GameContent.Open();
        var game = Workload
            .All(resources)
            .Single(load => load.Name == "Castle_Entrance")
            .Start(resources, sandbox.Platform);
        Workload.PlayThroughOpening(game);
        var forecourt = new Vector3(-20, 0, 3);
        game.cm.Owner.Position += forecourt - game.playerObj.Position;
        game.playerObj.Position = forecourt;
        var plain = game.World.Active<MeshView>().Where(view => view.Material.Plain).ToList();
        // Once first, for the first frame draws the sun's map of what stands still.
        display.Capture(game.World, Width, Height).Dispose();

        using var withTheGround = display.Capture(game.World, Width, Height);
        foreach (var view in plain)
        {
            view.Material = view.Material.Copy();
            view.Material.Plain = false;
        }
        using var blended = display.Capture(game.World, Width, Height);
        plain.ForEach(view => view.Enabled = false);
        using var without = display.Capture(game.World, Width, Height);

        var pairs = withTheGround.Pixels.Zip(blended.Pixels).ToList();
        if (
            pairs.Count(pair => Pictures.Apart(pair.First, pair.Second) > 8)
            is var differing
                and > Width * Height / 5000
        )
            Console.WriteLine(
                $"{differing} pixels differ between the coats' middles drawn with the ground and blended"
            );
        if (withTheGround.Pixels.Zip(without.Pixels).Count(pair => pair.First != pair.Second) < Width * Height / 3)
            Console.WriteLine("less than a third of the picture shows the middles of coats of paint");
    }
}
