namespace Lanternfell.Game;

// Gaining and spending HP and MP. Only the heroine has MP.
public sealed partial class BattleStats
{
    long MaxMp => stats.GetBattleStat(Stat.MaxMp);

    public void RecoverHP(long n)
    {
        dataSet.PlaySound("spell_5");
        bs.ShowRecoverCount(n, Owner, 0.6f, 1, "");
        hp = Math.Min(maxHp, hp + n);
        SetBar();
    }

    /// <param name="f">A share of its maximum.</param>
    public void RecoverHP(float f)
    {
        if (playerMode)
            maxHp = stats.GetBattleStat(Stat.MaxHp);
        RecoverHP(maxHp.Times(f));
    }

    public void RecoverMP(long n)
    {
        mp = Math.Min(MaxMp, mp + n);
        SetBar();
    }

    /// <param name="f">A share of her maximum.</param>
    public void RecoverMP(float f) => RecoverMP(MaxMp.Times(f));

    /// <summary>HP paid for a skill: no number, and no defeat.</summary>
    public void UseHP(long n)
    {
        hp = Math.Max(hp - n, 0);
        SetBar();
    }

    /// <summary>MP that she spends herself also charges her soul gauge.</summary>
    public void SpendMp(long n)
    {
        EraseMp(n);
        if (!playerMode)
            return;
        skill_mo.PlusSoulStone((float)n / MaxMp * 0.4f);
        skill_mo.CheckMpUse(n);
    }

    public void EraseMp(long n)
    {
        mp = Math.Max(mp - n, 0);
        SetBar();
    }

    /// <summary>Shows its HP; the heroine's field values follow her battle values too.</summary>
    public void SetBar()
    {
        if (!playerMode)
        {
            msb.IfAlive()?.SetBar();
            return;
        }
        StoreFieldHp(stats.FieldValue(hp, Stat.MaxHp));
        stats.mp = stats.FieldValue(mp, Stat.MaxMp);
        pc.SetPlayerHpMpBar_onBattle();
    }

    /// <summary>Rounding down never costs a living heroine her last HP.</summary>
    public void StoreFieldHp(long fieldHp) => stats.hp = Alive ? Math.Max(fieldHp, 1) : 0;

    /// <summary>What defending or meditating gives her back as her next turn begins.</summary>
    public void CheckDefenceEffect()
    {
        if (defRateByDefenceMode > 0 && Alive)
        {
            defRateByDefenceMode = 0;
            var healed = Numbers.Floor(
                (hit ? 0.5f : 1) * (stats.CheckHpRecoverRate() * stats.GetBattleStat(Stat.MaxHp))
            );
            RecoverHP(healed);
            Announce(Texts.DefenceRestoresHp, healed, 1.3f, "stair");
            RestoreMp(stats.CheckMpRecoverRate(), Texts.DefenceRestoresMp);
        }
        if (skill_mo.meditationEffectRate_mp > 0 && Alive)
        {
            RestoreMp(skill_mo.meditationEffectRate_mp, Texts.MeditationRestoresMp);
            skill_mo.EndMeditation();
        }
    }

    void RestoreMp(float share, int text)
    {
        RecoverMP(share);
        Announce(text, MaxMp.Times(share), 1.3f, "stair");
        dataSet.PlaySound("recover_mp_1");
        dataSet.MakeEffect("recoverMpEffect", Owner.Position);
    }
}
