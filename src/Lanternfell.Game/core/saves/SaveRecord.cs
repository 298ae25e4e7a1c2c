namespace Lanternfell.Game;

/// <summary>A saved game, read in full and found sound, but not yet put into the running game.</summary>
public sealed partial class SaveRecord
{
    // What the diary and the gallery show of a stored record.
    public const int TitleField = 4;
    public const int PlayTimeField = 5;
    public const int SceneField = 6;
    public const int SwitchesField = 8;

    public const char Separator = '|';

    /// <summary>Joins the slots in the backup, so no record may hold it.</summary>
    public const char BackupSeparator = '}';

    const int EntrySceneField = 10;
    const int HomeField = 12;
    const int ModelField = 13;

    /// <summary>The media and the two circles of the magic slots, which are filled together the first time she sets one.</summary>
    const int FirstSlotsField = 30;
    const int SlotsFields = 3;

    // Later fields came with later versions of the record, and may be absent.
    const int RequiredFields = 88;

    readonly string[] texts;
    readonly List<Action<DataSet>> loads;

    SaveRecord(string[] texts)
    {
        this.texts = texts;
        loads = [.. Fields.Zip(texts, (field, text) => field.Parse(text))];
    }

    public string Scene => texts[EntrySceneField];

    /// <summary>Where her home magic takes her.</summary>
    public string Home => texts[HomeField];
    public string Model => texts[ModelField];

    public static string Write(DataSet dataSet) => string.Join(Separator, Fields.Select(field => field.Write(dataSet)));

    /// <summary>Null for a text that is empty, short or malformed.</summary>
    public static SaveRecord? Parse(string text)
    {
        try
        {
            return text.Split(Separator) is { Length: >= RequiredFields } texts && SlotsAgree(texts)
                ? new(texts)
                : null;
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            return null;
        }
    }

    public void LoadInto(DataSet dataSet) => loads.ForEach(load => load(dataSet));

    /// <summary>Either all of the slots' lists are empty or none is: a slot with a medium and no circles has no magic.</summary>
    static bool SlotsAgree(string[] texts)
    {
        var empty = texts.AsSpan(FirstSlotsField, SlotsFields).Count("");
        return empty is 0 or SlotsFields;
    }

    delegate ref T Place<T>(DataSet dataSet);

    /// <summary>Parsing a field gives the step that will load it, so that nothing changes until all have parsed.</summary>
    sealed record Field(Func<DataSet, string> Write, Func<string, Action<DataSet>> Parse);

    static Field Stored<T>(Place<T> place, Func<T, string> write, Func<string, T> parse) =>
        new(
            d => write(place(d)),
            text =>
            {
                var value = parse(text);
                return d => place(d) = value;
            }
        );

    static Field Shown(Func<DataSet, string> write) => new(write, _ => _ => { });

    static Field Fixed(string text) => Shown(_ => text);

    static Field Text(Place<string> place) => Stored(place, text => text, text => text);

    static Field Flag(Place<bool> place) => Stored(place, flag => flag.ToString(), bool.Parse);

    static Field Number(Place<int> place) => Stored(place, number => number.ToText(), text => text.ToInt());

    static Field Number(Place<long> place) => Stored(place, number => number.ToText(), text => text.ToLong());

    static Field Number(Place<long> place, long least) =>
        Stored(
            place,
            number => number.ToText(),
            text =>
                text.ToLong() is var number && number >= least ? number : throw new FormatException($"Below {least}.")
        );

    /// <summary>Above the low end, and up to the high end.</summary>
    static float Within(float low, float high, float number) =>
        number > low && number <= high ? number : throw new FormatException($"{number} is out of range.");

    static Field Number(Place<float> place) => Stored(place, number => number.ToText(), DataSet.ParseFinite);

    static Field List(Place<List<string>> place) => Stored(place, DataSet.ListToString, DataSet.ParseToStringList);

    /// <summary>A list whose entries pack values of their own. Each must parse, or the game would trip over it later.</summary>
    static Field List<TEntry>(Place<List<string>> place, Func<string, TEntry> parseEntry) =>
        Stored(
            place,
            DataSet.ListToString,
            text =>
            {
                var entries = DataSet.ParseToStringList(text);
                entries.ForEach(entry => parseEntry(entry));
                return entries;
            }
        );

    static Field Slots(Place<List<string>> place) =>
        Stored(place, DataSet.ListToString, text => text == "" ? [] : AtLeast(3, DataSet.ParseToStringList(text)));

    static T AtLeast<T>(int count, T entries)
        where T : System.Collections.ICollection =>
        entries.Count >= count ? entries : throw new FormatException($"Fewer than {count} entries.");
}
