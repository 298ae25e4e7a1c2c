using System.Text.RegularExpressions;

namespace Lanternfell.Engine;

/// <summary>What "mirror" means in every format: left and right change places.</summary>
public static partial class Mirror
{
    public static Vector3 Point(Vector3 point) => point with { X = -point.X };

    public static Vector3 Angles(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);

    /// <summary>Swaps a lone or trailing "L" and "R", and the words left and right.</summary>
    public static string Name(string name) =>
        Side()
            .Replace(
                name,
                side =>
                    side.Value switch
                    {
                        "L" => "R",
                        "R" => "L",
                        "Left" => "Right",
                        "Right" => "Left",
                        "left" => "right",
                        _ => "left",
                    }
            );

    [GeneratedRegex("(?<![A-Z])[LR](?![A-Za-z])|Left|Right|(?<![A-Za-z])(?:left|right)")]
    private static partial Regex Side();
}
