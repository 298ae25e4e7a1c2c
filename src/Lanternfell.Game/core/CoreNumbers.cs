/*
 * Gives names to the numbers of story switches and info texts, so that code need not repeat bare
 * figures. Switches and Texts are separate sets of numbers, and both are partial, sharing their
 * numbering with the constants of the battle widgets. A changed value makes its users read another
 * switch or show another text.
 */
namespace Lanternfell.Game;

/// <summary>The numbers of the story switches that code reads or sets.</summary>
public static partial class Switches
{
    public const int SeatedOnTopHill = 67;
    public const int BirdMode = 72;

    /// <summary>This and the eleven after it say which outfit she wears.</summary>
    public const int FirstCostume = 162;
    /// <summary>
    /// The outfits take up 162 to 173, so a switch with another meaning must stay outside that
    /// range.
    /// </summary>
    public const int LuckyHairBand = 300;
    public const int CrownTaken = 330;
    public const int ReturnToTitle = 350;
}

/// <summary>The numbers of the info texts that code shows.</summary>
public static partial class Texts
{
    public const int Close = 4;

    /// <summary>This and the five after it name the stats.</summary>
    public const int FirstStatName = 21;
    /// <summary>
    /// The stat names fill 21 to 26, because callers add a Stat number to FirstStatName; another
    /// text put in that range would appear as a stat's name.
    /// </summary>
    public const int GainNotice = 28;
    public const int StatGain = 29;
    public const int FoundAt = 76;
    /// <summary>
    /// The battle widgets name 118, 119 and 152 in this same class, so check both sets before
    /// taking a number in between.
    /// </summary>
    public const int MagicPower = 133;
    public const int MagicCost = 134;
    public const int ShareOfMaxMp = 135;
    public const int CompanionReturns = 165;
    public const int PlaceUnknown = 178;
    public const int FirstCircle = 183;
    public const int SecondCircle = 184;
    public const int CompanionAway = 329;
    public const int NewGathering = 475;
    public const int MoreGoldenWeapons = 477;
    public const int CompanionGone = 491;
    public const int FameRose = 498;
    public const int FameFell = 499;
    public const int CompanionStronger = 515;
    public const int NewGame = 595;
    public const int OpenDiary = 596;
    public const int GameTitle = 598;
    public const int DiaryEmpty = 599;
    public const int NoAutosave = 600;
    public const int Continuing = 601;
    public const int StartingAnew = 602;
    public const int CompanionUnable = 604;
    public const int SignInQuestion = 651;
    public const int CloudName = 652;
    public const int NothingToUpload = 670;
    public const int BackupStored = 671;
    public const int NoBackup = 672;
    public const int BackupRestored = 673;
    public const int DownloadStillRunning = 674;
    public const int UploadStillRunning = 675;
    public const int CloudMenu = 676;
    public const int CloudUpload = 677;
    public const int CloudDownload = 678;
    public const int SignInFailed = 679;
    public const int UploadQuestion = 680;
    public const int DownloadQuestion = 681;
    public const int SaveFailed = 900;
    public const int SlotEmpty = 901;
    public const int SlotUnreadable = 902;
    public const int BackupFailed = 903;
    public const int LanguageNotFetched = 904;
}
