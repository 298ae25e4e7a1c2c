using Lanternfell.Desktop;
using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>The grass and flowers of the crowded battle's field, drawn for real on a virtual screen.</summary>
public sealed class PlantCardTests
{
    const int Width = 1280;
    const int Height = 720;

    [Fact]
    public Task CardsThatCoverSamplesLookAsTheyDidBlended() => VirtualScreen.ExpectSilence(nameof(SayHowCardsAreDrawn));

    /// <summary>
    /// Draws the field with its cards covering a share of each pixel's samples, then blended over what is behind them,
    /// and prints where the two differ; then without the cards, and prints whether so little of the picture was theirs
    /// that the two could not but agree.
    /// </summary>
    internal static void SayHowCardsAreDrawn()
    {
        using var sandbox = new Sandbox();
        using var window = new Window(hidden: true);
        var display = new Display(window);
        var resources = GameContent.Open();
        var game = Workload.All(resources).Single(load => load.Name == "battle").Start(resources, sandbox.Platform);
        for (var tick = 0; tick < 300; tick++)
            game.World.Tick();
        if (!display.CardsCoverSamples)
        {
            Console.WriteLine("GL here cannot choose which samples a card covers");
            return;
        }
        // Once first, for the first frame draws the sun's map of what stands still.
        display.Capture(game.World, Width, Height).Dispose();

        using var covering = display.Capture(game.World, Width, Height);
        display.CardsCoverSamples = false;
        using var blended = display.Capture(game.World, Width, Height);
        var cards = game.World.Active<MeshView>().Where(view => view.Material is { FacesEye: true, Relief: false });
        cards.ToList().ForEach(view => view.Enabled = false);
        using var without = display.Capture(game.World, Width, Height);

        var pairs = covering.Pixels.Zip(blended.Pixels).ToList();
        if (
            pairs.Count(pair => Pictures.Apart(pair.First, pair.Second) > 16)
            is var differing
                and > Width * Height / 500
        )
            Console.WriteLine($"{differing} pixels differ between the cards covering samples and blended");
        if (pairs.Max(pair => Pictures.Apart(pair.First, pair.Second)) is var most and > 200)
            Console.WriteLine($"a pixel differs by {most} between the cards covering samples and blended");
        if (blended.Pixels.Zip(without.Pixels).Count(pair => pair.First != pair.Second) < Width * Height / 10)
            Console.WriteLine("less than a tenth of the picture shows grass and flowers");
    }
}
