/*
 * Shows story pictures in two ways, as an object under cm.Owner or as a panel that takes one
 * picture after another. Each way keeps its current one in a field, and CloseImage in place of a
 * picture's name closes it. ShowImageAndWait goes on by its own timer, while the panel goes on
 * when its fade is over.
 */
namespace Lanternfell.Game;

public sealed partial class EventOperator
{
    public const string PictureFolder = "IllustImages/";
    const string CloseImage = "CloseImage";

    IllustObjectPanel? nowIllustObject;
    IllustPanel? illustPanel;

    void ShowImageAndWait(ScriptLine line)
    {
        ShowImage(line[1], line.Number(2));
        After(line.Number(2), DoNextEvent);
    }

    void ShowImage(string s, float times)
    {
        if (s == CloseImage)
        {
            nowIllustObject.IfAlive()?.CloseIllust(times);
            return;
        }
        ui.HideSideMapName();
        // The old picture stays for the given time, so that there is something to see while the
        // new one enters.
        nowIllustObject?.Owner.DestroyAfter(times);
        var picture = World.Make("Map/illustObject", parent: cm.Owner);
        picture.Name = "illustObject";
        nowIllustObject = picture.Need<IllustObjectPanel>();
        nowIllustObject.SetIllust(s, dataSet);
    }

    void ShowImagePanel(string s, float times)
    {
        var panel = illustPanel.IfAlive();
        if (s != CloseImage)
        {
            ui.HideSideMapName();
            illustPanel = panel ??= ui.MakePanel("illustPanel", Level.Menus, false).Need<IllustPanel>();
            panel.SetIllust(s, times);
        }
        else if (panel is null)
        {
            // With no panel there is no fade to call DoNextEvent at its end, so the script would
            // stop here without this call.
            DoNextEvent();
            return;
        }
        else
        {
            // The line after this one runs while the panel still exists, and must get a new one.
            illustPanel = null;
            panel.CloseIllust(times);
        }
        if (SwitchList[Switches.WhitePictureBorder])
            panel.SetOutWhite();
    }
}
