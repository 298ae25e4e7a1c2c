/*
 * Numbers the texts of the training screens, some of them the first of a run.
 */
namespace Lanternfell.Game;

public static partial class Texts
{
    /// <summary>"Title:description" of the first of the six trainings.</summary>
    public const int FirstTraining = 13;
    public const int GainsHeading = 20;
    public const int BonusGain = 30;
    /// <summary>
    /// The training's number, counted from 0, is added to this: the third training reads text 33.
    /// </summary>
    public const int FirstTrainingLevelName = 31;
    public const int TooTiredToTrain = 294;
    public const int TrainingLevelRose = 346;
    public const int NewAttackLearned = 347;
    public const int NewNailLearned = 348;
    public const int LevelNumber = 349;
    public const int BeginTraining = 359;
    public const int LevelProgress = 370;
    public const int TrainingPowerLine = 378;
    public const int WearOutfit = 470;
    public const int OutfitChanged = 471;
}
