/*
 * Shows the current slot's medium as a turning object on the workbench. SetSlot calls ShowPreview,
 * which destroys the old object, loads and poses the next, and switches on the elements of the
 * slot's parts. FindStage must have run by then, as it finds the object's parent and the plans
 * that SetSlot draws on. PutPreviewAway clears the bench when the editor closes.
 */
namespace Lanternfell.Game;

// The slot's medium, turning over its three circles on the workbench.
public sealed partial class magicCombinationPanel
{
    Sprite[] plans = [];
    Animator[] plansAnim = [];
    SceneObject mainObjParent = null!;
    SceneObject? mainObj;

    protected override void OnFrame()
    {
        // The parent turns rather than the object, so the angles given by Pose stay as they are.
        if (mainObj.Exists())
            mainObjParent.Rotate(0, 1, 0);
    }

    /// <summary>These have no body of their own, and show as a slate with their circle on it.</summary>
    static bool IsSlate(string medium) =>
        medium
            is "mediaObj_5"
                or "mediaObj_6"
                or "mediaObj_7"
                or "mediaObj_8thunder"
                or "mediaObj_9fire"
                or "mediaObj_10ice"
                or "mediaObj_11"
                or "mediaObj_12thunder"
                or "mediaObj_13fire"
                or "mediaObj_14ice";

    void FindStage()
    {
        var stage = World.Need("magicPlans");
        // Indexed by part: the medium, then the first and second circles.
        plans = [.. Enumerable.Range(0, PartCount).Select(part => stage.Child<Sprite>("circle_" + part.ToText()))];
        plansAnim = Array.ConvertAll(plans, plan => plan.Owner.Need<Animator>());
        mainObjParent = World.Need("point_mas");
    }

    void ShowPreview()
    {
        // Destroyed before the test, so that a slot without a medium leaves the bench empty.
        mainObj.Destroy();
        if (!HasMedium(nowSlotNum))
            return;
        dataSet.PlaySound("spell_3");
        var medium = PartOf(nowSlotNum, 0);
        var preview = mainObj = LoadMediaObj(medium);
        (preview.Name, preview.Parent, preview.LocalPosition) = ("magicObj", mainObjParent, Vector3.Zero);
        // Media not named here keep the angles and scale they load with, at the parent's origin.
        if (medium == "mediaObj_1")
            Pose(angles: new(-90, 0, -54), at: new(0, 0.75f, 0), scale: 0.066f);
        else if (medium == "mediaObj_2")
            Pose(angles: default, at: new(0, 0, 0.712f), scale: 0.85f);
        else if (medium == "mediaObj_4")
            Pose(angles: new(-90, 0, -54), at: default, scale: 0.96f);

        var effects = preview.Need<MediaEffect>();
        // Switched off first, so that only elements named by the three parts show: m#innc1thunder
        // switches on thunder. Unlike EffectAll, this lets fire and ice show together.
        effects.EffectOffAll();
        for (var part = 0; part < PartCount; part++)
            effects.Effect(PartOf(nowSlotNum, part), true);
        effects.CheckBuf(nowSlotNum);

        void Pose(Vector3 angles, Vector3 at, float scale) =>
            (preview.LocalAngles, preview.LocalPosition, preview.LocalScale) = (angles, at, new(scale));
    }

    SceneObject LoadMediaObj(string s)
    {
        // A medium with a body loads under its own id, such as Magics/mediaObj_1.
        if (!IsSlate(s))
            return dataSet.MakeObject("Magics/" + s, mainObjParent.Position);
        var slate = dataSet.MakeObject("Magics/slateObj", mainObjParent.Position);
        slate.Child<Sprite>("main/plan").Picture = GetMagicSprite(s);
        return slate;
    }

    void PutPreviewAway()
    {
        mainObj.Destroy();
        foreach (var plan in plansAnim)
            plan.Play("magicPlan_hide");
    }
}
