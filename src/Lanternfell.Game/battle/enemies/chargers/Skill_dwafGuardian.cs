/*
 * Opens with a ring of stones that hurts and slows the heroine, then makes three running strikes.
 * The ring is kept in `effectObj` from one turn to later ones, and OnFrame watches for turn number
 * 0 to sink it.
 */
namespace Lanternfell.Game;

/// <summary>The warden of the mine: he pins the heroine in a ring of stones, and then runs in to strike.</summary>
public sealed class Skill_dwafGuardian : EnemyBehaviour
{
    const int Stones = 4;

    SceneObject? effectObj;

    protected override string[] patterns => ["attack2", "attack", "attack", "attack"];

    public override void Act(string s)
    {
        if (s == "attack")
            bss.MoveAndAct(Target, "normalAttack", "run", 3);
        else
            Animate(s);
    }

    /// <summary>The stones sink as her turn comes.</summary>
    protected override void OnFrame()
    {
        if (!effectObj.Exists() || bs.nowTurnNum != 0)
            return;
        Sound("rock_1");
        for (var i = 0; i < Stones; i++)
            effectObj.Child<Animator>($"stm_{i.ToText()}/magic_stoneObj_0").Play("end");
        // Dropping the reference makes this happen once; otherwise the sound and clips would
        // restart each frame.
        effectObj = null;
    }

    void AttackEffect_dwafGuardian() => bss.AttackEffect("1,earthExplosion_2");

    void EarthQuake_ready() => Rumble("explosion_1", 0.3f, 0.5f);

    void EarthQuake_dwafGuardian()
    {
        // A ring still standing is reused, but the damage step below follows either way.
        if (!effectObj.Exists())
            Target.effectObj_etc.Add(effectObj = Effect("stoneMagic_1", Target.Owner));
        After(1, SetEffect_earthQuake_1);
    }

    void SetEffect_earthQuake_1()
    {
        Shake(0.5f, 1);
        // Half power, so 900 deals 450. Clearing `agtSum` discards the agility she had gathered,
        // and the penalty comes on top.
        HitTarget(bss.power.Times(0.5f));
        Target.agtSum = 0;
        Target.SetAgtPenalty(0.4f, "rock");
        After(1, InfoText);
        EndTurnAfter(2.5f);
    }

    void InfoText()
    {
        Animate("idle_battle");
        Notice(Texts.PinnedByStones, 1.5f);
    }
}
