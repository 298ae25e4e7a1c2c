/*
 * Alternates strikes with power-ups, by different rules for ally and foe. An ally hits from afar
 * for a multiple of his power, while a foe dashes and has the power itself raised. Act starts a
 * motion or a chain of delayed steps; AttackEffect_rizav and PowerUpEffect_rizav then do the work
 * while the battle still runs. The summon goes through three steps, about five seconds in all,
 * before the turn ends.
 */
namespace Lanternfell.Game;

/// <summary>The clockwork lamplighter, who winds himself up between strikes. His stronger form opens with a beam.</summary>
public sealed class Skill_Rizav : BattleBehaviour
{
    const int MostPowerUps = 3;

    public SceneObject beamPoint = null!;
    public Material darkMat = null!;
    public MeshView body = null!;

    /// <summary>His power as an ally has been set.</summary>
    bool setting;
    /// <summary>
    /// Counts power-ups as an ally only. It stays 0 for a foe, whose power-ups are therefore not
    /// limited by MostPowerUps.
    /// </summary>
    int powerUpNum;
    SceneObject? summonObj;
    SceneObject? beamobj;

    protected override string RestMotion => "idle_Battle";
    protected override string[] patterns =>
        playerMode && dataSet.switchList[Switches.RizavMetBlackDragon]
            ? ["summon", "attack", "powerUp", "attack", "powerUp"]
            : ["attack", "powerUp", "attack", "attack", "powerUp", "attack"];

    public override void Act(string s)
    {
        // Done once, at his first act as an ally, so later changes in her magic don't reach his
        // power.
        if (playerMode && !setting)
            (bss.power, setting) = (2 * HerMagic, true);
        // After three power-ups, a "powerUp" turn falls through to a strike instead.
        if (s == "summon")
            Summon();
        else if (s == "powerUp" && powerUpNum < MostPowerUps)
            PowerUp();
        else if (playerMode)
            StrikeFromAfar();
        else
            bss.DashAttack();
    }

    void StrikeFromAfar()
    {
        bss.LookTarget(Target.Owner);
        Animate(bss.attackMotion = "attack2");
        After(0.8f, CameraToEnemy);
        // The end is set here, not in AttackEffect_rizav, so the turn ends even if that returns
        // early.
        EndTurnAfter(2.5f);
    }

    void CameraToEnemy() => ShowTarget();

    void AttackEffect_rizav()
    {
        if (!bss.battleStart)
            return;
        ShowTarget();
        ShowBlow("explosion_4");
        // With all three power-ups, an ally hits for 4 times his power.
        HitTarget(bss.power.Times(powerUpNum + 1));
    }

    void AttackEffect_toBattleInfo(string s) => bss.AttackEffect_final(s);

    /// <summary>
    /// Sets no end to the turn; PowerUpEffect_rizav does that.
    /// </summary>
    void PowerUp()
    {
        After(0.7f, ExplosionSound);
        Sound("powerOn_3");
        Animate("powerUp");
    }

    void PowerUpEffect_rizav()
    {
        if (!bss.battleStart)
            return;
        Shake(0.5f, 0.8f);
        Effect("powerUp_purple", Owner);
        // A foe's gains compound: two make 1.25 x 1.25, about 1.56 times the power.
        if (playerMode)
            powerUpNum++;
        else
            bss.power = bss.power.Times(1.25f);
        // Both sides gain 5% of the heroine's agility stat, not of his own.
        bss.agt += stats.GetBattleStat(Stat.Agt).Times(0.05f);
        bs.SetAgtMax();
        After(0.7f, ExplosionSound2);
        After(1, PowerUpText);
        EndTurnAfter(2);
    }

    void ExplosionSound() => Sound("explosion_2");

    void ExplosionSound2() => Rumble("explosion_3", 1, 1);

    void PowerUpText() => Notice(Texts.RizavPowersUp, 1.5f);

    void Summon()
    {
        Animate("summon2");
        Sound("powerEffect_1");
        cb.LookTarget(Target.GetBattlePosition());
        summonObj = dataSet.MakeObject("Magics/summon_rizav", Owner.Position);
        After(2, SummonStep_1);
    }

    void SummonStep_1()
    {
        Rumble("lightningStrike_4", 2, 4);
        summonObj.Destroy();
        beamobj = dataSet.MakeObject("Effects/explosion_rizav", beamPoint.Position);
        beamobj.Face(TargetBody.Position);
        mo.QueMagicCamera();
        eo.CameraMovement((Owner.Position + Target.Owner.Position) / 2, false);
        After(1, SummonStep_2);
    }

    void SummonStep_2()
    {
        // The beam is armed a second after it was made, and may be gone by then.
        if (beamobj.Exists())
            Arm(beamobj, HerMagic.Times(8), spreading: true);
        After(1, SummonStep_3);
    }

    void SummonStep_3()
    {
        mo.FadeOutMagicCamera();
        EndTurnAfter(1);
    }

    /// <summary>For story scenes: the Gloam has got into his works.</summary>
    void SetDark() => body.Material = darkMat;
}
