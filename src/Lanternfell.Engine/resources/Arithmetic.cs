/*
 * Works out a formula by recursive descent: Sum calls Product, Product calls Factor, and Factor
 * calls Sum again for brackets, so the nesting of calls gives the precedence. The methods share
 * one cursor, which is not reset, so an instance serves a single Evaluate. Words that are neither
 * functions nor numbers go to the lookup.
 */
namespace Lanternfell.Engine;

/// <summary>Evaluates + - * / % and brackets over numbers and parameters, with sin, cos (degrees), abs and floor.</summary>
sealed class Arithmetic(string text, Place place, Func<string, Node?> lookup)
{
    int at;

    public float Evaluate()
    {
        var value = Sum();
        // Text left over, as in "2 3", or a result that is infinite or NaN, as from "1 / 0", is an
        // error.
        return Peek() == '\0' && float.IsFinite(value) ? value : throw place.Error($"can't work out \"{text}\"");
    }

    float Sum()
    {
        var value = Product();
        while (Peek() is '+' or '-')
            value += text[at++] == '+' ? Product() : -Product();
        return value;
    }

    float Product()
    {
        var value = Factor();
        // Goes from left to right: "7 % 4 * 2" is 3 * 2 = 6.
        while (Peek() is '*' or '/' or '%')
            value = text[at++] switch
            {
                '*' => value * Factor(),
                '/' => value / Factor(),
                _ => value % Factor(),
            };
        return value;
    }

    float Factor()
    {
        if (Take('-'))
            return -Factor();
        if (Take('('))
        {
            var inner = Sum();
            return Take(')') ? inner : throw place.Error($"expected \")\" in \"{text}\"");
        }
        var start = at;
        while (at < text.Length && (char.IsLetterOrDigit(text[at]) || text[at] is '.' or '_'))
            at++;
        var word = text[start..at];
        // A function takes just the next factor, so "sin 90 + 1" is SinPi(0.5) + 1 = 2. The
        // function names are matched first and hide parameters of the same name.
        return word switch
        {
            "sin" => float.SinPi(Factor() / 180),
            "cos" => float.CosPi(Factor() / 180),
            "abs" => MathF.Abs(Factor()),
            "floor" => MathF.Floor(Factor()),
            _ when Numbers.TryParse(word, out float number) => number,
            _ => lookup(word)?.AsNumber() ?? throw place.Error($"unknown parameter \"{word}\""),
        };
    }

    bool Take(char expected)
    {
        var found = Peek() == expected;
        at += found ? 1 : 0;
        return found;
    }

    /// <summary>
    /// Moves past spaces but not past the character it returns.
    /// </summary>
    char Peek()
    {
        while (at < text.Length && text[at] == ' ')
            at++;
        return at < text.Length ? text[at] : '\0';
    }
}
