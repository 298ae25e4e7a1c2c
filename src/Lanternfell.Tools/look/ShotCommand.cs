/*
 * Takes one picture of the first thing that the given name stands for and writes it as a PNG. A
 * subject that is itself a picture is captured as it is; others are set on a stage, as a scene or
 * as a template, given time to move and then captured. The subject is identified on the thread
 * pool while the window opens on this thread.
 */
using System.CommandLine;
using SkiaSharp;

namespace Lanternfell.Tools;

/// <summary>"shot": one picture of a scene, a template, a model or a picture.</summary>
sealed class ShotCommand : Command
{
    readonly Argument<string> name = new("subject") { Description = "A scene's name, or a resource path" };
    readonly Argument<string> output = new("out.png");
    readonly Option<string> at = new("--at") { Description = "x,z: where in a scene the game's camera looks" };
    readonly Option<bool> wide = new("--wide") { Description = "The whole scene" };
    readonly Option<string[]> with = new("--with")
    {
        Description = "template@x,z[,yaw]: puts it in the scene; may repeat",
    };
    /// <summary>
    /// Null stands for not given, so that 0 can be asked for: the defaults are 0.5 s for a scene, 1
    /// s for a panel and 0.25 s for the rest.
    /// </summary>
    readonly Option<float?> time = new("--time") { Description = "Seconds to let pass" };
    readonly Option<string> clip = new("--clip");
    readonly Option<string> face = new("--face");
    readonly Option<string> focus = new("--focus") { Description = "The bone or child to centre on" };
    readonly Option<float?> yaw = new("--yaw") { Description = "Turns a scene's camera, or a template (0 faces you)" };
    readonly Option<float?> pitch = new("--pitch");
    /// <summary>
    /// Divides the camera's distance or multiplies the framing's zoom, so 1 changes nothing and 2
    /// halves a distance of 24.5 to 12.25.
    /// </summary>
    readonly Option<float> zoom = new("--zoom") { DefaultValueFactory = _ => 1 };
    readonly Option<bool> game = new("--game") { Description = "A template at the size and angle it has in the game" };
    readonly Option<bool> night = new("--night");
    readonly Option<string> size = new("--size") { Description = "Width x height, such as 1600x900" };

    ShotCommand()
        : base("shot", "Take one picture of a scene, template, model or picture")
    {
        Add(name);
        Add(output);
        foreach (var option in (Option[])[at, wide, with, time, clip, face, focus, yaw, pitch, zoom, game, night, size])
            Add(option);
        SetAction(Run);
    }

    public static Command Create() => new ShotCommand();

    void Run(ParseResult given)
    {
        var catalogue = Catalogue.WithBareModels();
        var loading = Task.Run(() => catalogue.Identify(catalogue.Expand(given.GetRequiredValue(name))[0]));
        using var window = new Window(hidden: true);
        var display = new Display(window);
        var subject = loading.GetAwaiter().GetResult();
        using var bitmap =
            subject.Kind == Kind.Picture
                ? display.Capture(catalogue.Resources.Load<Picture>(subject.Path))
                : Shoot(display, new(catalogue.Resources, given.GetValue(night)), subject, given);
        ContactSheet.Save(bitmap, given.GetRequiredValue(output));
    }

    SKBitmap Shoot(Display display, Studio studio, Subject subject, ParseResult given)
    {
        var square = subject.Kind is Kind.Thing or Kind.Effect && !given.GetValue(game);
        // One number gives a square, as it is both the first and the last: 800 means 800 by 800.
        // The aspect of 1600x900 is about 1.78.
        var pixels = Numbers(given.GetValue(size) ?? (square ? "900x900" : "1600x900"));
        var aspect = pixels[0] / pixels[^1];
        var stage =
            subject.Kind == Kind.Scene
                ? StageScene(studio, subject.Path, aspect, given)
                : StageTemplate(studio, subject, aspect, given);
        return display.Capture(stage.World, (int)pixels[0], (int)pixels[^1]);
    }

    Stage StageScene(Studio studio, string scene, float aspect, ParseResult given)
    {
        // "3,-2" means x 3 and z -2; null leaves the spot to Visit.
        Vector2? spot =
            given.GetValue(at) is { } text && Numbers(text) is var numbers ? new(numbers[0], numbers[^1]) : null;
        // Survey fits the whole scene, so --at and --zoom count only in Visit.
        var stage = given.GetValue(wide)
            ? studio.Survey(scene, aspect, given.GetValue(yaw), given.GetValue(pitch))
            : studio.Visit(
                scene,
                spot,
                given.GetValue(yaw),
                given.GetValue(pitch),
                Studio.GameDistance / given.GetValue(zoom)
            );
        foreach (var guest in given.GetValue(with) ?? [])
        {
            // "Props/tree@2,3,90" stands at x 2 and z 3, turned by 90. Without a third number,
            // turn is empty and 160 is used.
            if (guest.Split('@') is not [var path, var place] || Numbers(place) is not [var x, var z, .. var turn])
                throw new ContentException($"expected template@x,z and not \"{guest}\"");
            stage.Add(
                studio.Resources.Load<Template>(path),
                Studio.OnFloor(stage.World, new(x, 0, z)),
                turn.FirstOrDefault(160)
            );
        }
        // Time passes after the guests are in, so it passes for them too.
        stage.Wait(given.GetValue(time) ?? 0.5f);
        return stage;
    }

    Stage StageTemplate(Studio studio, Subject subject, float aspect, ParseResult given)
    {
        var turn = given.GetValue(yaw) ?? 25;
        var (stage, shown) = studio.Show(subject, turn, given.GetValue(clip));
        if (given.GetValue(face) is { } expression)
            Stage.Express(shown, expression);
        stage.Wait(given.GetValue(time) ?? (subject.Kind == Kind.Panel ? 1 : 0.25f));

        // These are seen from the game's pitch of 37 and the rest from 20, unless --pitch is
        // given.
        var fromAbove = given.GetValue(game) || subject.Kind == Kind.Effect;
        var framing = new Framing
        {
            Pitch = given.GetValue(pitch) ?? (fromAbove ? Studio.GameView.Pitch : 20),
            Zoom = 0.85f * given.GetValue(zoom),
            Focus = given.GetValue(focus),
        };
        // With --game the camera keeps a set distance and looks one unit above the origin, so that
        // sizes can be compared between shots; otherwise it is fitted to the subject.
        if (given.GetValue(game))
            stage.Aim(Vector3.UnitY, framing, Studio.GameDistance / given.GetValue(zoom));
        else
            stage.Frame([shown], framing, aspect);
        return stage;
    }

    /// <summary>
    /// Splits at commas and at x, so that it reads both positions and sizes. The result has at
    /// least one number, which keeps [0] and [^1] valid.
    /// </summary>
    static float[] Numbers(string text) => [.. text.Split(',', 'x').Select(number => number.ToFloat())];
}
