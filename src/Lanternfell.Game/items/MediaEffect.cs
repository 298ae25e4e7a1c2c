namespace Lanternfell.Game;

/// <summary>Shows the elements of a magic slot on a medium or on its blast.</summary>
public sealed class MediaEffect : GameComponent
{
    const string Thunder = "thunder";
    const string Fire = "fire";
    const string Ice = "ice";

    public Material? basicMaterial;
    public Material? fireMaterial;
    public Material? iceMaterial;
    public Material? thunderMaterial;
    public SceneObject? thunderEffectObj;
    public SceneObject? fireEffectObj;
    public SceneObject? iceEffectObj;

    /// <summary>The mesh that takes the colour of the first circle.</summary>
    public MeshView? mr;

    (string Word, SceneObject? Effect)[] Elements =>
        [(Thunder, thunderEffectObj), (Fire, fireEffectObj), (Ice, iceEffectObj)];

    /// <summary>The first element that an id names, if any.</summary>
    public static string? ElementOf(string id) => Array.Find([Thunder, Fire, Ice], id.Contains);

    /// <summary>Switches the effect of every element that the text names.</summary>
    public void Effect(string s, bool activeBool)
    {
        foreach (var (word, effect) in Elements)
            if (s.Contains(word))
                effect.IfAlive()?.Active = activeBool;
    }

    public void EffectOffAll() => Effect(Thunder + Fire + Ice, false);

    /// <summary>A medium of fire or ice shows nothing else; of a fire and an ice circle, only the first shows.</summary>
    public void EffectAll(int slotNum, bool activeBool)
    {
        var (medium, first, second) = (dataSet.mediaList[slotNum], FirstCircle(slotNum), SecondCircle(slotNum));
        var shown = (ElementOf(medium), ElementOf(first), ElementOf(second)) switch
        {
            (Fire, _, _) => Fire,
            (Ice, _, _) => Ice,
            (_, Fire, Ice) => Fire,
            (_, Ice, Fire) => Ice,
            _ => $"{medium},{first},{second}",
        };
        Effect(shown, activeBool);
        CheckBuf(slotNum);
    }

    public void CheckBuf(int num)
    {
        if (mr is null || basicMaterial is null)
            return;
        var circle = FirstCircle(num);
        var material = ElementOf(circle) switch
        {
            Thunder => thunderMaterial,
            Fire => fireMaterial,
            Ice => iceMaterial,
            _ => circle == DataSet.NoMagic ? basicMaterial : null,
        };
        mr.Material = material ?? mr.Material;
    }

    /// <summary>Prunes a blast: it keeps the elements of the circles, and the explosion sphere of the first.</summary>
    public void CheckExplosion(int slotNum)
    {
        var (first, second) = (ElementOf(FirstCircle(slotNum)), ElementOf(SecondCircle(slotNum)));
        foreach (var (word, effect) in Elements)
            if (word != first && word != second)
                effect.Destroy();
            else if (word != first && first is not null)
                effect?.Find("explosionSphere").Destroy();
    }

    string FirstCircle(int slot) => dataSet.magicBufCircle_0[slot];

    string SecondCircle(int slot) => dataSet.magicBufCircle_1[slot];
}
