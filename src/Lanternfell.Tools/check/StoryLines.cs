namespace Lanternfell.Tools;

/// <summary>Every line of every script, for the rules that look across the whole story.</summary>
static class StoryLines
{
    public static IEnumerable<(string Script, Place Place, ScriptLine Line)> Of(ContentChecker content) =>
        from loaded in content.Loaded<Script>()
        let script = Path.ChangeExtension(loaded.Place.File, null)
        from pair in loaded.Resource.SplitLines().Zip(loaded.Resource.Places)
        select (script, pair.Second, new ScriptLine(pair.First));

    /// <summary>The switches that a "Switch" line turns on.</summary>
    public static IEnumerable<int> TurnedOn(ScriptLine line) =>
        line is { Word: "Switch", Count: >= 1 }
            ? line.List(1).Select(number => Numbers.TryParse(number, out int n) ? n : -1)
            : [];
}
