/*
 * Sets what the worn pendant, dress, weapon and special pendants do to her stats, walk speed and
 * battle skill. SetEquip, SetDress and SetWeapon each own a separate set of effects and replace it
 * whole, so a change of one leaves the others alone. Special pendants add up instead:
 * SetSpecialEquip_all clears their effects and models, then applies each name in the DataSet's
 * list through SetSpecialEquip. Effects on the skill are left out while the player object is
 * absent or has no Skill_Vozedoror.
 */
namespace Lanternfell.Game;

public sealed partial class DataSet_Stats
{
    const string HairEnd = Bones.Head + "/bone_backHair_0/bone_backHair_1";
    const float WingedWalkSpeed = 6;

    /// <summary>The pendant she wears.</summary>
    public string equipName = "";

    /// <summary>
    /// These arrays are indexed by the Stat constants, and 1 means no effect.
    /// </summary>
    public float[] effectByPendant = [1, 1, 1, 1, 1, 1];
    public float[] effectByDress = [1, 1, 1, 1, 1, 1];
    public float[] effectByWeapon = [1, 1, 1, 1, 1, 1];
    /// <summary>
    /// Amounts beside the factors, where 0 means no effect.
    /// </summary>
    public int[] effectByWeapon_int = new int[Stat.Count];
    public float defRateByDress = 1;
    public float brinicleIceDefRate;
    public bool noAgtPaneltyByIce;
    public float nowHpRateByUsingMp;

    /// <summary>
    /// The models made by Attach, kept so that SetSpecialEquip_all can destroy them.
    /// </summary>
    readonly List<SceneObject> specialPendantObject = [];

    // Null in the forms that don't fight.
    Skill_Vozedoror? Skill => dataSet.playerObj.IfAlive()?.Get<Skill_Vozedoror>();

    /// <summary>
    /// Everything an earlier pendant set is put back to neutral before the new one is applied. A
    /// name without a case, such as an empty one, therefore takes the pendant off.
    /// </summary>
    public void SetEquip(string s)
    {
        // In this mode the call does nothing at all, and equipName keeps its old value.
        if (dataSet.switchList[Switches.BirdMode])
            return;
        equipName = s;
        Array.Fill(effectByPendant, 1);
        Skill?.ResetTurnStartEffect_1();
        brinicleIceDefRate = 0;
        noAgtPaneltyByIce = false;
        switch (s)
        {
            case "pendant1":
                Skill?.recoverHpRateTurnStart = 0.03f;
                break;
            case "pendant2":
                Skill?.recoverMpRateTurnStart = 0.04f;
                break;
            case "pendant3":
                effectByPendant[Stat.Power] = effectByPendant[Stat.Def] = 1.05f;
                break;
            case "pendant4":
                effectByPendant[Stat.Sp] = 1.05f;
                break;
            case "pendant5":
                effectByPendant[Stat.Agt] = 1.1f;
                break;
            case "brinicleSpirit":
                brinicleIceDefRate = 0.2f;
                noAgtPaneltyByIce = true;
                break;
        }
    }

    public void SetDress()
    {
        // The dress follows from the name of the player object, so this has to run again after
        // that name changes. "vozedoror_2" gives [1.1, 1, 1, 1, 2, 1].
        effectByDress = dataSet.playerObjName switch
        {
            "vozedoror_0" => Factors(maxHp: 1.15f, agt: 1.1f),
            "vozedoror_1" => Factors(sp: 1.08f, power: 1.08f),
            "vozedoror_2" => Factors(maxHp: 1.1f, def: 2),
            "vozedoror_3" => Factors(power: 1.05f, agt: 1.15f),
            "vozedoror_6" => Factors(power: 1.1f),
            _ => Factors(),
        };
        defRateByDress = dataSet.playerObjName == "vozedoror_6" ? 0.8f : 1;
    }

