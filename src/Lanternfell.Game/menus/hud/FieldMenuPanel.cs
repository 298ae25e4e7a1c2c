/*
 * Switches the whole display on and off and keeps its readings up to date. SetOn and SetOff do the
 * switching for SetMenu, CloseFieldMenu and BattleEnd, and Animate slides the display and records
 * in putAway where it is heading. OnCreate prepares the fan, OnStart fills in the readings, and
 * OnFrame plays a queued animation, raises the stone's charge and answers Escape. Being
 * interactable and being on the screen are separate states, and SetOn needs both to treat the
 * display as already on.
 */
namespace Lanternfell.Game;

/// <summary>The display that is always on screen in the field and in battle, and the way into every menu.</summary>
public sealed partial class FieldMenuPanel : GameComponent
{
    const float NarrowScreenScale = 0.75f;

    public Label mapName = null!;
    public Group mapNamePanelCG = null!;
    public Label playTimeText = null!;
    public Group powerPercentRect = null!;
    public Label powerPercentText = null!;
    public Group trainingPercentRect = null!;
    public Image soulImage = null!;
    public Group hpmpPanel = null!;
    public Label hpmpText = null!;
    public Image hpBar = null!;
    public Image mpBar = null!;

    /// <summary>
    /// Holds one state at most: a later request during the same cross-fade replaces the earlier
    /// one. Empty means that nothing waits.
    /// </summary>
    string registeredAnimation = "";

    /// <summary>It has slid off the screen. A refused spell leaves it so, and yet interactable.</summary>
    bool putAway;

    /// <summary>The menu is on while this is interactable.</summary>
    public Group cg => field ??= Owner.Need<Group>();

    Animator anim => field ??= Owner.Child<Animator>("Panel/fieldMenuPanel_sub");
    bool AnyScriptRuns => eo.eventOperating || eo.eventOperating_2;
    /// <summary>
    /// Rounded down, so 0.999 reads 99 and 100 appears only when the training is complete.
    /// </summary>
    string TrainingPercent => Numbers.Floor(dataSet.trainingPower * 100).ToText();

    /// <summary>At every scene arrival.</summary>
    public void ResetPanel()
    {
        // Frees the buttons that a tutorial may have left locked.
        LockFan(false);
        ShowTrainingPower();
        damageString = dataSet.GetInfoText(Texts.DamageTotal);
        SetMapName();
        SetSoulCharge();
    }

    public void SetMenu(bool sw)
    {
        // Switching off is unconditional; switching on gives way to a running script.
        if (!sw)
        {
            SetOff();
            return;
        }
        ui.RefreshPanelList_onlyPanel();
        if (!AnyScriptRuns)
            SetOn();
    }

    public void SetOn()
    {
        // An open panel keeps the display away. Being interactable isn't enough to stop here:
        // after a refused spell it is still off the screen and has to slide in.
        if (ui.nowPanel.Exists() || (cg.Interactable && !putAway))
            return;
        SetTalkBox(dataSet.storyNum);
        Animate("open");
        cg.Interactable = true;
        // A story picture, or a fan that was put away by an item, has left the name of the place hidden.
        if (ui.sideNameHiding && !opened)
            ui.ShowSideMapName();
        // SetMenu has ruled this out, but a direct call can come during a script. The display then
        // appears without joystick, mini-map button or reminders.
        if (eo.eventOperating)
            return;
        ShowJoystick();
        EnableMiniMapButton(true);
        // The delays of 0.4 and 0.7 seconds let the two bubbles pop one after the other, and
        // PopHint tests again whether the menu is still on.
        if (dataSet.trainingPower >= 1)
            After(0.4f, PopTrainingTalkBox);
        if (stats.nowSoulCharge >= stats.soulGoal)
            After(0.7f, PopTrainingTalkBox_soul);
    }

    public void SetOff()
    {
        // An open full map has hidden the menu and holds her; this undoes both before the display
        // slides away.
        SetOffMiniMap();
        TalkBoxOff();
        EnableMiniMapButton(false);
        cg.Interactable = false;
        Animate("close");
    }

    public void OpenFieldMenu()
    {
        if (!opened)
            SetMenu(true);
    }

