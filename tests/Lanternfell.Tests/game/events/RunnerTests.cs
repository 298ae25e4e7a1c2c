/*
 * Checks the runner that reads event scripts: its commands and labels, and how it waits, nests,
 * changes scene and ends the game. A script is a row of lines parted by bars, each a command with
 * fields parted by colons. Switches 450, 451 and 452 serve as tracers, which Marks reports as 0, 1
 * and 2, so the marks tell which lines ran. The runner's own state is read through eventOperating
 * and nowEventPoint.
 */
namespace Lanternfell.Tests;

public sealed class RunnerTests
{
    /// <summary>
    /// Switch takes a list to set, a list to clear and then a label. In the first row 450 to 452
    /// are set, then 451 and 452 are cleared, leaving mark 0. A jump goes to the first line with
    /// its label. Jump:2 lands two lines on, as the fourth row shows, unless some line is labelled
    /// 2, as in the fifth.
    /// </summary>
    [Theory]
    [InlineData("Switch:450,451,452:451 | Switch::452 | EndEvent:End", 0)]
    [InlineData("// a note |  | Jump:x | Switch:450: | Switch:451::x | Switch:452::x | EndEvent:End", 1, 2)]
    [InlineData("Jump:next | Switch:450: | EndEvent:End", 0)]
    [InlineData("Jump:2 | Switch:450: | Switch:451: | EndEvent:End", 1)]
    [InlineData("Jump:2 | Switch:450: | Switch:451: | Switch:452::2 | EndEvent:End", 2)]
    [InlineData("SwitchJump:12:next:off | Switch:450: | Switch:451::off | EndEvent:End", 1)]
    [InlineData("Switch:12: | SwitchJump:12:on:next | Switch:450: | Switch:451::on | EndEvent:End", 1)]
    [InlineData(
        "ItemCheck:tea:3:next:no | Switch:450: | ItemCheck:tea:2:next:end:no | Switch:451: | EndEvent:End:end",
        1
    )]
    [InlineData(
        "ItemCheck:gold:100:next:end | Switch:450: | ItemCheck:gold:101:next:end | Switch:451: | EndEvent:End:end",
        0
    )]
    [InlineData("ObjectJump:box:next:end | Switch:450: | ObjectJump:lid:next:end | Switch:451: | EndEvent:End:end", 0)]
    [InlineData("DistanceJump:1:next:end | Switch:450: | DistanceJump:0:next:end | Switch:451: | EndEvent:End:end", 0)]
    [InlineData(
        "AnimationCheck:npc_1:idle:next:end | Switch:450: | AnimationCheck:npc_1:run:next:end | Switch:451: | EndEvent:End:end",
        0
    )]
    public void LinesThatFinishAtOnceRunInOneCall(string script, params int[] marks)
    {
        // Two entries of tea+2 satisfy a check for 2 but not for 3, so the amounts are not added
        // together. Gold of 100 passes a check for 100 and fails one for 101.
        var game = new ScriptGame(
            script,
            prepare: data => (data.gold, data.myItemList) = (100, ["tea+2", "tea+2"])
        ).Start();

        // Nothing is ticked between Start and these checks, so the whole script must have run
        // inside that one call.
        Assert.Equal(marks, game.Marks);
        Assert.False(game.Events.eventOperating);
        Assert.Null(game.Events.nowEventPoint);
    }

    /// <summary>
    /// Commands are matched by case, hence the first row. In the last, a line jumps to its own
    /// label; the runtime raises InsufficientExecutionStack before the stack really overflows, so
    /// the failure can still be logged like the others.
    /// </summary>
    [Theory]
    [InlineData("wait:1", "Unknown command")]
    [InlineData("Switch:5", "lacks field 2")]
    [InlineData("Jump:nowhere", "nowhere")]
    [InlineData("HideObject:nobody", "no active object")]
    [InlineData("Jump:again:again", "InsufficientExecutionStack")]
    public void ABadLineHoldsTheScriptAndIsLoggedWithItsPlace(string line, string problem)
    {
        var game = new ScriptGame($"// note | Wait:0 | {line} | Switch:450: | EndEvent:End").Start();
        game.Log.Expect(problem);
        game.Wait(0.5f);

        Assert.Empty(game.Marks);
        Assert.True(game.Events.eventOperating);
        // The note counts as a line, which makes the bad one number 3. A single entry after half a
        // second of ticks shows that a held line is not logged again each frame.
        Assert.Single(game.Log.Entries, entry => entry.Contains($"event_1.txt:3 \"{line}\""));
    }

