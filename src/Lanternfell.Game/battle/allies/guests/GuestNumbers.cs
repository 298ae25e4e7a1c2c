/*
 * Names the text numbers that the guest mages' notices show.
 */
namespace Lanternfell.Game;

public static partial class Texts
{
    public const int FireStoneGathers = 198;
    public const int ZozBrews = 535;
    public const int ZozBrewIsReady = 536;
}
