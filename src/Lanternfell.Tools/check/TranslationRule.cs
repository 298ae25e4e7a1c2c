/*
 * Compares the translated tables with the English ones and tests their texts against the fonts of
 * the language. Check collects the languages from all translated tables, and CheckLanguage loads
 * the two fonts, then goes through Columns table by table. Each text has its characters checked,
 * and for a language other than the default one CompareWithEnglish then matches rows by id and
 * placeholders by value. Both checks rely on the same Placeholder pattern, so a change to it
 * alters what must be kept and also what needn't be drawn.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Lanternfell.Tools;

/// <summary>
/// Every language beside English has the same rows as English, keeps each placeholder and colour tag of a text, and
/// uses only characters that its own fonts draw.
/// </summary>
public sealed partial class TranslationRule : IContentRule
{
    /// <summary>
    /// For each table, the column that identifies a row and the columns whose text is checked.
    /// Columns left out here are not compared.
    /// </summary>
    static readonly Dictionary<Table, (string Key, string[] Texts)> Columns = new()
    {
        [Tables.InfoXML] = ("infoTextID", ["infoText"]),
        [Tables.DollNameIO] = ("id", ["name", "explain"]),
        [Tables.EnemyNameIO] = ("id", ["name", "explain"]),
        [Tables.ItemNameIO] = ("id", ["name", "explain"]),
        [Tables.MagicNameIO] = ("id", ["name", "explain"]),
        [Tables.NameXML] = ("nameTextID", ["nameText"]),
        [Tables.SkillNameIO] = ("id", ["name", "explain"]),
        [Tables.StoryXML] = ("StoryTextID", ["StoryText"]),
        [Tables.TalkIO] = ("talkID", ["name", "talkText"]),
    };

    /// <summary>What the game fills in or reads in a text: "#power", "#name:Zovo", "#gold$", colour tags, "^n".</summary>
    [GeneratedRegex(@"#[A-Za-z][A-Za-z0-9_]*(?::[A-Za-z0-9_]*|\$)?|</?color(?:=[^<>]*)?>|\^n")]
    private static partial Regex Placeholder();

    public void Check(ContentChecker content)
    {
        // A language counts as soon as one table has a file for it, so a half-finished translation
        // is found and its missing tables are reported. The sorting keeps the order of the reports
        // steady.
        var languages = Tables
            .Translated.SelectMany(table => content.Resources.List<TableFile>(table.PathFor("")).Select(CodeOf(table)))
            .Distinct()
            .Order(StringComparer.Ordinal);
        foreach (var language in languages)
            content.Attempt(() => CheckLanguage(content, language));
    }

    static Func<string, string> CodeOf(Table table) => path => path[table.PathFor("").Length..];

    static void CheckLanguage(ContentChecker content, string language)
    {
        var fonts = (
            Sans: content.Resources.Load<Font>(Font.PathOf(language, serif: false)),
            Serif: content.Resources.Load<Font>(Font.PathOf(language, serif: true))
        );
        foreach (var font in (Font[])[fonts.Sans, fonts.Serif])
            if (font.Complaint is { } complaint)
                content.Report($"{language}: {complaint}");

        foreach (var (table, (key, texts)) in Columns)
        {
            var file = new Place(table.PathFor(language) + TableFile.Suffixes[0], 1);
            // Shipped content always has every English table; another rule says so.
            if (!content.Resources.Has<TableFile>(table.PathFor(Table.DefaultLanguage)))
                continue;
            if (!content.Resources.Has<TableFile>(table.PathFor(language)))
            {
                content.Report(file, $"the language \"{language}\" lacks this table");
                continue;
            }
            var rows = TableRow.Read(content.Resources, table, language);
            foreach (var row in rows)
            foreach (var column in texts)
                CheckCharacters(content, row, row[column], fonts.Sans, fonts.Serif);
            if (language != Table.DefaultLanguage)
                CompareWithEnglish(content, table, key, texts, rows, file);
        }
    }

    static void CompareWithEnglish(
        ContentChecker content,
        Table table,
        string key,
        string[] texts,
        List<TableRow> rows,
        Place file
    )
    {
        // Lookups accept repeated ids and give an empty group for an unknown one, so neither case
        // throws here. If English repeats an id, its first row is the one compared.
        var english = TableRow.Read(content.Resources, table).ToLookup(row => row[key]);
        var translated = rows.ToLookup(row => row[key]);
        foreach (var missing in english.Where(id => !translated.Contains(id.Key)))
            content.Report(file, $"there is no row \"{missing.Key}\", which English has");
        foreach (var row in rows)
        {
            if (english[row[key]].FirstOrDefault() is not { } original)
            {
                content.Report(row.Place, $"\"{row[key]}\" is no row of English");
                continue;
            }
            foreach (var column in texts)
            {
                // Both lists are sorted, so a translation may move its placeholders around but not
                // drop, add or change one. Two "^n" in English need two here.
                var (wanted, found) = (PlaceholdersOf(original[column]), PlaceholdersOf(row[column]));
                if (!wanted.SequenceEqual(found))
                    content.Report(
                        row.Place,
                        $"{column} must hold what English holds: {Listed(wanted)}; it holds {Listed(found)}"
                    );
            }
        }
    }

    static void CheckCharacters(ContentChecker content, TableRow row, string text, Font sans, Font serif)
    {
        // Placeholders are cut out first, since their letters are not tested as text to be drawn;
        // the space left in their place is skipped below.
        var plain = Placeholder().Replace(text, " ");
        // Runes keep a character that takes two UTF-16 units in one piece, so the fonts are asked
        // for its real code point. Both fonts must have it, and each character is reported once
        // per text.
        foreach (var rune in plain.EnumerateRunes().Distinct())
            if (
                !Rune.IsWhiteSpace(rune)
                && !Rune.IsControl(rune)
                && !(sans.Covers(rune.Value) && serif.Covers(rune.Value))
            )
                content.Report(row.Place, $"the fonts of this language can't draw \"{rune}\" (U+{rune.Value:X4})");
    }

    static List<string> PlaceholdersOf(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal)];

    static string Listed(List<string> placeholders) =>
        placeholders.Count == 0 ? "nothing" : string.Join(" ", placeholders.Select(p => $"\"{p}\""));
}
