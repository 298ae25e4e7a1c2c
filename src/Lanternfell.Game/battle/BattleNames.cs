/*
 * Names the numbers by which battle code refers to sides, story switches and info texts. A switch
 * is an index into dataSet.switchList, and a text number goes to calls such as Notice or
 * GetInfoText. The values must therefore agree with the game's data: changing one here points its
 * users at another entry.
 */
namespace Lanternfell.Game;

/// <summary>
/// Compared with a fighter's teamNum: playerMode is true for Heroine, and Reinforce gives newcomers
/// Enemies. Arm hands the number to a bomb to tell whose blast it is.
/// </summary>
public static class Team
{
    public const int Heroine = 0;
    public const int Enemies = 1;
}

public static partial class Switches
{
    public const int SoulSystem = 2;
    public const int ZaravJoinsNextBattle = 89;
    public const int ZaravLeavesAfterBattle = 90;
    public const int DolisAwaited = 119;
    public const int DolisBeaten = 120;
    public const int RodozJoinsNextBattle = 135;
    public const int RodozLeavesAfterBattle = 136;
    /// <summary>
    /// While on, ZovoFlurry draws its number of blows from a higher range.
    /// </summary>
    public const int ZovoMetCrox = 254;
    public const int VazavivMetPhoenix = 255;
    /// <summary>
    /// While on, Rizav as an ally follows a cycle of five moves that opens with his summon.
    /// </summary>
    public const int RizavMetBlackDragon = 257;
    /// <summary>
    /// While on, Derada's strikes as an ally are counted toward his Encore.
    /// </summary>
    public const int DeradaMetCrown = 259;
    /// <summary>
    /// While on, Rodoz's Slam can double a hit and empty the target's gauge.
    /// </summary>
    public const int RodozMetBlueFlower = 260;
    public const int TerrenordReturns = 266;
    public const int RizavMetPriestStone = 283;
    public const int ZazeMetMaro = 342;
}

public static partial class Texts
{
    public const int ChooseTarget = 40;
    public const int AttackMenu = 72;
    public const int NailMenu = 73;
    public const int SummonMenu = 123;
    public const int NotEnoughMpForMagic = 125;
    public const int MagicMenu = 132;
    public const int DefenceRestoresHp = 137;
    public const int DefenceRestoresMp = 155;
    public const int AlreadySummoned = 245;
    public const int PlaceTaken = 246;
    public const int AgilityLowered = 247;
    public const int PoisonStrikes = 289;
    public const int MagicSealed = 330;
    public const int BlowTurnedAside = 336;
    public const int SummonsLocked = 337;
    public const int TurnsToWait = 340;
    public const int PowerGathered = 341;
    public const int DefenceMenu = 356;
    public const int MeditationRestoresMp = 358;
    public const int BlowReflected = 390;
    public const int BlowBecomesMp = 405;
    public const int GoldPowerEnds = 407;
    public const int NoRoomToSummon = 457;
    public const int SummonAlreadyCharging = 530;
    public const int EnemySlowed = 617;
    public const int EnemyBurns = 618;
    public const int EnemyShocked = 619;
    public const int EnemyResistsIce = 620;
    public const int EnemyThaws = 621;
    public const int EnemyQuenched = 622;
    public const int EnemyResistsFire = 623;
    public const int HeroineShocked = 629;
    public const int HeroineBurns = 630;
    public const int HeroineSlowed = 631;
    public const int SummonIsTheEnemy = 688;
}
