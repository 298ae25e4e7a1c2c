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

/// <summary>Values spread evenly over a life, from 0 to 1.</summary>
static class LifeCurves
{
    public static float At(this float[] keys, float share)
    {
        var (from, to, blend) = Locate(keys.Length, share);
        return float.Lerp(keys[from], keys[to], blend);
    }

    public static Colour At(this Colour[] keys, float share)
    {
        var (from, to, blend) = Locate(keys.Length, share);
        return Colour.Lerp(keys[from], keys[to], blend);
    }

    static (int From, int To, float Blend) Locate(int count, float share)
    {
        var place = Math.Clamp(share, 0, 1) * (count - 1);
        return ((int)place, Math.Min((int)place + 1, count - 1), place - (int)place);
    }
}
