/*
 * Joins each talk line of the scripts with its row in the talk table, and checks that the emotion
 * given there is known and that the speaker has the pictures for it. The row is found by field 3
 * of the line, the speaker by field 1. A talk line whose row doesn't exist is passed over here;
 * ScriptFieldRule checks the id.
 */
namespace Lanternfell.Tools;

/// <summary>Every spoken line's emotion is one that the talk window knows, and its speaker has a portrait for it.</summary>
public sealed class TalkPortraitRule : IContentRule
{
    public static readonly string[] Emotions =
    [
        "normal",
        "talk",
        "happy",
        "sad",
        "angry",
        "fierce",
        "ready",
        "surprised",
        "hurt",
        "closeEye",
        "think",
        "out",
    ];

    public void Check(ContentChecker content)
    {
        // Needs unique talk ids: ToDictionary throws on a second row with the same one.
        var emotions = TableRow
            .Read(content.Resources, Tables.TalkIO)
            .ToDictionary(row => row["talkID"], row => row["emotion"]);
        foreach (var (_, script) in content.Loaded<Script>())
        foreach (var (text, place) in script.SplitLines().Zip(script.Places))
            if (
                new ScriptLine(text) is { Word: ScriptLine.TalkWord } line
                && emotions.TryGetValue(line[3], out var emotion)
                && ProblemWith(content.Resources, line[1], emotion) is { } problem
            )
                content.Report(place, $"talk row {line[3]}: {problem}");
    }

    static string? ProblemWith(Resources resources, string speaker, string emotion)
    {
        if (!Emotions.Contains(emotion))
            return $"\"{emotion}\" is no emotion; expected one of: {string.Join(", ", Emotions)}";
        // Each portrait key of the speaker needs its own picture: keys "a" and "b" with "sad" need
        // both "a_sad" and "b_sad". The message lists just those that are missing.
        var missing = UIOperator
            .PortraitsOf(speaker)
            .Select(key => $"{key}_{emotion}")
            .Where(picture => !resources.Has<Picture>(EventOperator.PictureFolder + picture))
            .ToList();
        return missing.Count > 0 ? $"{speaker} has no portrait {string.Join(" or ", missing)}" : null;
    }
}
