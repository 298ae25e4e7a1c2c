/*
 * Shows two windows in a row once the menu is complete. The buttons stay blocked until EndTuto,
 * and step 1 keeps the briefing from starting again.
 */
namespace Lanternfell.Game;

/// <summary>A briefing before the first enemy that flies.</summary>
public sealed class TutoBattle_4 : BattleTutorial
{
    protected override void OnFrame()
    {
        if (step != 0 || !AllButtonsAreOut)
            return;
        ap.BlockAllButtons();
        After(1, () => Window(Texts.LessonFlyers, nameof(ShowInfoPanel_1)));
        step = 1;
    }

    void ShowInfoPanel_1() => NextWindow(Texts.LessonReachingFlyers, nameof(EndTuto));

    void EndTuto()
    {
        ap.ReleaseAllButton();
        ui.ClosePanel();
    }
}
