namespace Lanternfell.Game;

/// <summary>The flying sheep. It takes off and bowls the heroine over, or, as a lamb, butts from its place.</summary>
public sealed class Skill_lambragon : RushingFlyer
{
    /// <summary>Only level 0 rushes.</summary>
    public int myLevel;

    protected override string[] patterns => ["attack", "attack"];

    public override void Act(string s)
    {
        Animate(myLevel == 0 ? "takeOff" : "attack");
        if (myLevel == 0)
            After(1, Rush);
        else
            After(2, EndFinal);
    }

    protected override void GoToHigh()
    {
        Animate("flying");
        base.GoToHigh();
    }

    protected override void FlyHome() => Glide(iniPos, 0.5f, nameof(Land));

    void Rush()
    {
        // The camera stays with her, or it would be dragged out of the valley.
        ShowTarget();
        Animate("run");
        Swoop(playerTrans.Position - 30 * playerTrans.Forward, 0.2f, nameof(GoToHigh));
        After(0.15f, AttackEffect_normal);
    }

    void AttackEffect_normal() => Maul(bss.power, "earthExplosion_1");

    void AttackEffect_normal2()
    {
        Sound("explosion_4");
        Maul(bss.power, "attackEffect_1");
    }
}
