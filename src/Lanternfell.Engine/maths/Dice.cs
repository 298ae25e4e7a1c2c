namespace Lanternfell.Engine;

/// <summary>A seeded random source: the same seed always plays the same game.</summary>
public sealed class Dice(int seed)
{
    readonly Random source = new(seed);

    /// <summary>The top is excluded; an empty range gives its low end.</summary>
    public int Range(int low, int top) => top <= low ? low : source.Next(low, top);

    public float Range(float low, float high) => low + (high - low) * Fraction();

    public float Fraction() => source.NextSingle();

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
