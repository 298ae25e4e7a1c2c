namespace Lanternfell.Game;

/// <summary>She charges her spines and dashes in; lightning follows the blow.</summary>
public sealed class Skill_hedgeMom : EnemyBehaviour
{
    public Emitter? electric;

    public override void Act(string s)
    {
        Animate("charge");
        Sound("electric_1");
        electric?.Play();
        After(1, Go);
    }

    public void ThunderEffect() => Arm(Effect("lightningStrike_1", cb.attackPoint), bss.sp, "thunder", "1.7");

    void Go()
    {
        bss.DashAttack();
        bs.SetAgtMax();
    }
}