    [Fact]
    public void WaitingTakesItsTimeAndOnlyJumpsPassGameTime()
    {
        var game = new ScriptGame("Wait:0.5 | Jump:a | Jump:b:a | Switch:::b | Switch:: | EndEvent:DestroyEnd").Start();
        // Start returns while the Wait still holds the script, so this time is read before either
        // jump. The two jumps then add 1 each; the wait and the switches add nothing.
        var (point, before) = (game.Events.nowEventPoint, game.Data.historyTime);

        Assert.InRange(game.WaitUntil(() => !game.Events.eventOperating), 0.5f, 0.55f);
        Assert.Equal(before + 2, game.Data.historyTime);
        Assert.True(point.Exists());
        game.Wait(0.1f);
        Assert.False(point.Exists());
    }

    [Fact]
    public void AnInnerScriptHandsBackToTheOuterOne()
    {
        var game = new ScriptGame(
            "MakePanel:battleQuestion | Switch:451: | EndEvent:End",
            files: ScriptGame.ScriptFile(2, "Switch:450: | EndEvent:End")
        ).Start();
        // The outer script is held by its panel. Storing its point in nextEventObj is what lets
        // the runner return to it when event_2 ends; without a further DoNextEvent it stays on the
        // same line.
        var outer = game.Events.nextEventObj = game.Events.nowEventPoint;

        game.Events.StartEventDirectly("event_2");
        game.Wait(0.2f);
        Assert.Equal((true, outer), (game.Events.eventOperating, game.Events.nowEventPoint));
        Assert.Equal([0], game.Marks);

        game.Events.DoNextEvent();
        Assert.Equal([0, 1], game.Marks);
    }

    [Fact]
    public void TheChangeSceneTagIsTakenOnceNoPanelIsOpen()
    {
        var game = new ScriptGame("InfoWindow:920 | MakePanel:battleQuestion | Switch:450::changeScene | EndEvent:End");
        // With no script started and no panel open, the flag is simply used up by the next tick.
        game.Events.changeSceneIfNoPanel = true;
        game.Tick();
        Assert.False(game.Events.changeSceneIfNoPanel);

        // Now the info window is open, so the flag has to wait. Closing the window lets the script
        // go to the line tagged changeScene, past the MakePanel line that would hold it.
        game.Start().Events.changeSceneIfNoPanel = true;
        game.Wait(1);
        Assert.Empty(game.Marks);
        game.Click("button_ok");
        Assert.Equal([0], game.Finish().Marks);
    }

    [Theory]
    [InlineData("ChangeScene:Yard::")]
    [InlineData("SetNextScene:Yard | ChangeScene:Nowhere:x:nextScene")]
    public void ChangingSceneEndsTheScriptAndRecountsTheLiftsFloors(string leave)
    {
        // The script sets 33 and 49 after the first list of floors was made, so the two extra
        // floors show that the list is built anew on arrival. In the second row the nextScene
        // field makes the stored Yard win over Nowhere.
        var game = new ScriptGame($"Switch:33,49: | SetIniStartPos:startPoint:90 | {leave}");
        Assert.Equal(["WitchRoom", "KingsLobby"], game.Events.rooms);

        Assert.False(game.Start().Events.eventOperating);
        game.WaitForScene(TestGame.Yard);

        Assert.Equal(90, game.Heroine.Yaw, 1f);
        Assert.Equal(["TrainingRoom", "WitchRoom", "KingsLobby", "TopHillFly"], game.Events.rooms);
        // These numbers run parallel to rooms, so both lists must keep the same order.
        Assert.Equal([3, 2, 1, 67], game.Events.roomTextNums);
    }

    [Fact]
    public void TheGameOverQuestionIsAskedOnceAndComesBackUntilThereIsAWayOn()
    {
        var game = new ScriptGame("NoSoulPower | GameOver").Start();
        // The script has already asked, and a second call must not stack another panel.
        game.Events.GameOver();
        Assert.Single(game.Ui.panelList);
        Assert.False(game.Battle.noSoulPower);

        // The third answer loads the autosave. There is none, so a notice appears and the question
        // returns; otherwise she would be left with no choice.
        game.Answer(2);
        game.Wait(1);
        Assert.True(game.Shows(Texts.SlotEmpty));
        Assert.Equal("questionPanel", Assert.Single(game.Ui.panelList).Name);

        game.Answer(0);
        game.Wait(2.2f);
        Assert.True(game.Events.colorPlan!.Alpha > 0.9f);
        game.WaitUntil(() => game.World.SceneName == Scenes.Data);
    }

    [Fact]
    public void AfterAGameOverTheAutosaveIsLoaded()
    {
        var game = new ScriptGame("Switch:450: | GameOver");
        // Saved before the script sets 450, so the mark vanishing again proves that the saved
        // state was really loaded.
        game.Data.SaveDiary(Diary.AutosaveSlot);

        game.Start().Answer(2);
        game.WaitUntil(() => game.Marks.Length == 0 && !game.Events.eventOperating);

        Assert.False(game.Events.gameOver);
    }
}
