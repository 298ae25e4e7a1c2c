using Lanternfell.Game;

namespace Lanternfell.Desktop;

/// <summary>Plays a world in the window until the player or the game ends it.</summary>
public static class GameLoop
{
    /// <summary>Starts the game from its first scene, which is read while the window opens.</summary>
    public static void Launch(Platform platform, Action<World>? prepare = null)
    {
        var resources = GameContent.Open();
        Task.Run(() => resources.TryLoad<Scene>(Scene.PathOf(Scenes.Start)));
        Task.Run(() => IconOf(resources));
        using var window = new Window();
        var world = new World(resources, platform, seed: Environment.TickCount);
        world.LoadScene(Scenes.Start);
        prepare?.Invoke(world);
        Run(window, world);
    }

    public static void Run(Window window, World world)
    {
        var display = new Display(window);
        var input = new WindowInput(world.Input);
        using var speaker = new Speaker(world);
        if (IconOf(world.Resources) is { } icon)
            window.SetIcon(icon);
        var housekeeper = new Housekeeper(display);
        var pacer = new TickPacer();

        // The first frame goes out before the preparations, which would delay it.
        PlayFrame();
        Preloader.Start(world.Resources);
        while (!window.CloseRequested && !world.QuitRequested)
        {
            display.WarmUp(world.Resources);
            PlayFrame();
        }

        void PlayFrame()
        {
            var ticks = pacer.WaitForTicks();
            input.Poll();
            for (; ticks > 0; ticks--)
                world.Tick();
            speaker.Update();
            housekeeper.Update(world);
            display.Show(world);
        }
    }

    static byte[]? IconOf(Resources resources) =>
        (resources.TryLoad<Picture>("UI/icon") as FlatPicture)?.Rasterise(Window.IconSize, Window.IconSize).Bytes;
}
