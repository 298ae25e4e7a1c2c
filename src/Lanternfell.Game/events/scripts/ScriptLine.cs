namespace Lanternfell.Game;

/// <summary>One line of a script: a command word and its fields, separated by ":".</summary>
public sealed class ScriptLine(string text)
{
    public const string TalkWord = "CharacterTalk";

    readonly string[] fields = text.Split(':');

    public string Word => fields[0];

    /// <summary>The number of fields after the word.</summary>
    public int Count => fields.Length - 1;

    /// <summary>Null for an unknown word.</summary>
    public ScriptCommand? Command => EventOperator.Commands.GetValueOrDefault(Word);

    /// <summary>The last field, unless that is where the line itself jumps to: it would find itself for ever.</summary>
    public string? Tag =>
        Command?.Fields.ElementAtOrDefault(Count - 1)?.Kind is FieldKind.JumpTarget or FieldKind.AnswerValues
            ? null
            : fields[^1];

    public string this[int index] =>
        index <= Count ? fields[index] : throw new FormatException($"\"{Word}\" lacks field {index.ToText()}.");

    public int Integer(int index) => this[index].ToInt();

    public float Number(int index) => this[index].ToFloat();

    /// <summary>The parts of a field between commas; none for an empty field.</summary>
    public string[] List(int index) => this[index] == "" ? [] : this[index].Split(',');

    public float[] NumberList(int index) => Array.ConvertAll(List(index), Numbers.ToFloat);

    /// <summary>The names in a field that holds one name, a list of names or a <see cref="NameRange"/>.</summary>
    public IEnumerable<string> Names(int index) => NameRange.Read(this[index])?.Names ?? this[index].Split(',');

    public override string ToString() => text;
}

/// <summary>"point_1~3" stands for point_1, point_2 and point_3.</summary>
public readonly record struct NameRange(string Prefix, int First, int Last)
{
    public IEnumerable<string> Names => NamesWith(Prefix);

    /// <summary>Null for a text without "~".</summary>
    public static NameRange? Read(string text) =>
        text.Split('_', '~') switch
        {
            _ when !text.Contains('~') => null,
            [var prefix, var first, var last] => new(prefix, first.ToInt(), last.ToInt()),
            _ => throw new FormatException($"\"{text}\" is not a range like point_1~3."),
        };

    public IEnumerable<string> NamesWith(string prefix) =>
        Enumerable.Range(First, Math.Max(Last - First + 1, 0)).Select(number => $"{prefix}_{number.ToText()}");
}
