namespace Lanternfell.Game;

/// <summary>The heron with the oar. In his stronger form every third thrust also strikes through armour.</summary>
public sealed class Skill_zarav() : JumpAttacker(Id, greeting: 912)
{
    const string Id = "Zarav";

    /// <summary>The scripts of the battles against his foster sister and his old captain.</summary>
    static readonly int[] RefusedBattles = [131, 149];

    bool zaravReject;

    public override void Act(string s)
    {
        if (zaravReject)
            Refuse(dataSet.GetInfoText(Texts.ZaravRefuses), "top", endsAfter: 1);
        else if (!RefusesDazzled(endsAfter: 2) && !RefusesBeyond(LeapReach, Id))
        {
            bss.power = HerMagic.Times(1.3f) + 300;
            DashOrLeap("jump_battle", takeOff: 0.4f);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        zaravReject = Summoned && RefusedBattles.Any(InBattleOf);
    }

    void SkyAttack_3()
    {
        Animate("attack");
        After(2, SkyAttack_4);
    }

    void SkyAttack_4()
    {
        Animate("jump");
        After(0.35f, SkyAttack_5);
    }

    void SkyAttack_5() => LeapBack(SkyAttack_6);

    void SkyAttack_6() => Settle();

    void AttackEffect_zarav(float rate)
    {
        if (!bss.battleStart)
            return;
        ShowBlow();
        if (dataSet.switchList[Switches.ZaravStronger] && ++attackCount >= 3)
        {
            attackCount = 0;
            Target.GetDamage_multi(bss.power.Times(rate), "ignore");
        }
        Target.GetDamage_multi(bss.power.Times(rate), "normal");
    }

    void MakeEffect_attack()
    {
        Effect("attackEffect_1", cb.attackPoint);
        Sound("metal_3");
    }

    /// <summary>In a story scene he catches the heroine as she falls off the raft.</summary>
    void CatchVudar()
    {
        var vudar = World.Need("vudar");
        vudar.Parent = Owner.Child("Bip002/Bip002 Pelvis");
        vudar.LocalPosition = new(0, 0.57f, 0.32f);
    }
}
