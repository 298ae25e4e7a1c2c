/*
 * Tests what passing game time does to errands and to things that are away. An errand is a
 * comma-separated string whose fourth field is the time left; at 0 it moves from dispatchList to
 * gettingReservedList, and is handed over in a panel on the next arrival or when everyone is
 * called home. Things that are away are kept in regenList with the time they are due.
 */
namespace Lanternfell.Tests;

public sealed class GameTimeTests
{
    readonly TestGame game = new();

    DataSet Data => game.Data;

    [Fact]
    public void ErrandsCountDownAndATwinWaitsItsTurn()
    {
        Data.dispatchList = ["Beach,Zovo,tea,5,40,3,2", "Beach,Zovo,tea,6,40,3,2"];
        (Data.ticketTimes, Data.trainingPower) = (2, 0.98f);

        // With ticketTimes at 2, these 2 count as 4: the errands fall from 5 to 1 and from 6 to 2.
        // The next step finishes the first, while its twin stays at 2.
        Data.AddHistoryTime(2);
        Assert.Equal(["Beach,Zovo,tea,1,40,3,2", "Beach,Zovo,tea,2,40,3,2"], Data.dispatchList);
        Data.AddHistoryTime(1);

        Assert.Equal(["Beach,Zovo,tea,0,40,3,2"], Data.gettingReservedList);
        Assert.Equal(["Beach,Zovo,tea,2,40,3,2"], Data.dispatchList);
        Assert.Equal((0, 1f), (Data.ticketTimes, Data.trainingPower));
    }

    [Fact]
    public void FinishedErrandsAreHandedOverOnArrivalBeforeTheSceneFadesIn()
    {
        Data.gettingReservedList = ["Beach,Zovo,none,0,40,3,2"];

        game.GoTo(TestGame.Yard);
        Assert.True(Data.checkingGettingReserved && game.Shows("Zovo is back"));
        Assert.Equal(1.4f, game.WaitUntil(() => game.Ui.panelList.Count == 1), 0.05f);
        // The panel opens while skyPlan is still opaque and the errand has already left the list.
        // The scene fades in after the panel is closed.
        Assert.Equal((1, 0), (game.Ui.skyPlan!.Alpha, Data.gettingReservedList.Count));

        game.Ui.ClosePanel();
        game.WaitUntil(() => game.Ui.skyPlan.Alpha == 0);
        Assert.False(Data.checkingGettingReserved || game.Events.eventOperating || game.Field.holding);
    }

    [Fact]
    public void CallingEveryoneHomeAlsoDeliversWhatWasWaiting()
    {
        Data.dispatchList = ["Beach,Zovo,none,30,40,3,2"];
        Data.gettingReservedList = ["Beach,Zoz,none,0,40,1,2"];

        // The unfinished errand and the waiting one each get a panel, and both lists end empty.
        Data.ClearDispatchList();
        game.Wait(1.6f);

        Assert.Equal(["getItemPanel", "getItemPanel"], game.Ui.panelList.Select(panel => panel.Name));
        Assert.Empty(Data.dispatchList.Concat(Data.gettingReservedList));
        Assert.True(game.Events.changeSceneIfNoPanel);
    }

    [Fact]
    public void TimeSavedBringsAnErrandHomeAtOnce()
    {
        Data.dispatchList = ["Beach,Zovo,none,4,40,3,2", "Beach,Zoz,none,30,40,1,2"];

        // Saving 2 takes 4 off each errand, so the first drops to 0 and is handed over directly,
        // while the other goes from 30 to 26.
        Data.SaveTimeOnDispatch(2);

        Assert.Equal("getItemPanel", Assert.Single(game.Ui.panelList).Name);
        Assert.Equal(["Beach,Zoz,none,26,40,1,2"], Data.dispatchList);
        Assert.Empty(Data.gettingReservedList);
    }

    [Fact]
    public void APlaceKeepsTheShortestTimeOfEachItem()
    {
        // Tea drops from 30 to 20, and the later 25 is ignored because it is longer. Gold and
        // glasses leave no entry.
        foreach (
            var (id, time) in ((string, int)[])
                [("tea", 30), ("jam", 9), ("tea", 20), ("tea", 25), ("gold", 1), ("glasses", 1)]
        )
            Data.CheckDispatchItem("Beach", id, time);

        Assert.Equal(["Beach:tea+20,jam+9"], Data.dispatchAbleArea);
    }

    [Fact]
    public void AThingIsAwayUntilItIsDueAndIsNotTakenForAnother()
    {
        var (bush, other) = (
            game.World.MakeEmpty("bush", new(-1.234f, 0.5f, 9)),
            game.World.MakeEmpty("other", new(0.125f, 0.045f, 0))
        );
        Data.historyTime = 10;
        Data.AddRegenList(bush, 5);

        // The number after the plus is the due time, 10 + 5, not the delay. CheckRegenList answers
        // with it while the thing is away and with 0 once it is due, when the entry is gone too.
        Assert.Equal(["Yard12450+15"], Data.regenList);
        Assert.Equal((15, 0), (Data.CheckRegenList(bush), Data.CheckRegenList(other)));
        Data.AddHistoryTime(5);
        Assert.Equal(0, Data.CheckRegenList(bush));
        Assert.Empty(Data.regenList);
    }
}
