/*
 * Gives names to the numbers of switches and texts, so that code can pass them to calls such as
 * IsOn, TurnOn and ShowInfoTextBar. Both classes are partial and gain more constants elsewhere, so
 * a name may occur once across the parts of a class.
 */
namespace Lanternfell.Game;

public static partial class Switches
{
    public const int TrainingPowerShown = 7;
    public const int MapGiven = 10;
    /// <summary>
    /// The errand lesson tests this as ErrandsExplained - 1, so it must stay one below 41 or the
    /// lesson won't begin.
    /// </summary>
    public const int MapButtonPointedOut = 40;
    public const int MapLent = 346;

    // What keeps her from homing or warping, and what frees her again.
    public const int BoundForPoerta = 14;
    /// <summary>
    /// The map reads this too: until it is on, picking Rodoz for an errand starts event_50.
    /// </summary>
    public const int PoertaBeaten = 18;
    public const int PotionLessonDue = 21;
    public const int PotionLessonOffered = 65;
    public const int ClearedByHoming = 123;
    public const int HomesFromSealedPlaces = 138;
    public const int NoTravelMagic = 212;
    public const int NoHomingFromTheDeep = 314;
    public const int NoHomingAtTheEnd = 317;
}

public static partial class Texts
{
    public const int GoldPowerName = 69;
    public const int StoneIsFull = 70;
    public const int GoldStyleNeedsFullStone = 71;
    public const int PowerRateInfo = 113;
    public const int AlreadyGold = 130;
    public const int DamageTotal = 151;
    public const int HomeQuestion = 170;
    public const int GoHome = 171;
    public const int StayHere = 172;
    public const int CompanionList = 179;
    public const int Bestiary = 180;
    public const int PlayTime = 196;
    public const int StoneStillCharging = 209;
    public const int AlreadyHome = 372;
    public const int TrainingPowerInfo = 376;
    public const int ReadyToTrain = 418;
    public const int ReadyToUpgrade = 419;
    public const int NoMiniMapHere = 614;
    public const int NoMapYet = 686;
}
