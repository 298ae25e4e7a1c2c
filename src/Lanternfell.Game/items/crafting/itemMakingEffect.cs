namespace Lanternfell.Game;

/// <summary>One ingredient of the ceremony, on its way into the font. Its clip calls both methods.</summary>
public sealed class itemMakingEffect : GameComponent
{
    public void PlayTargetSound(string s) => dataSet.PlaySound(s);

    public void MakeWaterEffect()
    {
        dataSet.PlaySound("waterStep_1");
        dataSet.MakeEffect("waterStepEffect", Owner.Position);
        Owner.Parent.Destroy();
    }

    // The clip hops along +z.
    protected override void OnStart()
    {
        if (World.Find("fountainPoint") is { } font)
            Owner.Parent!.Face(font.Position);
    }
}
