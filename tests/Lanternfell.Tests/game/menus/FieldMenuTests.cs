/*
 * Exercises the field screen's menu: the fan of buttons, Escape, the map button, the guide box,
 * notices, training power, the mini map and regrowth signs. The tests act through clicks and keys
 * and then read the state of Menu, Ui, Events and Field. Several of them depend on eventOperating,
 * which holds the stage while the fan is out, and on waits that let an animation or a spell of
 * ignored input end before the next step.
 */
namespace Lanternfell.Tests;

public sealed class FieldMenuTests
{
    [Fact]
    public void TheOpenFanHoldsTheStageUntilItsLastButtonIsBack()
    {
        var game = new TestGame();
        // 3725.5 seconds read as 01:02:05; the check leaves out the last digit, as time goes on
        // while the fan opens.
        game.Data.playtime = 3725.5f;

        game.OpenFan();
        Assert.True(game.Events.eventOperating);
        Assert.Equal(
            [
                "button_home",
                "button_map",
                "button_status",
                "button_items",
                "button_making",
                "button_magic",
                "button_friends",
                "button_bestiary",
                "button_options",
            ],
            game.Menu.buttonRects.Select(button => button.Owner.Name)
        );
        Assert.All(game.Menu.buttonRects, button => Assert.True(game.CanClick(button.Owner)));
        Assert.True(game.Shows("01:02:0"));

        game.Click("mainButton");
        // The click only begins the closing. The stage stays held until the buttons have travelled
        // back to iniPos, so it must not be free yet.
        Assert.True(game.Events.eventOperating);
        game.WaitUntil(() => !game.Events.eventOperating);
        Assert.All(game.Menu.buttonRects, button => Assert.Equal(game.Menu.iniPos, button.Offset));
    }

    [Theory]
    [InlineData("button_home", "questionPanel")]
    [InlineData("button_status", "vudarPanel")]
    [InlineData("button_friends", "listPanel_hor_scroll")]
    [InlineData("button_bestiary", "listPanel_hor_scroll")]
    public void EscapeClosesAScreenAndThenTheFan(string button, string panel)
    {
        var game = new TestGame();
        game.OpenFan();
        game.Click(button);
        game.Wait(0.5f);
        Assert.Equal(panel, game.Ui.nowPanel?.Name);

        game.PressKey(Key.Escape);
        Assert.Empty(game.Ui.panelList);
        Assert.True(game.Menu.opened);

        // Input is ignored for a while after the first Escape, and a second one sent too early
        // would be lost.
        game.WaitUntil(() => !game.World.Input.Ignoring);
        game.PressKey(Key.Escape);
        game.WaitUntil(() => !game.Events.eventOperating);
    }

    /// <summary>
    /// The null case stands for the diary, which is opened directly instead of through a button of
    /// the fan.
    /// </summary>
    [Theory]
    [InlineData("button_items", "tab_plus")]
    [InlineData("button_options", "button_toTitle")]
    [InlineData(null, "button_slot_29")]
    public void EscapeDeclinesTheQuestionOfAScreenAndLeavesTheScreenOpen(string? button, string asker)
    {
        var game = new TestGame(switches: [Switches.DiaryTaught]);
        if (button is null)
            game.OpenDiary();
        else
        {
            game.OpenFan();
            game.Click(button);
        }
        // The screen is remembered before its question opens, so that the end can prove it is the
        // same object and not a panel opened anew.
        var screen = game.Ui.nowPanel;
        game.Click(asker);
        game.Wait(0.5f);
        Assert.Equal("questionPanel", game.Ui.nowPanel?.Name);

        game.PressKey(Key.Escape);
        game.Wait(3);
        Assert.Same(screen, Assert.Single(game.Ui.panelList));
    }

    [Fact]
    public void TheMapIsRefusedUntilItIsGivenAndThenPointedOutOnce()
    {
        var game = new TestGame();
        game.OpenFan();
        game.Click("button_map");
        Assert.True(game.Shows(Texts.NoMapYet));

        game = new TestGame(switches: [Switches.MapGiven]);
        game.OpenFan();
        game.Wait(1);
        // The main button is added to the fan's buttons, so the check also proves that she cannot
        // close the fan before using the map button.
        var usable = game.Menu.buttonRects.Select(box => box.Owner).Append(game.Menu.mainButton).Where(game.CanClick);
        Assert.Equal("button_map", Assert.Single(usable).Name);
        Assert.NotNull(game.World.Find("signObj_button_map"));
        Assert.True(game.Data.switchList[Switches.MapButtonPointedOut]);
    }

