namespace Lanternfell.Tools;

/// <summary>
/// Every picture of the gallery is unlocked in play, by a script that turns its switch on. A picture that scripts show
/// is unlocked where it is shown, by one of them or by a point that runs one only once the switch is on, so that
/// whoever has seen it finds it in the gallery.
/// </summary>
public sealed class GalleryRule : IContentRule
{
    public void Check(ContentChecker content)
    {
        var gallery = IllustPanel.Gallery(zaravStayed: true).Union(IllustPanel.Gallery(zaravStayed: false)).ToList();
        var lines = StoryLines.Of(content).ToList();
        var turnedOn = lines
            .GroupBy(entry => entry.Script, entry => StoryLines.TurnedOn(entry.Line))
            .ToDictionary(script => script.Key, script => script.SelectMany(numbers => numbers).ToHashSet());
        var everyTurnedOn = turnedOn.Values.SelectMany(numbers => numbers).ToHashSet();
        var startsAfter = content
            .Trees.SelectMany(tree => tree.Root.AllInTree<EventLoader>())
            .ToLookup(point => point.eventName, WaitsFor);

        foreach (var (number, picture) in gallery.Where(entry => !everyTurnedOn.Contains(entry.Switch)))
            content.Report(
                $"gallery picture {picture}: no script turns on its switch {number.ToText()}, so it is never unlocked"
            );
        var shows = lines.Where(entry => entry.Line is { Word: "ShowImage" or "ShowImagePanel", Count: >= 1 });
        foreach (var (number, picture) in gallery)
        {
            var showing = shows.Where(entry => entry.Line[1] == picture).ToList();
            if (!showing.Any(show => Unlocks(show.Script, number)))
                foreach (var show in showing)
                    content.Report(
                        show.Place,
                        $"{picture} is shown, but no script that shows it turns on its switch {number.ToText()}"
                    );
        }

        // A script that a hook starts runs inside another, in an order that only play tells.
        bool Unlocks(string script, int number) =>
            turnedOn[script].Contains(number)
            || !startsAfter.Contains(script)
            || startsAfter[script].All(waits => waits.Contains(number));
    }

    /// <summary>The switches that must be on before the point starts.</summary>
    static HashSet<int> WaitsFor(EventLoader point) =>
        [point.startSwitch, point.noStartSwitchOffNum, .. point.startSwitchsIfAllOn];
}
