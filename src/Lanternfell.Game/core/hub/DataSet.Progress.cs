namespace Lanternfell.Game;

public sealed partial class DataSet
{
    public const int SwitchCount = 500;

    /// <summary>The story switches, by the numbers in <see cref="Switches"/>.</summary>
    public List<bool> switchList = [.. new bool[SwitchCount]];

    public int fame;
    public int storyNum;
    public int nowChapterNum;
    public int terrenordBattleCount;
    public long soul;
    public bool nightMode;
    public string nowPetName = "";

    public List<string> enemyList = [];
    public List<string> areaList = [];
    public List<string> warpList = [];
    public List<string> tresureBoxList = [];
    public List<string> noCampingList = [];

    /// <summary>The scenes in which the soul stone gives no power.</summary>
    public List<string> areaPowerList_never = [];

    public void AddEnemyInfo(string id) => AddOnce(enemyList, id);

    public void CheckAddingMapArea() => AddOnce(areaList, nowSceneName);

    public void AddWarpListThisMap() => warpList.Add(GetNowSceneName());

    public void PlusFame(string snum)
    {
        var change = snum.ToInt();
        fame += change;
        ui.ShowInfoTextBar(change >= 1 ? Texts.FameRose : Texts.FameFell, "#num", snum, 2, "top", BarMode.ByTime, "");
    }

    public void PlusGoldPowerTimes(string n)
    {
        stats.maxGoldenWeaponTimes += n.ToInt();
        ui.ShowInfoTextBar(
            Texts.MoreGoldenWeapons,
            "#num",
            stats.maxGoldenWeaponTimes.ToText(),
            3.6f,
            "mid",
            BarMode.ByTime,
            "spell_11"
        );
    }

    public void AddActPanel_Magic() => stats.myActList.Insert(2, "magic");

    /// <summary>Scripts may call it, to no effect: each scene's set-up decides the soul stone's power.</summary>
    public void SetAreaPower() { }

    /// <summary>Remembers across all saved games that an event has been seen, so that it may be skipped.</summary>
    public void AddClearEventNum(string s)
    {
        var seen = Preferences.Read(PreferenceKeys.EventNum);
        if (seen?.Contains(s) != true)
            Preferences.Write((PreferenceKeys.EventNum, seen + s));
    }

    static void AddOnce(List<string> list, string entry)
    {
        if (!list.Contains(entry))
            list.Add(entry);
    }
}
