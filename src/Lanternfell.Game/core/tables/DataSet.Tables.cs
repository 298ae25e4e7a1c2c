/*
 * Fills the lists in which DataSet looks up items, enemies, magic, names and texts. SetXMLFiles
 * does it over several frames and SetXMLFiles_instant in one call, both in the same order: item
 * stats, item names, texts, then fighters and magic. Item names must come before the texts, since
 * FillInItemName puts them into info and talk lines. For each table, ReadTable decides between a
 * downloaded document and the shipped one.
 */
using System.Xml.Linq;

namespace Lanternfell.Game;

public sealed partial class DataSet
{
    const string NameMark = "#name:";

    // Each stat table and its name table list the same ids in the same order.
    public List<itemStat> itemInfo = [];
    public List<itemNameStat> itemNameInfo = [];
    public List<magicStat> magicStats = [];
    public List<magicNameStat> magicNameStats = [];
    public List<enemyStat> enemyStats = [];
    public List<enemyNameStat> enemyNameStat = [];
    public List<dollStat> dollStats = [];
    public List<dollNameStat> dollNameStat = [];
    public List<skillNameStat> skillNameStat = [];

    /// <summary>
    /// An id list and its text list run in step: a text is found by the position of its number, so
    /// both must be rebuilt from the same rows.
    /// </summary>
    public List<int> infoTextID = [];
    public List<string> infoText = [];
    public List<int> talkList_id = [];
    public List<string> talkList_text = [];
    public List<string> talkList_emotion = [];
    public List<string> nameList_id = [];
    public List<string> nameList_text = [];
    public List<StoryXMLField> storyXML = [];
    public List<int> storyTextList_idNum = [];
    public List<string> storyTextList = [];

    IEnumerable<Wait> SetXMLFiles()
    {
        // ReadTable takes the language from a stored preference, not from the field, so this write
        // has to come before the first read.
        Preferences.Write((PreferenceKeys.LanguageOption, language));
        yield return Wait.Frame;
        ReadItemStats();
        yield return Wait.Frame;
        ReadItemNames();
        yield return Wait.Frame;
        yield return Wait.Frame;
        ReadTexts();
        ReadFightersAndMagic();
        ReloadIfReset();
    }

    void SetXMLFiles_instant()
    {
        ReadItemStats();
        ReadItemNames();
        ReadTexts();
        ReadFightersAndMagic();
        ReloadIfReset();
    }

    void ReadItemStats() => itemInfo = ReadTable(Tables.ItemIO);

    void ReadItemNames() => itemNameInfo = ReadTable(Tables.ItemNameIO, dc_itemName);

    // Names first: the other texts quote them.
    void ReadTexts()
    {
        var names = ReadTable(Tables.NameXML, dc_nameList);
        nameList_id = names.ConvertAll(row => row.nameTextID);
        nameList_text = names.ConvertAll(row => row.nameText);

        var infos = ReadTable(Tables.InfoXML, dc_infoText);
        infoTextID = infos.ConvertAll(row => row.infoTextID.ToInt());
        infoText = infos.ConvertAll(row => PrepareInfoText(row.infoText));

        var talks = ReadTable(Tables.TalkIO, dc_talkList);
        talkList_id = talks.ConvertAll(row => row.talkID.ToInt());
        talkList_text = talks.ConvertAll(row => FillInItemName(CheckLineSpace(row.talkText)));
        talkList_emotion = talks.ConvertAll(row => row.emotion);

        storyXML = ReadTable(Tables.StoryXML, dc_story);
        storyTextList_idNum = storyXML.ConvertAll(row => row.StoryTextID.ToInt());
        storyTextList = storyXML.ConvertAll(row => CheckLineSpace(row.StoryText));
    }

    void ReadFightersAndMagic()
    {
        enemyStats = ReadTable(Tables.EnemyIO);
        enemyNameStat = ReadTable(Tables.EnemyNameIO, dc_enemyName);
        skillNameStat = ReadTable(Tables.SkillNameIO, dc_skillName);
        dollStats = ReadTable(Tables.DollIO);
        dollNameStat = ReadTable(Tables.DollNameIO, dc_dollName);
        magicStats = ReadTable(Tables.MagicIO);
        magicNameStats = ReadTable(Tables.MagicNameIO, dc_magicName);
    }

    /// <summary>
    /// A download that is still empty has no root, so it fails IsRootOf and the shipped table is
    /// read. Stat tables are passed without a download and so come from the shipped ones.
    /// </summary>
    List<TRow> ReadTable<TRow>(Table<TRow> table, XDocument? downloaded = null)
        where TRow : new() =>
        downloaded is not null && table.IsRootOf(downloaded)
            ? table.Read(downloaded)
            : table.Read(World.Resources, Preferences.ReadText(PreferenceKeys.LanguageOption));

    /// <summary>
    /// The flag is cleared before the reload, and a write that returns false prevents it, since a
    /// flag still at 1 would ask for another reload at the next read.
    /// </summary>
    void ReloadIfReset()
    {
        if (Preferences.ReadInt(PreferenceKeys.Reset) == 1 && Preferences.WriteInt(PreferenceKeys.Reset, 0))
            World.LoadScene(World.SceneName);
    }

    // What follows "@" is a note for translators.
    string PrepareInfoText(string text)
    {
        text = CheckLineSpace(text);
        // All that is left without the mark is looked up as one id, so such a text should hold
        // only the mark and the id.
        if (text.Contains(NameMark))
            text = GetName(text.Replace(NameMark, ""));
        return FillInItemName(text).Before('@');
    }

    /// <summary>Only the first "#" and the first "$" of a text can enclose an item id.</summary>
    string FillInItemName(string text)
    {
        var start = text.IndexOf('#');
        var end = text.IndexOf('$');
        // In "Got #potion$!" start is 4 and end is 11, so the id is "potion". A missing "$" gives
        // -1, which is below start, and the text is returned as it is.
        if (start < 0 || end < start)
            return text;
        var id = text[(start + 1)..end];
        return itemNameInfo.Find(row => row.id == id) is { } item ? text.Replace($"#{id}$", item.name) : text;
    }
}