    [Fact]
    public void TheGuideBoxFitsItsHintAndFoldsAwayWithoutMovingHer()
    {
        var game = new TestGame();
        var (menu, start) = (game.Menu, game.Heroine.Position);
        // The IDs and the texts sit in two parallel lists, so both must grow by the same number of
        // entries in the same order.
        game.Data.storyTextList_idNum.AddRange([901, 902]);
        game.Data.storyTextList.AddRange(["Ride the chair up.", string.Concat(Enumerable.Repeat("soup and ", 12))]);

        menu.SetTalkBox("901");
        // A short hint makes the box as wide as its text plus 100, at a height of 180.
        Assert.Equal(new(menu.talkBoxText.Box.Width + 100, 180), menu.talkBox.Size);
        menu.SetTalkBox(902);
        // The second hint has 12 times 9, or 108, characters; it reaches the fixed width, and the
        // box grows in height to 250 instead.
        Assert.Equal((new Vector2(670, 200), new Vector2(650, 250)), (menu.talkBoxText.Box.Size, menu.talkBox.Size));

        game.Click("button_talkBox");
        game.Wait(0.5f);
        // Her position is compared as well, because the click on the box must not pass through to
        // the field as an order to walk.
        Assert.Equal((0, start), (menu.talkArea.Alpha, game.Heroine.Position));
    }

    /// <summary>
    /// The switches put the story at the given goal, and going through the gate must move it to the
    /// next number, as from 4 to 9 in the first case.
    /// </summary>
    [Theory]
    [InlineData("KingsLobby", new[] { 420, 400, 401, 402, 403 }, "to_Forest_Purto_1", 4, 9)]
    [InlineData("Forest_Purto_1", new[] { 420, 400, 401, 402, 403, 422 }, "to_Village_Purto", 9, 10)]
    public void TheGuideGivesANewGoalAsSoonAsSheReachesTheOldOne(
        string scene,
        int[] switches,
        string gate,
        int goal,
        int next
    )
    {
        var game = new TestGame(
            scene,
            switches,
            prepare: data =>
            {
                data.storyNum = goal;
                TestGame.ChooseJoystick(data);
            }
        );
        var before = game.World.SceneName;
        game.WaitUntil(() => game.Menu.talkBoxText.Text == game.Data.GetStoryText(goal));

        // The way is clear of foes and talk, which are not what this is about.
        foreach (var point in game.World.Active<EventLoader>().ToList())
            point.Owner.Destroy();
        game.HeadFor(gate, () => game.World.SceneName != before);
        // The scene's name changes before loading is over, so both flags must fall before the new
        // goal is read.
        game.WaitUntil(() => !game.Data.loading && !game.Data.checkLoading);
        game.WaitForField();

        Assert.Equal(next, game.Data.storyNum);
        Assert.Equal(game.Data.GetStoryText(next), game.Menu.talkBoxText.Text);
    }

    [Fact]
    public void ALongGuideMeetsNeitherThePlacesNameNorACardsHeader()
    {
        var game = new TestGame(prepare: data => data.storyNum = 5);
        game.WaitUntil(() => game.World.Find("mapNamePanel") is not null && game.Menu.GuideArea is not null);
        game.Wait(1);
        var name = game.World.Need("mapNamePanel").Child<Box>("Panel/mapNamePanel_sub/band").OnScreen;
        Assert.False(name.Overlaps(game.Menu.GuideArea!.Value), $"the name {name}, the guide {game.Menu.GuideArea}");

        // The place's name has to be gone before the card is made, so that the second comparison
        // concerns the card alone.
        game.WaitUntil(() => game.World.Find("mapNamePanel") is null);
        game.Ui.MakePanel("getItemPanel", Level.Menus, true).Need<GetItemPanel>().SetInfo("fruit_purto", 1);
        game.Wait(1);
        var header = game.World.Need("getItemPanel").Body().Child<Box>("found").OnScreen;
        Assert.False(
            header.Overlaps(game.Menu.GuideArea!.Value),
            $"the header {header}, the guide {game.Menu.GuideArea}"
        );
    }

    [Fact]
    public void ANoticeAtTheTopHangsBelowALongGuideRatherThanOverIt()
    {
        var game = new TestGame(prepare: data => data.storyNum = 5);
        game.WaitUntil(() => game.Menu.GuideArea is not null);
        game.OpenFan();

        game.Click("button_map");
        game.WaitUntil(() => game.Shows(Texts.NoMapYet));
        game.Wait(0.5f);

        var band = game.World.Active<InfoTextBar>().Single().Owner.Child<Box>("infoTextBar_sub/bar");
        // The upper corner of the band is taken to screen space, where Y grows upwards. The notice
        // hangs below the guide if its top is no higher than the guide's lower edge, give or take
        // one unit.
        var top = Vector2.Transform(band.Area.Max, band.ToScreen).Y;
        Assert.True(
            top <= game.Menu.GuideArea!.Value.Min.Y + 1,
            $"the notice reaches {top}, the guide {game.Menu.GuideArea}"
        );
    }

