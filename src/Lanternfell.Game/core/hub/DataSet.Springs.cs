/*
 * Makes hair and clothes swing by hanging spring bones on the named bones of a model. SetPhysical
 * first puts colliders on the body, then has AddChain build a chain of two bones for each piece
 * and register it with the model's SpringManager, and tunes the chains one by one. The model must
 * have the bones that are looked up by name.
 */
namespace Lanternfell.Game;

public sealed partial class DataSet
{
    static readonly string[] SolidParts = ["Bip001 Spine1", "Bip001 Head", "Bip001 L UpperArm"];

    /// <summary>Lets the hair and clothes of one of her models swing. Low quality leaves skirt and robe stiff.</summary>
    public void SetPhysical(SceneObject po)
    {
        foreach (var part in SolidParts)
            GetObject(po, part).Add(new SpringCollider { Radius = 0.2f });

        var manager = po.GetOrAdd<SpringManager>();
        var scarf = AddChain(manager, "scarf");
        (scarf[0].OwnForces, scarf[0].Stiffness) = (true, 0.05f);
        if (HighQuality)
            SetForces(AddChain(manager, "skirt"), drag: 0, stiffness: 0.01f, own: true);
        // The back hair gets thicker colliders than the 0.05 that AddChain gives, and the lower
        // one is the thicker.
        var backHair = AddChain(manager, "backHair");
        (backHair[0].Colliders[0].Radius, backHair[1].Colliders[0].Radius) = (0.1f, 0.15f);
        if (HighQuality)
            SetForces(AddChain(manager, "robe"), drag: 0.1f, stiffness: 0.01f, own: false);
        SetForces(AddChain(manager, "sideHair"), drag: 0, stiffness: 0.02f, own: false);
    }

    SpringBone[] AddChain(SpringManager manager, string name)
    {
        static SpringBone AddBone(SceneObject part, SceneObject tip) =>
            part.Add(new SpringBone { Child = tip, Colliders = [part.Add(new SpringCollider { Radius = 0.05f })] });

        var (upper, lower) = (GetObject(manager.Owner, $"bone_{name}_0"), GetObject(manager.Owner, $"bone_{name}_1"));
        // The upper bone points to the lower, and the lower to its own first child, so
        // "bone_scarf_1" must have a child.
        SpringBone[] chain = [AddBone(upper, lower), AddBone(lower, lower.Children[0])];
        manager.Bones.AddRange(chain);
        return chain;
    }

    static void SetForces(SpringBone[] chain, float drag, float stiffness, bool own)
    {
        foreach (var bone in chain)
            (bone.Drag, bone.Stiffness, bone.OwnForces) = (drag, stiffness, own);
    }
}
