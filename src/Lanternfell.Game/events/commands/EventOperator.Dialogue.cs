/*
 * Carries out the script commands that show text, bubbles, signs, pictures and panels by turning
 * the line's fields into calls on ui. Some handlers also move the script on with DoNextEvent, and
 * others leave it standing, so the early returns matter as much as the calls. Several fields pack
 * more than one value into a comma-separated string, which the handler splits itself.
 */
namespace Lanternfell.Game;

public sealed partial class EventOperator
{
    const string SkyMap = "mapPanel_nuke";

    /// <summary>The panel name that makes nothing, so that the script only waits.</summary>
    public const string JustWait = "battleQuestion";

    /// <summary>
    /// A speaker that FindTarget can't find costs only the bubble; the script still goes on. Pass
    /// doNext as false to show a bubble without advancing the running event.
    /// </summary>
    public void MiniTalk(string targetString, int talkNum, bool doNext = true)
    {
        if (FindTarget(targetString) is { } speaker)
            ui.ShowMiniTalk(talkNum, HeadOf(speaker));
        if (doNext && nowEventPoint.Exists())
            DoNextEvent();
    }

    /// <summary>Where bubbles and buttons hang: an actor's head, or the object itself.</summary>
    public static SceneObject HeadOf(SceneObject target) => target.Get<CharacterBasic>()?.head.IfAlive() ?? target;

    void CharacterTalk(ScriptLine line) => ui.ShowTalkWindow(line[1], line.Integer(3), line[2]);

    void Narration(ScriptLine line)
    {
        var times = line.NumberList(4);
        var panel = ui.ShowNarration(line.Integer(3), times[0], times[1], times[2], line.Integer(5));
        // The narration box sits elsewhere for this one event; the offset is replaced, not added
        // to.
        if (nowEventPoint?.Name == "event_142")
            panel.Need<Box>().Offset = new(0, -400);
    }

    static int BarModeOf(string word) =>
        word switch
        {
            "NextByTime" => BarMode.ByTime,
            "NextDirectly" => BarMode.Directly,
            _ => BarMode.Touch,
        };

    void InfoMessage(string targetString, float times, string option, int option2)
    {
        // "12" shows info text 12 as it is. "12,#name,infoTextNum34" shows text 12 with "#name" as
        // the placeholder and info text 34 as its replacement. A comma therefore calls for all
        // three parts.
        var parts = targetString.Split(',');
        var (text, plain) = (parts[0].ToInt(), parts.Length == 1);
        var (placeholder, replacement) = plain ? ("", "") : (parts[1], parts[2]);
        if (replacement.Contains("infoTextNum"))
            replacement = dataSet.GetInfoText(replacement.Replace("infoTextNum", "").ToInt());
        var sound = plain && text == Texts.QuietNotice ? "click_1" : "sign_1";
        ui.ShowInfoTextBar(text, placeholder, replacement, times, option, option2, sound);
        // Timed bars don't hold up the script: it advances as soon as the bar is shown, not when
        // its time is over.
        if (option2 == BarMode.ByTime)
            DoNextEvent();
    }

    void InfoWindow(ScriptLine line)
    {
        // "tuto_12" and "12" read the same text; the prefix only selects the window that is given
        // CloseInfoWindow_eo to call on Owner.
        var text = dataSet.GetInfoText(line[1].Replace("tuto_", "").ToInt());
        if (line[1].Contains("tuto_"))
            ui.ShowInfoWindow(text, Owner, nameof(CloseInfoWindow_eo));
        else
            ui.ShowInfoWindow_onEvent(text);
    }

    void ShowEmotion(ScriptLine line)
    {
        foreach (var name in line.Names(1))
            ui.CallEmotion(name, line[2]);
    }

    void ShowSign(ScriptLine line)
    {
        // "ui_Button,1.5" marks Button with the number 1.5, while "Door,Shop" marks Door with
        // Shop's EventPop. The second part is optional only without "ui_".
        var parts = line[1].Replace("ui_", "").Split(',');
        var target = World.Need(parts[0]);
        if (line[1].Contains("ui_"))
            ui.SignObj_ui(target, parts[1].ToFloat(), true);
        else
            ui.SignObj(target, parts.Length > 1 ? World.Need(parts[1]).Get<EventPop>() : null);
    }

    void OpenPanel(ScriptLine line)
    {
        var name = line[1];
        // Returns before DoNextEvent, as the SkyMap branch does too.
        if (name == JustWait)
            return;
        if (name == SkyMap)
        {
            ui.MakePanel_dataSet("mapPanel", Level.Menus, true).Send("SetNukeMode");
            return;
        }
        if (name.Contains("tutoPanel"))
            ui.MakeTutoPanel(line.List(1)[1].ToInt(), line.List(1)[2]);
        else
            ui.MakePanel(name == "#panelName" ? Loader.makingPanelName : name, Level.Menus, true);
        DoNextEvent();
    }
}
