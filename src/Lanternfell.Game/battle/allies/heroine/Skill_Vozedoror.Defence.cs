namespace Lanternfell.Game;

// What reaches her of a blow, what MP costs her besides, and the commands that guard and restore.
public sealed partial class Skill_Vozedoror
{
    const float RodozShare = 0.3f;

    /// <summary>Five times what Rodoz has taken for her; he pays it back.</summary>
    public long accrueDamage;

    /// <summary>The share of her maximum MP that meditation gives at her next acting turn.</summary>
    public float meditationEffectRate_mp;

    /// <summary>Hits taken since the turn was last handed to her.</summary>
    int damagedCount;
    SceneObject? hpmpShield;
    long savedDamage_hpmpShield;
    long savedDamage_rodoz;

    public long CheckDamage(long n, string type)
    {
        if (luckyMode)
        {
            Sound("debuff_0");
            return 0;
        }
        n -= stats.GetBattleStat(Stat.Def);
        n -= SpendShield();
        if (!goldPowerMode && underlingList.Exists(id => id.Contains("Rodoz")))
            n -= ShareWithRodoz(n);
        n = n.Times(1 - stats.CheckPlayerDefRate() * bss.defIgnoreRate).Times(stats.defRateByDress);
        if (bss.defRateByDefenceMode > 0)
            n = n.Times(1 - bss.defRateByDefenceMode);
        if (goldPowerMode)
            n = BankInGoldPower(n);
        n = Math.Max(n, 0);
        if (type.Contains("ice") && stats.brinicleIceDefRate > 0)
            n = n.Times(1 - stats.brinicleIceDefRate);
        damagedCount++;
        return n;
    }

    /// <summary>Some equipment takes a share of her HP whenever she spends MP, however much.</summary>
    public void CheckMpUse(long n)
    {
        if (stats.nowHpRateByUsingMp <= 0)
            return;
        bss.hp = Math.Max(bss.hp.Times(1 - stats.nowHpRateByUsingMp), 1);
        bss.SetBar();
    }

    /// <summary>For a script that chills her ember stone for one battle.</summary>
    public void SetSoulChargeSpeed(float speed) => soulChargeSpeed = speed;

    public void PlusSoulStone(float f) => fmp.SetStoneCharge(soulSpeedBuff * (soulChargeSpeed * f));

    public void Defence()
    {
        bss.defRateByDefenceMode = stats.DefRate_defenceAct();
        ui.ShowInfoTextBar(Texts.Defending, 1.4f);
        After(0.5f, EndTurn);
    }

    /// <param name="delayTime">The turns that she sits out.</param>
    /// <param name="percent">The share of her maximum MP that she gains by it.</param>
    public void Meditation(int delayTime, float percent)
    {
        player.ChangeFace("closeEye");
        Animate("meditation");
        (bss.delayTimes, meditationEffectRate_mp) = (delayTime, percent);
        ui.ShowInfoTextBar(InfoText(Texts.Meditating, "#num", delayTime.ToText()), 1.5f);
        After(1.5f, EndTurn);
    }

    public void EndMeditation()
    {
        meditationEffectRate_mp = 0;
        player.ChangeFace("normal");
        Animate("idle_battle");
    }

    /// <summary>A shield against one blow.</summary>
    public void MakeHPMPShield(long n)
    {
        Sound("spell_1");
        hpmpShield = CarriedEffect("hpmpShield", Owner.Position, Owner);
        savedDamage_hpmpShield = n;
    }

    long SpendShield()
    {
        var shield = savedDamage_hpmpShield;
        if (shield < 1)
            return 0;
        savedDamage_hpmpShield = 0;
        hpmpShield.Destroy();
        return shield;
    }

    long ShareWithRodoz(long blow)
    {
        savedDamage_rodoz = blow.Times(RodozShare);
        accrueDamage += 5 * savedDamage_rodoz;
        Text_rodozDefence();
        return savedDamage_rodoz;
    }

    void Text_rodozDefence()
    {
        var taken = InfoText(Texts.RodozTakesShare, "#power", Math.Max(savedDamage_rodoz, 0).ToText());
        BattleInfoText($"[{dataSet.GetInfoText(Texts.RodozGuard)}] {taken}");
    }

    /// <summary>Keeps part of a blow for the golden weapons, and returns the rest.</summary>
    long BankInGoldPower(long blow)
    {
        var (banked, felt) = InSuperForm ? (0.8f, 0.2f) : (0.5f, 0.5f);
        savedDamage_goldPower += blow.Times(banked);
        return blow.Times(felt);
    }
}
