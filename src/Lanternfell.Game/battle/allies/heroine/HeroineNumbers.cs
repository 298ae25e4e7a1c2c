/*
 * Names the numeric keys of the switches, texts and talks that the heroine's battle code looks up.
 * Each value must match its entry in the game data, so changing one points its users at another
 * entry.
 */
namespace Lanternfell.Game;

public static partial class Switches
{
    /// <summary>
    /// Index into dataSet.switchList; when it is on, gold power puts the super form in her place.
    /// </summary>
    public const int SuperGoldForm = 222;
}

public static partial class Texts
{
    /// <summary>"name:explanation"</summary>
    public const int SecondNail = 42;
    public const int BuffAlreadyOn = 57;
    public const int NailCharged = 60;
    public const int NotEnoughMp = 68;
    public const int RodozTakesShare = 128;
    public const int NotHerTurn = 129;
    public const int Defending = 136;
    public const int OutOfReach = 153;
    public const int GoldPowerReached = 207;
    public const int GoldPowerAlreadyOn = 208;
    /// <summary>
    /// The caller fills "#num" in this text with bss.delayTimes.
    /// </summary>
    public const int GatheringPower = 339;
    public const int NailRaisesPower = 342;
    public const int NotEnoughHp = 343;
    public const int NailBlastCharges = 344;
    public const int NailRaisesAgility = 345;
    public const int Meditating = 357;
    public const int RodozGuard = 377;
    public const int ShieldAlreadyUp = 406;
    public const int ShieldRises = 408;
    public const int ShieldFades = 409;
    public const int SummonCharges = 529;
    public const int HitRestoresHp = 616;
    public const int LuckStrikes = 642;
    public const int NukeOffersHelp = 696;
}

public static partial class Talks
{
    public const int NailBlast = 1716;
}
