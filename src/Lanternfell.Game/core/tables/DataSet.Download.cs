using System.Xml;
using System.Xml.Linq;

namespace Lanternfell.Game;

public sealed partial class DataSet
{
    const float DownloadNoticeSeconds = 2;
    const int LongestEmptyBody = 20;

    // Downloaded tables. While one is empty, the shipped table is read in its place.
    XDocument dc_infoText = new(),
        dc_dollName = new(),
        dc_enemyName = new(),
        dc_itemName = new(),
        dc_magicName = new(),
        dc_nameList = new(),
        dc_skillName = new(),
        dc_story = new(),
        dc_talkList = new();

    /// <summary>A text table that the server may hold: whether the game can use a document of it, and where that goes.</summary>
    sealed record Download(Table Table, Func<XDocument, bool> Fits, Action<XDocument> Keep);

    Download[] Downloads =>
        [
            Numbered(Tables.InfoXML, row => row.infoTextID, dc => dc_infoText = dc),
            Paired(Tables.DollNameIO, dollStats.Select(row => row.id), dc => dc_dollName = dc),
            Paired(Tables.EnemyNameIO, enemyStats.Select(row => row.enemyID), dc => dc_enemyName = dc),
            Paired(Tables.ItemNameIO, itemInfo.Select(row => row.id), dc => dc_itemName = dc),
            Paired(Tables.MagicNameIO, magicStats.Select(row => row.ID), dc => dc_magicName = dc),
            new(Tables.NameXML, _ => true, dc => dc_nameList = dc),
            new(Tables.SkillNameIO, _ => true, dc => dc_skillName = dc),
            Numbered(Tables.StoryXML, row => row.StoryTextID, dc => dc_story = dc),
            Numbered(Tables.TalkIO, row => row.talkID, dc => dc_talkList = dc),
        ];

    /// <summary>
    /// Fetches the text tables of a typed language code and changes to them, telling the player how it went. The title
    /// and the options each run this as a routine of their own.
    /// </summary>
    public IEnumerable<Wait> DownloadLanguage(string code)
    {
        if (code == "" || !code.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_'))
        {
            ui.ShowInfoTextBar("kr, en, ja, cn, tw", DownloadNoticeSeconds);
            yield break;
        }

        var settings = Settings.Load(World.Platform);
        List<Action> swaps = [];
        foreach (var (table, fits, keep) in Downloads)
        {
            var request = World.Platform.Http.Get(settings.LanguageUrl($"{table.Name}{code}.xml"));
            yield return Wait.For(request);
            if (TableTextOf(request.Result) is not { } body)
                continue;
            var parsing = ParseAside(body, dc => table.IsRootOf(dc) && fits(dc));
            yield return Wait.For(parsing);
            var (document, usable) = parsing.Result;
            if (document is null)
            {
                // The tables before it are kept for a later download's change; this one ends without a change.
                swaps.ForEach(swap => swap());
                swaps.Clear();
                break;
            }
            if (usable)
                swaps.Add(() => keep(document));
        }

        if (swaps.Count == 0)
        {
            ui.ShowInfoTextBar(Texts.LanguageNotFetched, DownloadNoticeSeconds);
            yield break;
        }
        swaps.ForEach(swap => swap());
        language = code;
        Preferences.Write((PreferenceKeys.Language, code));
        // Ours, so that closing the panel which asked can't leave the tables half rebuilt.
        Run(SetXMLFiles_again());
    }

    public IEnumerable<Wait> SetXMLFiles_again()
    {
        ReadItemStats();
        yield return Wait.Frame;
        ReadItemNames();
        ReadTexts();
        yield return Wait.Frame;
        ReadFightersAndMagic();
        LoadFonts();
        foreach (var screen in World.Active<IShowsTexts>().ToList())
            screen.ShowTexts();
        ui.ShowInfoTextBar("Language has Changed!", DownloadNoticeSeconds);
    }

    static Download Numbered<TRow>(Table<TRow> table, Func<TRow, string> number, Action<XDocument> keep)
        where TRow : new() =>
        new(table, dc => table.Read(dc).All(row => Numbers.TryParse(number(row), out int _)), keep);

    static Download Paired<TRow>(Table<TRow> table, IEnumerable<string> ids, Action<XDocument> keep)
        where TRow : NameRow, new()
    {
        string[] expected = [.. ids];
        return new(table, dc => table.Read(dc).Select(row => row.id).SequenceEqual(expected), keep);
    }

    /// <summary>Null for a failure, and for an answer too short to be a table.</summary>
    internal static string? TableTextOf(HttpAnswer answer) =>
        answer.Body?.Trim() is { Length: > LongestEmptyBody } body ? body : null;

    /// <summary>
    /// A download is parsed, and its use judged, away from the game's thread, so that a huge or deep one can't hold up
    /// the screen. The document is null when the text is malformed.
    /// </summary>
    internal static Task<(XDocument? Document, bool Usable)> ParseAside(string body, Func<XDocument, bool> usable) =>
        Task.Run(() => ParseOrNull(body) is { } dc ? (dc, usable(dc)) : default((XDocument?, bool)));

    static XDocument? ParseOrNull(string body)
    {
        try
        {
            return Table.Parse(body);
        }
        catch (XmlException)
        {
            return null;
        }
    }
}
