namespace Lanternfell.Game;

/// <summary>Zovo's biggest cousin, who steams as he fights.</summary>
public sealed class Skill_zovoSuper : ZovoFlurry
{
    public List<Emitter> psList = [];

    protected override string BlowSound => "explosion_1";

    public override void Act(string s) => Rush(bss.power);

    void SetPowerEffect() => psList.ForEach(emitter => emitter.Play());
}
