using System.Diagnostics;

namespace Lanternfell.Tools;

/// <summary>Measures what is slow only once: the launch, and the first use of each template and sound.</summary>
static class FirstTimes
{
    const int Width = 640;
    const int Height = 360;

    public static IEnumerable<Reading> Launch(Platform platform)
    {
        GameLoop.Launch(platform, world => world.QuitRequested = true);
        yield return Budget.FirstFrame.Read(
            (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds,
            "launch"
        );
    }

    public static IEnumerable<Reading> Hitches(Platform platform)
    {
        var catalogue = new Catalogue(GameContent.Open());
        var resources = catalogue.Resources;
        using var window = new Window(hidden: true);
        var display = new Display(window);
        // As in the game, where all this comes before the first step is taken.
        Preloader.Start(resources).Join();
        while (display.WarmUp(resources)) { }
        display.Rehearse(Launcher.StartIn(new(resources, platform, seed: 1), Scenes.Title, []).World, Width, Height);

        var studio = new Studio(resources, night: false);
        foreach (var path in resources.List<Template>())
        {
            Stage stage = null!;
            var making = Timing.Of(() => stage = studio.Show(catalogue.Identify(path)).Stage);
            stage.Aim(Vector3.UnitY, Studio.GameView, Studio.GameDistance);
            stage.Wait(0.3f);
            var drawing = Timing.Of(Draw) - Timing.Of(Draw);
            yield return Budget.Hitch.Read(making + drawing, path);

            void Draw() => display.Rehearse(stage.World, Width, Height);
        }

        var speaker = new Stage(resources).World.MakeEmpty("speaker").Add<SoundSource>();
        foreach (var path in resources.List<Sound>())
            yield return Budget.Hitch.Read(Timing.Of(() => speaker.PlayOneShot(resources.Load<Sound>(path))), path);
    }
}
