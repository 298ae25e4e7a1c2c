/*
 * Her menu offers two cures. The broth works within the same turn, while the brew just sets
 * recoverMP and ends the turn. DoMyOwnAct reads that flag next time and serves the brew in place
 * of opening the menu, so it costs her two turns.
 */
namespace Lanternfell.Game;

/// <summary>The little healer. Broth restores HP at once; the brew for MP takes until his next turn.</summary>
public sealed class Skill_Zoz : GuestMage
{
    bool recoverMP;

    protected override string RestMotion => "idle";
    protected override string[] patterns => [Menu];
    protected override List<string> mySkillList => ["zozHealHP", "zozHealMP"];

    public override void DoMyOwnAct()
    {
        if (recoverMP)
            RecoverMP();
        else
            base.DoMyOwnAct();
    }

    protected override void Cast(string spell)
    {
        switch (spell)
        {
            case "zozHealHP":
                ShowHeroine();
                Animate("magic");
                After(1, RecoverHP);
                break;
            case "zozHealMP":
                Notice(Texts.ZozBrews, 2);
                Animate("magic");
                recoverMP = true;
                EndTurnAfter(1);
                break;
        }
    }

    void RecoverHP()
    {
        Mend(bs.Heroine, 0.5f);
        Sound("spell_5");
        EndTurnAfter(1.5f);
    }

    void RecoverMP()
    {
        // Cleared as the brew is served, or she would serve it again each turn and never reach her
        // menu.
        recoverMP = false;
        ShowHeroine();
        Notice(Texts.ZozBrewIsReady, 2);
        bs.Heroine.RecoverMP(1f);
        Sound("recover_mp_1");
        Effect("recoverMpEffect", bs.Heroine.Owner);
        EndTurnAfter(1.5f);
    }
}
