namespace Lanternfell.Game;

/// <summary>Zovo and his spoon. He can't reach past the front row.</summary>
public sealed class Skill_zovo4 : ZovoFlurry
{
    Vector3? cxPoint_2;

    protected override string BlowSound => "attack_1";

    public override void Act(string s)
    {
        if (!RefusesBeyond(0, "Zovo"))
            Rush(HerPower.Times(1.6f) + 300);
    }

    /// <summary>In a story scene he lays into Crox.</summary>
    void CroxAttackEffect()
    {
        cxPoint_2 ??= World.Need("cxPoint_2").Position;
        Rumble("attack_1", 1, 0.5f);
        Effect("attackEffect_1", cxPoint_2.Value);
    }
}
