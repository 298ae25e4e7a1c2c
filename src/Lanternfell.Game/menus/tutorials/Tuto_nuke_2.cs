/*
 * Narrows the world map to one destination, and then its question to yes. Step 0 locks the map and
 * jumps to 2, which has no branch; the delayed PointAtTheCrag frees one button and sets 3. Step 3
 * waits until the question's OK button has been made.
 */
namespace Lanternfell.Game;

/// <summary>The first flight, on the world map: only the White Crag can be chosen.</summary>
public sealed class Tuto_nuke_2 : Tutorial
{
    WorldMap wm => field ??= Owner.Need<WorldMap>();

    protected override void OnFrame()
    {
        switch (step)
        {
            case 0:
                wm.HideInfoPanel();
                ui.ClearSignObjList();
                wm.mainButtonCG.Interactable = false;
                wm.LockForFlightLesson();
                Bar(Texts.LessonFlight);
                After(1, PointAtTheCrag);
                step = 2;
                break;
            case 3 when PartOf(YesOrNo, "button_ok") is { } yes:
                ui.ClearSignObjList();
                Lock(PartOf(YesOrNo, "button_no"));
                SignInWindow(yes);
                step = 4;
                break;
        }
    }

    void PointAtTheCrag()
    {
        wm.ReleaseOnlyOne("button_Valley_WhiteDragon_1");
        step = 3;
    }
}
