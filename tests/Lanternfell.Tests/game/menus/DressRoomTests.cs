/*
 * Follows a dress change in the witch's room from stand to dais and back. OnShow lists the dresses
 * still on their stands in order of ID, so the one she wears is the one missing from it, and after
 * a change the old dress must be back in its place.
 */
namespace Lanternfell.Tests;

public sealed class DressRoomTests
{
    static string[] OnShow(TestGame game) =>
        [
            .. from stand in game.World.Active<ChangeDress>()
            where stand.Owner.Child("dress").Active
            orderby stand.dressID
            select stand.dressID,
        ];

    [Fact]
    public void SheChangesAtAStandAndIsTurnedOnTheDais()
    {
        var game = new TestGame(
            "WitchRoom",
            [Switches.PopUpTutorialSeen],
            prepare: data => data.myItemList = ["vozedoror_0+1", "vozedoror_1+1", "vozedoror_2+1"]
        );
        game.Wait(1.5f);
        Assert.Equal(["vozedoror_1", "vozedoror_2"], OnShow(game));

        game.Autoplayer.Touch("stand_2");
        game.Autoplayer.Click("button_ok");
        game.WaitUntil(() => game.Data.playerObjName == "vozedoror_2");
        game.Wait(2);
        Assert.Equal(["vozedoror_0", "vozedoror_1"], OnShow(game));
        Assert.Equal(2, game.Stats.effectByDress[Stat.Def]);
        Assert.False(game.CanClick(game.Menu.mainButton));

        game.Press(new(1900, 600));
        // The yaw is read after the press, so the 30 covers just the three held ticks, 10 a tick
        // on average.
        var yaw = game.Heroine.Yaw;
        game.Tick(3);
        Assert.Equal(yaw - 30, game.Heroine.Yaw, 0.1);
        game.Release();

        game.Autoplayer.Click("button_anyClose");
        game.Autoplayer.Settle();
        Assert.Null(game.World.Find("dressCamera"));
        Assert.DoesNotContain(game.World.Active<EventPop>(), pop => pop.opened);
        game.Autoplayer.Touch("stand_0");
        Assert.True(game.Shows("Queen's Everyday"));
    }
}
