/*
 * Covers the commands that talk, ask or open windows, and checks which of them hold the script
 * until the player reacts. ReadUntil carries a conversation forward until its condition holds, and
 * Answer picks a choice by its index from 0. A Switch:450 placed behind the command under test
 * adds 0 to Marks, so an empty list means that the script is still held or never came that way.
 */
namespace Lanternfell.Tests;

public sealed class DialogueCommandTests
{
    const string Talk = "CharacterTalk:Vuzez::714";

    [Fact]
    public void TalkLinesInARowShareOneWindow()
    {
        var game = new ScriptGame(
            $"{Talk} | {Talk} | Switch:450: | Narration:::714:0.2,0.5,0:0 | EndEvent:End"
        ).Start();
        // The window is kept now because nowTalkPanel becomes null once the talk is over; the
        // check at step 1, the second line, needs the same instance.
        var (window, point) = (game.Ui.nowTalkPanel, game.Events.el!);

        game.ReadUntil(() => point.eventStep == 1);
        Assert.Same(window, game.Ui.nowTalkPanel);
        game.ReadUntil(() => game.Marks.Length > 0);
        // The mark lies behind both talk lines, so by then their window has closed and the
        // narration has taken over.
        Assert.Null(game.Ui.nowTalkPanel);
        Assert.True(game.Ui.narrationPanel.Exists());
        game.ReadUntil(() => !game.Events.eventOperating);
    }

    [Fact]
    public void OnlyTalkThatWasSeenBeforeCanBeSkipped()
    {
        var game = new ScriptGame(
            $"{Talk} | {Talk} | {Talk} | EndEvent:Reset",
            "p: { extends: Event/_area, params: { script: 1 }, at: [0, 0, 9] }"
        );
        // Script numbers are stored between commas, so the 12 recorded here does not pass for
        // script 1 and no skip button appears in the first round.
        game.Preferences.Values[PreferenceKeys.EventNum] = ",12,";
        game.PutHeroineAt(0, 9);
        Assert.Null(game.World.Find("Button_skip"));
        game.ReadUntil(() => !game.Events.eventOperating);

        // The point ended with Reset, so she has to leave its area and come back to start it
        // again.
        game.PutHeroineAt(0, 0);
        game.PutHeroineAt(0, 9);
        game.Click("Button_skip");
        game.Finish();
        // Only one ,1, was added although the script ran twice.
        Assert.Equal(",12,,1,", game.Preferences.Values[PreferenceKeys.EventNum]);
    }

    [Fact]
    public void BubblesIconsSignsAndPanelsDontHoldTheScript()
    {
        var game = new ScriptGame(
            "MiniTalk:npc_1::714 | MiniTalk:nobody::714 | EmotionBox:npc_1~3:Heart | SignObj:box | MakePanel:tutoPanel,920,x"
                + " | SignObj:ui_button_close,1 | InfoMessage:626,#power,infoTextNum635:2:top:NextByTime | EndEvent:End"
        ).Start();

        Assert.False(game.Events.eventOperating);
        // Two bubbles were asked for, but nobody matches no object, so one is open.
        Assert.Single(game.World.Active<MiniTalkBox>());
        Assert.Equal((3, 2), (game.World.Active<EmotionBox>().Count, game.Ui.signObjList.Count));
        Assert.Equal("tutoPanel", game.Ui.nowPanel!.Name);
        game.WaitUntil(() => game.Shows("+" + game.Data.GetInfoText(Texts.North)));
    }

    /// <summary>
    /// A null button stands for a touch anywhere, made here at the middle of the screen.
    /// </summary>
    [Theory]
    [InlineData("InfoWindow:920", "button_ok")]
    [InlineData("InfoWindow:tuto_920", "button_ok")]
    [InlineData("InfoMessage:230:1:mid:NextByTouch", null)]
    public void WindowsAndBarsWaitForThePlayer(string line, string? button)
    {
        var game = new ScriptGame($"{line} | Switch:450: | Wait:9").Start();
        game.Wait(3);
        Assert.Empty(game.Marks);

        if (button is null)
            game.Click(Input.ScreenSize / 2);
        else
            game.Click(button);
        game.Wait(1);
        Assert.Equal([0], game.Marks);
        Assert.Empty(game.Ui.panelList);
    }

    /// <summary>
    /// Answers come either as text numbers with tags or as named lists. The list of AcientLand_2
    /// grows from 4 to 5 once 175 to 177 are on, which moves the tags: index 1 gives land3 in the
    /// short list and index 2 gives land4 in the long one.
    /// </summary>
    [Theory]
    [InlineData("Stage", "317,318::a,b", 2, 1, "b")]
    [InlineData("WitchRoom", "roomAnswers::roomTags", 2, 0, "KingsLobby")]
    [InlineData("WitchRoom", "roomAnswers::roomTags", 2, 1, "Reset")]
    [InlineData("AcientLand_2", "shipAnswers::shipTags", 4, 1, "land3")]
    [InlineData("AcientLand_2", "shipAnswers::shipTags", 5, 2, "land4", 175, 176, 177)]
    public void AnAnswerJumpsToItsTag(
        string scene,
        string answers,
        int count,
        int chosen,
        string tag,
        params int[] switches
    )
    {
        // The first EndEvent catches a script that does not jump, so the mark can only be reached
        // through the chosen tag.
        var game = new ScriptGame(
            $"QuestionWindow_multi:122:{answers} | EndEvent:End | Switch:450::{tag} | EndEvent:End",
            switches: switches,
            scene: scene
        );
        var question = game.Start().Ui.nowPanel!.Need<QuestionPanel>();

        game.Answer(chosen);

        Assert.Equal(count, question.buttonList.Count);
        Assert.Equal([0], game.Finish().Marks);
    }

    [Fact]
    public void TheWarpListLearnsThisPlaceAndTheBrokenCastle()
    {
        var game = new ScriptGame(
            "ShowWarpList | Switch:450::reset | EndEvent:Reset",
            switches: [194],
            prepare: data => data.warpList = ["Castle_Entrance", "Beach"]
        );

        game.Start().WaitUntil(() => game.Shows(Texts.NewWarpPlace));
        // With 194 on, Castle_Entrance gives way to its broken form at the end of the list, and
        // the present stage is added after Beach.
        Assert.Equal(["Beach", ScriptGame.Stage, "Castle_Entrance_break"], game.Data.warpList);
        game.Answer(2);
        Assert.Equal([0], game.Finish().Marks);
    }
}
