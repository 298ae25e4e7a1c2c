/*
 * Checks writing, reading, clearing and refusing diary pages by clicking through the panels and
 * comparing the result with the stored record. The tests share one page, slot 29, which the list
 * shows as number 1, and most use the field game, whose switch says that the diary is already
 * taught. A record is a string of fields parted by bars, kept in the game's Preferences, so a
 * second game given the same Preferences can load it.
 */
namespace Lanternfell.Tests;

public sealed class DiaryTests
{
    const int FirstPage = 29;

    readonly TestGame game = new(switches: [Switches.DiaryTaught]);

    string Stored => game.Preferences.ReadSlot(FirstPage);
    /// <summary>
    /// Splits the record at its bars; it needs a page that has been written, since an empty record
    /// yields a single empty field.
    /// </summary>
    string StoredTitle => Stored.Split('|')[SaveRecord.TitleField];

    [Fact]
    public void APageWrittenInTheFieldIsReadFromTheTitleOfAnotherRun()
    {
        (game.Data.gold, game.Data.playtime) = (777, 3725);
        // A play time of 3725 seconds is 1 hour, 2 minutes and 5 seconds; the pattern below leaves
        // the last digit open because the clock runs on.
        AskForTitle();
        game.Type(", too");
        game.Click("button_ok");
        // The typed comma makes the title unacceptable, so nothing is stored and the title
        // question stays open.
        Assert.Equal(("", "questionPanel_write"), (Stored, game.Ui.nowPanel?.Name));

        game.Wait(0.5f);
        game.World.Need("InputField").Need<TextInput>().Text = "Soup day";
        game.Click("button_ok");
        game.Tick();
        Assert.Matches(@"(?s)^1\. Soup day\n.*01:02:0\d$", game.TextOf("button_slot_29/Text"));

        // Only the Preferences are handed over, so the 777 gold at the end must have come out of
        // the stored page.
        var later = new TestGame(Scenes.Title, platform: standard => standard with { Preferences = game.Preferences });
        later.Click("button_read");
        later.Click("button_slot_29");
        Assert.Null(later.World.Find("button_write"));
        later.Answer(0);
        later.WaitForScene(TestGame.Yard);
        Assert.Equal(777, later.Data.gold);
    }

    [Fact]
    public void TheDefaultTitleLosesItsSeparatorsAndAPageCanBeCleared()
    {
        // The chapter text serves as the default title, and this one is picked because it contains
        // separators that have to be dropped before storing.
        game.Data.nowChapterNum = Texts.TitleRefused;
        AskForTitle();
        game.Click("button_ok");
        Assert.StartsWith("A title can't hold commas colons", StoredTitle);

        game.Tick();
        game.Click("button_slot_29/button_clear");
        game.Answer(0);
        game.WaitUntil(() => Stored == "");
    }

    [Theory]
    [InlineData("", Texts.BlankPage, Texts.SlotEmpty)]
    [InlineData("a|b|c", Texts.DamagedPage, Texts.SlotUnreadable)]
    public void APageWithoutAGameIsNotLoaded(string record, int label, int refusal)
    {
        // The record is written before the diary opens, so the list is built from it. One case is
        // an empty record, the other has just three fields.
        game.Preferences.Write((Diary.Key(FirstPage), record));
        game.Data.SaveDiary(Diary.AutosaveSlot);
        game.OpenDiary();
        Assert.Null(game.World.Find("button_slot_1000"));
        game.Click("button_read");
        game.Tick();

        game.Click("button_slot_29");

        Assert.Equal("1. " + game.Data.GetInfoText(label), game.TextOf("button_slot_29/Text"));
        Assert.Null(game.World.Find("button_slot_1000/button_clear"));
        game.WaitUntil(() => game.Shows(refusal));
        Assert.Equal("diaryPanel", game.Ui.nowPanel?.Name);
    }

    [Fact]
    public void TheLessonsSignsLeaveTheQuestionAndTheTitleFieldToBeRead()
    {
        // This game lacks the DiaryTaught switch, so opening the diary starts the lesson with its
        // signs.
        var taught = new TestGame();
        taught.OpenDiary();
        taught.WaitUntil(() => taught.Ui.nowPanel?.Name == "tutoPanel");
        taught.Wait(0.5f);
        taught.Click("tutoPanel_sub/button_close");
        taught.WaitUntil(() => taught.World.Find("button_slot_29") is { } slot && taught.CanClick(slot));
        taught.Click("button_slot_29");
        taught.WaitUntil(() => taught.World.Find("button_question_1") is not null);
        taught.Wait(1);
        AssertClear(taught, "Text");
        taught.Answer(0);
        taught.WaitUntil(() => taught.Ui.nowPanel?.Name == "questionPanel_write");
        taught.Wait(1);
        AssertClear(taught, "InputField");
    }

    /// <summary>
    /// Compares screen rectangles, and demands exactly one sign so that the arrow measured is the
    /// one in question.
    /// </summary>
    static void AssertClear(TestGame game, string readable)
    {
        var text = game.Ui.nowPanel!.Body().Child<Box>(readable).OnScreen;
        var arrow = Assert.Single(game.Ui.signObjList).Child<Box>("arrow").OnScreen;
        Assert.False(arrow.Overlaps(text), $"the sign's arrow {arrow} lies over {readable} {text}");
    }

    void AskForTitle()
    {
        game.OpenDiary();
        game.Click("button_slot_29");
        game.Answer(0);
        game.Click("InputField");
    }
}
