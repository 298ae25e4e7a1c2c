namespace Lanternfell.Tests;

static class TableText
{
    /// <summary>A table file with these rows, to stand in for the real one.</summary>
    public static (string File, string Text) Of(string name, string rows)
    {
        var root = name.Split("XML")[0] is "infoText" or "nameList" or "talkList" or "StoryText"
            ? "ItemList"
            : "StatList";
        return ($"XML/{name}.xml", $"<{root}>{rows}</{root}>");
    }
}
