using System.Runtime.CompilerServices;
using Lanternfell.Desktop;
using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>What is left in memory of a place once it is left, drawn for real on a virtual screen.</summary>
public sealed class HousekeeperTests
{
    const int Width = 480;
    const int Height = 270;

    [Fact]
    public Task APlaceThatWasLeftIsNotKept() => VirtualScreen.ExpectSilence(nameof(SayWhetherALeftPlaceIsKept));

    /// <summary>Plays a town whose canvas shows what a second camera sees, goes on to another place, and looks back.</summary>
    internal static void SayWhetherALeftPlaceIsKept()
    {
        using var sandbox = new Sandbox();
        using var window = new Window(hidden: true);
        var display = new Display(window);
        var housekeeper = new Housekeeper(display);
        var resources = GameContent.Open();
        var left = Play(new("Village_Cavanes", "Village_Cavanes"), resources, sandbox, display, housekeeper);
        Play(new("Forest_Purto_1", "Forest_Purto_1"), resources, sandbox, display, housekeeper);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        if (left.IsAlive)
            Console.WriteLine("the town that was left is still in memory");
    }

    /// <summary>A few frames of a place, seen through its own camera and, on its canvas, through another.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Play(Workload place, Resources resources, Sandbox sandbox, Display display, Housekeeper keeper)
    {
        var world = place.Start(resources, sandbox.Platform).World;
        var lens = world.MakeEmpty("lens", new(0, 4, -8)).Add(new Camera { PictureSize = new(160, 90) });
        var shown = world.MakeEmpty("shown");
        shown.Add(new Box { Size = new(160, 90) });
        shown.Add(new Image { Picture = new CameraPicture(lens) });
        shown.AttachTo(world.Active<Canvas>().First().Owner, default, default);
        for (var frame = 0; frame < 3; frame++)
        {
            keeper.Update(world);
            world.Tick();
            display.Rehearse(world, Width, Height);
        }
        return new(world);
    }
}
