namespace Lanternfell.Game;

public sealed partial class DataSet
{
    /// <summary>What an empty place of a magic slot holds.</summary>
    public const string NoMagic = "none";

    // The three magic slots: a medium and two circles each. Empty until the slot editor first opens.
    public List<string> mediaList = [];
    public List<string> magicBufCircle_0 = [];
    public List<string> magicBufCircle_1 = [];

    /// <summary>The row that the last lookup found. It stands in for any id that is not in the table.</summary>
    public int nowMagicIDnum;

    /// <summary>The cost of the slot that <see cref="GetMagicSlotPower"/> worked out last.</summary>
    public long returnMP;

    public int GetMagicIdNum(string id)
    {
        if (MagicRowOf(id) is >= 0 and var row)
            nowMagicIDnum = row;
        return nowMagicIDnum;
    }

    public string GetMagicName(string id) => magicNameStats[GetMagicIdNum(id)].name;

    /// <summary>The cost of the magic in that row: a base, plus a share of her max MP, less what training saves.</summary>
    public long GetNeedMP(int num)
    {
        var parts = magicStats[num].needMp.Split(',');
        var need = parts[0].ToLong();
        if (parts is [_, var share, ..])
            need += stats.GetBattleStat(Stat.MaxMp).Times(share.ToFloat());
        return need.Times(stats.saveMpRate_now());
    }

    public long GetMagicSlotMP(int num) =>
        CirclesOf(num).Prepend(mediaList[num]).Sum(id => GetNeedMP(GetMagicIdNum(id)));

    public long GetMagicSlotPower(int num)
    {
        var (flat, rate) = PowerOf(GetMagicIdNum(mediaList[num]));
        var power = stats.GetBattleStat(Stat.Sp).Times(rate.ToFloat()) + (flat?.ToLong() ?? 0);
        returnMP = GetNeedMP(nowMagicIDnum);
        foreach (var circle in CirclesOf(num))
        {
            power = power.Times(PowerOf(GetMagicIdNum(circle)).Rate.ToFloat());
            returnMP += GetNeedMP(nowMagicIDnum);
        }
        return power.Times(stats.doubleSpRate * (stats.statLevel[Training.MagicPower] - 1) + 1);
    }

    public string GetMagicSlotInfo(int slotNum, string mediaID)
    {
        GetMagicIdNum(mediaID);
        return GetMagicSlotInfo(slotNum);
    }

    public string GetMagicSlotInfo(int num)
    {
        var (flat, rate) = PowerOf(nowMagicIDnum);
        var text = GetMagicName(mediaList[num]) + "\n\n" + ExplainMagic(nowMagicIDnum, flat ?? rate, rate);

        var first = IsMagic(magicBufCircle_0[num]) ? GetMagicName(magicBufCircle_0[num]) : "";
        var second = IsMagic(magicBufCircle_1[num]) ? GetMagicName(magicBufCircle_1[num]) : "";
        if (first != "")
            text += $"\n\n+[{GetInfoText(Texts.FirstCircle)}] {first}";
        if (second != "")
            text += $"{(first == "" ? "\n\n" : "\n")}+[{GetInfoText(Texts.SecondCircle)}]{second}";

        text += $"\n\n{GetInfoText(Texts.MagicPower)} : {GetMagicSlotPower(num).ToText()}";
        return text + $"\n{GetInfoText(Texts.MagicCost)} : {returnMP.ToText()}";
    }

    public string GetMagicExplain(string id)
    {
        var row = MagicRowOf(id);
        if (row < 0)
            return "";
        nowMagicIDnum = row;
        var need = magicStats[row].needMp.Split(',');
        var cost = need[0];
        if (need is [_, var share, ..])
            cost += "+" + GetInfoText(Texts.ShareOfMaxMp).Replace("#power", AsPercent(share));
        var (flat, rate) = PowerOf(row);
        return $"{ExplainMagic(row, flat ?? "#num", rate)}\n\n{GetInfoText(Texts.MagicCost)} : {cost}";
    }

    public string GetMagicNameAndExplain(string id) =>
        $"{magicNameStats.ElementAtOrDefault(MagicRowOf(id))?.name}\n\n{GetMagicExplain(id)}";

    string ExplainMagic(int row, string flat, string rate) =>
        magicNameStats[row].explain.Replace("#num", flat).Replace("#power", AsPercent(rate));

    /// <summary>A medium's power is "base+rate", a circle's a rate alone.</summary>
    (string? Flat, string Rate) PowerOf(int row) =>
        magicStats[row].power.Split('+') is [var flat, var rate, ..] ? (flat, rate) : (null, magicStats[row].power);

    IEnumerable<string> CirclesOf(int slot) => new[] { magicBufCircle_0[slot], magicBufCircle_1[slot] }.Where(IsMagic);

    int MagicRowOf(string id)
    {
        id = ItemString.IdOf(id);
        return magicStats.FindIndex(row => row.ID == id);
    }

    static bool IsMagic(string entry) => entry is not ("" or NoMagic);
}
