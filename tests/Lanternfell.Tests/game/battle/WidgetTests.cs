/*
 * Checks what battle panels and on-screen texts show, where they sit and when they go away.
 * Widgets of a running battle are tested in a TestBattle, while cards opened by a script use
 * ScriptGame, where the script's switches and marks show how it went on. Sizes and times are
 * compared with a tolerance, because the game moves in ticks.
 */
namespace Lanternfell.Tests;

public sealed class WidgetTests
{
    /// <summary>
    /// Digits are 85 apart around the middle, so five start at -2 x 85 = -170 and ten at -4.5 x 85
    /// = -382.5. The first digit is there at once; the other four of 12345 take 0.2 seconds each,
    /// while ten digits come faster and finish in 0.6.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 0)]
    [InlineData(12345, -170, 0.8f)]
    [InlineData(1234567890, -382.5f, 0.6f)]
    public void ANumberAppearsDigitByDigitCentredAndGoesAfterTwoSeconds(long number, float left, float seconds)
    {
        var game = new TestBattle();
        var count = game.Battle.ShowDamageCount(number, game.Foe.Owner, 0.5f, 1, "normal");
        var digits = count.panel.Children;

        Assert.Equal(seconds, game.WaitUntil(() => digits.Count == number.ToText().Length), 0.15f);
        Assert.Equal(new(left, 100), digits[0].Need<Box>().Offset);
        // A picture's index in `nums` is its digit, so the shown number can be read back.
        Assert.Equal(
            number.ToText(),
            string.Concat(digits.Select(d => count.nums.IndexOf(d.Child<Image>("Image").Picture!).ToText()))
        );
        // The two seconds run from the first digit, so the time already spent is taken off.
        Assert.Equal(2 - seconds, game.WaitUntil(() => !count.Exists()), 0.15f);
    }

    [Fact]
    public void AnEnemyBarFitsItsBodyFollowsItsHpAndGoesWhenItFalls()
    {
        // The size is set before the start, because the bar's height above the body depends on it.
        var game = new TestBattle(prepare: point => point.basicObj!.Need<CharacterBasic>().battleSize = 3);
        var (foe, bar) = (game.Foe, game.Foe.msb!);
        foe.GetDamage(foe.hp / 2, "ignore");
        game.WaitForMenu();
        game.Wait(1);

        var anchor = game.Field.mainCamera.WorldToScreen(foe.BarPoint.Position);
        Assert.Equal(anchor.Y - 120, bar.Owner.Need<Box>().Offset.Y, 0.5f);
        Assert.Equal(0.5f, bar.bar!.Fill, 0.011f);

        // A multiple hit counts even if a plain one has already landed in this turn.
        foe.GetDamage_multi(foe.hp, "ignore");
        game.Tick();
        Assert.False(bar.Exists());
    }

    [Fact]
    public void NewerMessagesPushOlderOnesUp()
    {
        var game = new TestBattle();
        var hud = game.Menu;
        Array.ForEach(["one", "two", "three"], hud.ShowBattleInfoText);
        game.Wait(1);

        // Lines are 50 apart and the oldest is first in the list, so it stands two steps up and
        // the newest at 0.
        Assert.Equal(
            [2, 1, 0],
            hud.battleInfoTextList.Select(line => MathF.Round(line.Owner.Need<Box>().Offset.Y / 50))
        );
        game.Wait(4);
        Assert.Empty(hud.battleInfoTextList);
    }

    /// <summary>
    /// The case without arguments chooses nothing and so tests the first menu.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("attack")]
    [InlineData("nail")]
    public void BarsDuringABattleKeepClearOfTheFan(params string[] menus)
    {
        var game = new TestBattle();
        game.WaitForMenu();
        game.Choose(menus);
        var menu = game.WaitForMenu();
        // The fan unfolds button by button; measured earlier, it would be smaller than the one the
        // bars must avoid.
        game.WaitUntil(() => menu.buttonList.Count == menu.buttonList_origin.Count && !menu.buttonActing);
        game.Ui.ShowInfoTextBar(game.Data.GetInfoText(282), 9);
        foreach (var text in (int[])[137, 155, 358])
            game.Ui.ShowInfoTextBar(text, "#power", "2760", 9, "stair", BarMode.ByTime, "none");
        game.Wait(1.5f);

        var fan = menu.buttonList.Select(button => OnScreen(button)).ToList();
        foreach (var bar in game.World.Active<InfoTextBar>())
        {
            var band = OnScreen(bar.Owner.Child<Box>("infoTextBar_sub/bar"));
            Assert.True(band.Max.Y <= Input.ScreenSize.Y && band.Min.Y >= 0, $"the bar {band} leaves the screen");
            // All bars are held for 9 seconds, so they are still up together when each is compared
            // with each button.
            Assert.DoesNotContain(fan, button => Overlap(band, button));
        }
    }

