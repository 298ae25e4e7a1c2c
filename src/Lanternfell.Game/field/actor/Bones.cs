/*
 * Builds each bone path from its parent's constant, so a change to one name carries through to all
 * the paths below it. CharacterBasic looks up Head from its owner when no head was set.
 */
namespace Lanternfell.Game;

/// <summary>The paths of the person rig's bones that code hangs things from.</summary>
public static class Bones
{
    public const string Root = "Bip001";
    public const string Pelvis = Root + "/Bip001 Pelvis";
    public const string Spine = Pelvis + "/Bip001 Spine";
    public const string Chest = Spine + "/Bip001 Spine1";
    public const string Neck = Chest + "/Bip001 Neck";
    public const string Head = Neck + "/Bip001 Head";
    /// <summary>
    /// Both arms branch off at the neck, not at the chest, so their paths start from Neck.
    /// </summary>
    public const string LeftForearm = Neck + "/Bip001 L Clavicle/Bip001 L UpperArm/Bip001 L Forearm";
    public const string LeftHand = LeftForearm + "/Bip001 L Hand";
    public const string RightHand = Neck + "/Bip001 R Clavicle/Bip001 R UpperArm/Bip001 R Forearm/Bip001 R Hand";
}
