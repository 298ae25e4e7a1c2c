/*
 * Strikes with a dash whose blow lands as four hits. As a foe he first calls copies, then attacks
 * and swaps places with one of them by turns, for as long as copies are left. DoMyOwnAct chooses
 * between these, and DeradaAttack deals the damage.
 */
namespace Lanternfell.Game;

/// <summary>The jester, whose strike lands four times. As a foe he hides among copies of himself.</summary>
public sealed partial class Skill_derada : BattleBehaviour
{
    static readonly string[] HitTypes = ["ignore", "normal", "ignore", "normal"];

    public Template clawEffect = null!;
    public SceneObject clawPoint = null!;

    int attackCount;

    protected override string[] patterns => ["attack"];

    public override void DoMyOwnAct()
    {
        if (playerMode || copyMode)
            base.DoMyOwnAct();
        else if (copyCount <= 0)
            Act("copy");
        else if (attackTry)
            ChangePos();
        else
        {
            // Makes the next turn a swap; ChangePos clears it again.
            attackTry = true;
            base.DoMyOwnAct();
        }
    }

    public override void Act(string s)
    {
        if (s == "copy")
            CallCopies();
        else if (!playerMode)
            bss.DashAttack();
        else if (!RefusesBeyond(0, "Derada"))
        {
            // Set afresh before each dash, so it follows her current magic.
            bss.power = HerMagic + 5000;
            bss.Act("dashAttack");
        }
    }

    void DeradaAttack()
    {
        World.Make(clawEffect, clawPoint.Position, Owner.Rotation);
        Sound("sword_2");
        // A copy shows the claw but does no damage.
        if (copyMode || !bss.battleStart)
            return;
        Shake(0.5f, 0.5f);
        AttackFinal(Target);
        // Strikes count only for an ally with the switch on. The fifth and sixth call Encore,
        // which then resets the count.
        if (playerMode && dataSet.switchList[Switches.DeradaMetCrown] && ++attackCount >= 5)
            Encore();
    }

    /// <summary>The fifth and the sixth strike go on to every other foe, or twice more to the only one.</summary>
    void Encore()
    {
        // Listed before any damage, so a foe that falls doesn't disturb the loop.
        var foes = bs.LivingEnemies.ToList();
        foreach (var foe in foes.Count >= 2 ? foes.Where(foe => foe != Target) : [Target, Target])
            AttackFinal(foe);
        if (attackCount > 5)
            attackCount = 0;
    }

    void AttackFinal(BattleStats targetBss)
    {
        // Each hit carries the full power, so a strike deals it four times before any defence.
        foreach (var type in HitTypes)
            targetBss.GetDamage_multi(bss.power, type);
    }
}
