/*
 * Runs the title menu: it prepares the scene once, then answers the buttons. OnCreate makes sure
 * that the system object exists, finds the cloud panel and calls SetScene, which fills in the
 * texts, starts the music and wires the corner buttons. Starting anew and continuing both go
 * through Leave, which fades out and changes the scene at the end, while the diary, options,
 * pictures and language download stay on the title.
 */
namespace Lanternfell.Game;

/// <summary>The title menu. The scene's buttons call its methods by name.</summary>
public sealed partial class TitleScene : GameComponent, IShowsTexts
{
    const float FadeSeconds = 3;
    const float RefusalSeconds = 1.5f;

    static readonly string[] CornerButtons = ["button_cloud", "button_illust", "button_option"];

    public bool dataScene;
    public Box leftUp = null!;
    public Box leftDownPanel = null!;
    public Label startText = null!;
    public Label readText = null!;
    public Label titleText = null!;
    public Label rightText = null!;
    public TextInput languageText = null!;

    /// <summary>The heroine, as the title shows her.</summary>
    public SceneObject vudar_2 = null!;

    protected override void OnCreate()
    {
        // A scene with this flag set gets none of the title's preparation, so socialPanel stays
        // unset there.
        if (dataScene)
            return;
        // Looked up first, so that coming back to the title does not make a second system object.
        if (World.Find(SystemObjectName) is null)
            World.Make(SystemObjectName, Owner.Position).Name = SystemObjectName;
        leftUp.Offset = Vector2.Zero;
        socialPanel = Owner.Need<SocialPanel>();
        dataSet.SetPhysical(vudar_2);
        SetScene();
    }

    public void SetScene()
    {
        dataSet.SetScene();
        ShowTexts();
        leftDownPanel.Offset = Vector2.Zero;
        CheckBGM();
        leftDownPanel.Owner.Active = true;
    }

    public void ShowTexts()
    {
        startText.Text = dataSet.GetInfoText(Texts.NewGame);
        readText.Text = dataSet.GetInfoText(Texts.OpenDiary);
        // In the default language the title keeps the text that the scene gave it.
        if (dataSet.language != Table.DefaultLanguage)
            titleText.Text = dataSet.GetInfoText(Texts.GameTitle);
        rightText.Font = dataSet.basicFont_serif;
    }

    public void CheckBGM()
    {
        vudar_2.Active = true;
        dataSet.PlayBGM("BGM_destiny");
        // The buttons call methods by name on their target, so they need this object, which
        // carries the scene's methods.
        foreach (var button in CornerButtons)
            Owner.Child<ButtonBasic>("LeftDown/" + button).targetObj = Owner;
    }

    public void NewStart()
    {
        dataSet.Preferences.WriteInt(PreferenceKeys.HuntOption, 1);
        Leave(Message_newStart, StartNew);
    }

    /// <summary>
    /// An empty autosave gets a notice. One that CheckDiary refuses starts nothing here, and the
    /// title stays usable.
    /// </summary>
    public void RecentScene()
    {
        if (dataSet.Preferences.ReadSlot(Diary.AutosaveSlot) == "")
            ui.ShowInfoTextBar(Texts.NoAutosave, RefusalSeconds);
        else if (dataSet.CheckDiary(Diary.AutosaveSlot))
            Leave(Message_recent, ReadRecent);
    }

    public void ReadDiary()
    {
        // Only the slots in Diary.Slots are looked at; the autosave is reached through
        // RecentScene.
        if (Diary.Slots.All(slot => dataSet.Preferences.ReadSlot(slot) == ""))
        {
            ui.ShowInfoTextBar(Texts.DiaryEmpty, RefusalSeconds);
            return;
        }
        dataSet.PlaySound("open_1");
        ui.MakeDiaryPanel();
    }

    public void ShowOptionPanel() =>
        ui.MakePanel("optionPanel", Level.Menus, register: true).Need<OptionPanel>().Setting(dataSet);

    public void ShowIllustPanel() => ui.MakePanel("illustPanel_list", Level.Menus, register: false);

    /// <summary>Shows or hides the entry field of the language download.</summary>
    public void ToggleLanguagePanel() => Owner.Child("languagePanel").Active ^= true;

    public void DownloadLanguageXML()
    {
        ui.ShowInfoTextBar("Start Download Language XML Files...", 2);
        Run(DownloadXML());
    }

    /// <summary>
    /// Not an iterator itself, so the language code is read at the press, and later typing does not
    /// alter a running download.
    /// </summary>
    IEnumerable<Wait> DownloadXML() => dataSet.DownloadLanguage(languageText.Text);

    /// <summary>
    /// The announcement comes after 1 second and the scene change after 3, when the fade has ended.
    /// The music is gone by 2.5 seconds.
    /// </summary>
    void Leave(Action announce, Action go)
    {
        dataSet.PlaySound("getSound5");
        eo.ScreenColorEffect("0,0,0", 1, FadeSeconds);
        dataSet.StopBGM(2.5f);
        // Input is ignored for the whole fade, so a second press cannot start another departure.
        World.Input.IgnoreFor(FadeSeconds);
        After(1, announce);
        After(FadeSeconds, go);
    }

    void Message_newStart() => ui.ShowInfoTextBar(Texts.StartingAnew, Level.Sky, "mid", 2);

    void Message_recent() => ui.ShowInfoTextBar(Texts.Continuing, Level.Sky, "mid", 2);

    void StartNew() => dataSet.ChangeScene(Scenes.NewGame);

    void ReadRecent() => dataSet.ReadDiary(Diary.AutosaveSlot);
}
