/*
 * Answers lookups by number or id from the lists that the table readers fill, and finishes texts
 * for display with line breaks, play time, item power and places. Numbered texts go through
 * NumberedText, while item, enemy and character names are checked by Expected. Both report a miss
 * to World.Resources.Missed and give back an empty text, so a gap in a table doesn't throw.
 */
namespace Lanternfell.Game;

public sealed partial class DataSet
{
    /// <summary>The emotion of the line that <see cref="GetTalkText"/> found last.</summary>
    public string nowTalkEmotion = "";

    public string CheckLineSpace(string ss) => ss.Replace("^n", "\n");

    public string GetInfoText(int num) => NumberedText(infoText, infoTextID, num);

    public string GetStoryText(int num) => NumberedText(storyTextList, storyTextList_idNum, num);

    public string PlayTimeText(float playtime)
    {
        // The fraction is dropped: 3725.9 becomes 3725 seconds and shows as 01:02:05. Hours aren't
        // wrapped into days and take a third digit from 100 on.
        var seconds = (long)playtime;
        var time = FormattableString.Invariant($"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}");
        return GetInfoText(Texts.PlayTime).Replace("#time", time);
    }

    public string GetTalkText(int num)
    {
        // An unknown number leaves nowTalkEmotion at the emotion of the line found before it.
        var row = talkList_id.IndexOf(num);
        if (row >= 0)
            nowTalkEmotion = talkList_emotion[row];
        return CheckLineSpace(NumberedText(talkList_text, talkList_id, num));
    }

    /// <summary>A stronger form ("Rodoz2") without a name of its own goes by the first form's.</summary>
    public string GetName(string id) =>
        TextAt(nameList_text, nameList_id.IndexOf(id)) is not "" and var name
            ? name
            : Expected(TextAt(nameList_text, nameList_id.IndexOf(id.Replace("2", ""))), id);

    public string GetItemName(string ids)
    {
        var id = ItemString.IdOf(ids);
        if (ItemString.IsMedium(id) || id.Contains("magicCircle_m"))
            return GetMagicName(id);
        // The item table's name comes first; a circle without a row there takes its name from the
        // magic names.
        var row = RowOf(itemNameInfo, id) ?? (ItemString.IsCircle(id) ? RowOf(magicNameStats, id) : null);
        return Expected(row?.name, id);
    }

    public string GetItemExplain(string ids) => ExplainItem(ids, withPlaces: true);

    public string GetItemExplain_onlyExplain(string ids) => ExplainItem(ids, withPlaces: false);

    /// <summary>The item's row in both item tables; row 0 for an unknown id.</summary>
    public int GetItemNumForInfo(string id) => Math.Max(0, ItemRowOf(ItemString.IdOf(id)));

    public string GetEnemyName(string id) => Expected(RowOf(enemyNameStat, id)?.name, id);

    public (string Name, string Explain) GetEnemyNameAndExplain(string ids) =>
        RowOf(enemyNameStat, ItemString.IdOf(ids)) is { } row ? (row.name, row.explain) : ("", "");

    public string GetKillNameAndExplain(string id) =>
        RowOf(skillNameStat, id) is { } row ? $"{row.name}\n\n{CheckLineSpace(row.explain)}" : "";

    string ExplainItem(string ids, bool withPlaces)
    {
        var id = ItemString.IdOf(ids);
        // The row found among the names also indexes itemInfo below, which holds only while both
        // tables list the same items in the same order.
        var row = itemNameInfo.FindIndex(item => item.id == id);
        if (row < 0)
            return "";
        var text = itemNameInfo[row].explain;
        if (withPlaces)
            text += $"\n\n{GetInfoText(Texts.FoundAt)} }}\n{NamePlaces(itemInfo[row].area)}";
        var power = itemInfo[row].power;
        // A power below 1 is a share and is shown times 100: "0.25" becomes 25, while "300" stays
        // as written.
        if (text.Contains("#power"))
            text = text.Replace("#power", power.ToFloat() < 1 ? AsPercent(power) : power);
        return CheckLineSpace(text);
    }

    string NamePlaces(string area)
    {
        // Each id between commas becomes a name on its own line. Nameless ones are dropped up to
        // the first that has a name, and if none has, the text for an unknown place is given.
        var places = string.Join('\n', area.Split(',').Select(GetName).SkipWhile(name => name == ""));
        return places == "" ? GetInfoText(Texts.PlaceUnknown) : places;
    }

    int ItemRowOf(string id) => itemInfo.FindIndex(row => row.id == id);

    static string AsPercent(string rate) => (rate.ToFloat() * 100).ToText();

    string NumberedText(List<string> texts, List<int> numbers, int num)
    {
        // IndexOf takes the first row with the number, so a repeated number gives the earliest
        // text.
        var row = numbers.IndexOf(num);
        if (row < 0)
            World.Resources.Missed?.Invoke($"Text {num.ToText()}");
        return TextAt(texts, row);
    }

    string Expected(string? name, string id)
    {
        // An empty id isn't reported, so asking for the name of nothing doesn't count as a miss.
        if (string.IsNullOrEmpty(name) && id != "")
            World.Resources.Missed?.Invoke($"Name {id}");
        return name ?? "";
    }

    static string TextAt(List<string> texts, int row) => row < 0 ? "" : texts[row];

    static NameRow? RowOf(IEnumerable<NameRow> rows, string id) => rows.FirstOrDefault(row => row.id == id);
}
