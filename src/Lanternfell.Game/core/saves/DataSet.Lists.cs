/*
 * Turns lists and arrays into one text and back, with '$' between the entries: [1, 2, 3] becomes
 * "1$2$3". Arrays are copied into lists first, so Join does all the writing. Reading splits the
 * text into strings and then converts entry by entry, so one flag or float that can't be parsed
 * fails the whole list.
 */
namespace Lanternfell.Game;

// Lists as a saved game stores them.
public sealed partial class DataSet
{
    /// <summary>
    /// Entries aren't escaped, so one that holds this character would come back as two.
    /// </summary>
    public const char ListSeparator = '$';

    public static string ListToString(List<string> list) => Join(list, text => text);

    public static string ListToString(List<bool> list) => Join(list, flag => flag.ToString());

    public static string ListToString(List<int> list) => Join(list, number => number.ToText());

    public static string ListToString(List<long> list) => Join(list, number => number.ToText());

    public static string ListToString(List<float> list) => Join(list, number => number.ToText());

    public static string ArrayToString(string[] array) => ListToString([.. array]);

    public static string ArrayToString(bool[] array) => ListToString([.. array]);

    public static string ArrayToString(int[] array) => ListToString([.. array]);

    public static string ArrayToString(float[] array) => ListToString([.. array]);

    /// <summary>
    /// Split would turn an empty text into one empty entry, so the empty list needs its own case.
    /// </summary>
    public static List<string> ParseToStringList(string s) => s == "" ? [] : [.. s.Split(ListSeparator)];

    public static List<bool> ParseToBoolList(string s) => ParseToStringList(s).ConvertAll(bool.Parse);

    public static List<int> ParseToIntList(string s) => ParseToStringList(s).ConvertAll(text => text.ToInt());

    /// <summary>
    /// Unlike ParseToIntList, this reads longs.
    /// </summary>
    public static List<long> ParseToIntLists(string s) => ParseToStringList(s).ConvertAll(text => text.ToLong());

    public static List<float> ParseToFloatList(string s) => ParseToStringList(s).ConvertAll(ParseFinite);

    public static bool[] ParseArrayToBool(string s) => [.. ParseToBoolList(s)];

    public static int[] ParseArrayToInt(string s) => [.. ParseToIntList(s)];

    public static float[] ParseArrayToFloat(string s) => [.. ParseToFloatList(s)];

    /// <summary>
    /// NaN and the infinities throw a FormatException, which SaveRecord.Parse catches to refuse the
    /// record.
    /// </summary>
    internal static float ParseFinite(string text) =>
        text.ToFloat() is var number && float.IsFinite(number)
            ? number
            : throw new FormatException($"\"{text}\" is not finite.");

    static string Join<T>(List<T> list, Func<T, string> write) => string.Join(ListSeparator, list.Select(write));
}
