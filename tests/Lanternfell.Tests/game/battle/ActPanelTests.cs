/*
 * Tests the battle's command menus: their icons and texts, the fan of buttons, sub menus,
 * explanations, refusals and blocked buttons. Most tests start a TestBattle, wait for the menu
 * that is open, act on it by pointer, key or Choose, and then look at the panel or wait for the
 * next menu. Those that need other commands, magic or locks set them in prepare, before the battle
 * begins.
 */
namespace Lanternfell.Tests;

public sealed class ActPanelTests
{
    /// <summary>
    /// The command words, each of which must have a picture "UI/icon_" plus the word and a text.
    /// The fan test takes its commands from the front of this list.
    /// </summary>
    static readonly string[] Words =
    [
        .. "attack nail magic summon item defence normalAttack doubleAttack speedAttack verticalAttack".Split(' '),
        .. "skyAttack goldAttack nukeCollabo gatherPower recoverMP_1 recoverMP_2 nail_1 nail_2 nail_3 nail_4".Split(
            ' '
        ),
        .. "nail_5 nail_6 goldenSpear goldenSword goldenShield goldenEye goldMagic normalMagic fireCircle7".Split(' '),
        .. "iceCircle5 akar zozHealHP zozHealMP vazavivHeal vazavivFire_gather vazavivFire_shoot".Split(' '),
    ];

    [Fact]
    public void EveryCommandHasAnIconAndAName()
    {
        var game = new TestGame();

        Assert.All(Words, word => Assert.NotNull(TestHost.Content.TryLoad<Picture>("UI/icon_" + word)));
        Assert.All(Words, word => Assert.NotEqual("", game.Data.GetKillNameAndExplain(word)));
    }

    /// <summary>
    /// The fan is centred on straight up, 90 degrees, so its first angle is 90 - 15 * (count - 1):
    /// 60 for three buttons, -30 for nine. The centre is raised less as buttons are added, and not
    /// at all for seven or nine.
    /// </summary>
    [Theory]
    [InlineData(1, 90, 120)]
    [InlineData(3, 60, 80)]
    [InlineData(7, 0, 0)]
    [InlineData(9, -30, 0)]
    public void TheButtonsFanOut30DegreesApartWithTheLastCommandFirst(int count, float first, float raised)
    {
        var game = new TestBattle(prepare: point => point.stats.myActList = [.. Words.Take(count)]);
        var menu = game.WaitForMenu();

        Assert.Equal(raised, menu.center.Offset.Y);
        Assert.Equal(
            Words.Take(count).Reverse().Select(word => "button_" + word),
            menu.buttonList.Select(b => b.Owner.Name)
        );
        foreach (var (i, button) in menu.buttonList.Index())
        {
            var way = button.Centre - menu.center.Centre;
            // Compares by the angle between them, since Atan2 gives -180 to 180 while the ninth
            // button is expected at 210.
            Assert.Equal(
                0,
                Space.AngleBetween(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)), first + 30 * i),
                0.1f
            );
        }
    }

    [Fact]
    public void EscapeAndTheBackButtonLeaveASubMenuButNeverTheMainMenu()
    {
        var game = new TestBattle();
        var main = game.WaitForMenu();
        Action[] ways = [() => game.PressKey(Key.Escape), () => game.Click("nailPanel/actPanel_sub/button_close")];
        foreach (var leave in ways)
        {
            // Escape in the main menu must do nothing; choosing "nail" right after it shows that
            // the menu is still usable.
            game.PressKey(Key.Escape);
            game.Choose("nail");
            Assert.Equal("nailPanel", game.WaitForMenu().Owner.Name);
            leave();
            Assert.Equal(main, game.WaitForMenu());
        }

        // Coming back must also leave the main menu's buttons fully visible.
        Assert.All(main.buttonList_origin, button => Assert.Equal(1, button.Owner.Need<Group>().Alpha));
    }

    [Fact]
    public void DrawingAButtonUpwardExplainsItUntilItIsLetGo()
    {
        var game = new TestBattle();
        var menu = game.WaitForMenu();
        var (button, rest) = (menu.buttonList[0], menu.buttonList[0].Centre);

        game.Press(rest);
        // A pull of 19 is too short to explain anything. At 150 the text appears, but the button
        // itself follows by only 35.
        game.MovePointer(rest + new Vector2(0, 19));
        Assert.Equal(0, menu.actInfoCg.Alpha);
        game.MovePointer(rest + new Vector2(0, 150));
        game.Wait(0.1f);
        Assert.Equal((1, game.Data.GetKillNameAndExplain("item")), (menu.actInfoCg.Alpha, menu.actText.Text));
        Assert.Equal(rest.Y + 35, button.Centre.Y, 0.01f);

        game.Release();
        game.Wait(0.06f);
        Assert.Equal(0, menu.actInfoCg.Alpha);
        Assert.Equal(rest.Y, button.Centre.Y, 0.01f);
    }

    [Fact]
    public void AMagicSlotExplainsItselfAndAHiddenMenuCannotBeClosed()
    {
        var game = new TestBattle();
        game.Choose("magic");
        var menu = game.WaitForMenu();
        var rest = menu.buttonList[1].Centre;

        game.Press(rest);
        game.MovePointer(rest + new Vector2(0, 150));
        game.Release();
        // The second button in the list belongs to the first slot, hence index 1 for the button
        // and 0 for the slot.
        Assert.Equal(game.Data.GetMagicSlotInfo(0, game.Data.mediaList[0]), menu.actText.Text);

        // Once hidden, the menu ignores Close: it stays invisible and still awaits a choice.
        menu.InstantOff(true);
        menu.Close();
        Assert.Equal((0, true), (menu.Owner.Need<Group>().Alpha, menu.AwaitsChoice));
    }

    [Fact]
    public void MagicSlotsThatWereNeverFilledAreEmptyAndSaySo()
    {
        // One empty entry stands for slots never filled. The menu still has its three buttons, and
        // choosing an empty slot shows a message and leaves the menu open.
        var game = new TestBattle(prepare: point => point.dataSet.mediaList = [""]);
        game.Choose("magic");
        var menu = game.WaitForMenu();

        game.Click(menu.buttonList[1].Owner);

        game.WaitUntil(() => game.Shows(Texts.EmptyMagicSlot), atMost: 1.4f);
        Assert.Equal((3, menu), (menu.buttonList.Count, game.Pilot.OpenMenu));
    }

    [Theory]
    [InlineData("nail", Texts.MagicSealed)]
    [InlineData("summon", Texts.SummonsLocked)]
    public void ARefusedCommandGivesTheMenuBack(string word, int text)
    {
        // Both locks are set for each row, so the text shown must belong to the command that was
        // chosen.
        var game = new TestBattle(prepare: point => point.bs.noMagic = point.bs.lockSummon = true);

        game.Choose(word);

        Assert.Equal(ActPanel.MainMenu, game.WaitForMenu().Owner.Name);
        game.WaitUntil(() => game.Shows(text), atMost: 1);
    }

    [Fact]
    public void ALessonCanBlockAllButtonsButOne()
    {
        var game = new TestBattle();
        var menu = game.WaitForMenu();
        menu.BlockAllButtons();
        var released = menu.ReleaseButton("button_nail")!;

        // The blocked button must leave the menu waiting; only the released one ends the choice.
        game.Click("button_attack");
        Assert.True(menu.AwaitsChoice);
        game.Click(released);
        Assert.False(menu.AwaitsChoice);
    }
}
