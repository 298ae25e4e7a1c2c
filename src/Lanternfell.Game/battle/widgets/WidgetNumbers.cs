/*
 * Names the story switches and info texts that the battle widgets use, as indexes into switchList
 * and numbers for GetInfoText.
 */
namespace Lanternfell.Game;

public static partial class Switches
{
    public const int FirstBattleLessonSeen = 56;
    public const int SecondBattleLessonSeen = 57;
    public const int SummonLessonSeen = 58;
    public const int LastBattleLessonSeen = 59;
    /// <summary>
    /// Set together with SummonLessonSeen when TutoCheck attaches the third lesson.
    /// </summary>
    public const int SummonLessonBegun = 63;
}

public static partial class Texts
{
    public const int MagicGuard = 118;
    /// <summary>
    /// Labels the aDef line on the enemy card, as MagicGuard labels mDef.
    /// </summary>
    public const int BodyGuard = 119;
    public const int EmptyMagicSlot = 152;
    public const int SoulStoneLevel = 159;
    public const int SoulStonePower = 160;
    public const int SoulStoneRisen = 161;
    public const int HpToGive = 395;
    public const int MpToGive = 396;
    public const int ShieldStrength = 397;
    public const int NoMoreHpToGive = 398;
    public const int NoMoreMpToGive = 399;
    public const int ShieldOfNothing = 402;
}
