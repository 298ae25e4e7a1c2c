namespace Lanternfell.Tools;

/// <summary>
/// Every creature of the bestiary is fought somewhere: a scene's field enemy or lair names it, or a script's battle
/// does. A row that nothing fields leaves a page of the bestiary that no player can fill. Companions and guests are
/// met beside her, which the companions' rule asks for; their rows serve whenever the story pits one against her.
/// </summary>
public sealed class BestiaryRule : IContentRule
{
    /// <summary>Fights that take their foes from the event point, which names them.</summary>
    const string PointsOwn = "self";

    public void Check(ContentChecker content)
    {
        var fielded = Fielded(content);
        var companions = TableRow.Read(content.Resources, Tables.DollIO).Select(row => row["id"]).ToHashSet();
        foreach (var row in TableRow.Read(content.Resources, Tables.EnemyIO))
            if (!fielded.Contains(row["enemyID"]) && !companions.Contains(row["enemyID"]))
                content.Report(
                    row.Place,
                    $"{row["enemyID"]} is never fought: no field enemy, lair or battle fields it"
                );
    }

    /// <summary>Every creature that a scene's field enemy or lair, or a script's battle, sets against her.</summary>
    public static HashSet<string> Fielded(ContentChecker content) =>
        [
            .. content
                .Trees.SelectMany(tree => tree.Root.AllInTree<EventLoader>())
                .SelectMany(point => point.enemyID.Split(',')),
            .. from entry in StoryLines.Of(content)
            where entry.Line is { Word: "Battle", Count: >= 2 } && entry.Line[2] != PointsOwn
            from id in entry.Line.List(2)
            select id,
        ];
}
