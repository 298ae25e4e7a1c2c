/*
 * Chains the stoop by callbacks: Act, Rush and AttackStart lead to the blow, then EndAttackMotion
 * lifts the bird away. The base class's GoToHigh waits 0.5 and calls FlyHome, and Land ends the
 * turn.
 */
namespace Lanternfell.Game;

/// <summary>It stoops on the heroine, past all her defences.</summary>
public sealed class Skill_falcon : RushingFlyer
{
    protected override string[] patterns => ["attack", "attack"];
    protected override float HoverTime => 0.5f;

    public override void Act(string s)
    {
        Animate("run");
        After(1, Rush);
    }

    protected override void FlyHome()
    {
        Animate("fly_slow");
        Glide(iniPos, 1, nameof(Land));
    }

    void Rush()
    {
        Animate("attackStart");
        After(0.2f, AttackStart);
    }

    void AttackStart()
    {
        ShowTarget();
        Swoop(playerTrans.Position, 0.75f, nameof(AttackEffect_normal));
    }

    void AttackEffect_normal()
    {
        Animate("attack");
        Maul(bss.power, "attackEffect_1", "ignore");
        Sound("attack_1");
        After(0.4f, EndAttackMotion);
    }

    void EndAttackMotion()
    {
        // A falcon killed by now starts no flight home.
        if (!bss.Alive)
            return;
        Animate("afterAttack");
        cb.LookTarget(iniPos, true);
        // Three behind her and two up: if she stands at the origin facing (0, 0, 1), that is (0,
        // 2, -3).
        Swoop(playerTrans.Position - 3 * playerTrans.Forward + new Vector3(0, 2, 0), 0.15f, nameof(GoToHigh));
    }
}
