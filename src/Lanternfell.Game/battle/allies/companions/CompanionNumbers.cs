/*
 * Adds the companions' numbers to the partial classes Switches and Texts, so a name already taken
 * in BattleNames can't be declared again here.
 */
namespace Lanternfell.Game;

public static partial class Switches
{
    public const int ZaravStronger = 248;
    public const int DozivorirStronger = 256;
    public const int ZazeStronger = 261;
}

public static partial class Texts
{
    public const int CompanionCannotReach = 327;
    public const int RizavPowersUp = 388;
    public const int CompanionDazzled = 489;
    public const int ZaravRefuses = 514;
    public const int ShieldStrikesBack = 624;
    public const int ZazeRefuses = 648;
}
