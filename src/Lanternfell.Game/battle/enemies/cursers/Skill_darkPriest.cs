namespace Lanternfell.Game;

/// <summary>Each of its bolts curses the stronger of the heroine's two powers a little more.</summary>
public sealed class Skill_darkPriest : EnemyBehaviour
{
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
        if (Target.sp > Target.power)
            Deepen(ref Target.spCurseByDark, Texts.MagicCursed);
        else
            Deepen(ref Target.powerCurseByDark, Texts.PowerCursed);
        Blast("thunderBolt_purple", bss.sp, "dark", shake: 2.5f, seconds: 2, "lightningStrike_4");
        EndTurnAfter(3);
    }

    void Deepen(ref float curse, int text)
    {
        if (curse >= DeepestCurse)
            return;
        var percent = 100L.Times(curse += 0.1f);
        After(1, () => Notice(text, 2, "mid", percent));
    }
}
