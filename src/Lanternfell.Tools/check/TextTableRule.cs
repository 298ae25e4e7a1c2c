/*
 * Checks the tables of one language after another, taking the languages from the files of the info
 * table. CheckLanguage first reads every table in Keys, then tests the shape of each, the order of
 * the paired tables, the placeholders in info and talk texts, and the text numbers that the game's
 * code uses. The rows and their ids are kept in two dictionaries with the same order, so a
 * position in one list is valid in the other.
 */
using System.Reflection;

namespace Lanternfell.Tools;

/// <summary>In every language: tables have the right shape, pairs are in step, and numbers and placeholders resolve.</summary>
public sealed class TextTableRule : IContentRule
{
    /// <summary>
    /// The column that identifies a row in each table. A table that Pairs or Numbered uses must be
    /// listed here, since rows are read and shapes are checked from this list.
    /// </summary>
    static readonly (Table Table, string Key)[] Keys =
    [
        (Tables.ItemIO, "id"),
        (Tables.ItemNameIO, "id"),
        (Tables.MagicIO, "ID"),
        (Tables.MagicNameIO, "id"),
        (Tables.EnemyIO, "enemyID"),
        (Tables.EnemyNameIO, "id"),
        (Tables.DollIO, "id"),
        (Tables.DollNameIO, "id"),
        (Tables.SkillNameIO, "id"),
        (Tables.NameXML, "nameTextID"),
        (Tables.InfoXML, "infoTextID"),
        (Tables.TalkIO, "talkID"),
        (Tables.StoryXML, "StoryTextID"),
    ];

    static readonly Table[] Numbered = [Tables.InfoXML, Tables.TalkIO, Tables.StoryXML];

    static readonly (Table Stats, Table Names)[] Pairs =
    [
        (Tables.ItemIO, Tables.ItemNameIO),
        (Tables.MagicIO, Tables.MagicNameIO),
        (Tables.EnemyIO, Tables.EnemyNameIO),
        (Tables.DollIO, Tables.DollNameIO),
    ];

    public void Check(ContentChecker content)
    {
        // The path for an empty language is the common start of all the paths, so what follows it
        // is the language code.
        var infoTables = Tables.InfoXML.PathFor("");
        foreach (var path in content.Resources.List<TableFile>(infoTables))
            content.Attempt(() => CheckLanguage(content, path[infoTables.Length..]));
    }

    static void CheckLanguage(ContentChecker content, string language)
    {
        var rows = Keys.ToDictionary(t => t.Table, t => TableRow.Read(content.Resources, t.Table, language));
        var keys = Keys.ToDictionary(t => t.Table, t => rows[t.Table].ConvertAll(row => row[t.Key]));

        foreach (var (table, key) in Keys)
            CheckShape(content, table, key, rows[table]);
        foreach (var (stats, names) in Pairs)
        {
            // Counts how many ids agree from the top, which is also the index of the first that
            // doesn't. Stats a, b, c against names a, c give 1, and the names row "c" is blamed.
            // Against names a, b the count is 2, names has no such row, and the stats row "c" is
            // blamed. Equal lists leave no row at that index, so nothing is reported.
            var inStep = keys[stats].Zip(keys[names]).TakeWhile(pair => pair.First == pair.Second).Count();
            if ((rows[names].ElementAtOrDefault(inStep) ?? rows[stats].ElementAtOrDefault(inStep)) is { } odd)
                content.Report(
                    odd.Place,
                    $"{stats.Name} and {names.Name}{language} must list the same ids in the same order"
                );
        }

        foreach (var row in rows[Tables.InfoXML])
        {
            var text = row["infoText"].Before('@');
            CheckPlaceholder(content, row, text, keys[Tables.ItemIO]);
            // Taking out the mark must leave exactly an id: "#name:x" leaves "x", but "Go to
            // #name:x" leaves "Go to x", which is no id.
            if (text.Contains("#name:") && !keys[Tables.NameXML].Contains(text.Replace("#name:", "")))
                content.Report(
                    row.Place,
                    "a text with \"#name:\" must be that and an id of the name list, nothing more"
                );
        }
        foreach (var row in rows[Tables.TalkIO])
            CheckPlaceholder(content, row, row["talkText"], keys[Tables.ItemIO]);

        // Each public int in Texts is the number of an info row, so a new constant needs a row in
        // every language.
        foreach (var constant in typeof(Texts).GetFields(BindingFlags.Public | BindingFlags.Static))
            if (constant.GetValue(null) is int number && !keys[Tables.InfoXML].Contains(number.ToText()))
                content.Report(
                    $"{Tables.InfoXML.PathFor(language)}.xml: there is no row {number} for Texts.{constant.Name}"
                );
    }

    static void CheckShape(ContentChecker content, Table table, string key, List<TableRow> rows)
    {
        HashSet<string> seen = [];
        foreach (var row in rows)
        {
            var id = row[key];
            if (!seen.Add(id))
                content.Report(row.Place, $"\"{id}\" has a row already");
            if (Numbered.Contains(table) && !Numbers.TryParse(id, out int _))
                content.Report(row.Place, $"expected a whole number as {key}");
            // Ids are written inside other cells, where these signs have a meaning: "+" and ","
            // part the ingredients of "wood+2,stone", and "$" closes an item's name in a text.
            if (id == "" || id.AsSpan().ContainsAny("+,|$}"))
                content.Report(row.Place, $"expected {key}, with none of + , | $ }} in it");
            foreach (var unknown in row.Element.Attributes().Select(a => a.Name.LocalName).Except(table.Columns))
                content.Report(
                    row.Place,
                    $"there is no column \"{unknown}\"; expected one of: {string.Join(", ", table.Columns)}"
                );
        }
    }

    static void CheckPlaceholder(ContentChecker content, TableRow row, string text, List<string> items)
    {
        // "You got #gold$" gives the id "gold", and removing "#gold$" leaves no "$". In "#gold$ or
        // #wood$" a "$" is left over, so the second item is reported.
        var id = text.Before('$').After('#');
        if (text.Contains('$') && (!items.Contains(id) || text.Replace($"#{id}$", "").Contains('$')))
            content.Report(
                row.Place,
                "a text can name one item, by the id between its first \"#\" and its first \"$\""
            );
    }
}
