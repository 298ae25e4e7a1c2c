/*
 * Shows the option switches and keeps them in the preferences as 0 or 1. Setting must run first,
 * since it supplies the DataSet that the rest reads. A switch goes through Flip or ChooseMovement
 * into Store, which writes the preference and redraws the marks; the caller then applies the new
 * value to the running game. Leaving for the title asks first, then fades the screen and hands
 * over to the DataSet.
 */
namespace Lanternfell.Game;

/// <summary>The options. Each takes effect and is stored at once.</summary>
public sealed partial class OptionPanel : GameComponent, IShowsTexts
{
    const float LeaveFade = 2;

    /// <summary>
    /// Paired with fontList by position, so the two must keep the same order; Zip ignores whatever
    /// is left over in the longer one.
    /// </summary>
    static readonly int[] LabelTexts =
    [
        Texts.OptionsTitle,
        Texts.MusicOption,
        Texts.SoundOption,
        Texts.TouchOption,
        Texts.JoystickOption,
        Texts.ToTitle,
        Texts.HuntOption,
    ];

    public List<Label> fontList = [];

    /// <summary>The marks of music, sounds, touch, joystick and hunting.</summary>
    public List<Image> checkCircle = [];
    public Picture fillImage = null!;
    public Picture xImage = null!;
    public SceneObject creditPanel = null!;

    public void Setting(DataSet DT)
    {
        dataSet = DT;
        ShowTexts();
        dataSet.huntOption = IsOn(PreferenceKeys.HuntOption);
        ShowMarks();
        // The credits show on the title screen and the button to the title everywhere else, never
        // both.
        creditPanel.Active = dataSet.nowSceneName == Scenes.Title;
        Owner.Body().Child("button_toTitle").Active = !creditPanel.Active;
    }

    public void ShowTexts()
    {
        foreach (var (label, text) in fontList.Zip(LabelTexts))
            label.Text = dataSet.GetInfoText(text);
    }

    public void SetMusicOption()
    {
        // Both fields are set before PlayNowMapBGM runs, so it finds no current track and music
        // switched on.
        if (Flip(PreferenceKeys.BGMOption))
        {
            (dataSet.nowBGM, dataSet.BGMon) = ("", true);
            dataSet.PlayNowMapBGM();
        }
        else
        {
            dataSet.StopBGM(0.5f);
            dataSet.BGMon = false;
        }
    }

    public void SetSoundOption() => dataSet.soundOn = Flip(PreferenceKeys.SoundOption);

    public void SetHuntOption() => dataSet.huntOption = Flip(PreferenceKeys.HuntOption);

    public void SetMovingOption_0() => ChooseMovement(joystick: false);

    public void SetMovingOption_1() => ChooseMovement(joystick: true);

    /// <summary>
    /// The answers call back by method name on Owner, so each name must stay at the same position
    /// as its text.
    /// </summary>
    public void ToTitle() =>
        ui.AskInMenu(
            dataSet.GetInfoText(Texts.ToTitleQuestion),
            [Texts.LeaveForTitle, Texts.StayHere],
            [nameof(ToTitle_step_1), nameof(VoidFunction)],
            ["", ""],
            Owner
        );

    public void ToTitle_step_1()
    {
        // Closing the panel now would cancel the second step and leave the screen black.
        Owner.GetOrAdd<Group>().Interactable = false;
        eo.ScreenColorEffect("0,0,0,1", 1, LeaveFade);
        // Waits as long as the fade lasts, so the scene is left only when the screen has had time
        // to go dark.
        After(LeaveFade, ToTitle_step_2);
    }

    public void ToTitle_step_2() => dataSet.ToTitle_origin();

    public void VoidFunction() { }

    public void ClosePanel() => ui.ClosePanel();

    bool IsOn(string key) => dataSet.Preferences.ReadInt(key) != 0;

    /// <summary>
    /// Returns the new state, not the old one: a stored 0 becomes 1 and gives true.
    /// </summary>
    bool Flip(string key) => Store(key, !IsOn(key));

    bool Store(string key, bool on)
    {
        dataSet.Preferences.WriteInt(key, on ? 1 : 0);
        ShowMarks();
        return on;
    }

    void ChooseMovement(bool joystick)
    {
        Store(PreferenceKeys.MovingOption, joystick);
        ui.CheckMovingType();
    }

    void ShowMarks()
    {
        // One preference feeds two marks: a stored 1 fills joystick and crosses touch, and 0 does
        // the reverse. The states must keep the order of checkCircle.
        var joystick = IsOn(PreferenceKeys.MovingOption);
        bool[] states =
        [
            IsOn(PreferenceKeys.BGMOption),
            IsOn(PreferenceKeys.SoundOption),
            !joystick,
            joystick,
            IsOn(PreferenceKeys.HuntOption),
        ];
        foreach (var (mark, on) in checkCircle.Zip(states))
            (mark.Picture, mark.Alpha) = on ? (fillImage, 1) : (xImage, 0.75f);
    }
}
