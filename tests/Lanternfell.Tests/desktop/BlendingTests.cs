using System.Numerics;
using Lanternfell.Desktop;
using Lanternfell.Game;
using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>What is blended, drawn for real on a virtual screen, where another camera draws after the field's.</summary>
public sealed class BlendingTests
{
    const int Width = 480;
    const int Height = 270;

    [Fact]
    public Task TheFieldKeepsItsGrassUnderAGreatSpellsStage() =>
        VirtualScreen.ExpectSilence(nameof(SayWhatTheStageTakes));

    /// <summary>
    /// Opens a great spell's stage, whose camera draws only its own layer over the field, and prints how much of the
    /// field changed: only the last camera of a frame may draw what is blended over the smoothed picture, which the
    /// cameras before it would lose when the next one smooths its samples again.
    /// </summary>
    internal static void SayWhatTheStageTakes()
    {
        using var sandbox = new Sandbox();
        using var window = new Window(hidden: true);
        var display = new Display(window);
        var game = new Workload("Forest_Purto_1", "Forest_Purto_1").Start(GameContent.Open(), sandbox.Platform);
        var world = game.World;
        // Past the fade in from black with which she arrives.
        for (var tick = 0; tick < 5 * Clock.TicksPerSecond; tick++)
            world.Tick();
        using var field = display.Capture(world, Width, Height);
        MagicCamera.Open(world.Active<Camera>().First(), blackOut: false);
        world.Tick();
        using var staged = display.Capture(world, Width, Height);

        var changed = 0;
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            var (a, b) = (field.GetPixel(x, y), staged.GetPixel(x, y));
            if (
                Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > 40
            )
                changed++;
        }
        // The grass sways between the two frames.
        if (changed > Width * Height / 100)
            Console.WriteLine($"the stage changed {changed} of the field's {Width * Height} pixels");
        sandbox.Problems.ForEach(Console.Error.WriteLine);
    }

    [Fact]
    public Task AFrameWithNothingBlendedIsSmoothedAndNoMore() =>
        VirtualScreen.ExpectSilence(nameof(SayWhatAPlainFrameBlends));

    /// <summary>
    /// Draws a wall with nothing blended in front of it, and prints what the blended pass drew all the same: the depth
    /// for what is blended over the smooth picture costs a pass over the whole screen, and the frame that all others
    /// are timed against has nothing blended either.
    /// </summary>
    internal static void SayWhatAPlainFrameBlends()
    {
        using var window = new Window(hidden: true);
        var display = new Display(window);
        var stage = new Stage(GameContent.Open());
        var wall = new MeshBuilder();
        var corners = ((Vector2[])[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
            .Select(corner =>
                wall.Add(new(stage.Camera.ScreenToWorld(Input.ScreenSize * corner, 8), -Vector3.UnitZ, Colour.White))
            )
            .ToArray();
        wall.Quad(corners[0], corners[1], corners[2], corners[3]);
        var shown = stage.World.MakeEmpty("wall");
        shown.Add(new MeshView { Mesh = wall.Build(), CastsShadow = false });

        var profile = display.Profile = new();
        using var walled = display.Capture(stage.World, Width, Height);
        display.Profile = null;
        foreach (var (pass, _, draws, _, _) in profile.Passes)
            if (pass == "paint, water and see-through" && draws > 0)
                Console.WriteLine($"the blended pass drew {draws} times with nothing to blend");
        shown.Active = false;
        using var bare = display.Capture(stage.World, Width, Height);
        if (walled.GetPixel(Width / 2, Height / 2) == bare.GetPixel(Width / 2, Height / 2))
            Console.WriteLine("the frame does not show the wall that was drawn");
    }
}
