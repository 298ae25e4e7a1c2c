namespace Lanternfell.Game;

/// <summary>The slots that saved games are kept in. An absent key and an empty text both mean an empty slot.</summary>
public static class Diary
{
    public const int SlotCount = 30;
    public const int AutosaveSlot = 1000;

    /// <summary>The slots that the player writes in, which leaves out the autosave.</summary>
    public static IEnumerable<int> Slots => Enumerable.Range(0, SlotCount);

    public static string Key(int slot) => "diary_" + slot.ToText();

    public static string ReadSlot(this IPreferences preferences, int slot) => preferences.ReadText(Key(slot));
}
