/*
 * Times first uses, which can be measured only once in a process. Launch runs the game loop
 * without a rehearsal, while Hitches works through fonts, templates, pictures and sounds with one.
 * What can be seen is put on a stage of its own and drawn until the display has caught up; sounds
 * are only loaded and played.
 */
using System.Diagnostics;

namespace Lanternfell.Tools;

/// <summary>Measures what is slow only once: the launch, and the first use of each template, picture, font and sound.</summary>
sealed class FirstTimes(Rehearsal rehearsal)
{
    /// <summary>More than the fullest talk window.</summary>
    const int NewGlyphs = 100;

    readonly Resources resources = rehearsal.Resources;

    public static IEnumerable<Reading> Launch(Platform platform)
    {
        // Asks to quit at once, so that the call returns and the time since the process started
        // can be read.
        GameLoop.Launch(platform, world => world.QuitRequested = true);
        yield return Budget.FirstFrame.Read(
            (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds,
            "launch"
        );
    }

    public IEnumerable<Reading> Hitches()
    {
        // Each load stays inside the lambda, so that it is timed as part of the making.
        foreach (var path in resources.List<Font>())
            yield return Hitch(
                path,
                () => OnScreen(Input.ScreenSize, new Label { Text = Ideographs, Font = resources.Load<Font>(path) })
            );

        var (catalogue, studio) = (new Catalogue(resources), new Studio(resources, night: false));
        foreach (var path in resources.List<Template>())
            yield return Hitch(path, () => studio.Show(catalogue.Identify(path)).Stage);

        foreach (var path in resources.List<Picture>().Concat(Picture.ListHeld(resources).Select(held => held.Path)))
            yield return Hitch(path, () => Hung(resources.Load<Picture>(path)));

        var speaker = new Stage(resources).World.MakeEmpty("speaker").Add<SoundSource>();
        foreach (var path in resources.List<Sound>())
            yield return Budget.Hitch.Read(Timing.Of(() => speaker.PlayOneShot(resources.Load<Sound>(path))), path);
    }

    /// <summary>
    /// A run of 100 characters, U+9F00 to U+9F63, each a different glyph for the font to make.
    /// </summary>
    static string Ideographs => string.Concat(Enumerable.Range('\u9F00', NewGlyphs).Select(code => (char)code));

    /// <summary>By how much its slowest frame, with the making counted into the first, exceeds one that has nothing new.</summary>
    Reading Hitch(string name, Func<Stage> make)
    {
        Stage stage = null!;
        var making = Timing.Of(() => stage = make());
        stage.Aim(Vector3.UnitY, Studio.GameView, Studio.GameDistance);
        stage.Wait(0.3f);
        // The wait above is not timed. If making takes 30 ms, the first frame 12, a later one 45
        // and the last 5, the hitch is max(30 + 12, 45) - 5 = 40 ms.
        var slowest = making + Timing.Of(Draw);
        while (rehearsal.Display.Behind)
            slowest = Math.Max(slowest, Timing.Of(Draw));
        // This last draw comes once the display is no longer behind, and serves as the ordinary
        // frame to subtract.
        return Budget.Hitch.Read(slowest - Timing.Of(Draw), name);

        void Draw() => rehearsal.Draw(stage.World);
    }

    Stage Hung(Picture picture) =>
        OnScreen(Vector2.Min(picture.Size, Input.ScreenSize), new Image { Picture = picture, KeepAspect = true });

    Stage OnScreen(Vector2 size, Widget widget)
    {
        var stage = new Stage(resources);
        var holder = Studio.MakeCanvas(stage.World).AddChild("shown");
        holder.Add(new Box { Size = size });
        holder.Add(widget);
        return stage;
    }
}
