/*
 * Gives names to the numbers of switches and texts used in battle; enemy moves pass the texts to
 * Notice, as Skill_GaiaGenesis does with EnemyPowersUp.
 */
namespace Lanternfell.Game;

public static partial class Switches
{
    public const int PoisonTaught = 62;
    public const int RockFell = 148;
}

public static partial class Texts
{
    /// <summary>
    /// Shown when the heroine had no poison damage yet; otherwise EnemyBehaviour.Poison picks
    /// PoisonedAgain.
    /// </summary>
    public const int Poisoned = 288;
    public const int PoisonLesson = 290;
    public const int PinnedByStones = 295;
    public const int MpDrained = 324;
    public const int PoisonedAgain = 331;
    public const int GolemAdvances = 333;
    public const int GaugeEmptied = 379;
    public const int AboutToBurst = 380;
    public const int StuckInMud = 381;
    public const int RockLands = 393;
    public const int BreathComing = 394;
    public const int OffspringFeedsIt = 455;
    public const int EnemyPowersUp = 458;
    public const int MagicCursed = 466;
    public const int PowerCursed = 467;
    public const int MpCursed = 468;
}
