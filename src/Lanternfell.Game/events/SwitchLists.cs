/*
 * Counts the switches that are on at the given positions; AllOn compares that count with how many
 * were asked for.
 */
namespace Lanternfell.Game;

/// <summary>Tests of several story switches at once.</summary>
public static class SwitchLists
{
    public static int CountOn(this List<bool> switches, ReadOnlySpan<int> numbers)
    {
        var count = 0;
        foreach (var number in numbers)
            if (switches[number])
                count++;
        return count;
    }

    /// <summary>
    /// An empty span gives true, as 0 equals 0.
    /// </summary>
    public static bool AllOn(this List<bool> switches, ReadOnlySpan<int> numbers) =>
        switches.CountOn(numbers) == numbers.Length;
}
