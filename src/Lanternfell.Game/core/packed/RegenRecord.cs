namespace Lanternfell.Game;

/// <summary>A used-up thing of the field, and the game time at which it is back: "Beach1250100+37".</summary>
public readonly record struct RegenRecord(string Key, int Due)
{
    public static string KeyOf(string scene, Vector3 position) =>
        scene + Hundredths(position.X) + Hundredths(position.Y);

    public static RegenRecord Parse(string text) => new(text.Before('+'), text.After('+').ToInt());

    public override string ToString() => $"{Key}+{Due.ToText()}";

    static string Hundredths(float coordinate) => Math.Abs(Numbers.Floor(coordinate * 100)).ToText();
}
