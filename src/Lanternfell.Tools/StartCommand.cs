/*
 * Starts a new game from the given options, with its saves in a temporary folder. Play sets up the
 * world, the pilot that carries out commands and, if enemies are given, a battle; only then does
 * it open the window. Without an output file the game loop runs in a visible window. With one, the
 * window is hidden and the world is ticked by hand: first the commands, then the wait, then the
 * picture or strip.
 */
using System.CommandLine;
using Lanternfell.Desktop;

namespace Lanternfell.Tools;

/// <summary>"start": plays a new game from any scene. Its saves go to a folder of its own, which is then removed.</summary>
sealed class StartCommand : Command
{
    readonly Option<string> scene = new("--scene");
    readonly Option<string> switches = new("--switches") { Description = "Story switches to turn on, such as 2,33" };
    readonly Option<string> spawn = new("--spawn") { Description = "The object at which she arrives" };
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<string> shot = new("--shot") { Description = "Saves a picture of the game to this file, and ends" };
    /// <summary>
    /// The default is 1 second for a picture but 0 once --strip is given, so a strip starts right
    /// at the arrival or the last command.
    /// </summary>
    readonly Option<float> time = new("--time")
    {
        Description = "Seconds from the arrival, or from the last command of --play, to the picture or strip",
        DefaultValueFactory = given => given.GetResult("--strip") is null ? 1 : 0,
    };
    readonly Option<string> battle = new("--battle") { Description = "Opens a battle against these enemy ids" };
    readonly Option<string> party = new("--party") { Description = "Companions who fight from the start" };
    readonly Option<long?> hp = new("--hp") { Description = "Her HP in that battle, to outlast a boss" };
    readonly Option<string> play = new("--play") { Description = BattlePilot.Help };
    readonly Option<string> strip = new("--strip") { Description = "Saves a strip of frames to this file, and ends" };
    readonly Option<float> length = new("--length")
    {
        Description = "Seconds that the strip covers",
        DefaultValueFactory = _ => 5,
    };

    StartCommand()
        : base("start", "Play a new game from any scene")
    {
        foreach (
            var option in (Option[])[scene, switches, spawn, seed, shot, time, battle, party, hp, play, strip, length]
        )
            Add(option);
        SetAction(given =>
        {
            var folder = Directory.CreateTempSubdirectory("lanternfell-");
            try
            {
                // Declared inside the try block, so it is disposed before the finally block
                // deletes the folder it works in.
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
        // An option that was not given yields an empty list; entries are split at commas and not
        // trimmed.
        string[] ListOf(Option<string> option) => given.GetValue(option)?.Split(',') ?? [];

        var enemies = ListOf(battle);
        var fighting = enemies.Length > 0;
        // A given scene wins over the trial battle's, while the given switches are joined with the
        // battle's. The switch numbers are checked before StartIn runs, so a wrong one stops the
        // command before the game starts.
        var game = Launcher.StartIn(
            world,
            given.GetValue(scene) ?? (fighting ? TrialBattle.Scene : Scenes.NewGame),
            [.. ListOf(switches).Select(SwitchNumber), .. fighting ? TrialBattle.StorySwitches : []],
            leaving => leaving.startPointName = given.GetValue(spawn) ?? ""
        );
        var pilot = world.MakeEmpty("pilot").Add<BattlePilot>();
        foreach (var command in ListOf(play))
            pilot.Commands.Enqueue(command);
        // An enabled pilot clicks on an enemy in targeting mode even when its queue is empty, so
        // without commands it is switched off and leaves the pointer alone.
        pilot.Enabled = pilot.Commands.Count > 0;
        if (fighting)
        {
            TrialBattle.UnlockEverything(game);
            // Sets the maximum along with the current value; without --hp she starts at her usual
            // maximum.
            game.stats.hp = game.stats.maxHp = given.GetValue(hp) ?? game.stats.maxHp;
            // So that a lost battle has something to load.
            game.SaveDiary(Diary.AutosaveSlot);
            TrialBattle.Start(game, enemies, ListOf(party));
        }

        // If both are given, the strip wins and no single picture is saved.
        var file = given.GetValue(strip) ?? given.GetValue(shot);
        using var window = new Window(hidden: file is not null);
        if (file is null)
        {
            GameLoop.Run(window, world);
            return;
        }
        PlayCommands(world, pilot);
        Wait(world, given.GetValue(time));
        if (given.GetValue(strip) is not null)
            SaveStrip(world, new(window), given.GetValue(length), file);
        else
        {
            using var bitmap = new Display(window).Capture(world, 1600, 900);
            ContactSheet.Save(bitmap, file);
        }
    }

    /// <summary>
    /// The pilot takes commands off the queue while the world ticks, and this loop ends when none
    /// is left. The limit of 300 game seconds covers the whole queue, not each command; the error
    /// names the one still waiting.
    /// </summary>
    static void PlayCommands(World world, BattlePilot pilot)
    {
        const int PatienceInSeconds = 300;
        for (var ticks = 0; pilot.Commands.TryPeek(out var command); ticks++)
        {
            if (ticks > PatienceInSeconds * Clock.TicksPerSecond)
                throw new ContentException($"the battle never came to \"{command}\"");
            world.Tick();
        }
    }

    static void SaveStrip(World world, Display display, float seconds, string file)
    {
        const int Frames = 20;
        var sheet = new ContactSheet();
        // Each frame is taken before its wait, so 5 seconds give frames at 0, 0.25 and so on up to
        // 4.75 s.
        for (var frame = 0; frame < Frames; frame++)
        {
            sheet.Add($"{(frame * seconds / Frames).ToText()} s", display.Capture(world, 480, 270));
            Wait(world, seconds / Frames);
        }
        sheet.Save(file);
    }

    /// <summary>
    /// Advances game time, not real time, in whole ticks; a span of less than half a tick rounds to
    /// none.
    /// </summary>
    static void Wait(World world, float seconds)
    {
        for (var tick = 0; tick < MathF.Round(seconds * Clock.TicksPerSecond); tick++)
            world.Tick();
    }

    /// <summary>
    /// Text that is no number, a negative number, or one at or above SwitchCount ends the command
    /// with a message.
    /// </summary>
    static int SwitchNumber(string text) =>
        Numbers.TryParse(text, out int number) && number is >= 0 and < DataSet.SwitchCount
            ? number
            : throw new ContentException($"expected a switch below {DataSet.SwitchCount} and not \"{text}\"");
}
