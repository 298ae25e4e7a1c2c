namespace Lanternfell.Tools;

/// <summary>
/// Every companion and guest of the table joins her, to be summoned from then on, or fights beside her in a battle of
/// the story. A stronger form is the same companion, met once the first form is. A form that the story only ever sets
/// against her, in a battle or on the field, is an enemy form: the bestiary's rule holds it, and it is met there.
/// </summary>
public sealed class CompanionRule : IContentRule
{
    /// <summary>Story switches that bring one companion into the next battle.</summary>
    static readonly (int Switch, string Companion)[] JoinsNextBattle =
    [
        (Switches.ZaravJoinsNextBattle, "Zarav"),
        (Switches.RodozJoinsNextBattle, "Rodoz"),
    ];

    public void Check(ContentChecker content)
    {
        var met = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (_, _, line) in StoryLines.Of(content))
        {
            if (line is { Word: "AddPartyOnBattle", Count: >= 1 })
                met.UnionWith(line.List(1));
            else if (line is { Word: "AddComponentAndSendMessageToTarget", Count: >= 3 } && line[2] == "AddTeamInfo")
                met.Add(line[3]);
            foreach (var number in StoryLines.TurnedOn(line))
                met.UnionWith(JoinsNextBattle.Where(join => join.Switch == number).Select(join => join.Companion));
        }
        var foes = BestiaryRule.Fielded(content);
        foreach (var row in TableRow.Read(content.Resources, Tables.DollIO))
            if (
                !met.Contains(row["id"])
                && !met.Contains(TeamInfoPanel.FirstFormOf(row["id"]))
                && !foes.Contains(row["id"])
            )
                content.Report(row.Place, $"{row["id"]} never joins her and never fights beside her");
    }
}
