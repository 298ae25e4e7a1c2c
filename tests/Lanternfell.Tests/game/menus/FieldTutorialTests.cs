/*
 * Plays two field lessons, the first pop-up and the homing spell, until the scene changes, and
 * checks that they hold her and then let go. Both end in a question that must be answered with its
 * first choice, which RefusesTheSecondAnswer tests before the autoplayer goes on.
 */
namespace Lanternfell.Tests;

public sealed class FieldTutorialTests
{
    [Fact]
    public void TheFirstPopUpHoldsHerUntilItsFirstAnswerIsGiven()
    {
        var game = new TestGame("WitchRoom", [Switches.SoulSystem]);
        game.WaitUntil(() => game.World.Find("eventPop_0") is not null);
        var tutorial = game.World.Need("eventPop_0").Need<TutoEventPop>();
        game.Autoplayer.PlayUntil(() => tutorial.step == 1, "the pop-up is signed", atMost: 10);
        Assert.True(game.Field.holding);
        Assert.False(game.CanClick(game.Menu.mainButton));

        RefusesTheSecondAnswer(game, () => tutorial.step == 3);
        game.Autoplayer.PlayUntil(() => game.World.SceneName == "KingsLobby", "the chair has gone up", atMost: 30);
        game.Autoplayer.Settle();
        Assert.Null(game.World.Need("eventPop_0").Get<TutoEventPop>());
        Assert.True(game.CanClick(game.Menu.mainButton));
    }

    [Fact]
    public void TheHomingLessonWaitsForDeliveriesAndThenLeadsHome()
    {
        var game = new TestGame(switches: [Switches.SoulSystem, Switches.PopUpTutorialSeen]);
        // A delivery still pending must keep the lesson from putting up signs; clearing the flag
        // lets it begin.
        game.Data.checkingGettingReserved = true;
        var tutorial = game.Menu.Owner.Add<TutoHomeMagic>();
        game.Wait(2);
        Assert.Empty(game.Ui.signObjList);
        game.Data.checkingGettingReserved = false;

        RefusesTheSecondAnswer(game, () => tutorial.step == 4);
        game.Autoplayer.PlayUntil(() => game.World.SceneName == "WitchRoom", "she is home", atMost: 30);
        game.Autoplayer.Settle();
        // Once the lesson is over nothing may force the menu back into view, so an alpha of 0 has
        // to last through the ticks.
        game.Menu.SetAlpha(0);
        game.Tick(2);
        Assert.Equal(0, game.Menu.cg.Alpha);
    }

    /// <summary>
    /// The panel is remembered before the wrong answer, and the same object must still be in front
    /// afterwards. The question is left open for the caller.
    /// </summary>
    static void RefusesTheSecondAnswer(TestGame game, Func<bool> asked)
    {
        game.Autoplayer.PlayUntil(asked, "the question is asked", atMost: 30);
        var question = game.Ui.nowPanel;
        game.Wait(1);
        game.Answer(1);
        Assert.Same(question, game.Ui.nowPanel);
    }
}