    /// <summary>
    /// Each weapon sets both arrays together: "coronaNail" gives a power factor of 1.12 and an
    /// amount of 100. An unknown name is still stored, with neutral effects.
    /// </summary>
    public void SetWeapon(string weaponName)
    {
        dataSet.weaponName = weaponName;
        (effectByWeapon, effectByWeapon_int) = weaponName switch
        {
            "ironNail" => (Factors(), Amounts(power: 70)),
            "cobaNail" => (Factors(power: 1.07f), Amounts(power: 60)),
            "coronaNail" => (Factors(power: 1.12f), Amounts(power: 100)),
            "rareMetalNail" => (Factors(power: 1.3f), Amounts(power: 400)),
            "neoNail" => (Factors(sp: 1.2f, power: 1.1f), Amounts()),
            "neoNail2" => (Factors(sp: 1.25f, power: 1.2f), Amounts()),
            "darkNail" => (Factors(sp: 1.5f), Amounts(sp: 300)),
            "blueNail" => (Factors(sp: 1.3f), Amounts(sp: 500)),
            _ => (Factors(), Amounts()),
        };
        nowHpRateByUsingMp = weaponName == "darkNail" ? 0.1f : 0;
    }

    /// <summary>
    /// Call this after specialPendantList changes. The resets come first because the pendants build
    /// on them: "rukaWing" raises the basic walk speed to 6, and once it has left the list the
    /// basic speed stays.
    /// </summary>
    public void SetSpecialEquip_all()
    {
        // Without a skill nothing is reset either, so the speed, switch and models stay as they
        // are.
        if (Skill is not { } skill)
            return;
        skill.ResetTurnStartEffect_2();
        skill.soulSpeedBuff = 1;
        SetWalkSpeed(dataSet.basicWalkSpeed);
        specialPendantObject.ForEach(worn => worn.Destroy());
        specialPendantObject.Clear();
        dataSet.switchList[Switches.LuckyHairBand] = false;
        dataSet.specialPendantList.ForEach(SetSpecialEquip);
    }

    /// <summary>
    /// Clears nothing, so a second call with the same name would attach a second model.
    /// </summary>
    public void SetSpecialEquip(string s)
    {
        switch (s)
        {
            case "fairyFlower":
                Skill?.recoverHpRateTurnStart2 = 0.03f;
                Skill?.recoverMpRateTurnStart2 = 0.03f;
                Attach(s, HairEnd, angles: new(57.56f, 76.82f, -11.02f), position: new(-0.04f, 0, -0.01f));
                break;
            case "luckyHairBand":
                Attach(s, Bones.Head, angles: new(-48.17f, 87.09f, 1.03f), position: new(-0.11f, -0.19f, 0));
                dataSet.switchList[Switches.LuckyHairBand] = true;
                break;
            case "rukaWing":
                SetWalkSpeed(WingedWalkSpeed);
                Attach(s, Bones.Spine, angles: new(80.64f, -102.85f, -13.04f), position: new(-0.15f, -0.18f, 0));
                pc.player.IfAlive()?.SetSpeed();
                break;
            case "braveCoin":
                Skill?.soulSpeedBuff = 1.5f;
                break;
        }
    }

    /// <summary>
    /// Sets the stored speed and, if the player object has an agent, the one it moves at now.
    /// </summary>
    void SetWalkSpeed(float speed)
    {
        dataSet.walkSpeed = speed;
        dataSet.playerObj.Get<Agent>()?.Speed = speed;
    }

    /// <summary>
    /// The angles and position are relative to the bone, so they are set once the model hangs from
    /// it.
    /// </summary>
    void Attach(string id, string bone, Vector3 angles, Vector3 position)
    {
        var worn = World.Make("Character/" + id, parent: dataSet.playerObj.Child(bone));
        worn.LocalAngles = angles;
        worn.LocalPosition = position;
        worn.Name = id;
        specialPendantObject.Add(worn);
    }

    /// <summary>
    /// The order must match the Stat constants. The second place has no parameter and stays
    /// neutral.
    /// </summary>
    static float[] Factors(float maxHp = 1, float sp = 1, float power = 1, float def = 1, float agt = 1) =>
        [maxHp, 1, sp, power, def, agt];

    static int[] Amounts(int sp = 0, int power = 0) => [0, 0, sp, power, 0, 0];
}
