/*
 * Checks the screens for magic slots: the workbench, where a slot is built, and the view, which
 * only shows it. A slot isn't an object but one index into three parallel lists, for the medium,
 * the first circle and the second circle. Slot and Fill read and write those lists directly, while
 * Set goes through the workbench's own buttons. Most tests fill the lists, open a screen, press
 * buttons, and then compare the lists or the labels with what is expected.
 */
namespace Lanternfell.Tests;

public sealed class MagicSlotScreenTests
{
    /// <summary>
    /// Two of the circles share an element, fire, so one can replace the other in the same place.
    /// </summary>
    const string Owned = "mediaObj_0,m#innc2fire,m#innc3fire,m#innc4ice,m#innc4thunder";

    [Fact]
    public void ASlotIsBuiltAtTheWorkbenchAndSheIsFreeAfterwards()
    {
        var game = new Workshop(Owned);
        Assert.All(Lists(game), Assert.Empty);
        game.OpenWorkbench();
        // The lists were empty until now, so opening the workbench is what fills the first slot.
        Assert.Equal("mediaObj_1 m#innc1thunder none", Slot(game, 0));

        // Going back from the first slot wraps to the last, index 2, which has no medium yet.
        game.Press("button_previous");
        Assert.True(game.Shows(Texts.SlotNeedsMedium));
        Assert.Null(game.World.Find("magicObj"));
        Set(game, 0, "mediaObj_0");
        Set(game, 2, "m#innc4ice");
        Assert.Equal("mediaObj_0 none m#innc4ice", Slot(game, 2));
        Assert.Equal(game.Data.GetMagicSlotInfo(2, "mediaObj_0"), game.Reads("text_explain"));
        Assert.NotNull(game.World.Find("magicObj/iceEffect"));

        // Going on from the last slot wraps to the first, which is then cleared.
        game.Press("button_next", "button_clear");
        Assert.Equal("none none none", Slot(game, 0));
        // Two steps lead back to the last slot, whose medium has a preview, so closing has
        // something to remove from the world.
        game.Press("button_next", "button_next", "button_close");
        game.Autoplayer.Settle();
        Assert.Null(game.World.Find("magicObj"));
        Assert.True(game.Field.cm.cameraTracingMode);
    }

    [Theory]
    [InlineData(1, "m#innc3fire", "mediaObj_0 m#innc3fire m#innc4ice")]
    [InlineData(1, "m#innc4thunder", "mediaObj_0 m#innc4thunder m#innc4ice")]
    [InlineData(1, "m#innc4ice", null)]
    [InlineData(2, "m#innc3fire", null)]
    public void ACircleMayNotShareTheOtherCirclesElement(int part, string circle, string? result)
    {
        // Fire is in the first circle and ice in the second. A new circle is compared only with
        // the one that stays: fire may replace fire in part 1, but ice may not go there.
        const string Before = "mediaObj_0 m#innc2fire m#innc4ice";
        var game = new Workshop(Owned);
        Fill(game, Before);
        game.OpenWorkbench();
        Set(game, part, circle);

        Assert.Equal(result ?? Before, Slot(game, 0));
        // A refusal leaves its message on top, and an accepted circle returns to the workbench.
        Assert.Equal(result is null ? "infoPanel" : "magicCombinationPanel", game.TopPanel);
    }

    [Fact]
    public void EveryMediumHasAPreview()
    {
        var game = new Workshop();
        game.OpenWorkbench();
        foreach (var medium in game.Data.magicStats.Select(row => row.ID).Where(ItemString.IsMedium))
        {
            game.Data.mediaList[0] = medium;
            // Moving by zero slots draws the same slot again with the medium just written. After a
            // tick there must be exactly one child, so the preview of the medium before has to be
            // gone.
            game.Ui.nowPanel!.Need<magicCombinationPanel>().SetSlotPlus(0);
            game.Tick();
            Assert.Equal("magicObj", Assert.Single(game.World.Need("point_mas").Children).Name);
        }
    }

    [Fact]
    public void UntilTheLessonsAreOverTheButtonsOnlyFetchVuzez()
    {
        var game = new Workshop(without: [Switches.LessonsOver]);
        game.Data.switchList[Switches.FirstSlotBuilt] = true;
        Fill(game, "mediaObj_1 none none");
        game.OpenWorkbench();
        game.Press("button_clear");

        // The press starts an event instead of clearing, and the medium is still in the slot.
        Assert.Equal("EventFiles/event_62", game.Events.el?.eventName);
        Assert.Equal("mediaObj_1", game.Data.mediaList[0]);
        game.Autoplayer.PlayUntil(() => !game.Events.eventOperating, "he has spoken");
        game.Press("button_close");
        game.Autoplayer.Settle();
        Assert.True(game.Field.cm.cameraTracingMode);
    }

    [Fact]
    public void TheViewShowsTheSlotsAndCannotChangeThem()
    {
        var game = new Workshop(scene: TestGame.Yard);
        Fill(game, "mediaObj_0 m#innc2fire none");
        game.Autoplayer.ChooseFromFan("button_magic");
        Assert.Equal(game.Data.GetMagicSlotInfo(0, "mediaObj_0"), game.Reads("actText"));

        game.Press("button_part_2");
        game.WaitUntil(() => game.Shows(Texts.NothingSet));
        game.Press("button_part_1");
        Assert.Equal(game.Data.GetMagicExplain("m#innc2fire"), game.Reads("infoText"));
        Assert.Null(game.Ui.nowPanel!.Search("button_set"));
        // The second slot was filled with nothing but empty parts, so its text has to say so.
        game.Press("button_close", "button_1");
        Assert.Equal(game.Data.GetInfoText(Texts.NothingSet), game.Reads("actText"));
    }

    [Fact]
    public void TheViewSaysSoWhenNoSlotWasEverFilled()
    {
        var game = new Workshop(scene: TestGame.Yard);
        game.Autoplayer.ChooseFromFan("button_magic");

        game.WaitUntil(() => game.Shows(Texts.NoSlotFilled));
        Assert.Equal("", TestHost.TextOf(game.World.Need("magicPanel").Search("actText")!));
        Assert.All(Enumerable.Range(0, 3), slot => Assert.Null(game.World.Find($"button_{slot}/chosen")));
    }

    /// <summary>
    /// The order is medium, first circle, second circle, the same as the part numbers 0 to 2. Fill
    /// changes these lists in place.
    /// </summary>
    static List<string>[] Lists(Workshop game) =>
        [game.Data.mediaList, game.Data.magicBufCircle_0, game.Data.magicBufCircle_1];

    static string Slot(Workshop game, int slot) => string.Join(' ', Lists(game).Select(list => list[slot]));

    /// <summary>
    /// Takes three words, one for each list. The other two slots are set to empty, so that each
    /// list has the three entries the screens index into. With fewer words, Zip would stop early
    /// and leave a list as it was.
    /// </summary>
    static void Fill(Workshop game, string firstSlot)
    {
        foreach (var (list, id) in Lists(game).Zip(firstSlot.Split(' ')))
        {
            list.Clear();
            list.AddRange(id, DataSet.NoMagic, DataSet.NoMagic);
        }
    }

    static void Set(Workshop game, int part, string id)
    {
        game.Press($"button_part_{part}");
        game.Pick(id);
        game.Press("button_set");
    }
}