    public void CloseFieldMenu()
    {
        // The buttons go back one by one on timers, so the fan is still closing while the display
        // slides out.
        if (opened)
            CloseFan();
        SetOff();
    }

    public void SetAlpha(string s) => SetAlpha(s.ToFloat());

    public void SetAlpha(float a) => cg.Alpha = a;

    /// <summary>Plays a state, or queues it behind a cross-fade that is running.</summary>
    public void Animate(string motionName)
    {
        // Set at the request, even if the state has to wait, so SetOn can rely on it during a
        // cross-fade.
        putAway = motionName == "close";
        if (anim.Fading)
            registeredAnimation = motionName;
        else
            anim.Play(motionName);
    }

    public void SetTime()
    {
        playTimeText.Text = dataSet.PlayTimeText(dataSet.playtime);
        if (opening || FanIsAtLastStep)
            After(1, SetTime);
    }

    /// <summary>
    /// Doubling the line breaks puts an empty line between the parts of the name.
    /// </summary>
    public void SetMapName() => mapName.Text = dataSet.GetInfoText(dataSet.nowChapterNum).Replace("\n", "\n\n");

    public void SetPowerPercentText()
    {
        powerPercentText.Text = stats.PowerPercent + "%";
        powerPercentRect.Owner.Need<Animator>().Restart("pop");
    }

    public void SetSoulCharge()
    {
        // The rate is worked out before the share and the percentage are read from stats.
        stats.SetPowerRate();
        soulImage.Fill = stats.SoulShare;
        SetPowerPercentText();
    }

    public void SetTrainingPercent(DataSet dt)
    {
        trainingPercentRect.Owner.Child<Label>("Text").Text = TrainingPercent + "%";
        trainingPercentRect.Owner.Child<Image>("percentImage").Fill = dt.trainingPower;
    }

    public void ShowPowerPercentInfo()
    {
        // A tap is ignored while a tutorial's signs are on the screen.
        if (ui.signObjList.Count == 0)
            ui.ShowInfoPanel(dataSet.GetInfoText(Texts.PowerRateInfo), "#power", stats.PowerPercent);
    }

    public void ShowTrainingPercentInfo()
    {
        if (!eo.eventOperating && ui.signObjList.Count == 0 && IsOn(Switches.TrainingPowerShown))
            ui.ShowInfoTextBar(dataSet.GetInfoText(Texts.TrainingPowerInfo).Replace("#power", TrainingPercent), 1.5f);
    }

    protected override void OnCreate()
    {
        // Has to come before the fan is first opened: it notes the buttons' places from the
        // template, and SetButtonPos looks them up by index.
        GatherFan();
        soulButton_cg.Show(false);
    }

    protected override void OnStart()
    {
        ShowTrainingPower();
        SetMapName();
        SetTime();
        SetSoulCharge();
        if (!AnyScriptRuns && !ui.nowPanel.Exists())
            SetTalkBox(dataSet.storyNum);
        if (ui.makingPanelSizeRate != 1)
            anim.Owner.Child("LeftDown").LocalScale *= NarrowScreenScale;
    }

    protected override void OnFrame()
    {
        // The queued state starts in the first frame after the cross-fade, and is cleared so that
        // it plays once.
        if (registeredAnimation != "" && !anim.Fading)
        {
            anim.Play(registeredAnimation);
            registeredAnimation = "";
        }
        if (soulCharging)
            RaiseStoneCharge();
        if (World.Input.Key == Key.Escape)
            StepBack();
    }

    bool IsOn(int storySwitch) => dataSet.switchList[storySwitch];

    void ShowTrainingPower()
    {
        if (!IsOn(Switches.TrainingPowerShown))
            return;
        trainingPercentRect.Show(true);
        SetTrainingPercent(dataSet);
    }

    void ShowJoystick()
    {
        // Scripts keep the joystick from appearing. HideJoystick has no such test, so a script
        // that has just begun can still put it away.
        if (pc.movingType_joystick && !AnyScriptRuns)
            ui.movingButton_type_1.Owner.Active = true;
    }

    void HideJoystick()
    {
        if (pc.movingType_joystick)
            ui.movingButton_type_1.Owner.Active = false;
    }
}
