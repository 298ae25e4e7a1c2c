/*
 * Names the switches and texts that the world map works with. The errand switches form a chain:
 * CheckTuto compares neighbouring numbers to find the step that is due, while the text numbers are
 * looked up for bars, questions and reports.
 */
namespace Lanternfell.Game;

public static partial class Switches
{
    public const int FirstMapClosed = 11;

    // The steps of the errand tutorial.
    public const int ErrandsExplained = 41;
    /// <summary>
    /// IsDue looks at step - 1, so 41 to 47 must stay consecutive and in lesson order. This step,
    /// 42, is due while 41 is on and 42 is off.
    /// </summary>
    public const int ErrandPlaceChosen = 42;
    public const int ErrandButtonPointedOut = 43;
    public const int ErrandCompanionPointedOut = 44;
    public const int ErrandItemPointedOut = 45;
    public const int FirstErrandSent = 46;
    public const int ErrandsTaught = 47;

    /// <summary>
    /// Once this is on, CheckTuto returns at once, so neither the flight lesson nor the errand
    /// steps run from there again.
    /// </summary>
    public const int FlightTaught = 69;

    // What the map keeps to itself until the story gets there.
    public const int OldLandFound = 160;
    public const int CatCaveFound = 343;
    public const int CatVillageFound = 344;
    public const int HousesOpen = 383;
}

public static partial class Texts
{
    /// <summary>
    /// ShowDispatch alternates between this hint and the next, beginning with ErrandHintA.
    /// </summary>
    public const int ErrandHintB = 100;
    public const int ErrandHintA = 101;
    public const int ErrandReport = 102;
    public const int CardShown = 106;
    public const int CardHidden = 107;
    public const int WhoGoes = 108;
    public const int WhatToGather = 109;
    public const int NobodyFree = 110;
    public const int ErrandBegun = 111;
    public const int EmptyErrandSlot = 164;

    /// <summary>An errand's speed is added to this for the word that describes it.</summary>
    public const int ErrandPace = 166;
    public const int ChooseErrandPlace = 236;
    public const int ErrandCardLesson = 237;
    public const int ChooseErrandCompanion = 238;
    public const int ChooseErrandItem = 239;
    public const int FlightQuestion = 322;
    public const int ChooseFlight = 423;
    public const int SheIsHere = 424;
    public const int CurrentPlace = 474;
    public const int PlaceCrowded = 476;
    public const int VisitedPlaces = 478;
    public const int ErrandPlaceLegend = 479;
    public const int RunningErrandLegend = 480;
    public const int Recall = 580;
    public const int RecallQuestion = 581;
    public const int Recalled = 582;
    public const int HowToFly = 625;
}
