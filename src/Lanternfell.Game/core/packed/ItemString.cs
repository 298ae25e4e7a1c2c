namespace Lanternfell.Game;

/// <summary>An owned item as it is stored: "gem1+3". An entry without a count is one item.</summary>
public readonly record struct ItemString(string Id, int Count)
{
    public const string Gold = "gold";

    public static string IdOf(string text) => text.Before('+');

    public static bool IsCircle(string id) => id.Contains("m#");

    public static bool IsMedium(string id) => id.Contains("mediaObj");

    public static bool IsMagic(string id) => IsMedium(id) || IsCircle(id);

    public static ItemString Parse(string text) =>
        text.Split('+') is [var id, var count, ..] ? new(id, count.ToInt()) : new(text, 1);

    public override string ToString() => $"{Id}+{Count.ToText()}";
}
