/*
 * Builds what the heroine wears and carries, and lets other code switch it. BuildLooks runs once
 * from Bind and fills the nail, weapon, face, shadow and trail fields that the public switches
 * use. The bird skips it, so those fields stay null or empty and their switches do nothing. Things
 * held in the hand go another way: HandEffect and HandMaking both pass through PutInHand, and
 * HandEffectOff clears them.
 */
namespace Lanternfell.Game;

public sealed partial class Player
{
    const string NailBones = Bones.Chest + "/bone_robeRight_0/bone_robeRight_1/";

    /// <summary>The hand's own bones and the golden sword; all later children are things she holds.</summary>
    const int FixedHandChildren = 6;

    static readonly string[] NailPaths =
    [
        NailBones + "bone_nail_0/nail_0",
        NailBones + "bone_nail_1/nail_1",
        NailBones + "bone_nail_2/nail_2",
        NailBones + "bone_nail_3/nail_3",
    ];

    /// <summary>The last thing put into her right hand.</summary>
    public SceneObject? handEffectObj;

    List<MeshView> nailObjList = [];
    Material? originNailMaterial;
    SceneObject? shadowObj;
    Animator? faceAnim;

    /// <summary>Spear, shield, sword and eye.</summary>
    public List<SceneObject> goldenWeaponList { get; private set; } = [];
    public Trail? lightTail { get; private set; }
    /// <summary>
    /// Reading this adds the component when she has none, so nothing needs to be set up first.
    /// </summary>
    public SpringWind randomWind => Owner.GetOrAdd<SpringWind>();

    SceneObject? Crown => Owner.Find("hair/crown") ?? Owner.Find("crown");

    public void ChangeFace(string s) => faceAnim?.Play(s, 0.2f);

    public void HideCrown() => WearCrown(false);

    public void ShowCrown() => WearCrown(true);

    public void HideShadow() => shadowObj?.Active = false;

    public void ShowShadow() => shadowObj?.Active = true;

    public void ShowGoldenWeapon() => goldenWeaponList.ForEach(weapon => weapon.Active = true);

    public void HideGoldenWeapon() => goldenWeaponList.ForEach(weapon => weapon.Active = false);

    public void SetLightTail(bool sw) => lightTail?.Emitting = sw;

    public void SetLightTail(float times) => lightTail?.Time = times;

    public void SetRandomWind(bool sw) => randomWind.Blowing = sw;

    public void SetNailColorBlue(bool sw)
    {
        var blueNailMaterial = World.Load<Material>("Character/CLOTH_MOCA_metal_blue");
        // The plain material is saved only while the first nail is not yet blue; a second call
        // with true would otherwise save the blue one and lose the way back. Until something has
        // been saved, false changes nothing.
        if (sw && nailObjList is [var first, ..] && first.Material != blueNailMaterial)
            originNailMaterial = first.Material;
        if ((sw ? blueNailMaterial : originNailMaterial) is { } material)
            nailObjList.ForEach(nail => nail.Material = material);
    }

    /// <param name="s">"effect", or "effect,sound"</param>
    public SceneObject HandEffect(string s) => PutInHand(s, name => dataSet.MakeEffect(name, hand.Position));

    /// <param name="s">"template", or "template,sound"</param>
    public SceneObject HandMaking(string s) =>
        PutInHand(s, path => World.Make(path, hand.Position, Quaternion.Identity));

    public void HandEffectOff()
    {
        handEffectObj.Destroy();
        // Held things come after the six fixed children, so the seventh child is the first to go.
        // This also clears earlier things that handEffectObj no longer points to, since PutInHand
        // overwrites that field each time.
        foreach (var held in hand.Children.Skip(FixedHandChildren))
            held.Destroy();
    }

    SceneObject PutInHand(string nameAndSound, Func<string, SceneObject> make)
    {
        // "glow,chime" makes an object from "glow", names it so and plays "chime"; "glow" alone
        // makes no sound.
        var names = nameAndSound.Split(',');
        handEffectObj = make(names[0]);
        (handEffectObj.Parent, handEffectObj.Name) = (hand, names[0]);
        if (names is [_, var sound, ..])
            dataSet.PlaySound(sound);
        return handEffectObj;
    }

    void WearCrown(bool worn)
    {
        // Both flags say that the crown is gone, so they take the opposite of worn.
        dataSet.noCrown = dataSet.switchList[Switches.CrownTaken] = !worn;
        Crown?.Active = worn;
    }

    void BuildLooks()
    {
        // The order of the paths decides which nail is first, and SetNailColorBlue takes that
        // one's material to stand for them all.
        nailObjList = [.. NailPaths.Select(Owner.Child<MeshView>)];
        shadowObj = Owner.Child("vudarShadow");
        shadowObj.Parent = center;
        lightTail = dataSet.MakeEffect("lightTail", center.Position).Need<Trail>();
        (lightTail.Owner.Parent, lightTail.Emitting) = (center, false);
        goldenWeaponList =
        [
            MakeWeapon("goldenSpear", leftHand, new(-0.03f, 0.02f, 0.02f), new(-180, -180, 14.5f), 0.69f),
            MakeWeapon(
                "goldenShield",
                Owner.Child(Bones.LeftForearm),
                new(-0.17f, 0, 0.11f),
                new(-180.7f, -119.32f, 92.25f),
                1
            ),
            MakeWeapon("goldenSword", hand, new(-0.01f, 0.021f, -0.008f), new(6.45f, -353.82f, 352.12f), 0.92f),
            Owner.Child("goldenEye"),
        ];
        MakeFace();
        // Has to follow the filling of the list, or the new weapons would stay visible.
        HideGoldenWeapon();
        SetMeshAndOriginStyles();
    }

    SceneObject MakeWeapon(string name, SceneObject bone, Vector3 position, Vector3 angles, float scale)
    {
        var weapon = World.Make("Character/" + name);
        weapon.AttachTo(bone, position, angles);
        (weapon.Name, weapon.LocalScale) = (name, new(scale));
        return weapon;
    }

    /// <summary>The face rig takes the place of the model's plain head.</summary>
    void MakeFace()
    {
        var plainHead = Owner.Child("head");
        var rig = World.Make("Character/vudarFace", Owner.Position, plainHead.Rotation);
        faceAnim = rig.Child<Animator>("face");
        plainHead.Need<MeshView>().Enabled = false;
        // The parent is set before scale and position, so that those two are measured from the
        // head bone.
        rig.Parent = head;
        (rig.LocalScale, rig.LocalPosition) = (Vector3.One, new(-0.0446f, 0.044f, 0));
    }
}
