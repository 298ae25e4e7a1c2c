/*
 * Shows her HP and MP as labels and bar fill, from her field values or from the first entry of
 * battleInfo. The display methods pack the numbers into Gauge pairs, which work out the share and
 * the text. SetStart_bar_battle keeps start and goal pairs in fields; after a delay,
 * settingBar_battle lets OnFrame run CountUp until HP stops rising.
 */
namespace Lanternfell.Game;

public sealed partial class PlayController
{
    /// <summary>The labels before the numbers, in the language of the moment.</summary>
    string hpText => dataSet.GetInfoText(Texts.FirstStatName + Stat.MaxHp) + " : ";
    string mpText => dataSet.GetInfoText(Texts.FirstStatName + Stat.MaxMp) + " : ";
    bool settingBar_battle;
    Gauge hpStart;
    Gauge mpStart;
    Gauge hpEnd;
    Gauge mpEnd;

    public ImageBar? hpBar { get; private set; }
    public ImageBar? mpBar { get; private set; }

    Gauge FieldHp => new(stats.GetNowHP(), stats.GetStat(Stat.MaxHp));
    Gauge FieldMp => new(stats.GetNowMP(), stats.GetStat(Stat.MaxMp));
    /// <summary>
    /// Reads entry 0, so battleInfo must not be empty; CountUp checks this before its last label.
    /// </summary>
    Gauge BattleHp => new(bs.battleInfo[0].hp, stats.GetBattleStat(Stat.MaxHp));
    Gauge BattleMp => new(bs.battleInfo[0].mp, stats.GetBattleStat(Stat.MaxMp));

    /// <summary>Refreshes the field's HP and MP display.</summary>
    public void SetPlayerHpMpBar()
    {
        if (fmp is null)
            return;
        fmp.hpmpText.Text = $"{hpText}{FieldHp}\n{mpText}{FieldMp}";
        (fmp.hpBar.Fill, fmp.mpBar.Fill) = (FieldHp.Share, FieldMp.Share);
    }

    public void SetPlayerHpMpBar_onBattle()
    {
        FillBattleBars(BattleHp, BattleMp);
        LabelBattleBars(BattleHp, BattleMp);
    }

    public void SetPlayerHpMpBar_onlyImage() => FillBattleBars(BattleHp, BattleMp);

    /// <summary>The battle bars as her field values would fill them.</summary>
    public void SetPlayerHpMpBar_battle()
    {
        Gauge hp = new(stats.GetBattleStat_hp(), stats.GetBattleStat(Stat.MaxHp));
        Gauge mp = new(stats.GetBattleStat_mp(), stats.GetBattleStat(Stat.MaxMp));
        FillBattleBars(hp, mp);
        LabelBattleBars(hp, mp);
    }

    /// <summary>Counts the battle bars up from her field values to her battle values.</summary>
    public void SetStart_bar_battle()
    {
        (hpStart, mpStart, hpEnd, mpEnd) = (FieldHp, FieldMp, BattleHp, BattleMp);
        // The goals are fixed by now, and the labels show the field values until the delay ends.
        // Only the text counts up; the fill is not touched.
        LabelBattleBars(hpStart, mpStart);
        After(0.4f, SetStart_bar_battle_start);
    }

    void SetStart_bar_battle_start()
    {
        fmp?.hpmpTextParticle.PlayOn();
        dataSet.PlaySound("spell_5");
        dataSet.PlaySound("powerOn");
        settingBar_battle = true;
    }

    /// <summary>HP alone decides when the count ends.</summary>
    void CountUp()
    {
        var nextHp = hpStart.Approach(hpEnd);
        // Battle HP equal to or below the field value ends the count on its first frame, and both
        // labels then jump to the battle values.
        settingBar_battle = nextHp.Now > hpStart.Now;
        if (settingBar_battle)
            LabelBattleBars(hpStart = nextHp, mpStart = mpStart.Approach(mpEnd));
        else if (bs.battleInfo.Count > 0)
            LabelBattleBars(BattleHp, BattleMp);
    }

    /// <summary>
    /// The bars are null until MakeFieldMenu has found them, and until then nothing is drawn.
    /// </summary>
    void FillBattleBars(Gauge hp, Gauge mp)
    {
        hpBar?.SetBar(hp.Share);
        mpBar?.SetBar(mp.Share);
    }

    void LabelBattleBars(Gauge hp, Gauge mp)
    {
        hpBar?.SetText(hpText + hp);
        mpBar?.SetText(mpText + mp);
    }

    readonly record struct Gauge(long Now, long Max)
    {
        /// <summary>
        /// A maximum of 0 gives 0 instead of a division by zero; 30 of 120 gives 0.25.
        /// </summary>
        public float Share => Max > 0 ? (float)Now / Max : 0;

        /// <summary>
        /// Closes a tenth of the gap in Now and a fifth of that in Max, so from 100/100 toward
        /// 200/200 the first step adds about 10 and 20.
        /// </summary>
        public Gauge Approach(Gauge goal) =>
            new(Now + (goal.Now - Now).Times(0.1f), Max + (goal.Max - Max).Times(0.2f));

        public override string ToString() => $"{Now.ToText()}/{Max.ToText()}";
    }
}
