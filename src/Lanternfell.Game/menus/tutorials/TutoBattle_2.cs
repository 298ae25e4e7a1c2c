/*
 * Teaches nails, plain blows, the enemy's bar, defence, the soul gauge and gold power in one
 * battle. OnFrame watches for the state each step waits for, blocks the menu and opens the next
 * window; the method named for that window closes it, points at a button and sets the next step.
 * Steps -1, 4, 8, 11 and 16 have no case and wait for such a method. Their order matters, as some
 * cases serve several steps and simply count up.
 */
namespace Lanternfell.Game;

/// <summary>The second battle: a nail, the enemy's bar, defence, the soul gauge and gold power.</summary>
public sealed class TutoBattle_2 : BattleTutorial
{
    const string NailMenu = "nailPanel";
    const string FirstNail = "button_nail_2";
    const float SoulChargeSpeed = 1.8f;

    Skill_Vozedoror skill_mo => bs.skill_mo!;
    FieldMenuPanel Hud => pc.fmp!;

    protected override void OnStart() => skill_mo.soulChargeSpeed = SoulChargeSpeed;

    protected override void OnFrame()
    {
        switch (step)
        {
            case 0 when FirstButtonsAreOut:
                bs.Heroine.chargeRate_hp = 1;
                ap.BlockAllButtons();
                After(1, () => Window(Texts.LessonNails, nameof(ShowInfoPanel_1)));
                step = -1;
                break;
            // The nail lesson comes twice: step 1 leads to 2 and step 12 to 13.
            case 1 or 12 when Shows(NailMenu, buttons: 1):
                OfferOnly(FirstNail);
                step++;
                break;
            // The menu is opening again after her action, so the old sign goes. The step after
            // each of these waits until the buttons have settled.
            case 2 or 6 or 9 or 13 when ap.opening:
                ui.ClearSignObjList();
                step++;
                break;
            case 3 when !ap.buttonActing:
                ap.BlockAllButtons();
                After(0.3f, AskForPlainBlow);
                step = 4;
                break;
            case 5 when Shows(AttackMenu, buttons: 2):
                Bar(Texts.LessonStrikeNow);
                OfferOnly("button_normalAttack");
                step = 6;
                break;
            case 7 when !ap.buttonActing:
                ap.BlockAllButtons();
                After(0.3f, SignEnemyBar);
                step = 8;
                break;
            case 10 when !ap.buttonActing:
                ap.BlockAllButtons();
                After(1.5f, () => SoulWindow(Texts.LessonSoulGauge, nameof(ShowInfoPanel_5)));
                step = 11;
                break;
            // The one stretch of free fighting: all buttons are released until the soul gauge is
            // full.
            case 14 when !ap.buttonActing:
                ap.ReleaseAllButton();
                Bar(Texts.LessonFightOn);
                step = 15;
                break;
            case 15 when Hud.soulLight.Fill >= 1:
                ap.BlockAllButtons();
                // The gauge is full, but its button stays blocked until NextStep_9 has explained
                // it.
                Block(Hud.soulButton);
                After(1, ExplainGoldPower);
                step = 16;
                break;
            // Must stand before the other case for step 17, or the sign could be put back after
            // gold power has begun.
            case 17 when skill_mo.goldPowerMode:
                ap.BlockAllButtons();
                ui.ClearSignObjList();
                Sign(CurrentMenu?.ReleaseButton("button_goldenSword"));
                step = 18;
                break;
            // A press outside her turn takes the sign away and does nothing, and the menu is hidden.
            case 17 when ui.signObjList.Count == 0:
                Sign(Hud.soulButton);
                break;
        }
    }

    void ShowInfoPanel_1()
    {
        // Two panels are closed here, one call for each.
        ui.ClosePanel();
        ui.ClosePanel();
        After(0.3f, PointAtNail);
        step = 1;
    }

    void AskForPlainBlow()
    {
        PointAtAttack();
        step = 5;
    }

    void SignEnemyBar()
    {
        // Without the enemy or its bar the sign is skipped, but the window still comes.
        if (Fighter(1)?.msb.IfAlive() is { } bar)
            ui.SignObj_ui_red(bar.Owner, 1, false);
        After(0.5f, () => LowWindow(Texts.LessonEnemyBar, nameof(ShowInfoPanel_3)));
    }

    void ShowInfoPanel_3()
    {
        ui.ClosePanel();
        // Chains straight to the next window, so the step stays at 8 until NextStep_5.
        LowWindow(Texts.LessonDefence, nameof(NextStep_5));
    }

    void NextStep_5()
    {
        ui.ClosePanel();
        After(0.5f, () => PointAt("button_defence"));
        step = 9;
    }

    void ShowInfoPanel_5()
    {
        ui.ClosePanel();
        SoulWindow(Texts.LessonSoulCharging, nameof(ShowInfoPanel_6));
    }

    void ShowInfoPanel_6()
    {
        ui.ClosePanel();
        Bar(Texts.LessonAnotherNail);
        Sign(Hud.soulButton);
        ui.ClearSignObjList();
        PointAtNail();
        step = 12;
    }

    void ExplainGoldPower()
    {
        // Hides the menu by its group, so that only the soul button is left to press.
        if (bs.actPanel.IfAlive()?.Need<Group>() is { } menu)
            (menu.Alpha, menu.Interactable) = (0, false);
        SoulWindow(Texts.LessonGoldPower, nameof(NextStep_9));
    }

    void NextStep_9()
    {
        ui.ClosePanel();
        Sign(Hud.soulButton);
        // Lifts the block set in step 15; from here step 17 waits for gold power.
        Block(Hud.soulButton, false);
        stats.nowSoulCharge = 0;
        step = 17;
    }

    void PointAtNail() => PointAt("button_nail");

    /// <summary>A window 150 lower than usual.</summary>
    void LowWindow(int text, string next)
    {
        // The dimmer is a child of the window, so it is moved back by the same amount and stays in
        // place.
        var shift = new Vector2(0, -150);
        UndimmedWindow(text, next);
        ui.nowPanel!.Need<Box>().Offset += shift;
        ui.nowPanel.Body().Child<Box>("dimmer").Offset -= shift;
    }

    void SoulWindow(int text, string next)
    {
        UndimmedWindow(text, next);
        // Signed after the window is made, so that the gauge is marked beside its explanation.
        Sign(Hud.soulButton);
    }

    /// <summary>For a window that speaks of something beside it.</summary>
    void UndimmedWindow(int text, string next)
    {
        Window(text, next);
        ui.nowPanel!.Body().Child<Image>("dimmer").Alpha = 0;
    }
}
