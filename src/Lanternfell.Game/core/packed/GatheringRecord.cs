namespace Lanternfell.Game;

/// <summary>What has been gathered at a place, and how long each thing takes to come back: "Beach:shell+20,kelp+8".</summary>
public sealed record GatheringRecord(string Place, List<(string Id, int RegenTime)> Items)
{
    public static GatheringRecord Parse(string text) =>
        new(
            text.Before(':'),
            [.. text.After(':').Split(',').Select(item => (item.Before('+'), item.After('+').ToInt()))]
        );

    public override string ToString() =>
        $"{Place}:{string.Join(',', Items.Select(item => $"{item.Id}+{item.RegenTime.ToText()}"))}";
}
