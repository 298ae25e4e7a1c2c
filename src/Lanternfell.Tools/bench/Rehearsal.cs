using System.Diagnostics;

namespace Lanternfell.Tools;

/// <summary>The game's drawing as a player has it on leaving the title, in a hidden window of the default size.</summary>
sealed class Rehearsal : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    readonly Window window = new(hidden: true);

    public Rehearsal(Platform platform)
    {
        Display = new(window);
        var preloading = Preloader.Start(Resources);
        while (Display.WarmUp(Resources)) { }
        preloading.Join();
        Draw(Launcher.StartIn(new(Resources, platform, seed: 1), Scenes.Title, []).World);
    }

    public static long PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 >> 20;

    public Resources Resources { get; } = GameContent.Open();
    public Display Display { get; }

    public void Draw(World world) => Display.Rehearse(world, Width, Height);

    public void Dispose() => window.Dispose();
}
