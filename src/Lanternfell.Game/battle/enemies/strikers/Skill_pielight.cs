namespace Lanternfell.Game;

/// <summary>A bird that calls down lightning; its crow variant only pecks.</summary>
public sealed class Skill_pielight : EnemyBehaviour
{
    public bool crow;
    public Emitter? wing_1;
    public Emitter? wing_2;

    public override void Act(string s) => Animate(s);

    void AttackEffect_pielight()
    {
        if (crow)
            ShowBlow();
        else
        {
            Target.CheckEffecting("thunder", "0.3");
            // The strike's own bomb would otherwise be on the heroine's side.
            Effect("lightningStrike_1", Target.Owner).Get<Bomb>()?.delay = true;
        }
        HitTarget(bss.power, crow ? "normal" : "thunder");
        EndTurnAfter(1.5f);
    }

    void WingEffect()
    {
        if (crow)
            return;
        wing_1?.Play();
        wing_2?.Play();
    }

    void Smoke()
    {
        Sound("punch_5");
        Effect("smokeCirclex2", Owner);
    }
}
