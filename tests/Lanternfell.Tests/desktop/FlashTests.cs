using Lanternfell.Desktop;
using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>
/// What covers the whole screen, a white flash, a close-up or a great spell's dark, drawn for real on a virtual screen.
/// </summary>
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
        using var field = new Field();
        field.Game.eo.ScreenColorEffect("1,1,1,1", 1, 0.2f);
        Play(field.World, seconds: 1);

        using (var white = field.Display.Capture(field.World, Width, Height))
        {
            if (field.Display.Counts.Triangles > 0)
                Console.WriteLine($"under the flash the frame drew {field.Display.Counts.Triangles} triangles");
            var notWhite = white.Pixels.Count(pixel => pixel.Red < 250 || pixel.Green < 250 || pixel.Blue < 250);
            if (notWhite > 0)
                Console.WriteLine($"{notWhite} pixels are not white");
        }

        field.Game.eo.ScreenColorEffect("1,1,1,1", 0, 2);
        field.World.Tick();
        if (field.Draw() == 0)
            Console.WriteLine("as the flash fades, the field is not drawn");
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
        using var field = new Field();
        var seen = field.Draw();
        var closeUp = field.World.Make("Character/_closeUp", field.Game.playerObj.Position);
        field.World.Tick();
        // Its sunburst, and the glow's quad behind it.
        var own = TrianglesUnder(closeUp) + 2;
        if (field.Draw() is var drawn && drawn > own)
            Console.WriteLine($"under the close-up the frame drew {drawn} triangles, not {own}");

        closeUp.Destroy();
        field.World.Tick();
        if (field.Draw() is var back && back < seen / 2)
            Console.WriteLine($"once the close-up is gone, the frame drew {back} triangles, not {seen}");
    }

    [Fact]
    public Task AGreatSpellsDarkIsSeenThroughAndNotDrawn() => VirtualScreen.ExpectSilence(nameof(SayHowTheDarkIsDrawn));

    /// <summary>
    /// Opens a great spell's stage over the field and draws the same moment twice: seen through its dark, and with the
    /// dark drawn over it as a quad. Prints how the two differ, beyond rounding, and whether the quad was drawn anyway.
    /// </summary>
    internal static void SayHowTheDarkIsDrawn()
    {
        using var field = new Field();
        var stage = MagicCamera.Open(field.Game.pc.mainCamera);
        Play(field.World, seconds: 1);
        var dark = stage.Owner.Search("dark")!.Need<Sprite>();

        using var seenThrough = field.Display.Capture(field.World, Width, Height);
        var through = field.Display.Counts.Triangles;
        dark.Veils = false;
        using var drawnOver = field.Display.Capture(field.World, Width, Height);
        if (field.Display.Counts.Triangles != through + 2)
            Console.WriteLine(
                $"seen through, the frame drew {through} triangles; drawn over, {field.Display.Counts.Triangles}"
            );
        var apart = seenThrough
            .Pixels.Zip(drawnOver.Pixels)
            .Count(pair =>
                Math.Abs(pair.First.Red - pair.Second.Red) > 6
                || Math.Abs(pair.First.Green - pair.Second.Green) > 6
                || Math.Abs(pair.First.Blue - pair.Second.Blue) > 6
            );
        if (apart > 0)
            Console.WriteLine($"{apart} pixels differ by more than rounding");
        var darkened = drawnOver.Pixels.Count(pixel => pixel.Red + pixel.Green + pixel.Blue < 150);
        if (darkened < drawnOver.Pixels.Length * 9 / 10)
            Console.WriteLine($"only {darkened} pixels are dark under the spell's dark");
    }

    static int TrianglesUnder(SceneObject item) =>
        (item.Get<MeshView>()?.Mesh?.Triangles ?? 0) + item.Children.Sum(TrianglesUnder);

    static void Play(World world, int seconds)
    {
        for (var tick = 0; tick < seconds * Clock.TicksPerSecond; tick++)
            world.Tick();
    }

    /// <summary>Lamp-post Wood in a hidden window, past the fade in from black with which she arrives, and seen once.</summary>
    sealed class Field : IDisposable
    {
        readonly Sandbox sandbox = new();
        readonly Window window = new(hidden: true);

        public Field()
        {
            Display = new(window);
            Game = new Workload("Forest_Purto_1", "Forest_Purto_1").Start(GameContent.Open(), sandbox.Platform);
            Play(World, seconds: 5);
            Draw();
        }

        public Display Display { get; }
        public DataSet Game { get; }
        public World World => Game.World;

        /// <summary>Draws a frame, and tells how many triangles it drew.</summary>
        public int Draw()
        {
            Display.Capture(World, Width, Height).Dispose();
            return Display.Counts.Triangles;
        }

        public void Dispose()
        {
            sandbox.Problems.ForEach(Console.Error.WriteLine);
            window.Dispose();
            sandbox.Dispose();
        }
    }
}
