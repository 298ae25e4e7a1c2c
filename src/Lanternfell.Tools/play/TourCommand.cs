using System.CommandLine;
using Lanternfell.Desktop;
using SkiaSharp;

namespace Lanternfell.Tools;

/// <summary>
/// "tour": plays the first act by pointer and, where it has only begun and again where it ends, opens each screen of
/// the field menu and the tabs inside it, for a picture of each at the window's size.
/// </summary>
sealed class TourCommand : Command
{
    /// <summary>The beats after which she stands with the least, and with the most.</summary>
    static readonly string[] Stops = ["duty", "finale"];

    readonly Argument<string> folder = new("folder") { Description = "Where the pictures go, one file each" };
    readonly Option<string> size = new("--size")
    {
        Description = "Width x height, such as 1280x720",
        DefaultValueFactory = _ => "1280x720",
    };

    readonly Option<string> language = new("--language")
    {
        Description =
            "Shows this language's tables, as the title's download would bring them, whatever the system speaks",
    };

    TourCommand()
        : base("tour", "Open every screen of the first act at its emptiest and fullest, and take a picture of each")
    {
        Add(folder);
        Add(size);
        Add(language);
        SetAction(Tour);
    }

    public static Command Create() => new TourCommand();

    int Tour(ParseResult given)
    {
        var (width, height) = given.GetValue(size)!.Split('x') is [var w, var h] ? (w.ToInt(), h.ToInt()) : (1280, 720);
        var into = given.GetValue(folder)!;
        Directory.CreateDirectory(into);
        using var sandbox = new Sandbox();
        using var window = new Window(hidden: true);
        var display = new Display(window);
        var world = sandbox.Launch(GameContent.Open(), 1);
        var player = new Autoplayer(world, world.Tick);
        var taken = 0;
        var sheet = new ContactSheet();
        var code = given.GetValue(language);

        foreach (var beat in Playthrough.Beats(player))
        {
            beat.Play();
            if (code is not null && player.Game.language != code)
                Speak(player, code);
            if (!Stops.Contains(beat.Name))
                continue;
            if (beat.Name == Stops[^1])
                player.Settle();
            Take($"{beat.Name}-field");
            // Every button of the fan, in the order in which it opens.
            foreach (var button in player.Game.pc.fmp!.buttonRects.Select(rect => rect.Owner.Name).ToList())
                Visit(beat.Name, button);
            if (beat.Name == Stops[^1])
                break;
        }
        foreach (var problem in sandbox.Problems.Distinct())
            Console.WriteLine(problem);
        sheet.Save(Path.Combine(into, "sheet.png"));
        Console.WriteLine($"{taken.ToText()} pictures in {into}, and all of them on sheet.png");
        return sandbox.Problems.Count == 0 ? 0 : 1;

        void Visit(string stop, string button)
        {
            var name = $"{stop}-{button["button_".Length..]}";
            try
            {
                player.ChooseFromFan(button);
                player.Wait(1.2f);
                Take(name);
                PutBy(name);
                foreach (var tab in Tabs(player))
                {
                    player.Click(() => tab, tab.Name);
                    player.Wait(0.8f);
                    Take($"{name}-{tab.Name}");
                    PutBy($"{name}-{tab.Name}");
                }
            }
            catch (StuckException stuck)
            {
                Take(name + "-stuck");
                Console.WriteLine($"{name}: {stuck.Message}");
            }
            for (var tries = 0; tries < 4 && !player.IsFree; tries++)
                player.PressEscape();
        }

        // A screen may ask a question, or start a lesson: that is looked at too, and then put by.
        void PutBy(string name)
        {
            if (player.World.Find("questionPanel") is not null)
                player.PressEscape();
            if (!player.Game.ui.nowTalkPanel.Exists())
                return;
            player.Wait(1);
            Take(name + "-lesson");
            player.PlayUntil(() => !player.Game.ui.nowTalkPanel.Exists(), "the lesson is over", 60);
        }

        void Take(string name)
        {
            // What the window shows inside its black bars, at the window's own resolution.
            var frame = PixelRect.Letterbox(width, height);
            using var picture = display.Capture(world, frame.Width, frame.Height);
            ContactSheet.Save(picture, Path.Combine(into, $"{(++taken).ToText("000")}-{name}.png"));
            sheet.Add(
                name,
                picture.Resize(new SKImageInfo(SheetWidth, SheetWidth * frame.Height / frame.Width), Smooth)
            );
        }
    }

    /// <summary>Four pictures to a row of the sheet.</summary>
    const int SheetWidth = ContactSheet.Width / 4;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Swaps in a language's shipped tables, as a download of them would.</summary>
    static void Speak(Autoplayer player, string code)
    {
        player.Game.language = code;
        player.Game.Preferences.Write((PreferenceKeys.LanguageOption, code));
        player.Game.Run(player.Game.SetXMLFiles_again());
        player.Wait(1);
    }

    /// <summary>The tabs of the open screen: its categories, and its first entries.</summary>
    static List<SceneObject> Tabs(Autoplayer player) =>
        [
            .. player
                .World.AllObjects.Where(o =>
                    o.Active
                    && o.Get<ButtonBasic>() is not null
                    && (o.Name.StartsWith("tab_") || o.Name.StartsWith("button_kind_"))
                )
                .Take(8),
        ];
}
