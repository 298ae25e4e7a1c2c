/*
 * Moves a swordswoman from her place to her target and back, as one delayed chain: Leap,
 * JumpAttack, perhaps StartMultiAttack, then ToIniPos, which ends the turn. The damage is dealt
 * apart from that chain, in EirudyAttackEffect. Both read magicSwordTimes, the charge that decides
 * the kind of damage and that Leap and EndMyTurn use up.
 */
namespace Lanternfell.Game;

/// <summary>A swordswoman who leaps in for one stroke or a flurry. She can also fight beside the heroine.</summary>
public sealed class Skill_eirudy : EnemyBehaviour
{
    /// <summary>At level 1 she opens by summoning Bahenda.</summary>
    public int level;
    public Emitter? magicSwordEffect;

    /// <summary>While above 0 her blade is charged. Each stroke and each end of turn takes one.</summary>
    int magicSwordTimes;
    Vector3 iniPos;
    bool multiAttackMode;
    bool patternOK;
    SceneObject? bahendaObj;

    protected override string[] patterns =>
        level == 1
            ?
            [
                "bahenda",
                "attack",
                "magicSword",
                "attack",
                "attack",
                "attack",
                "magicSword",
                "multiAttack",
                "attack",
                "attack",
                "attack",
                "attack",
            ]
            : ["magicSword", "attack", "multiAttack", "attack", "attack", "magicSword", "attack", "attack", "attack"];

    Vector3 SummonPoint => World.Need("mPoint_bahenda").Position;

    public override void Act(string s)
    {
        // On the player's side she takes over the heroine's power once, at her first move; later
        // changes to it are not followed.
        if (!patternOK && playerMode)
            (bss.power, patternOK) = (HerPower, true);
        if (s == "magicSword")
        {
            Animate("swordOn");
            // Five lasts for two charged leaps: 4 when this turn ends, 3 and 2 over the next leap,
            // 1 and 0 over the second, whose stroke still finds 1.
            magicSwordTimes = 5;
            EndTurnAfter(1.6f);
        }
        else if (s == "bahenda" && bahendaObj is null)
        {
            Effect("warpEffect_normal_big", SummonPoint);
            After(1, Bahenda_1);
        }
        else
            Leap(flurry: s == "multiAttack");
    }

    public override void EndMyTurn()
    {
        if (magicSwordTimes > 0 && --magicSwordTimes == 0)
        {
            Sound("debuff_0");
            Stop(magicSwordEffect);
        }
        base.EndMyTurn();
    }

    void Leap(bool flurry)
    {
        bs.BattleSubCameraAct();
        // Taken once for a leap, so a flurry costs no more than a single stroke; the floor of 0
        // keeps uncharged leaps from counting below it.
        magicSwordTimes = Math.Max(magicSwordTimes - 1, 0);
        (iniPos, multiAttackMode) = (Owner.Position, flurry);
        Animate("jumpAttack_battle");
        After(flurry ? 0.25f : 0.35f, JumpAttack);
    }

    void JumpAttack()
    {
        Glide(Target.GetBattlePosition() - Owner.Forward, 2);
        if (multiAttackMode)
            After(1.5f, StartMultiAttack);
        else
            After(1, ToIniPos);
    }

    void StartMultiAttack()
    {
        Animate("multiAttack");
        After(4, ToIniPos);
    }

    void ToIniPos()
    {
        // If she fell during the attack, she neither glides home nor ends the turn from here.
        if (!bss.Alive)
            return;
        Glide(iniPos, 2);
        Animate("jump");
        EndTurnAfter(1);
    }

    void EirudyAttackEffect()
    {
        var charged = magicSwordTimes > 0;
        ShowBlow(charged ? "attack_4" : "attack_1");
        // Her power is doubled either way; the charge changes the damage from normal to magic.
        Target.GetDamage_multi(charged ? bss.power.Times(2) : bss.power * 2, charged ? "magic" : "normal");
    }

    void MagicSwordOn()
    {
        Sound("spell_14");
        magicSwordEffect?.Play();
    }

    void Bahenda_1()
    {
        bahendaObj = dataSet.MakeObject("Character/bahenda2", SummonPoint, 0, 28.2f, 0);
        Reinforce(bahendaObj);
        // Bahenda heals whoever is set here, so without this line its blast would restore nothing
        // to her.
        bahendaObj.Need<Skill_bahenda>().eirudy = bss;
        EndTurnAfter(3);
    }
}
