/*
 * Runs a boss whose bigger moves span two turns: WindUp and SetDefenceMode set attack2mode or
 * defenceMode and end the turn, and DoMyOwnAct finishes the move on the next one. Otherwise Act
 * compares its HP with two thresholds and strikes, rallies or guards. recoverTry keeps it from
 * tending to itself again until it has struck, and lastHP is the mark from which fresh damage is
 * measured.
 */
namespace Lanternfell.Game;

/// <summary>The guardian that is measured to the heroine. When badly hurt it powers up, or guards and then heals.</summary>
public sealed class Skill_GaiaGenesis : EnemyBehaviour
{
    public Animator smokeAnim = null!;
    public Animator anim_camera = null!;
    public Light swordLight = null!;
    public Emitter lightSwordParticle = null!;
    public SceneObject energyThuner = null!;

    /// <summary>Its HP after its last strike or healing.</summary>
    long lastHP;
    long recoverPower;
    /// <summary>
    /// Rallies since the last guard; SetDefenceMode sets it back to 0.
    /// </summary>
    int recoverTryCount;

    /// <summary>It has just tended to itself, and must strike before it does so again.</summary>
    bool recoverTry;
    bool attack2mode;
    bool defenceMode;

    protected override string[] patterns => ["attack", "attack", "attack", "attack2"];

    public override void DoMyOwnAct()
    {
        // The two held-over moves don't go through base.DoMyOwnAct, so acting and the aim are set
        // here for them.
        bs.acting = true;
        Aim();
        if (attack2mode)
            HeavyStrike();
        else if (defenceMode)
            LowerGuard();
        else
            base.DoMyOwnAct();
    }

    public override void Act(string s)
    {
        if (s == "attack2")
        {
            WindUp();
            return;
        }
        // Zero means no strike or healing yet, so the first loss is measured from full HP.
        if (lastHP == 0)
            lastHP = bss.maxHp;
        // With maxHp at 10,000,000 it guards below 3,500,000. Above that, with lastHP also at
        // 10,000,000, it rallies below 7,000,000. The guard is tested first because both can hold.
        if (!recoverTry && 0.35f * bss.maxHp > bss.hp)
            SetDefenceMode();
        else if (!recoverTry && 0.7f * lastHP > bss.hp)
            Rally();
        else
        {
            (recoverTry, lastHP) = (false, bss.hp);
            Animate("attack");
            Shake(0.5f, 2);
        }
    }

    void BattleSetting_skill()
    {
        // Magic and power adding up to 10,000 give 3,600,000 + 7,000,000 = 10,600,000 HP.
        bss.hp = bss.maxHp = (HerMagic + HerPower) * 360 + 7000000;
        bss.agt = 2 * stats.GetBattleStat(Stat.Agt);
        bss.power = bss.sp = Numbers.Floor(0.17f * HerMaxHp + 0.5f * HerDefence) + 100000;
        // Its agility has just been set to twice hers, so the gauges may need to be longer.
        bs.SetAgtMax();
    }

    void EndBattle_skill()
    {
        // Only a wind-up still waiting for its blow needs this; HeavyStrike clears the flag and
        // schedules SetIniPose itself.
        if (attack2mode)
            SetIniPose();
        attack2mode = defenceMode = false;
    }

    void Rally()
    {
        if (recoverPower == 0)
            recoverPower = bss.maxHp.Times(0.2f);
        recoverTry = true;
        // The first two rallies see 0 and 1 and power up; the third sees 2 and becomes a guard.
        if (recoverTryCount++ > 1)
        {
            SetDefenceMode();
            return;
        }
        Animate("powerUp");
        Sound("spell_12");
    }

    void PowerUp()
    {
        Rumble("spell_11", 5, 1);
        Recover(recoverPower);
        // The gain compounds: 100,000 becomes 110,000, then 121,000.
        bss.power += bss.power.Times(0.1f);
        Notice(Texts.EnemyPowersUp, 2, "mid", power: 10);
        EndTurnAfter(3);
    }

    void SetDefenceMode()
    {
        (recoverTryCount, defenceMode, recoverTry) = (0, true, true);
        Animate("defence");
        bss.SetAgtPenalty(0.4f);
        // Both rates stay at 0.8 over the turns of others, until LowerGuard sets 0.2 on its own
        // next turn.
        bss.defRate = bss.magicDefRate = 0.8f;
        After(3, EndTurn);
    }

    void LowerGuard()
    {
        defenceMode = false;
        bss.defRate = bss.magicDefRate = 0.2f;
        Animate("afterDefence");
        Recover(2 * recoverPower);
        EndTurnAfter(2);
    }

    void Recover(long amount)
    {
        Heal(amount);
        // Moves the mark up to the healed HP, so the next rally depends on damage taken after
        // this.
        lastHP = bss.hp;
    }

    void WindUp()
    {
        pc.cm.SetFogDistacne(135, 250);
        Sound("lightning_4");
        After(1.5f, WeaponLight);
        smokeAnim.Play("down");
        anim_camera.Play("shot_1");
        Animate("attack2");
        attack2mode = true;
        After(4, EndTurn);
    }

    void WeaponLight()
    {
        energyThuner.Active = swordLight.Enabled = true;
        lightSwordParticle.Play();
        Rumble("spell_11", 8, 3);
    }

    void HeavyStrike()
    {
        // The heavy blow counts as a strike, so it may tend to itself again on a later turn.
        recoverTry = attack2mode = false;
        Sound("lightning_4");
        Animate("attack2final");
        After(3, SetIniPose);
        EndTurnAfter(5.5f);
    }

    void SetIniPose()
    {
        energyThuner.Active = swordLight.Enabled = false;
        lightSwordParticle.Stop();
        pc.cm.fogSpeed = 2;
        pc.cm.SetFogDistacne(135, 160);
        anim_camera.Play("toIniShot");
        smokeAnim.Play("up");
    }

    void AttackEffect_goldGenesis()
    {
        Blast("gaiaBlast", bss.power, "normal", shake: 6, seconds: 2, "attack_super");
        EndTurnAfter(4);
    }

    /// <summary>
    /// Schedules no end of turn, unlike AttackEffect_goldGenesis.
    /// </summary>
    void AttackEffect2_goldGenesis()
    {
        Sound("explosion_6");
        Blast("gaiaBlast2", bss.power * 2, "normal", shake: 17, seconds: 3, "attack_super");
    }

    void DefenceEffect() => Rumble("spell_11", 2, 1);

    void ActShake() => Rumble("earthQuake", 2, 3);
}
