using System.Diagnostics;

namespace Lanternfell.Desktop;

/// <summary>Plays a world in the window until the player or the game ends it.</summary>
public static class GameLoop
{
    public static void Run(Window window, World world)
    {
        if (world.Resources.TryLoad<Picture>("UI/icon") is FlatPicture icon)
            window.SetIcon(icon);
        Preloader.Start(world.Resources);
        var display = new Display(window);
        var input = new WindowInput(world.Input);
        using var speaker = new Speaker(world);
        var pacer = new TickPacer();
        var last = Stopwatch.GetTimestamp();
        while (!window.CloseRequested && !world.QuitRequested)
        {
            var now = Stopwatch.GetTimestamp();
            var ticks = pacer.TicksAfter(Stopwatch.GetElapsedTime(last, now));
            last = now;
            if (ticks == 0)
            {
                Thread.Sleep(pacer.UntilNextTick + TimeSpan.FromMilliseconds(1));
                continue;
            }
            input.Poll();
            for (; ticks > 0; ticks--)
                world.Tick();
            speaker.Update();
            display.Show(world);
            display.WarmUp(world.Resources);
        }
    }
}
