/*
 * Mixes a plain dark strike with a horn spell that takes shares of the heroine's own health and
 * MP. The strike ends its turn from AttackEffect_blackDragon; the spell runs on timers from Act
 * through BlackDragonThunder to MpCurse.
 */
namespace Lanternfell.Game;

/// <summary>The soot dragon: its bolt takes a quarter of the heroine's health and much of her MP.</summary>
public sealed class Skill_blackDraog : EnemyBehaviour
{
    protected override string RestMotion => "idle_battle";

    public SceneObject attackEffectObj = null!;
    public SceneObject hornEffect = null!;
    public Emitter? eye1;
    public Emitter? eye2;

    protected override string[] patterns => ["attack", "attack", "magic", "attack"];

    public override void Act(string s)
    {
        Animate(s);
        if (s == "attack")
        {
            // Hidden at the start of each strike until PurpleAttackEffect shows it again.
            attackEffectObj.Active = false;
            Rumble("earthQuake", 0.5f, 0.5f);
            After(0.4f, ShowTarget);
            return;
        }
        Rumble("earthQuake", 0.6f, 1);
        hornEffect.Active = true;
        Sound("lightning_3");
        After(1, ShowTarget);
        After(1.5f, BlackDragonThunder);
    }

    public override void EndMyTurn()
    {
        // Puts out the horn that the spell lit.
        hornEffect.Active = false;
        base.EndMyTurn();
    }

    void PurpleAttackEffect() => attackEffectObj.Active = true;

    void AttackEffect_blackDragon()
    {
        Rumble("lightningStrike_4", 1.5f, 2);
        HitTarget(bss.power, "dark");
        EndTurnAfter(2);
    }

    void BlackDragonThunder()
    {
        // A share of her maximum, whatever the dragon's power: 8000 gives 2000.
        Blast("thunderBolt_purple", Target.maxHp.Times(0.25f), "dark", shake: 2.5f, seconds: 2, "lightningStrike_4");
        After(1.5f, MpCurse);
        EndTurnAfter(3);
    }

    void MpCurse()
    {
        Notice(Texts.MpCursed, 2);
        // Taken from what she has left: 500 loses 150, and the next curse takes 105 from 350.
        Target.EraseMp(Target.mp.Times(0.3f));
    }

    void CloseEye() => Stop(eye1, eye2);
}
