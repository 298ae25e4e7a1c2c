/*
 * Runs one chosen test helper in a process of its own, picked by the method name given as the
 * first argument. The checks stand one after another without an else, and when none matches the
 * program ends having done nothing.
 */
using Lanternfell.Tests;

// The test runner never comes here. Tests that need a process to kill start this assembly as a program.
if (args is [nameof(PreferenceStoreTests.WriteUntilKilled), var folder])
    PreferenceStoreTests.WriteUntilKilled(folder);
// The pattern asks for exactly one argument, so a name followed by anything more matches nothing
// here. Only the helper above takes a second one, its folder. Since nameof yields the bare method
// name without its class, each name has to be unique among these checks, or one argument would
// start two helpers.
if (args is [nameof(WindowTests.PlayTestCard)])
    WindowTests.PlayTestCard();
if (args is [nameof(OpeningTests.PlayOpening)])
    OpeningTests.PlayOpening();
if (args is [nameof(SightTests.ListSpotsWhereSheIsHidden)])
    SightTests.ListSpotsWhereSheIsHidden();
if (args is [nameof(SightTests.CompareKeptShadows)])
    SightTests.CompareKeptShadows();
if (args is [nameof(SightTests.ListWaysWithoutPlants)])
    SightTests.ListWaysWithoutPlants();
if (args is [nameof(SightTests.SayWhatHasHerShowThrough)])
    SightTests.SayWhatHasHerShowThrough();
if (args is [nameof(PaintingTests.ListFramesThatWaitedForAPicture)])
    PaintingTests.ListFramesThatWaitedForAPicture();
if (args is [nameof(PaintingTests.SayWhichWayUpACameraDraws)])
    PaintingTests.SayWhichWayUpACameraDraws();
if (args is [nameof(PaintingTests.SayWhatALivePictureShows)])
    PaintingTests.SayWhatALivePictureShows();
if (args is [nameof(FlashTests.SayWhatAFlashLetsThrough)])
    FlashTests.SayWhatAFlashLetsThrough();
if (args is [nameof(FlashTests.SayWhatACloseUpLetsThrough)])
    FlashTests.SayWhatACloseUpLetsThrough();
if (args is [nameof(FlashTests.SayHowTheDarkIsDrawn)])
    FlashTests.SayHowTheDarkIsDrawn();
if (args is [nameof(TreeCardTests.SayHowFarTreesAreDrawn)])
    TreeCardTests.SayHowFarTreesAreDrawn();
if (args is [nameof(LampTests.ListUnlitLamps)])
    LampTests.ListUnlitLamps();
if (args is [nameof(HousekeeperTests.SayWhetherALeftPlaceIsKept)])
    HousekeeperTests.SayWhetherALeftPlaceIsKept();
if (args is [nameof(PaintedGroundTests.SayHowPlainPaintLooks)])
    PaintedGroundTests.SayHowPlainPaintLooks();
if (args is [nameof(PlantCardTests.SayHowCardsAreDrawn)])
    PlantCardTests.SayHowCardsAreDrawn();
