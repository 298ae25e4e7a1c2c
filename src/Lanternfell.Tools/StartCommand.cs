using System.CommandLine;
using Lanternfell.Desktop;

namespace Lanternfell.Tools;

/// <summary>"start": plays a new game from any scene. Its saves go to a folder of its own, which is then removed.</summary>
sealed class StartCommand : Command
{
    readonly Option<string> scene = new("--scene") { DefaultValueFactory = _ => Scenes.NewGame };
    readonly Option<string> switches = new("--switches") { Description = "Story switches to turn on, such as 2,33" };
    readonly Option<string> spawn = new("--spawn") { Description = "The object at which she arrives" };
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<string> shot = new("--shot") { Description = "Saves a picture of the game to this file, and ends" };
    readonly Option<float> time = new("--time")
    {
        Description = "Seconds to let pass before the picture",
        DefaultValueFactory = _ => 1,
    };

    StartCommand()
        : base("start", "Play a new game from any scene")
    {
        foreach (var option in (Option[])[scene, switches, spawn, seed, shot, time])
            Add(option);
        SetAction(given =>
        {
            var folder = Directory.CreateTempSubdirectory("lanternfell-");
            try
            {
                using var system = new SystemPlatform(folder.FullName);
                Play(new(GameContent.Open(), system.Platform, given.GetValue(seed)), given);
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        });
    }

    public static Command Create() => new StartCommand();

    void Play(World world, ParseResult given)
    {
        var numbers = given.GetValue(switches)?.Split(',').Select(SwitchNumber).ToList() ?? [];
        Launcher.StartIn(
            world,
            given.GetRequiredValue(scene),
            numbers,
            game => game.startPointName = given.GetValue(spawn) ?? ""
        );

        var picture = given.GetValue(shot);
        using var window = new Window(hidden: picture is not null);
        if (picture is null)
        {
            GameLoop.Run(window, world);
            return;
        }
        for (var tick = 0; tick < given.GetValue(time) * Clock.TicksPerSecond; tick++)
            world.Tick();
        using var bitmap = new Display(window).Capture(world, 1600, 900);
        ContactSheet.Save(bitmap, picture);
    }

    static int SwitchNumber(string text) =>
        Numbers.TryParse(text, out int number) && number is >= 0 and < DataSet.SwitchCount
            ? number
            : throw new ContentException(null, $"expected a switch below {DataSet.SwitchCount} and not \"{text}\"");
}
