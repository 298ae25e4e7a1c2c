using Lanternfell.Desktop;
using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>The real game in the real window, from its launch until the heroine may walk.</summary>
public sealed class OpeningTests
{
    [Fact]
    public async Task TheMouseLeadsFromTheTitleThroughTheOpening()
    {
        using var screen = new VirtualScreen();
        var game = screen.Start("dotnet", [typeof(OpeningTests).Assembly.Location, nameof(PlayOpening)]);
        var complaints = game.StandardError.ReadToEndAsync();

        List<string> said = [];
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(8));
        while (await game.StandardOutput.ReadLineAsync(patience.Token) is { } line)
        {
            if (line.StartsWith(Prompter.Click, StringComparison.Ordinal))
            {
                // Not as soon as the window shows: on a busy machine it may still centre itself after that.
                screen.Do("search --sync --name Lanternfell windowmove 0 0 windowsize 640 360");
                screen.Do(line + " click 1");
            }
            else
                said.Add(line);
        }
        Assert.True(said is ["Beach_Prologue"], string.Join('\n', said) + await complaints);
    }

    internal static void PlayOpening()
    {
        using var sandbox = new Sandbox();
        GameLoop.Launch(sandbox.Platform, world => world.MakeEmpty("prompter").Add<Prompter>());
        sandbox.Problems.ForEach(Console.WriteLine);
    }

    /// <summary>Prints where the mouse should click next; once the field menu is there, prints the scene and quits.</summary>
    sealed class Prompter : Component
    {
        public const string Click = "mousemove";

        protected override void OnCreate() => Owner.KeepAcrossScenes();

        protected override void OnFrame()
        {
            if (World.Clock.Ticks % Clock.TicksPerSecond != 0)
                return;
            if (PointOn("mainButton") is not null)
            {
                Console.WriteLine(World.SceneName);
                World.QuitRequested = true;
            }
            else if ((PointOn("button_start") ?? PointOn("Button_next")) is { } point)
                Console.WriteLine($"{Click} {(int)point.X / 3} {(int)(Input.ScreenSize.Y - point.Y) / 3}");
        }

        Vector2? PointOn(string name) => Pointing.PointToClick(World.Find(name));
    }
}
