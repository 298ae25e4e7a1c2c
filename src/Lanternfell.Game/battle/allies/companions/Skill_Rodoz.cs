namespace Lanternfell.Game;

/// <summary>The badger with the door. He pays back the blows that he has caught: the heroine's, or as a foe his own.</summary>
public sealed class Skill_Rodoz() : JumpAttacker(Id, greeting: 275)
{
    const string Id = "Rodoz";
    const int PaybackLine = 276;

    long accrueDamage;
    long? oriPower;

    bool enemyMode => !playerMode;

    public override void Act(string s)
    {
        if (oriPower is null && !Summoned)
            After(1, Talk);
        oriPower ??= bss.power;
        if (enemyMode)
        {
            (bss.power, accrueDamage) = (accrueDamage + oriPower.Value, 0);
            bss.Act("dashAttack");
        }
        else if (!RefusesDazzled(endsAfter: 2))
            PayBack();
    }

    void GetAccrueDamage(long n) => accrueDamage += n.Times(0.5f);

    void PayBack()
    {
        if (mo.accrueDamage > 0)
            ui.ShowMiniTalk(PaybackLine, Owner);
        if (RefusesBeyond(LeapReach, Id, gap: ""))
            return;
        (bss.power, mo.accrueDamage) = (mo.accrueDamage + 2 * HerPower, 0);
        DashOrLeap("jumpAttack", takeOff: 0.25f);
    }

    void RodozDamageEffect() => Slam(plainHits: 1);

    void SkyAttack_3() => Slam(plainHits: 2);

    void SkyAttack_4() => LeapBack(SkyAttack_5);

    void SkyAttack_5() => Settle();

    /// <summary>In his stronger form, the hit after the plain ones is doubled and empties the foe's gauge.</summary>
    void Slam(int plainHits)
    {
        if (!bss.battleStart)
            return;
        var stuns = dataSet.switchList[Switches.RodozMetBlueFlower] && attackCount++ >= plainHits;
        if (stuns)
        {
            (attackCount, Target.agtSum) = (0, 0);
            Target.SetMiniBar();
        }
        HitTarget(stuns ? 2 * bss.power : bss.power);
        Effect("earthExplosion_1", TargetBody);
    }
}
