namespace Lanternfell.Game;

/// <summary>The readers and writers of all tables. A name that ends in "_" is followed by a language code.</summary>
public static class Tables
{
    public const string StatList = "StatList";
    public const string ItemList = "ItemList";

    public static readonly Table<itemStat> ItemIO = new("itemInfoXML", StatList);
    public static readonly Table<itemNameStat> ItemNameIO = new("itemNameXML_", StatList);
    public static readonly Table<magicStat> MagicIO = new("magicInfoXML", StatList);
    public static readonly Table<magicNameStat> MagicNameIO = new("magicNameXML_", StatList);
    public static readonly Table<enemyStat> EnemyIO = new("enemyInfoXML", StatList);
    public static readonly Table<enemyNameStat> EnemyNameIO = new("enemyNameXML_", StatList);
    public static readonly Table<dollStat> DollIO = new("dollInfoXML", StatList);
    public static readonly Table<dollNameStat> DollNameIO = new("dollNameXML_", StatList);
    public static readonly Table<skillNameStat> SkillNameIO = new("skillNameXML_", StatList);
    public static readonly Table<InfoXMLField> InfoXML = new("infoTextXML_", ItemList);
    public static readonly Table<NameXMLField> NameXML = new("nameListXML_", ItemList);
    public static readonly Table<RecTalk> TalkIO = new("talkListXML_", ItemList);
    public static readonly Table<StoryXMLField> StoryXML = new("StoryTextXML_", ItemList);
    public static readonly Table<SwitchXMLField> SwitchXML = new("infoTextXML_", ItemList, readFrom: ["num", "label"]);

    /// <summary>The tables that a language has of its own, in the order in which a download fetches them.</summary>
    public static readonly Table[] Translated =
    [
        InfoXML,
        DollNameIO,
        EnemyNameIO,
        ItemNameIO,
        MagicNameIO,
        NameXML,
        SkillNameIO,
        StoryXML,
        TalkIO,
    ];
}
