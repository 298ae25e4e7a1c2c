/*
 * Checks the stat tables in three passes: the cell forms listed in Forms, then the magic rows,
 * then the items with their pictures, places and ingredients. The local functions of Check do the
 * reporting, and each problem is placed at its row. A cell is tested as text against a pattern,
 * and the names in it are looked up in the resources or in the other tables. A missing column
 * reads as empty text, so it fails wherever the pattern needs at least one character.
 */
using System.Text.RegularExpressions;

namespace Lanternfell.Tools;

/// <summary>The cells that code parses have the right form, and what a row names exists.</summary>
public sealed class StatTableRule : IContentRule
{
    const string Whole = @"-?\d+";
    const string Decimal = @"-?\d+(\.\d+)?";
    /// <summary>
    /// An id with an optional count: "wood" or "wood+3".
    /// </summary>
    const string Ingredient = @"\w+(\+\d+)?";

    /// <summary>
    /// Columns may hold several names with spaces between them, which share one form. A form that
    /// ends in "?" also lets the cell be empty.
    /// </summary>
    static readonly (Table Table, string Columns, string Form, string Expected)[] Forms =
    [
        (Tables.ItemIO, "power", $"({Decimal})?", "a number"),
        (Tables.ItemIO, "cost", $"({Whole}(,{Whole})*)?", "whole numbers between commas"),
        (
            Tables.MagicIO,
            "ID",
            @"mediaObj_\d+(thunder|fire|ice)?|m#innc\d(thunder|fire|ice)",
            "mediaObj_N, or m#inncN and an element"
        ),
        (Tables.MagicIO, "needMp", $"{Whole}(,{Decimal})?", "a whole number, and perhaps a comma and a rate"),
        (Tables.EnemyIO, "hp att sp agt life", Whole, "a whole number"),
        (Tables.EnemyIO, "aDef mDef", Decimal, "a number"),
        (Tables.EnemyIO, "actPattern", @"\w+(,\w+)*", "acts between commas"),
        (Tables.DollIO, "hp agt", Decimal, "a number"),
    ];

    public void Check(ContentChecker content)
    {
        List<TableRow> Rows(Table table) => TableRow.Read(content.Resources, table);

        void Expect(TableRow row, string column, string form, string expected)
        {
            // The brackets keep both anchors around the whole form. Without them, in a form with
            // alternatives, "^" would bind only the first and "$" only the last.
            if (!Regex.IsMatch(row[column], $"^({form})$"))
                content.Report(row.Place, $"expected {expected} as {column}");
        }

        void ExpectPicture(TableRow row, string path)
        {
            if (!content.Resources.Has<Picture>(path))
                content.Report(row.Place, $"there is no picture \"{path}\"");
        }

        foreach (var (table, columns, form, expected) in Forms)
        foreach (var row in Rows(table))
        foreach (var column in columns.Split(' '))
            Expect(row, column, form, expected);

        foreach (var magic in Rows(Tables.MagicIO))
        {
            // The form of power depends on the id: a medium needs something like "100+1.5", other
            // magic a plain factor such as "1.5".
            if (ItemString.IsMedium(magic["ID"]))
                Expect(magic, "power", $@"{Whole}\+{Decimal}", "base+rate");
            else
                Expect(magic, "power", Decimal, "a factor");
            ExpectPicture(magic, DataSet.MagicPictures + magic["ID"]);
        }

        var items = Rows(Tables.ItemIO);
        // The empty name lets an item have no area, since splitting an empty cell gives one empty
        // string.
        var names = Rows(Tables.NameXML).Select(row => row["nameTextID"]).Append("");
        Expect(items[0], "type", "none", "\"none\", since the first row stands in for unknown items,");
        foreach (var item in items.Skip(1))
        {
            if (!ItemString.IsMedium(item["id"]) && !ItemString.IsCircle(item["id"]))
                ExpectPicture(item, DataSet.ItemPictures + item["id"]);
            foreach (var place in item["area"].Split(',').Except(names))
                content.Report(item.Place, $"the place \"{place}\" is not in the name list");
        }

        var ids = items.Select(item => item["id"]).ToHashSet();
        foreach (var product in items.Concat(Rows(Tables.MagicIO)).Where(row => row["needItem"] != ""))
        {
            // One ingredient and up to three more make the limit of four.
            Expect(
                product,
                "needItem",
                $"{Ingredient}(,{Ingredient}){{0,3}}",
                "up to four items, each perhaps with +count,"
            );
            // Grouping by id catches an item listed twice even if the counts differ, and reports
            // it once. Ingredients of magic must be items too.
            foreach (var same in product["needItem"].Split(',').GroupBy(ItemString.IdOf))
                if (!ids.Contains(same.Key) || same.Count() > 1)
                    content.Report(product.Place, $"the ingredient \"{same.Key}\" must be an item, named once");
        }
    }
}
