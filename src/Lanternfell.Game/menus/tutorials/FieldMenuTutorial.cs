/*
 * Gives the field menu lessons their shared tests and pointers, so that a lesson can wait for a
 * quiet screen, lock the menu and light up one button.
 */
namespace Lanternfell.Game;

/// <summary>A tutorial that leads to one button of the field menu's fan.</summary>
public abstract class FieldMenuTutorial : Tutorial
{
    protected FieldMenuPanel fmp => field ??= Owner.Need<FieldMenuPanel>();

    protected bool NoScriptOrPanel => !eo.eventOperating && ui.panelList.Count == 0;

    protected bool ScreenIsClear => NoScriptOrPanel && !ui.AnyInfoTextBar;

    protected void PointAtMainButton() => Spotlight(fmp.mainButton, 1);

    /// <summary>
    /// Old signs go first, then the main button and the fan are locked together.
    /// </summary>
    protected void LockMenu()
    {
        ui.ClearSignObjList();
        Lock(fmp.mainButton);
        fmp.LockFan(true);
    }

    protected void PointAtFanButton(int place) => Spotlight(fmp.buttonRects[place].Owner, 0.9f);
}
