/*
 * Plays the beats of a chosen course in order in a sandboxed world, printing her state after each,
 * and exits with 1 if any problem was logged or the player got stuck. The Autoplayer advances the
 * game only through the local Tick, which is also where frames are taken, so filming follows game
 * ticks and not the wall clock. The hidden window and its display exist only when a film file is
 * given.
 */
using System.CommandLine;
using Lanternfell.Desktop;

namespace Lanternfell.Tools;

/// <summary>"story": plays the story by pointer, one act after another, and can film some of its beats.</summary>
sealed class StoryCommand : Command
{
    readonly Option<string> film = new("--film") { Description = "Saves frames of the chosen beats to this file" };
    readonly Option<string> from = new("--from") { Description = "The first beat to film" };
    readonly Option<string> to = new("--to") { Description = "The last beat to play" };
    readonly Option<float> every = new("--every")
    {
        Description = "Seconds between frames",
        DefaultValueFactory = _ => 3,
    };
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<Course> course = new("--course") { Description = "How she answers the story's choices" };

    StoryCommand()
        : base("story", "Play the story by pointer, and film it")
    {
        foreach (var option in (Option[])[film, from, to, every, seed, course])
            Add(option);
        SetAction(Play);
    }

    public static Command Create() => new StoryCommand();

    int Play(ParseResult given)
    {
        using var sandbox = new Sandbox();
        using var window = given.GetValue(film) is null ? null : new Window(hidden: true);
        var display = window is null ? null : new Display(window);
        var world = sandbox.Launch(GameContent.Open(), given.GetValue(seed));
        var sheet = new ContactSheet();
        var ticksPerFrame = (int)(given.GetValue(every) * Clock.TicksPerSecond);
        var filming = false;
        var player = new Autoplayer(world, Tick);
        try
        {
            foreach (var beat in Playthrough.Beats(player, given.GetValue(course)))
            {
                // Once on, filming stays on to the end. Without --from the beat's own name stands
                // in, so the very first beat matches and all of them are filmed.
                filming |= display is not null && (given.GetValue(from) ?? beat.Name) == beat.Name;
                // Filmed beats get a longer reading time, 1.2 against 0.2.
                player.ReadingTime = filming ? 1.2f : 0.2f;
                beat.Play();
                var stats = player.Game.stats;
                Console.WriteLine(
                    $"{Time()} {beat.Name}: {world.SceneName}, HP {stats.GetNowHP()}, MP {stats.GetNowMP()}, stone {stats.soulLevel} ({stats.nowSoulCharge}/{stats.soulGoal}), fame {player.Game.fame}"
                );
                // Checked after the beat has played, so the last beat is included; without --to
                // the name is null and the story runs to its end.
                if (beat.Name == given.GetValue(to))
                    break;
            }
        }
        catch (StuckException stuck)
        {
            // Adding it to the problems gets it printed below and makes the exit code 1; the extra
            // frame shows where she got stuck, even if filming had not begun.
            sandbox.Problems.Add(stuck.Message);
            TakeFrame();
        }
        // Also reached after getting stuck, so the frames taken up to then are kept.
        if (given.GetValue(film) is { } file)
            sheet.Save(file);
        foreach (var problem in sandbox.Problems.Distinct())
            Console.WriteLine(problem);
        return sandbox.Problems.Count == 0 ? 0 : 1;

        // Minutes and padded seconds: a RealTime of 125.7 gives 2:05.
        string Time() => $"{(int)world.Clock.RealTime / 60}:{((int)world.Clock.RealTime % 60).ToText("00")}";

        void Tick()
        {
            world.Tick();
            if (filming && world.Clock.Ticks % ticksPerFrame == 0)
                TakeFrame();
        }

        void TakeFrame()
        {
            if (display is not null)
                sheet.Add(Time(), display.Capture(world, 480, 270));
        }
    }
}
