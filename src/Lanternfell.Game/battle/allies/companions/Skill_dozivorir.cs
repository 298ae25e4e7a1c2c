namespace Lanternfell.Game;

/// <summary>The bell-founder, who comes down on a foe and all near it. In her stronger form every third landing is charged.</summary>
public sealed class Skill_dozivorir() : JumpAttacker(Id, greeting: 913)
{
    const string Id = "Dozivorir";

    public override void Act(string s)
    {
        if (RefusesDazzled(endsAfter: 1.5f))
            return;
        attackCount++;
        // Her landing grows with the queen's magic on the queen's side; as a foe she hits as the table says.
        if (playerMode)
            bss.power = 4 * HerMagic + 500;
        bss.LookTarget(Target.Owner);
        if (!RefusesBeyond(LeapReach, Id, gap: ""))
            Leap("jumpAttack", takeOff: 0.4f);
    }

    void SkyAttack_3()
    {
        if (!bss.battleStart)
            return;
        Shake(1, 2);
        if (dataSet.switchList[Switches.DozivorirStronger] && attackCount >= 3)
        {
            attackCount = 0;
            Shake(2, 2);
            Land("earthExplosion_4_dozivorir", 2 * bss.power, radius: 3);
        }
        else
        {
            Shake(1, 0.4f);
            Land("earthExplosion_rodoz", bss.power, radius: 1.5f);
        }
        After(1, SkyAttack_4);
    }

    void Land(string effect, long power, float radius)
    {
        Sound("explosion_3");
        Effect(effect, cb.attackPoint);
        var blast = dataSet.MakeObject("emptyBomb", cb.attackPoint.Position);
        blast.Need<SphereCollider>().Radius = radius;
        Arm(blast, power, "normal", spreading: true);
    }

    void SkyAttack_4()
    {
        Animate("jump");
        After(0.1f, SkyAttack_5);
    }

    void SkyAttack_5() => LeapBack(SkyAttack_6);

    void SkyAttack_6() => Settle();
}
