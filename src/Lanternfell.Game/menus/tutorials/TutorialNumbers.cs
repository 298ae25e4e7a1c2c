/*
 * Names the numbers that lessons use for switches and messages. The Switches are indexes into
 * dataSet.switchList, and the Texts are numbers by which a message is looked up. Changing a value
 * makes a lesson set another switch or ask for another text.
 */
namespace Lanternfell.Game;

public static partial class Switches
{
    /// <summary>
    /// Set to true by Tuto_Training when the first card comes up.
    /// </summary>
    public const int FirstTrainingBegun = 6;
    public const int SecondTrainingBegun = 115;
}

public static partial class Texts
{
    /// <summary>
    /// Goes through GetInfoText into a window, while LessonFirstPage goes to the text bar as a
    /// number.
    /// </summary>
    public const int LessonDiaryInUse = 240;
    public const int LessonFirstPage = 241;
    public const int LessonHoming = 251;
    public const int LessonChooseRecipe = 252;
    public const int LessonMake = 253;
    public const int LessonMedium = 254;
    public const int LessonChooseMedium = 255;
    public const int LessonCircles = 256;
    public const int LessonElements = 257;
    public const int LessonSecondCircle = 258;
    public const int LessonChooseCircle = 259;
    public const int LessonTurns = 262;
    public const int LessonSkyAttack = 263;
    public const int LessonPlainBlow = 270;
    public const int LessonNails = 271;
    public const int LessonStrikeNow = 273;
    public const int LessonEnemyBar = 274;
    public const int LessonDefence = 275;
    public const int LessonSoulGauge = 276;
    public const int LessonSoulCharging = 277;
    public const int LessonAnotherNail = 278;
    public const int LessonGoldPower = 279;
    public const int LessonFightOn = 280;
    public const int LessonSummon = 282;
    public const int LessonFlyers = 284;
    public const int LessonReachingFlyers = 285;
    public const int LessonFlight = 321;
}
