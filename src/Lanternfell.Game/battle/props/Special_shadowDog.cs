namespace Lanternfell.Game;

/// <summary>When its creature falls, the gate closes and the body crumbles away.</summary>
public sealed class Special_shadowDog : GameComponent
{
    public MeshView sd = null!;

    /// <summary>The material in which it crumbles; without one, its own.</summary>
    public Material? mt;

    bool starting;

    protected override void OnFrame()
    {
        if (starting)
            Owner.Active = (sd.OwnMaterial.Dissolve += 0.4f * FrameTime) < 1;
        else if (Owner.Get<BattleStats>() is { battleStart: true, Alive: false })
            Fall();
    }

    void Fall()
    {
        World.Find("gate_top")?.Need<Animator>().Play("close");
        dataSet.PlaySound("spell_0");
        dataSet.PlaySound("spell_1");
        dataSet.PlaySound("rockDoor");
        sd.Material = mt ?? sd.Material;
        starting = true;
    }
}
