/*
 * Holds the story switches and text numbers that the companion card and the status screen look up.
 * The switches index DataSet.switchList, and the texts are fetched by number when a panel is
 * filled.
 */
namespace Lanternfell.Game;

public static partial class Switches
{
    public const int ExceedroxCalmed = 234;
    public const int SierraCalmed = 270;
    public const int GaiaGenesisCalmed = 313;
    /// <summary>
    /// While this is on, Zarav cannot be summoned during one particular event.
    /// </summary>
    public const int ZaravHoldsTheSluice = 325;
}

public static partial class Texts
{
    public const int SummonButton = 124;
    public const int SummonCostTitle = 126;
    public const int SummonCost = 127;
    public const int BattlePowerInfo = 161;
    public const int SoulChargeInfo = 174;
    public const int FieldValues = 175;
    public const int BattleValues = 176;
    public const int BlowResistance = 181;
    public const int MagicResistance = 182;
    public const int CompanionOnErrand = 415;
    public const int AwayNote = 416;
    public const int FieldValuesInfo = 432;
    public const int OutfitLine = 433;
    public const int NoPendantWorn = 437;
    public const int NoNailWorn = 488;
    public const int ZaravStaysBehind = 492;
    public const int Fame = 584;
    /// <summary>
    /// VudarPanel picks among these five by fame, unless the elders' title takes precedence.
    /// </summary>
    public const int PlainTitle = 586;
    public const int SelfishTitle = 587;
    public const int GoldQueenTitle = 588;
    public const int KindTitle = 589;
    public const int BrightTitle = 590;
    public const int EldersTitle = 591;
    public const int CompanionAlreadyHere = 632;
    /// <summary>
    /// The four from here on tell how long an enemy still needs to return, longest first.
    /// </summary>
    public const int BackInALongWhile = 644;
    public const int BackInAWhile = 645;
    public const int BackSoon = 646;
    public const int BackAnyMoment = 647;
    public const int AttackInfo = 669;
}
