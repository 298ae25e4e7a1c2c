using System.Globalization;

namespace Lanternfell.Engine;

/// <summary>Parsing and printing that give the same result in every culture.</summary>
public static class Numbers
{
    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static int ToInt(this string text) => int.Parse(text, NumberStyles.Integer, Invariant);

    public static long ToLong(this string text) => long.Parse(text, NumberStyles.Integer, Invariant);

    public static float ToFloat(this string text) => float.Parse(text, NumberStyles.Float, Invariant);

    public static bool TryParse(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, Invariant, out value);

    public static bool TryParse(string? text, out long value) =>
        long.TryParse(text, NumberStyles.Integer, Invariant, out value);

    /// <summary>Accepts finite numbers only.</summary>
    public static bool TryParse(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out value) && float.IsFinite(value);

    public static string ToText(this int value, string? format = null) => value.ToString(format, Invariant);

    public static string ToText(this long value) => value.ToString(Invariant);

    /// <summary>At most seven significant digits, and never "-0".</summary>
    public static string ToText(this float value, string format = "G7") => (value + 0f).ToString(format, Invariant);

    /// <summary>A stat times a rate: multiplied as 32-bit floats, then floored.</summary>
    public static long Times(this long stat, float rate) => Floor(stat * rate);

    public static long Floor(float value) => (long)MathF.Floor(value);
}
