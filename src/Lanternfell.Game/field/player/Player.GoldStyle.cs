/*
 * Switches her between her usual outfit and the gold style. ChangeStyle records the new style at
 * once. Going back is immediate, while turning gold is a chain of delayed calls: a sound at 1
 * second, the burst at 1.5, stats and power at 3, the closing animation at 5.8 and the act panel
 * at 6. Both ways work on the mesh list that SetMeshAndOriginStyles fills.
 */
namespace Lanternfell.Game;

public sealed partial class Player
{
    public const string OriginStyle = "origin";
    public const string GoldStyle = "gold";
    const float GoldStylePowerRate = 9200;

    /// <summary>Each of her meshes, with the material of its outfit.</summary>
    List<(MeshView View, Material OriginStyle)> meshs = [];
    SceneObject? goldEffect;

    public string nowStyle { get; private set; } = OriginStyle;

    public void ChangeStyle(string type)
    {
        // A repeated call for the present style does not restart the gold sequence.
        if (type == nowStyle)
            return;
        nowStyle = type;
        if (type == OriginStyle)
            ReturnToOrigin();
        else if (type == GoldStyle)
            BeginGoldStyle();
        if (bs.battleStart)
            bs.HideActPanel();
    }

    /// <summary>
    /// Has to run while she wears her usual outfit, since the materials found now are what
    /// ReturnToOrigin puts back. Parts that are missing or have no MeshView are dropped.
    /// </summary>
    void SetMeshAndOriginStyles()
    {
        string[] paths = ["body", "cloth_top", "leg", "head", "scarf", "hair", .. NailPaths];
        var views = paths.Select(path => Owner.Find(path)).Append(Crown).Select(part => part?.Get<MeshView>());
        meshs = [.. views.OfType<MeshView>().Select(view => (view, view.OwnMaterial))];
    }

    void ReturnToOrigin()
    {
        goldEffect.Destroy();
        foreach (var (view, originStyle) in meshs)
            view.Material = originStyle;
        SetSpeed();
        ChangeFace("normal");
    }

    void BeginGoldStyle()
    {
        dataSet.PlaySound("fire_1");
        dataSet.MakeEffect("goldStyleOnStart", Owner.Position);
        World.Make("Effects/goldStyleOnStart", Owner.Position);
        foreach (var (view, _) in meshs)
            view.Material = World.Load<Material>(
                view.Owner.Name == "head" ? "Character/mocha_goldStyle_face" : "Character/mocha_goldStyle"
            );
        ChangeFace("closeEye");
        Animate("goldStyle_on", 0.2f);
        After(1, GoldStyleSound);
        After(1.5f, SetGoldEffect);
    }

    void GoldStyleSound()
    {
        bs.DestroyActPanel();
        dataSet.PlaySound("explosion_5");
    }

    void SetGoldEffect()
    {
        eo.ShakeCamera(1, 2);
        dataSet.MakeEffect("goldStyleOnEffect", Owner.Position);
        After(1.5f, SetGoldFinal);
    }

    void SetGoldFinal()
    {
        ui.ShowInfoTextBar(Texts.GoldStyleReached, 1);
        Animate("idle_goldStyle", 0.1f);
        goldEffect = dataSet.MakeEffect("goldEffect", Owner.Position);
        (goldEffect.Parent, goldEffect.LocalPosition) = (Owner.Child(Bones.Root), Vector3.Zero);
        bs.SetPlayerStats();
        pc.SetPlayerHpMpBar_onBattle();
        // Set after the calls for her stats and bars, so they cannot replace it, and before the
        // menu's percentage text is updated.
        stats.powerRate = GoldStylePowerRate;
        pc.fmp?.SetPowerPercentText();
        After(2.8f, Animation_endGoldEffect);
        After(3, EndGoldStyle);
    }

    void Animation_endGoldEffect() => Animate("goldStyle_end", 0.1f);

    void EndGoldStyle()
    {
        ChangeFace("gold_normal");
        dataSet.PlaySound("fire_1");
        // The transformation took her menu away, and it is still her turn.
        bs.ShowActPanel();
    }
}
