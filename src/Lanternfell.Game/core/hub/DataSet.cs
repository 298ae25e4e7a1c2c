namespace Lanternfell.Game;

/// <summary>
/// The hub on the system object: all that a saved game holds, the loaded tables, sounds and effects, and the services
/// that every other part calls.
/// </summary>
public sealed partial class DataSet : GameComponent
{
    /// <summary>A system object of this name gives way to one that is already there.</summary>
    const string StandInName = SystemObjectName + "_";

    /// <summary>0, 2, 3 or 4 by the machine's memory.</summary>
    public int qualityMode = 1;

    public string language = "kr";
    public float basicWalkSpeed = 4.2f;
    public float walkSpeed = 4;
    public bool huntOption;
    public bool miniMapTracingMode;

    // Labels follow the world's fonts by themselves.
    public Font basicFont => World.Ui.SansFont;
    public Font basicFont_serif => World.Ui.SerifFont;

    public IPreferences Preferences => World.Platform.Preferences;

    bool HighQuality => qualityMode > 1;

    protected override void OnCreate()
    {
        ChooseLanguage();
        if (Owner.Name == StandInName)
        {
            if (World.Find(SystemObjectName) is not null)
            {
                Owner.Active = false;
                Owner.Destroy();
                return;
            }
            Owner.Name = SystemObjectName;
        }
        Owner.KeepAcrossScenes();
        loading = true;
        ChooseQuality();
        Settings.CreateBlank(World.Platform);
        SetScene();
    }

    protected override void OnFrame()
    {
        TendMusic();
        if (checkLoading)
            CheckLoad();
    }

    public void SetOption()
    {
        soundOn = ReadOption(PreferenceKeys.SoundOption);
        BGMon = ReadOption(PreferenceKeys.BGMOption);
        World.Audio.AmbienceOn = () => soundOn;
        LoadFonts();
    }

    public float GetBasicWalkSpeed() => basicWalkSpeed;

    public float GetWalkSpeed() => walkSpeed;

    void ChooseLanguage()
    {
        language = World.Platform.Device.Language switch
        {
            "ko" => "kr",
            "ja" => "ja",
            "zh" => "cn",
            _ => "en",
        };
        Preferences.Write((PreferenceKeys.LanguageOption, language));
        // The loading bar already speaks the language, not only what follows the tables.
        LoadFonts();
    }

    void ChooseQuality() =>
        (qualityMode, World.PictureHeightLimit) = World.Platform.Device.MemoryMegabytes switch
        {
            < 2400 => (0, 720),
            < 4400 => (2, 720),
            < 6100 => (3, 1080),
            _ => (4, int.MaxValue),
        };

    /// <summary>An option that was never set is on.</summary>
    bool ReadOption(string key)
    {
        if (Preferences.Read(key) is not null)
            return Preferences.ReadInt(key) == 1;
        Preferences.WriteInt(key, 1);
        return true;
    }

    void LoadFonts()
    {
        World.Ui.SansFont = World.Resources.TryLoad<Font>(Font.PathOf(language, serif: false)) ?? basicFont;
        World.Ui.SerifFont = World.Resources.TryLoad<Font>(Font.PathOf(language, serif: true)) ?? basicFont_serif;
    }
}
