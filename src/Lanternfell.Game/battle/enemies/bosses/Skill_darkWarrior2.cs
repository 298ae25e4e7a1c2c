/*
 * Fights with two kinds of sword attack and one last explosion that spans two turns. Act chooses
 * the chain, and chargeEffect is the memory between turns: while it exists, the next call to Act
 * sets off the explosion whatever move it was given. The explosion costs him his life, so it runs
 * the same clean-up as the battle's end before it sets his health to 0.
 */
namespace Lanternfell.Game;

/// <summary>The ashen knight. His sword grows with every stroke; near his end he gathers himself, and bursts.</summary>
public sealed class Skill_darkWarrior2 : EnemyBehaviour
{
    public SceneObject swordPoint = null!;
    public SceneObject rightHand = null!;

    /// <summary>What goes up with him.</summary>
    public List<SceneObject> destroyList = [];

    SceneObject? chargeEffect;
    float iniCameraView;

    protected override string[] patterns =>
        ["attack", "attack2", "attack", "attack", "attack2", "attack", "attack", "attack", "attack2", "explosion"];

    public override void Act(string s)
    {
        if (chargeEffect.Exists())
            After(1, Explosion_darkWarrior1);
        else if (s == "attack2")
        {
            Animate(s);
            // Power does not grow on this branch; only the plain attack raises it.
            After(0.5f, Attack2_step_1);
        }
        else if (s == "explosion" && 0.3f * bss.maxHp > bss.hp)
            Animate(s);
        else
        {
            cb.LookTarget(Target.Owner, true);
            // Added before the motion starts, so this turn's hits already carry it, and it stays
            // for later turns. Her 1000 health and 50 defence add 10 + 10 = 20.
            bss.power += Numbers.Floor(0.01f * HerMaxHp + 0.2f * HerDefence);
            Animate("attack");
        }
    }

    void AttackEffect_darkQauke()
    {
        ShowTarget();
        // The first of two hits: with power at 100 this one is 40, and the next, 1.5 seconds
        // later, is 120.
        HitTarget(bss.power.Times(0.4f));
        Sound("metal_3");
        Flash(swordPoint);
        After(1.5f, AttackEffect_darkQauke_2);
    }

    void AttackEffect_darkQauke_2()
    {
        HitTarget(bss.power.Times(1.2f));
        Rumble("explosion_3", 1.5f, 2);
        EffectAhead("darkEffect_earthDash", swordPoint.Position);
        EndTurnAfter(3.5f);
    }

    void Attack2_step_1()
    {
        Flash(rightHand);
        After(1, Attack2_step_2);
    }

    void Attack2_step_2()
    {
        Blast("darkEffect_earthQuake_0", bss.power.Times(0.5f), "normal", shake: 1, seconds: 2);
        // Her gauge is emptied, and the notice shown, only if there was something in it.
        if (Target.agtSum > 0)
        {
            Target.RestartAgt();
            After(1.5f, Attack2_step_3);
        }
        if (Target.Alive)
            Target.cb.Animate("tired");
        EndTurnAfter(3);
    }

    void Attack2_step_3() => Notice(Texts.GaugeEmptied, 1.5f);

    void Flash(SceneObject at)
    {
        Effect("attackEffect_1-purple", at);
        Rumble("explosion_2", 0.5f, 1);
    }

    void ExplosionReady()
    {
        Sound("charge_1");
        Rumble("earthQuake_1", 1, 1.5f);
        // Keeping this effect is what arms the explosion; the turn then ends, which gives the
        // player time to answer.
        chargeEffect = Effect("gatheringPowerEffect_purple", Owner.Position + Vector3.UnitY);
        After(1, Explosion_darkWarrior_text);
        After(2.5f, EndTurn);
    }

    void Explosion_darkWarrior_text() => Notice(Texts.AboutToBurst, 1.5f);

    void Explosion_darkWarrior1()
    {
        Effect("darkExplosion_ready_darkWarrior", Owner);
        // Must be read before the view is first changed, or the last step would restore 14 instead
        // of the real value.
        iniCameraView = pc.mainCamera.FieldOfView;
        pc.cm.SetViewSize(14, 0.5f, 0, 0);
        Rumble("earthQuake_1", 1, 1);
        Sound("explosion_5");
        After(1, Explosion_darkWarrior2);
    }

    void Explosion_darkWarrior2()
    {
        pc.cm.SetViewSize(18, 0.5f, 0, 0);
        HitTarget(bss.power * 8);
        Rumble("explosion_3", 5, 2);
        Effect("darkExplosion_darkWarrior", Owner);
        After(1, Explosion_darkWarrior3);
    }

    /// <summary>He falls by his own hand, so she gains no soul from him.</summary>
    void Explosion_darkWarrior3()
    {
        EndBattle_skill();
        Animate("lose");
        bss.hp = 0;
        bss.SetBar();
        After(2, Explosion_darkWarrior4);
        // Comes a second after the camera is restored, so the turn passes on with the view back in
        // place.
        After(3, EndTurn);
    }

    void Explosion_darkWarrior4() => pc.cm.SetViewSize(iniCameraView, 0.1f, 0, 0);

    void EndBattle_skill()
    {
        chargeEffect.Destroy();
        destroyList.ForEach(part => part.Destroy());
    }
}
