/*
 * Gives the fighter named `obj_2` a dive and the others a strike on the spot. The dive goes
 * through Rush, then the base class's hover and flight home, ending in Land. The strike skips all
 * that and calls EndFinal on a timer.
 */
namespace Lanternfell.Game;

/// <summary>A drake that strikes from where it hovers. The third of a flight dives through the heroine instead.</summary>
public sealed class Skill_dragoena : RushingFlyer
{
    protected override string[] patterns => Owner.Name == "obj_2" ? ["fly"] : ["attack"];
    protected override string LandingMotion => "idle_fly";

    public override void Act(string s)
    {
        Animate(s);
        if (s == "fly")
        {
            cb.LookTarget(Target.Owner, false);
            After(0.5f, Rush);
            return;
        }
        bs.acting = true;
        Owner.LookAt(Target.Owner.Position);
        After(1.4f, EndFinal);
    }

    protected override void FlyHome()
    {
        Glide(iniPos, 2);
        // Landing runs on its own timer, not on the glide's arrival.
        After(1, Land);
    }

    protected override void EndFinal()
    {
        // The strike never passes through Land, so the facing is set here.
        cb.LookTarget(playerTrans, true);
        EndTurn();
    }

    void Rush()
    {
        ShowTarget();
        Animate("run");
        // The goal lies 15 beyond her along the drake's own heading, which carries it through her.
        Swoop(playerTrans.Position + 15 * Owner.Forward, 0.1f, nameof(GoToHigh));
        After(0.15f, AttackEffect_normal);
    }

    void AttackEffect_normal()
    {
        Sound("attack_1");
        Maul(bss.power * 2, "attackEffect_1");
    }
}
