/*
 * Names the numbers of story switches and of texts, so that code need not repeat bare figures. A
 * switch number is a position in the switch list, as SwitchLists uses it, and a text number is
 * what GetInfoText and the panels take. The numbers must match the data they point into, so
 * changing one selects another entry instead of moving it.
 */
namespace Lanternfell.Game;

public static partial class Switches
{
    /// <summary>
    /// Positions count from zero, so 17 is the eighteenth entry, and the list must be longer than
    /// the highest number used.
    /// </summary>
    public const int OpeningOver = 17;
    public const int TrainingRoomOpen = 33;
    public const int TowerTopOpen = 49;
    public const int PopUpTutorialSeen = 54;
    public const int Hunting = 86;
    public const int LastSluiceFound = 174;
    public const int FirstSluice = 175;
    public const int SecondSluice = 176;
    public const int ThirdSluice = 177;
    public const int CastleBroken = 194;
    public const int Imprisoned = 197;
    public const int AgamoFled = 201;
    public const int BattlesStartRested = 215;

    // Who and what the ending boards show.
    public const int EndingKeepsake = 264;
    public const int EndingGuest = 265;
    public const int EndingPair = 284;
    public const int EndingLatecomer = 292;

    public const int FirstHuntDone = 302;
    public const int SeaDrained = 308;
    public const int BrightEnding = 309;
    public const int DarkEnding = 310;
    public const int MiddleEnding = 311;
    public const int ExtraEnding = 312;
    public const int BareNarration = 332;
    public const int WhitePictureBorder = 334;
}

public static partial class Texts
{
    public const int KingsLobby = 1;
    public const int WitchRoom = 2;
    public const int TrainingRoom = 3;
    public const int TowerTop = 67;
    public const int WarpWhere = 122;
    public const int SoulNotFull = 163;
    public const int QuietNotice = 230;
    public const int NewWarpPlace = 298;
    /// <summary>
    /// The question of EventOperator.GameOver_again. The next two are its first and third answers;
    /// OpenDiary stands between them.
    /// </summary>
    public const int GameOver = 410;
    public const int GameOverToTitle = 411;
    public const int GameOverAutosave = 412;
    public const int StayAshore = 447;
    public const int SailToLand1 = 450;
    public const int SailToLand2 = 451;
    public const int SailToLand3 = 452;
    public const int SailToSeaStair = 453;
    public const int SailToVillage = 454;
    public const int Gold = 462;
    public const int NewDressRecipe = 481;
    public const int NewNailRecipe = 497;
    public const int HuntReward = 592;
    public const int HuntSoul = 626;
    public const int North = 635;
    public const int East = 636;
    public const int South = 637;
    public const int West = 638;
    public const int GalleryEmpty = 650;
}
