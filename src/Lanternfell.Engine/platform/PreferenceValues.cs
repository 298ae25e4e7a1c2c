namespace Lanternfell.Engine;

/// <summary>Preferences as texts and numbers. One that is absent reads as empty, or 0.</summary>
public static class PreferenceValues
{
    public static string ReadText(this IPreferences preferences, string key) => preferences.Read(key) ?? "";

    public static int ReadInt(this IPreferences preferences, string key) =>
        Numbers.TryParse(preferences.Read(key), out int value) ? value : 0;

    public static bool WriteInt(this IPreferences preferences, string key, int value) =>
        preferences.Write((key, value.ToText()));
}