    static Area OnScreen(Box box) =>
        new(Vector2.Transform(box.Area.Min, box.ToScreen), Vector2.Transform(box.Area.Max, box.ToScreen));

    /// <summary>
    /// The comparisons are strict, so areas that merely touch don't overlap.
    /// </summary>
    static bool Overlap(Area a, Area b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    [Fact]
    public void TheSubCameraShowsHerDuringHerTurnOnly()
    {
        var game = new TestBattle(prepare: point => point.subCameraOn = true);
        game.WaitForMenu();
        Assert.Equal(game.Heroine, game.Battle.battleSubCamera!.Owner.Parent);
        Assert.NotNull(game.World.Find("BattleSubScreen"));

        game.Choose("pass");
        // Choose returns two ticks after the click, so the screen must go as soon as she passes
        // and not at the end of the battle.
        Assert.Null(game.World.Find("BattleSubScreen"));
    }

    [Theory]
    [InlineData("button_yes", true)]
    [InlineData("button_no", false)]
    public void TheEnemyCardShowsItsNumbersAndStartsTheBattleOrNot(string button, bool fights)
    {
        // Switch 450 stands between the card and the end of the script, so it shows whether the
        // answer led into the battle branch.
        var game = new ScriptGame("BattleStartPanel | Switch:450::battle | EndEvent:End:end");
        game.Start();
        var card = game.Ui.nowPanel!.Need<BattleStartPanel>();
        card.SetBattleStartPanel(game.Data, "gateKeeper_rock,gateKeeper_ice");
        var row = game.Data.enemyStats.Single(each => each.enemyID == "gateKeeper_rock");

        // Each line starts with its number, so the part before the first space is compared. With
        // two ids given, the numbers are those of the first.
        var values = card.text_stat.Text.Split('\n').Select(line => line.Before(' '));
        Assert.Equal([row.hp, row.att, "35%", "10%", row.agt], values);
        game.Click(button);
        game.Finish();
        Assert.Equal(fights, game.Data.switchList[450]);
    }

    [Fact]
    public void TheStoneRisesALevelAndItsButtonResumesTheScriptOnce()
    {
        var game = new ScriptGame(
            "MakePanel:soulChargePanel2 | MakePanel:battleQuestion | Switch:450: | MakePanel:battleQuestion | Switch:451:"
        );
        (game.Stats.soulLevel, game.Stats.powerRate) = (2, 1.5f);
        game.Wait(1);
        game.Start();
        var panel = game.World.Need("soulChargePanel2").Need<SoulChargePanel2>();

        game.WaitUntil(() => game.Stats.soulLevel == 3);
        Assert.EndsWith("150%", panel.startText.Text);
        Assert.EndsWith("250%", panel.goalText.Text);
        // The panel is closed and ended in several ways in a row, yet the script may go on just
        // once. A second resumption could carry it past the other battleQuestion to Switch:451 and
        // add a mark.
        game.Click("infoPanel_sub/button_close");
        game.Click(panel.okButton.Owner);
        panel.EndPanel();
        game.WaitUntil(() => !panel.Exists());

        Assert.Equal([0], game.Marks);
    }

    [Fact]
    public void TheBreathShieldCostsTenthsOfWhatSheHasUpToTenthsOfHerMaximum()
    {
        var game = new TestBattle();
        game.WaitForMenu().Hide();
        var her = game.Her;
        // Leaves her about 45% of her HP, so four tenths of the maximum can be given but not five.
        her.UseHP(her.maxHp.Times(0.55f));
        var (hp, mp) = (game.Stats.GetBattleStat_hp(), game.Stats.GetBattleStat_mp());
        var (hpBefore, mpBefore) = (her.hp, her.mp);
        var panel = game.Ui.MakePanel_dataSet("questionPanel_dragonBreath", Level.Menus, true).Need<BreathPanel>();

        game.Click("button_ok");
        game.WaitUntil(() => game.Shows(Texts.ShieldOfNothing), atMost: 1.9f);
        // The fifth click is refused with a message and the share stays at 40%. Taking MP away at
        // 0 changes nothing, so the one click that adds some makes a tenth.
        for (var step = 0; step < 5; step++)
            game.Click("button_moreHP");
        game.Click("button_lessMP");
        game.Click("button_moreMP");
        game.WaitUntil(() => game.Shows(Texts.NoMoreHpToGive), atMost: 1.9f);
        Assert.EndsWith("<  40%  >", panel.hpText_info.Text);
        // HP counts double and MP threefold in the shield, each share being cut to a whole number
        // before it is multiplied.
        Assert.EndsWith($"= {(2 * hp.Times(0.4f) + 3 * mp.Times(0.1f)).ToText()}", panel.titleText.Text);

        game.Click("button_ok");
        Assert.Equal((hpBefore - hp.Times(0.4f), mpBefore - mp.Times(0.1f)), (her.hp, her.mp));
        Assert.Empty(game.Ui.panelList);
    }
}