    [Fact]
    public void AScreensOwnNoticeStaysAtTheTopClearOfItsCardBehindWhichTheGuideIsHidden()
    {
        var game = new TestGame(prepare: data => data.storyNum = 5);
        game.WaitUntil(() => game.Menu.GuideArea is not null);

        var menu = new ItemMenu(game, "redPortion+2");
        game.WaitUntil(() => game.Shows(Texts.KindListed));

        // The notice and the item's name are both measured on screen, and here the notice may keep
        // its place at the top because the guide is hidden.
        var band = game.World.Active<InfoTextBar>().Single().Owner.Child<Box>("infoTextBar_sub/bar").OnScreen;
        var name = menu.Panel.nameText.Owner.Need<Box>().OnScreen;
        Assert.False(band.Overlaps(name), $"the notice {band}, the item's name {name}");
    }

    [Theory]
    [InlineData(0.999f, "99%", false)]
    [InlineData(1, "100%", true)]
    public void OnlyFullTrainingPowerRaisesItsBubble(float power, string percent, bool bubble)
    {
        var game = new TestGame(switches: [Switches.TrainingPowerShown]);
        game.Data.trainingPower = power;
        game.Menu.SetTrainingPercent(game.Data);
        // The menu is switched off and on again so that the bubble is judged as the menu comes
        // back.
        game.Menu.SetOff();
        game.Menu.SetOn();
        game.Wait(1.5f);

        Assert.Equal((percent, bubble), (game.TextOf("trainingPercent/Text"), game.Shows(Texts.ReadyToTrain)));
    }

    [Fact]
    public void TheMiniMapGoesRoundAndTracingOutlastsASceneChange()
    {
        var game = new TestGame();
        game.Click("button_miniMap");
        // The first click opens the full map, which holds the field and hides the rest of the
        // menu; the second undoes both.
        Assert.Equal((true, 0), (game.Field.holding, game.Menu.cg.Alpha));

        game.Wait(0.2f);
        game.Click("button_miniMap");
        Assert.Equal((false, 1), (game.Field.holding, game.Menu.cg.Alpha));

        game.GoTo("TopHill");
        game.Wait(3);
        game.Click("button_miniMap");
        // A place without a mini map refuses the click, and the refusal must not end the tracing,
        // which has to resume in the yard.
        Assert.True(game.Shows(Texts.NoMiniMapHere));
        Assert.False(game.Menu.miniMapOn);

        game.GoTo(TestGame.Yard);
        game.WaitUntil(() => game.Menu.miniMapOn);
        game.Wait(3);
        // Back in the yard one more click turns off both the mini map and its tracing mode.
        game.Click("button_miniMap");
        Assert.Equal((false, false), (game.Menu.miniMapOn, game.Data.miniMapTracingMode));
    }

    [Fact]
    public void AScriptThatInterruptsTheFullMapLeavesHerFree()
    {
        var game = new TestGame();
        game.Click("button_miniMap");
        // The script starts while the full map still holds the field and hides the menu, so its
        // end has to restore both.
        game.Events.StartEventDirectly("event_54");

        game.Autoplayer.PlayUntil(() => game.Autoplayer.IsFree, "she is free", atMost: 20);
        Assert.Equal(1, game.Menu.cg.Alpha);
    }

    /// <summary>
    /// Near signs are opaque, those far off vanish, and between them the alpha falls: 1 at a
    /// distance of 1.5, a half at 4 and 0 at 12.5.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1)]
    [InlineData(4, 0.5f)]
    [InlineData(12.5f, 0)]
    public void ARegrowthSignFadesWithDistance(float distance, float alpha)
    {
        var game = new TestGame();
        game.Ui.SetRegenSign(
            game.World.MakeEmpty("spot", game.Heroine.Position + new Vector3(distance, 0, 0)),
            0.4f,
            "none",
            true
        );
        game.Wait(1);
        var sign = game.World.Need("regenPanel_none");
        Assert.Equal(alpha, sign.Need<Group>().Alpha, 3);

        sign.Send(nameof(RegenPAnel.ShowRegenText));
        // The value 0.4 given above reads as 40%, and a sign that has faded out must not show its
        // text even when told to.
        Assert.Equal(alpha > 0, game.Shows("40%"));
    }
}
