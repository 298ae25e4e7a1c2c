/*
 * A plain number becomes a range with equal ends, so a fixed value and a pair written in content
 * both pass through the same Draw and Middle, and neither needs a case of its own.
 */
namespace Lanternfell.Engine;

/// <summary>A number drawn anew for each particle. Content writes "2" or "[1, 3]".</summary>
public readonly record struct Between(float Low, float High) : IReadable<Between>
{
    public float Middle => (Low + High) / 2;

    public static implicit operator Between(float value) => new(value, value);

    public float Draw(Dice dice) => dice.Range(Low, High);

    public static Between Read(Node node, Binder binder) =>
        node.AsList() switch
        {
            [var only] => only.AsNumber(),
            [var low, var high] => new Between(low.AsNumber(), high.AsNumber()),
            _ => throw node.Error("expected a number or [low, high]"),
        };
}
