namespace Lanternfell.Game;

/// <summary>A companion's errand as it is stored. The remaining time drops by the speed for each unit of game time.</summary>
public readonly record struct DispatchEntry(
    string Place,
    string Character,
    string Item,
    int Remaining,
    int Total,
    int Count,
    int Speed
)
{
    public static DispatchEntry Parse(string text) =>
        text.Split(',') is [var place, var character, var item, var remaining, var total, var count, var speed]
            ? new(place, character, item, remaining.ToInt(), total.ToInt(), count.ToInt(), speed.ToInt())
            : throw new FormatException($"\"{text}\" is not a dispatch entry.");

    public override string ToString() =>
        string.Join(',', Place, Character, Item, Remaining.ToText(), Total.ToText(), Count.ToText(), Speed.ToText());
}
