/*
 * Gives names to the numbers that pick canvas layers, switches and text entries. A higher layer
 * number lies nearer the front. The text numbers are keys for the data set's GetInfoText, as with
 * AutoSaved, so a number has to change together with the data it points at.
 */
namespace Lanternfell.Game;

/// <summary>The layers of the canvas, from the back to the front.</summary>
public static class Level
{
    /// <summary>Behind every layer, just over the touch movement control.</summary>
    public const int Behind = -1;
    /// <summary>
    /// ShowInfoTextBar reads a layer below 1 as no choice, so this is the lowest layer a bar can
    /// ask for.
    /// </summary>
    public const int Under = 1;
    public const int Bubbles = 2;
    public const int Menus = 3;
    public const int Talk = 4;

    /// <summary>Over the fade plane.</summary>
    public const int Sky = 7;
}

public static partial class Switches
{
    public const int AgamoTakesHerShape = 199;
    public const int ZovoOverlay = 326;
    public const int JusticeOverlay = 327;
    public const int AgamoOwnPortrait = 345;
    public const int NoMapName = 347;
    public const int VerezeviSuperPortrait = 351;
    public const int FirstOutfitPortrait = 353;
}

public static partial class Texts
{
    public const int Ok = 90;
    public const int NothingHereYet = 1161;
    public const int InfoWindowTitle = 281;
    public const int Regrowth = 286;
    public const int Yes = 317;
    public const int No = 318;
    public const int HpRecoveryGuide = 350;
    public const int DefenceGuide = 351;
    public const int MpSavingGuide = 352;
    public const int MpRecoveryGuide = 353;
    public const int LevelBonusGuide = 354;
    public const int GuardGuide = 355;
    public const int AutoSaved = 649;
}
