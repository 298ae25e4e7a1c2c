/*
 * Casts one bolt a turn, and before it lands deepens a curse on whichever of the heroine's sp and
 * power is higher. The curses are kept on the target, so they add up from turn to turn.
 */
namespace Lanternfell.Game;

/// <summary>Each of its bolts curses the stronger of the heroine's two powers a little more.</summary>
public sealed class Skill_darkPriest : EnemyBehaviour
{
    protected override string RestMotion => "idle_battle";

    const float DeepestCurse = 0.7f;

    protected override string[] patterns => ["magic"];

    public override void Act(string s)
    {
        Sound("spell_3");
        Animate(s);
        After(1, Magic);
    }

    void Magic()
    {
        ShowTarget();
        // A tie curses power.
        if (Target.sp > Target.power)
            Deepen(ref Target.spCurseByDark, Talk_sp);
        else
            Deepen(ref Target.powerCurseByDark, Talk_power);
        Blast("thunderBolt_purple", bss.sp, "dark", shake: 2.5f, seconds: 2, "lightningStrike_4");
        EndTurnAfter(3);
    }

    void Deepen(ref float curse, Action talk)
    {
        // Tested before adding, so from 0 it stops after seven steps, near 0.7. At the limit the
        // notice is skipped too, but the bolt still strikes.
        if (curse >= DeepestCurse)
            return;
        curse += 0.1f;
        After(1, talk);
    }

    void Talk_sp() => Notice(Texts.MagicCursed, 2, "mid", 100L.Times(Target.spCurseByDark));

    void Talk_power() => Notice(Texts.PowerCursed, 2, "mid", 100L.Times(Target.powerCurseByDark));
}
