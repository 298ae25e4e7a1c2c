/*
 * Holds a colour as four floats and converts it to and from vectors, packed hex and content nodes.
 * Arithmetic goes through Vector and From, so it treats alpha like the other channels and doesn't
 * cap results above 1. Read hands text to TryParse and takes lists of three or four numbers
 * unscaled.
 */
using System.Globalization;

namespace Lanternfell.Engine;

/// <summary>Red, green, blue and alpha, 0 to 1; more than 1 glows. Content writes "ffc864", "ffc86480" or numbers.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1) : IReadable<Colour>
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    public Vector4 Vector => new(R, G, B, A);

    public static Colour From(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);

    public static Colour Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>
    /// A share outside 0 to 1 is clamped, so it gives one of the two ends.
    /// </summary>
    public static Colour Lerp(Colour from, Colour to, float share) =>
        From(Vector4.Lerp(from.Vector, to.Vector, Math.Clamp(share, 0, 1)));

    public static Colour operator *(Colour colour, float factor) => From(colour.Vector * factor);

    public static Colour operator *(Colour a, Colour b) => From(a.Vector * b.Vector);

    /// <summary>Six or eight hex digits, with or without "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        var digits = text.TrimStart('#');
        var valid = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value);
        // With eight digits the last byte is alpha: ffc86480 splits into ffc864 and 80, which is
        // 128 / 255, about 0.5. Text that doesn't parse leaves the value at 0, so only the
        // returned flag tells failure from black.
        colour = digits.Length == 8 ? Hex(value >> 8) with { A = (value & 255) / 255f } : Hex(value);
        return valid && digits.Length is 6 or 8;
    }

    public static Colour Read(Node node, Binder binder) =>
        node.AsList() switch
        {
            [TextNode text] when TryParse(text.Text, out var colour) => colour,
            [var r, var g, var b] => new(r.AsNumber(), g.AsNumber(), b.AsNumber()),
            [var r, var g, var b, var a] => new(r.AsNumber(), g.AsNumber(), b.AsNumber(), a.AsNumber()),
            _ => throw node.Error("expected a colour: ffc864, ffc86480 or [1, 0.8, 0.4]"),
        };
}
