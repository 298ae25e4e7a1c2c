/*
 * Leads the player through the first battle as a chain of steps that OnFrame checks each frame. A
 * step moves on when the battle reaches the awaited state, or when a window or delayed call sets
 * the next number. Steps -1, 3 and 7 have no case, so nothing fires twice while such a call is
 * pending.
 */
namespace Lanternfell.Game;

/// <summary>The first battle: a sky attack on a chosen target, then a plain blow.</summary>
public sealed class TutoBattle_1 : BattleTutorial
{
    /// <summary>The fighter in the middle of the huddle.</summary>
    const int Target = 3;

    protected override void OnFrame()
    {
        switch (step)
        {
            case 0 when FirstButtonsAreOut:
                ap.BlockAllButtons();
                After(1, () => Window(Texts.LessonTurns, nameof(ShowInfoPanel_1)));
                step = -1;
                break;
            case 1 when Shows(AttackMenu, buttons: 2):
                OfferOnly("button_skyAttack");
                step = 2;
                break;
            case 2 when bs.targettingMode:
                bs.blockTargettingCancel = true;
                // Nobody can be tapped until SignTarget frees the one target, 0.6 seconds later.
                SetTappable(false, 1, 2, 3, 4);
                ui.ClearSignObjList();
                After(0.3f, ui.ClosePanel);
                After(0.6f, SignTarget);
                step = 3;
                break;
            // Targeting has ended, so the choice is made and the sign can go.
            case 4 when !bs.targettingMode:
                SetTappable(true, 2, 3, 4);
                ui.ClearSignObjList();
                step = 5;
                break;
            // Waits for the menu to open again first; the test of step 6 alone could hold before
            // that.
            case 5 when ap.opening:
                step = 6;
                break;
            case 6 when !ap.buttonActing:
                ap.BlockAllButtons();
                After(0.3f, () => Window(Texts.LessonPlainBlow, nameof(NextStep_14)));
                step = 7;
                break;
            case 14 when Shows(AttackMenu, buttons: 2):
                OfferOnly("button_normalAttack");
                // Forgotten, not removed: the sign goes with its button.
                ui.signObjList.Clear();
                // The last step: no case follows, and the battle goes on freely.
                step = 15;
                break;
        }
    }

    void ShowInfoPanel_1() => NextWindow(Texts.LessonSkyAttack, nameof(NextStep_1));

    void NextStep_1()
    {
        ui.ClosePanel();
        After(1, PointAtAttack);
        step = 1;
    }

    void SignTarget()
    {
        // If the target is gone, the sign is left out but the lesson still moves on.
        if (Fighter(Target) is { } target)
            ui.SignObj_targetting(target.Owner);
        SetTappable(true, Target);
        step = 4;
    }

    void NextStep_14()
    {
        ui.ClosePanel();
        After(0.3f, PointAtAttack);
        step = 14;
    }

    void SetTappable(bool tappable, params ReadOnlySpan<int> fighters)
    {
        foreach (var index in fighters)
            Fighter(index)?.Owner.Need<Collider>().Enabled = tappable;
    }
}
