namespace Lanternfell.Game;

/// <summary>The heroine's numbers: base stats, equipment, soul stone, commands and training.</summary>
public sealed partial class DataSet_Stats : GameComponent
{
    public long hp,
        maxHp,
        mp,
        maxMp,
        sp,
        power,
        def,
        agt;

    public List<string> myActList = [];
    public List<string> myActList_gold = [];
    public List<string> nailList = [];
    public List<string> attackList = [];
    public List<string> defencekList = [];
    public List<string> goldPowerAttackList = [];
    public int maxGoldenWeaponTimes;

    /// <summary>Her battle component while a battle runs.</summary>
    Skill_Vozedoror? Fighting => bs.battleStart ? bs.skill_mo.IfAlive() : null;

    protected override void OnCreate() => Setting();

    public void Setting() => dataSet = Owner.Need<DataSet>();

    /// <summary>A stat with her equipment. Each factor is floored before the next applies.</summary>
    public long GetStat(int num)
    {
        var value = Boost(Boost(Boost(BaseStat(num), effectByPendant[num]), effectByDress[num]), effectByWeapon[num]);
        value += effectByWeapon_int[num];
        return num is Stat.Sp or Stat.Power && Fighting is { luckyMode: true } ? value << 1 : value;
    }

    /// <summary>A stat with her equipment and the soul stone's power.</summary>
    public long GetBattleStat(int num) =>
        num switch
        {
            Stat.Power when Fighting is { nailPowerEffect_1: > 0 and var nail } => BattlePower(
                GetStat(num).Times(nail)
            ),
            Stat.Agt => GetStat(num).Times(AgilityRate()),
            >= 0 and < Stat.Count => BattlePower(GetStat(num)),
            _ => 0,
        };

    public long GetNowHP() => Boost(hp, effectByDress[Stat.MaxHp]);

    public long GetNowMP() => Boost(mp, effectByDress[Stat.MaxMp]);

    public long GetBattleStat_hp() => BattlePower(GetNowHP());

    public long GetBattleStat_mp() => BattlePower(GetNowMP());

    public long BattlePower(long n) => n.Times(powerRate);

    /// <summary>
    /// Her stored HP or MP from a battle value: the soul stone's power and the dress come off again, or a reload
    /// would count the dress twice. Rounded down, so a reload never gives more than she had.
    /// </summary>
    public long FieldValue(long battleValue, int stat) => Numbers.Floor(battleValue / powerRate / effectByDress[stat]);

    public long NailMp(string s)
    {
        var (share, flat) = s switch
        {
            "nail_1" => (0.05f, 500),
            "nail_2" => (0.02f, 100),
            "nail_3" => (0.03f, 700),
            "nail_4" => (0.4f, 3000),
            "nail_5" => (0.4f, 0),
            "nail_6" => (0.01f, 0),
            _ => (0f, 0),
        };
        return Numbers.Floor(share * GetBattleStat(Stat.MaxMp) + flat);
    }

    public void SpendMP(float rate)
    {
        mp = Math.Max(0, mp - maxMp.Times(rate));
        pc.SetPlayerHpMpBar();
    }

    public void PlusStat(int num, long v)
    {
        if (num is >= 0 and < Stat.Count)
            BaseStat(num) += v;
    }

    public void PlusStatWithText(int num, long v)
    {
        PlusStat(num, v);
        var gain = dataSet.GetInfoText(Texts.StatGain).Replace("#type", dataSet.GetInfoText(Texts.FirstStatName + num));
        ui.ShowInfoTextBar(
            Texts.GainNotice,
            "#tag",
            $"{gain} +{v.ToText()}",
            2.1f,
            "stair",
            BarMode.NoNext,
            "getSound"
        );
    }

    /// <summary>For scripts: "3,25" raises her attack power by 25.</summary>
    public void PlusStatWithText(string s) => PlusStatWithText(s.Before(',').ToInt(), s.Split(',')[1].ToLong());

    public ref long BaseStat(int num)
    {
        switch (num)
        {
            case Stat.MaxHp:
                return ref maxHp;
            case Stat.MaxMp:
                return ref maxMp;
            case Stat.Sp:
                return ref sp;
            case Stat.Power:
                return ref power;
            case Stat.Def:
                return ref def;
            default:
                return ref agt;
        }
    }

    // Agility grows ever more slowly with the soul stone, or she would soon take every turn.
    float AgilityRate()
    {
        var level = MathF.Ceiling(powerRate);
        var rate = 0.1f * level + 1;
        if (rate > 1.6f)
            rate = 0.01f * level + 1.6f;
        if (rate > 1.7f)
            rate = 0.001f * level + 1.7f;
        return rate;
    }

    // A factor of 1 is skipped, since a float can't hold every large stat exactly.
    static long Boost(long value, float factor) => factor == 1 ? value : value.Times(factor);
}
