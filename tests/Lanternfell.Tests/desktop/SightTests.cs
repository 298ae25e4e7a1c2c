using Lanternfell.Desktop;
using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>What the default camera shows of the heroine, drawn for real on a virtual screen.</summary>
public sealed class SightTests
{
    /// <summary>Of about 1100 that she covers in the picture when nothing stands in front of her.</summary>
    const int FewestPixels = 100;

    const int Width = 480;
    const int Height = 270;
    const int SpotsInEachPlace = 30;

    [Fact]
    public async Task EveryPlaceShowsHerWhereverSheCanWalk()
    {
        using var screen = new VirtualScreen();
        var run = screen.Start("dotnet", [typeof(SightTests).Assembly.Location, nameof(ListSpotsWhereSheIsHidden)]);
        var (hidden, complaints) = (run.StandardOutput.ReadToEndAsync(), run.StandardError.ReadToEndAsync());
        await run.WaitForExitAsync();
        Assert.True(run.ExitCode == 0 && await hidden == "", await hidden + await complaints);
    }

    /// <summary>Prints each spot of each place where too little of her shows, in the sun or through what is in front.</summary>
    internal static void ListSpotsWhereSheIsHidden()
    {
        using var sandbox = new Sandbox();
        using var window = new Window(hidden: true);
        var display = new Display(window);
        var resources = GameContent.Open();
        foreach (var place in Workload.Places(resources))
        {
            var game = place.Start(resources, sandbox.Platform);
            var world = game.World;
            // Panels and story pictures may cover her too, but that is no matter of where she stands.
            foreach (var canvas in world.Active<Canvas>().ToList())
                canvas.Owner.Active = false;
            // Her shadow shows where she is even when she is hidden.
            foreach (var view in game.playerObj.AllInTree<MeshView>())
                view.CastsShadow = false;
            var floor = world.Navigation.Vertices;
            foreach (var spot in floor.Where((_, i) => i % (floor.Count / SpotsInEachPlace + 1) == 0))
            {
                game.cm.Owner.Position += spot - game.playerObj.Position;
                game.playerObj.Position = spot;
                var shown = PixelsOfHer(display, world, game.playerObj);
                if (shown < FewestPixels)
                    Console.WriteLine($"{world.SceneName} at {spot.X:0.#},{spot.Z:0.#}: {shown} pixels of her show");
            }
        }
        sandbox.Problems.ForEach(Console.Error.WriteLine);
    }

    static int PixelsOfHer(Display display, World world, SceneObject heroine)
    {
        using var with = display.Capture(world, Width, Height);
        heroine.Active = false;
        using var without = display.Capture(world, Width, Height);
        heroine.Active = true;
        var a = with.GetPixelSpan();
        var b = without.GetPixelSpan();
        var differing = 0;
        for (var i = 0; i < a.Length; i += 4)
            if (Math.Abs(a[i] - b[i]) + Math.Abs(a[i + 1] - b[i + 1]) + Math.Abs(a[i + 2] - b[i + 2]) > 24)
                differing++;
        return differing;
    }
}
