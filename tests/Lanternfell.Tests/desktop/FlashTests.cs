using Lanternfell.Desktop;
using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>A white flash over the whole screen, drawn for real on a virtual screen.</summary>
public sealed class FlashTests
{
    const int Width = 480;
    const int Height = 270;

    [Fact]
    public Task AtItsHeightAFlashHidesAWorldThatIsNotDrawn() =>
        VirtualScreen.ExpectSilence(nameof(SayWhatAFlashLetsThrough));

    /// <summary>
    /// Fades the screen to white as a great spell does, and prints what the frame drew of the field at its height, or
    /// showed that is not white; and, as it fades again, whether the field came back.
    /// </summary>
    internal static void SayWhatAFlashLetsThrough()
    {
        using var sandbox = new Sandbox();
        using var window = new Window(hidden: true);
        var display = new Display(window);
        var game = new Workload("Forest_Purto_1", "Forest_Purto_1").Start(GameContent.Open(), sandbox.Platform);
        var world = game.World;
        // Past the fade in from black with which she arrives, and seen before the flash.
        Play(world, seconds: 5);
        display.Capture(world, Width, Height).Dispose();
        game.eo.ScreenColorEffect("1,1,1,1", 1, 0.2f);
        Play(world, seconds: 1);

        using (var white = display.Capture(world, Width, Height))
        {
            if (display.Counts.Triangles > 0)
                Console.WriteLine($"under the flash the frame drew {display.Counts.Triangles} triangles");
            var notWhite = white.Pixels.Count(pixel => pixel.Red < 250 || pixel.Green < 250 || pixel.Blue < 250);
            if (notWhite > 0)
                Console.WriteLine($"{notWhite} pixels are not white");
        }

        game.eo.ScreenColorEffect("1,1,1,1", 0, 2);
        world.Tick();
        display.Capture(world, Width, Height).Dispose();
        if (display.Counts.Triangles == 0)
            Console.WriteLine("as the flash fades, the field is not drawn");
        sandbox.Problems.ForEach(Console.Error.WriteLine);
    }

    static void Play(World world, int seconds)
    {
        for (var tick = 0; tick < seconds * Clock.TicksPerSecond; tick++)
            world.Tick();
    }
}
