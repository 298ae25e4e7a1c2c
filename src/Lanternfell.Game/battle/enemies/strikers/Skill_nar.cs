/*
 * Act shakes the ground, starts a clip and times the turn's end itself, so the two blast methods
 * only deal damage.
 */
namespace Lanternfell.Game;

/// <summary>A stone giant whose every second blow is twice as heavy.</summary>
public sealed class Skill_nar : EnemyBehaviour
{
    public Emitter? smoke;

    protected override string[] patterns => ["attack", "attack2"];

    public override void Act(string s)
    {
        Rumble("earthQuake", 0.5f, 1);
        // The pattern word "attack" plays the clip "attack1"; "attack2" is already a clip name.
        Animate(s == "attack" ? "attack1" : s);
        EndTurnAfter(2.5f);
    }

    void AttackEffect_nar_1() => Blast("earthBlast3", bss.power, "normal", shake: 2, seconds: 2);

    void AttackEffect_nar_2() => Blast("earthBlast3", bss.power * 2, "normal", shake: 4, seconds: 3);

    void LoseEffect()
    {
        Rumble("explosion_3", 0.5f, 3);
        smoke?.Play();
    }
}
