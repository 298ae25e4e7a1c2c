/*
 * Makes the markers that point the player at things, in two families. Pointing signs go through
 * MakeSign, which sounds, names and records them in signObjList; PointAtUi hangs one on its
 * target, while PointAtWorld gives UIPositionWithWorld an object to follow. Pinned markers go
 * through Pin, which fixes a world point and leaves their removal to the scene change. Regrowth
 * signs are pinned too, and their groups are kept in regenSignList so that they can be hidden and
 * shown together.
 */
namespace Lanternfell.Game;

public sealed partial class UIOperator
{
    const string SignName = "signObj";

    readonly List<Group> regenSignList = [];

    /// <summary>The pointer signs.</summary>
    public List<SceneObject> signObjList = [];

    /// <summary>Points at a UI object, and unlocks it if it is a button.</summary>
    public SceneObject SignObj_ui(SceneObject target, float sizeR, bool blackPanel)
    {
        target.Get<Button>()?.Interactable = true;
        return PointAtUi("signPanel_ui", target, sizeR, blackPanel);
    }

    public void SignObj_ui_red(SceneObject target, float sizeR, bool blackPanel) =>
        PointAtUi("signPanel_ui_red", target, sizeR, blackPanel);

    public void SignObj_targetting(SceneObject target) => PointAtWorld("signPanel_targetting", target);

    /// <summary>Points at a world object, until the pop-up opens if one is given.</summary>
    public void SignObj(SceneObject target, EventPop? ep) => PointAtWorld("signPanel", target).ep = ep;

    public void ClearSignObjList() => DestroyAll(signObjList);

    /// <summary>
    /// The marker has full alpha within 2 units of the point, 1 / distance up to 6 and none beyond:
    /// at 4 units it is 0.25.
    /// </summary>
    public void SetWalkSign(SceneObject target) =>
        Pin("walkSignPanel", target).SetDistndColor(dataSet, pc.player.Owner, target.Position);

    /// <param name="percent">How far it has grown back, 0 to 1.</param>
    public void SetRegenSign(SceneObject target, float percent, string id, bool itemMode)
    {
        var sign = Pin("regenPanel", target).Owner;
        sign.Name = "regenPanel_" + id;
        sign.Child<Image>("blueCircle").Fill = percent;
        sign.Child<Image>("mainImage").Picture = itemMode ? dataSet.GetItemSprite(id) : dataSet.GetEnemySprite(id);
        var name = itemMode ? dataSet.GetItemName(id) : dataSet.GetEnemyName(id);
        // A percent of 0.756 becomes 75.6 and shows as 75, so 100 appears only at full growth.
        var grown = dataSet.GetInfoText(Texts.Regrowth).Replace("#percent", Numbers.Floor(percent * 100).ToText());
        sign.Need<RegenPAnel>().Setting($"[{name}]\n{grown}", this, dataSet);
        regenSignList.Add(sign.Need<Group>());
    }

    public void HideRegenSign() => SetRegenSignsAlpha(0);

    public void ShowRegenSign()
    {
        // While a script runs the signs keep the alpha they have; HideRegenSign has no such
        // condition.
        if (!AnyScriptRuns)
            SetRegenSignsAlpha(1);
    }

    SceneObject MakeSign(string templateName, SceneObject parent, string name)
    {
        PlaySound(PopSound);
        var sign = Make(templateName, parent);
        sign.Name = name;
        signObjList.Add(sign);
        return sign;
    }

    SceneObject PointAtUi(string templateName, SceneObject target, float size, bool backdrop)
    {
        var sign = MakeSign(templateName, target, $"{SignName}_{target.Name}");
        sign.LocalScale = new(size);
        if (!backdrop)
            sign.Child("Image (1)").Destroy();
        return sign;
    }

    UIPositionWithWorld PointAtWorld(string templateName, SceneObject target)
    {
        var marker = MakeSign(templateName, layers[Level.Bubbles], SignName).Need<UIPositionWithWorld>();
        (marker.myCamera, marker.targetObjTrans) = (pc.mainCamera, target);
        return marker;
    }

    /// <summary>Makes a marker that stays over the place where the target is now, until the scene is left.</summary>
    UIPositionWithWorld Pin(string templateName, SceneObject target)
    {
        var marker = Make(templateName, layers[Level.Under]).Need<UIPositionWithWorld>();
        marker.myCamera = pc.mainCamera;
        // targetObjTrans stays null, so the marker falls back on pos and doesn't follow a target
        // that moves.
        marker.Owner.Position = marker.pos = target.Position;
        destroyPanelAfterSceneChange.Add(marker.Owner);
        return marker;
    }

    void SetRegenSignsAlpha(float alpha)
    {
        // Signs destroyed elsewhere, as at a scene change, stay listed until here, so they are
        // dropped before alpha is set.
        regenSignList.RemoveAll(static sign => !sign.Exists());
        foreach (var sign in regenSignList)
            sign.Alpha = alpha;
    }
}
