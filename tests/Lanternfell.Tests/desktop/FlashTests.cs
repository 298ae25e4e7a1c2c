using Lanternfell.Desktop;
using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>What covers the whole screen, a white flash or a close-up, drawn for real on a virtual screen.</summary>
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

    [Fact]
    public Task ACloseUpThatFillsTheScreenHidesAFieldThatIsNotDrawn() =>
        VirtualScreen.ExpectSilence(nameof(SayWhatACloseUpLetsThrough));

    /// <summary>
    /// Opens a close-up before its sunburst over the field, as a golden weapon's does in battle, and prints what the
    /// frame drew besides the close-up; and, once it is gone, whether the field came back.
    /// </summary>
    internal static void SayWhatACloseUpLetsThrough()
    {
        using var sandbox = new Sandbox();
        using var window = new Window(hidden: true);
        var display = new Display(window);
        var game = new Workload("Forest_Purto_1", "Forest_Purto_1").Start(GameContent.Open(), sandbox.Platform);
        var world = game.World;
        Play(world, seconds: 5);
        display.Capture(world, Width, Height).Dispose();
        var field = display.Counts.Triangles;

        var closeUp = world.Make("Character/_closeUp", game.playerObj.Position);
        world.Tick();
        display.Capture(world, Width, Height).Dispose();
        // Its sunburst, and the glow's quad behind it.
        var own = TrianglesUnder(closeUp) + 2;
        if (display.Counts.Triangles > own)
            Console.WriteLine($"under the close-up the frame drew {display.Counts.Triangles} triangles, not {own}");

        closeUp.Destroy();
        world.Tick();
        display.Capture(world, Width, Height).Dispose();
        if (display.Counts.Triangles < field / 2)
            Console.WriteLine(
                $"once the close-up is gone, the frame drew {display.Counts.Triangles} triangles, not {field}"
            );
        sandbox.Problems.ForEach(Console.Error.WriteLine);
    }

    static int TrianglesUnder(SceneObject item) =>
        (item.Get<MeshView>()?.Mesh?.Triangles ?? 0) + item.Children.Sum(TrianglesUnder);

    static void Play(World world, int seconds)
    {
        for (var tick = 0; tick < seconds * Clock.TicksPerSecond; tick++)
            world.Tick();
    }
}
