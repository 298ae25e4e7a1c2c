/*
 * Chooses in Act between a plain blow, a heavy one and calling an offspring. While the offspring
 * lives, other moves than "attack2" first run a timed drain, from BabyObjEffect to AbsorbAgain,
 * and then the plain attack. The damage itself is in Vezazeve_attack and Vezazeve_attack2, which
 * share Strike. The baby field ties it together: CallOffspring sets it along with the emitters,
 * and EndBattle_skill clears it.
 */
namespace Lanternfell.Game;

/// <summary>The Snuffer. At its strongest it calls an offspring, through which it drains the heroine before each blow.</summary>
public sealed class Skill_Vezazeve : EnemyBehaviour
{
    const int BroodLevel = 4;

    public int level;
    public SceneObject earthPoint = null!;

    BattleStats? baby;
    long recoverPower;
    Emitter effect_absorb_1 = null!;
    Emitter effect_absorb_2 = null!;
    Emitter effect_give = null!;

    protected override string[] patterns =>
        level == BroodLevel ? ["skill_1", "attack", "attack", "attack", "attack2", "attack"] : ["attack"];

    public override void Act(string s)
    {
        // The order matters: "attack2" goes ahead without a drain, and a living offspring turns
        // even "skill_1" into a drain, so a second one isn't called beside it.
        if (s == "attack2")
            Animate(s);
        else if (baby is { Alive: true })
            BabyObjEffect();
        else if (s == "skill_1")
            CallOffspring();
        else
            ActAttack();
    }

    void ActAttack() => Animate("attack");

    void Vezazeve_attack() => Strike(bss.power, level == BroodLevel ? "vezazeveBlast" : "earthExplosion_1", 2);

    void Vezazeve_attack2() => Strike(bss.power * 2, "earthExplosion_2", 5);

    void Strike(long damage, string effect, float turnEndsAfter)
    {
        // Once the battle is over, a blow still in motion neither hurts nor ends a turn.
        if (!bss.battleStart)
            return;
        // Goes through bs.AttackEffect rather than HitTarget, because the drain may already have
        // made this turn's first hit.
        bs.AttackEffect(damage, effect);
        EndTurnAfter(turnEndsAfter);
    }

    void MakeEarthExplosion()
    {
        Rumble("explosion_3", 0.7f, 1.5f);
        Effect("earthExplosion_3", earthPoint);
    }

    void CallOffspring()
    {
        var babyObj = World.Make("Enemys/babyVezazeve", World.Need("babyVezazevePoint").Position, Quaternion.Identity);
        babyObj.Name = "babyVezazeve";
        // Set in the same call as the emitters below, so ShowOffspring can take a non-null baby to
        // mean that they are there.
        baby = Reinforce(babyObj);
        baby.skillObj = Owner;
        baby.LookTarget_instant(Target.Owner);
        effect_absorb_1 = babyObj.Child<Emitter>("greenEffectObj/greenPower");
        effect_absorb_2 = babyObj.Child<Emitter>("greenEffectObj/ball");
        effect_give = babyObj.Child<Emitter>("greenEffectObj/give");
        Animate("skill_1");
        After(3, BabyVezazeve_1);
    }

    void BabyVezazeve_1()
    {
        ShowOffspring(giving: false);
        After(1.5f, BabyVezazeve_2);
    }

    void BabyVezazeve_2()
    {
        Notice(Texts.OffspringFeedsIt, 2);
        EndTurnAfter(2);
    }

    void BabyObjEffect()
    {
        // With a power of 1,000 the drain hits for 300 and later heals 300; the healing doesn't
        // depend on the damage that got through.
        recoverPower = bss.power.Times(0.3f);
        ShowOffspring(giving: true);
        After(0.3f, AbsorbStart);
    }

    void AbsorbStart()
    {
        Sound("debuff_0");
        HitTarget(recoverPower, "magic");
        After(1, RecoverMe);
    }

    void RecoverMe()
    {
        Heal(recoverPower);
        After(2, AbsorbAgain);
    }

    void AbsorbAgain()
    {
        // The attack motion starts 4.8 seconds after the drain began: 0.3 + 1 + 2 + 1.5.
        ShowOffspring(giving: false);
        After(1.5f, ActAttack);
    }

    /// <summary>It either gathers green power or streams it across.</summary>
    void ShowOffspring(bool giving)
    {
        if (baby is null)
            return;
        Sound("spell_8");
        if (giving)
        {
            Stop(effect_absorb_1, effect_absorb_2);
            effect_give.Owner.Face(Owner.Position);
            effect_give.Play();
            return;
        }
        effect_absorb_1.Play();
        effect_absorb_2.Play();
        effect_give.Stop();
    }

    /// <summary>Whichever of the two has fallen, the offspring withers.</summary>
    void EndBattle_skill()
    {
        if (baby is null)
            return;
        // HP is set before SetBar so that the bar is drawn from the new value.
        baby.hp = 0;
        baby.SetBar();
        baby.Owner.Child("main").Active = false;
        baby.Owner.Child("greenEffectObj").Destroy();
        baby.Owner.Child("green").Destroy();
        // The emitters went with greenEffectObj. A drain step still on a timer finds null here,
        // and ShowOffspring returns before touching them.
        baby = null;
    }

    void CheckLoseMotion()
    {
        // Only the fighter with this id crashes; for others the method does nothing.
        if (bss.myID == "vezazeve_2")
            After(1, CrashMotion);
    }

    void CrashMotion()
    {
        Effect("smogEffect_1", Owner);
        cb.Animate("die");
    }

    void Die()
    {
        // Sinks 2.5 units into the ground, but only if "die" is the motion now playing.
        if (cb.nowAnimation != "die")
            return;
        Sound("explosion_1");
        Glide(Owner.Position + new Vector3(0, -2.5f, 0), 1.5f);
    }
}
