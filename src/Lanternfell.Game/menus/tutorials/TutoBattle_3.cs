/*
 * Guides the player through one summoning: the menu button, the list of companions, the card and
 * back to the battle. Each step waits until the part it needs is on screen, then blocks the ways
 * out and signs the one button to press.
 */
namespace Lanternfell.Game;

/// <summary>The battle at the mine's gate: she summons Rodoz.</summary>
public sealed class TutoBattle_3 : BattleTutorial
{
    const string CompanionList = "listPanel_hor_scroll";
    const string CompanionCard = "teamInfoPanel";

    protected override void OnFrame()
    {
        switch (step)
        {
            case 0 when AllButtonsAreOut:
                ap.BlockAllButtons();
                Bar(Texts.LessonSummon);
                After(1, PointAtSummon);
                // Keeps case 0 from firing again during the second before PointAtSummon.
                step = -1;
                break;
            case 1 when PartOf(CompanionList, "button_close") is { } close:
                OfferOnlyRodoz();
                Block(close);
                step = 2;
                break;
            case 2 when PartOf(CompanionCard, "button_close") is { } close:
                ui.ClearSignObjList();
                Block(close);
                Sign(PartOf(CompanionCard, "button_summon"));
                step = 3;
                break;
            // No panel is left, so the whole menu is given back and the lesson ends.
            case 3 when !ui.nowPanel.Exists():
                ui.ClearSignObjList();
                ap.ReleaseAllButton();
                step = 4;
                break;
        }
    }

    void PointAtSummon()
    {
        PointAt("button_summon");
        step = 1;
    }

    void OfferOnlyRodoz()
    {
        // Needs an open list; step 1 has just found its close button.
        foreach (var button in ui.nowPanel!.Need<ScrollingList>().buttonList)
            if (button.Owner.Name == "button_Rodoz")
                Sign(button.Owner);
            else
                Block(button.Owner);
    }
}
