/*
 * Exercises the world map: errands sent and called back, the lesson that teaches them, places
 * uncovered by the story, flights from the chair or the mount, and the map's own locking and
 * zooming. Most tests call Open, which builds a new game with the given switches and errands,
 * opens the map through the fan menu and leaves it as the current panel. The game is kept in a
 * field, so a second Open replaces it, and panels or places fetched earlier belong to the old one.
 */
namespace Lanternfell.Tests;

public sealed class WorldMapTests
{
    const string Hollow = "Forest_Purto_2";

    /// <summary>
    /// With these set the map opens without its lessons; the lesson test leaves them out except for
    /// MapGiven.
    /// </summary>
    static readonly int[] Taught =
    [
        Switches.MapGiven,
        Switches.MapButtonPointedOut,
        Switches.FirstMapClosed,
        Switches.ErrandsTaught,
        Switches.FlightTaught,
    ];

    /// <summary>
    /// Null until a test calls Open or makes a game itself. The test framework creates a new
    /// instance for each case, so no game is carried over.
    /// </summary>
    TestGame game = null!;

    /// <summary>
    /// An errand takes 80% of the regrowth, rounded down: 49 gives 39.2 and so 39, and 50 gives 40.
    /// The slower a find grows back, the fewer she gets.
    /// </summary>
    [Theory]
    [InlineData(49, 39, 3, 6)]
    [InlineData(50, 40, 2, 4)]
    [InlineData(175, 140, 1, 1)]
    public void AnErrandBringsItsFindsHome(int regrowth, int time, int least, int most)
    {
        Open(Hollow, Taught, regrowth);
        game.Click("button_dispatch");
        game.Click("button_Zovo");
        game.Click("button_fruit_purto");

        var errand = DispatchEntry.Parse(Assert.Single(game.Data.dispatchList));
        // Time left and whole time are equal at the start. The count varies, so it is taken from
        // the entry itself here and bounded on the next line.
        Assert.Equal(new(Hollow, "Zovo", "fruit_purto", time, time, errand.Count, 2), errand);
        Assert.InRange(errand.Count, least, most);
        Assert.Equal(new(-90, -90), game.World.Need("icon_Zovo").Need<Box>().Offset);

        game.Click("mainButtons/button_close");
        game.WaitUntil(() => game.Ui.nowPanel is null);
        game.Click("mainButton");
        // The clock moves by exactly the errand's length, and the finds are looked for after the
        // change of scene.
        game.Data.AddHistoryTime(time);
        game.GoTo("Beach");
        game.WaitUntil(() => game.Data.myItemList.Contains($"fruit_purto+{errand.Count}"));
    }

    [Fact]
    public void ACompanionWhoIsAwayIsNotOfferedButCanBeCalledBack()
    {
        Open(
            Hollow,
            [.. Taught, Switches.OpeningOver],
            errands: ["Beach,Zarav,shell,5,40,1,2", Hollow + ",Zovo,fruit_purto,10,40,3,2"]
        );
        game.Click("button_dispatch");
        // Open gives her Zovo and Rodoz as companions; Zovo is out at the Hollow, which leaves
        // Rodoz alone on the list.
        Assert.Equal(["button_Rodoz"], game.Ui.nowPanel!.Need<ListPanel_text>().buttonList.Select(row => row.Name));
        game.Click("listPanel_text_sub/button_close");

        // The card's first slot holds this place's own errand, although it stands second in the
        // list, so calling it back must leave the one at the Beach.
        game.Click("card/slot_0");
        Assert.True(game.Shows("80%"));
        game.Click("button_cancel");
        game.Click("button_ok");

        Assert.StartsWith("Beach,Zarav", Assert.Single(game.Data.dispatchList));
        Assert.Equal("mapPanel", game.Ui.nowPanel?.Name);
    }

    [Fact]
    public void TheLessonEndsWithAnErrandAndTheSummonCommand()
    {
        int[] vuzezIsInTheHall = [446, 410];
        Open("KingsLobby", [Switches.MapGiven, .. vuzezIsInTheHall]);
        // Gathers the loaders seen running event_49. As a set it counts distinct loaders, so the
        // check below proves that the explanation wasn't started by a second one.
        var explanations = new HashSet<EventLoader>();
        // A round waits 1.2 seconds, so 120 rounds are about 144 seconds; the last assertion
        // reports a lesson that didn't end by then.
        for (var second = 0; second < 120 && !game.Data.switchList[Switches.FirstMapClosed]; second++)
        {
            if (game.Events.el is { eventName: "EventFiles/event_49" } explanation)
                explanations.Add(explanation);
            // Clicks the sign only if there is exactly one. With none or several it clicks an open
            // spot near the top, which moves the talk along.
            game.Click(game.Ui.signObjList is [var sign] ? sign.Position.AsVector2() : new Vector2(960, 100));
            game.Wait(1.2f);
        }

        Assert.Single(explanations);
        Assert.StartsWith(Hollow + ",Zovo,fruit_purto", Assert.Single(game.Data.dispatchList));
        Assert.Equal(3, game.Stats.myActList.IndexOf("summon"));
        Assert.True(game.Data.switchList[Switches.FirstMapClosed]);
    }

