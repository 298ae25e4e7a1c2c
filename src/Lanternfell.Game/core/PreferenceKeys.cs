namespace Lanternfell.Game;

/// <summary>What is kept apart from the saved games, whose keys are in <see cref="Diary"/>.</summary>
public static class PreferenceKeys
{
    public const string LanguageOption = "languageOption";
    public const string SoundOption = "soundOption";
    public const string BGMOption = "BGMOption";
    public const string MovingOption = "movingOption";
    public const string HuntOption = "huntOption";

    /// <summary>The code of the language that was last downloaded.</summary>
    public const string Language = "language";

    /// <summary>Every event ever started, each number between commas.</summary>
    public const string EventNum = "eventNum";

    /// <summary>Every piece of music ever heard, each name after a comma.</summary>
    public const string Music = "music";

    public const string Reset = "reset";
    public const string StartScene = "StartScene";
}
