namespace Lanternfell.Engine;

/// <summary>A seeded random source: the same seed always plays the same game.</summary>
public sealed class Dice(int seed)
{
    readonly Random source = new(seed);

    /// <summary>The top is excluded; an empty range gives its low end.</summary>
    public int Range(int low, int top) => top <= low ? low : source.Next(low, top);

    public float Range(float low, float high) => low + (high - low) * Fraction();

    public float Fraction() => source.NextSingle();

    /// <summary>A real number that may be either end too, in steps of one 2^24th of the way.</summary>
    public float Between(float low, float high) => low + (high - low) * source.Next(Steps + 1) / Steps;

    const int Steps = 1 << 24;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