    [Theory]
    [InlineData(Switches.OldLandFound, "button_AcientLand_2")]
    [InlineData(Switches.CatCaveFound, "button_Cave_Maze")]
    [InlineData(Switches.CatVillageFound, "button_Village_Cat")]
    public void TheStoryUncoversPlaces(int storySwitch, string button)
    {
        Open(TestGame.Yard, Taught);
        // Without the story's switch the button isn't there at all, rather than locked; the second
        // Open starts afresh with the switch set.
        Assert.Null(game.World.Find(button));
        Open(TestGame.Yard, [.. Taught, storySwitch]);
        Assert.NotNull(game.World.Find(button));
    }

    [Theory]
    [InlineData(0.5f, "questionPanel_YN")]
    [InlineData(2, "mapPanel")]
    public void FlightsAreOfferedOnlyBesideTheChair(float distance, string panel)
    {
        Open("TopHill", Taught);
        game.Heroine.Need<Player>().SetAgent(false);
        // She is moved while the map is already open, so the distance is judged when the place is
        // clicked. The limit lies between 0.5 and 2.
        game.Heroine.Position = game.World.Need("eventPoint_kingChair").Position + new Vector3(distance, 0, 0);
        game.Click("button_Valley_WhiteDragon_1");
        Assert.Equal(panel, game.Ui.nowPanel?.Name);
    }

    [Fact]
    public void NookFliesHerHomeOrWaitsOn()
    {
        game = new(switches: Taught);
        var point = game.World.Make("Event/_mount", new Vector3(2, 0, 0));
        point.Name = "nukeEvent";
        point.Need<EventLoader>().SetEventAndStartNow("event_10");
        game.Click("mainButtons/button_close");
        // The same loader is started again below, so its first run must be over.
        game.WaitUntil(() => !game.Events.eventOperating);

        point.Need<EventLoader>().StartEventDirectly();
        game.Wait(1);
        game.Ui.nowPanel!.Need<WorldMap>().SetPosition("KingsLobby");
        game.Click("button_ok");
        game.WaitForScene("KingsLobby");

        // She must not be left attached to anything after the flight, or she would move along with
        // it.
        Assert.Null(game.Heroine.Parent);
        AssertNear(game.World.Need("sitPoint").Position, game.Heroine.Position, 1);
    }

    [Fact]
    public void ReleasingOnePlaceLocksThoseBeforeItPointsAtItAndLeavesTheRest()
    {
        Open(TestGame.Yard, Taught);
        var map = game.Ui.nowPanel!.Need<WorldMap>();
        map.ReleaseOnlyOne("button_" + Hollow);

        // Three places stand for the three outcomes: one before the Hollow in the list is locked,
        // the Hollow itself gets a sign, and one after it stays as it was.
        Assert.False(game.World.Need("button_Beach").Need<Button>().Interactable);
        Assert.True(game.CanClick(game.World.Need("button_" + Hollow)));
        Assert.NotNull(game.World.Find("signObj_button_" + Hollow));
        Assert.True(game.World.Need("button_Lake_Purto").Need<Button>().Interactable);
    }

    [Fact]
    public void AZoomScalesThePanThatItsFirstStepTook()
    {
        Open(TestGame.Yard, Taught);
        var map = game.Ui.nowPanel!.Need<WorldMap>();
        map.mainImage.Offset = new(-960, 540);
        // Slider 0.5 is zoom 2 and slider 1 is zoom 3, so the pan set above is first divided by 2.
        foreach (var value in new[] { 0.5f, 1 })
        {
            map.slider.Value = value;
            map.SetScale();
        }
        // The first step took (-480, 270) as the unzoomed pan, and zoom 3 triples it.
        Assert.Equal(new Vector2(-1440, 810), map.mainImage.Offset);
    }

    /// <summary>
    /// Regrowth becomes the number after the plus in the Hollow's entry. Without errands the list
    /// starts empty, so a test can expect its own errand to be the single one.
    /// </summary>
    void Open(string scene, int[] switches, int regrowth = 20, List<string>? errands = null)
    {
        game = new(
            scene,
            [.. switches, Switches.PopUpTutorialSeen],
            prepare: data =>
            {
                data.underlingList = ["Zovo", "Rodoz"];
                data.dispatchAbleArea = [$"{Hollow}:fruit_purto+{regrowth}"];
                data.dispatchList = errands ?? [];
            }
        );
        game.OpenFan();
        game.Click("button_map");
        game.Wait(1);
    }
}
