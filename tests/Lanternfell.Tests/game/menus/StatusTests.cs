/*
 * Checks what the menus tell about her, her foes and her companions: the status card with its
 * title, fame bars and stats, the bestiary, and the card from which a companion is summoned. Tests
 * of the status card reach it through OpenStatus, which clicks through the fan menu, while AddPal
 * writes a companion straight into the game's data for the two summoning tests. Data is filled in
 * before the panel that reads it is opened. Only the last test needs a battle, because there the
 * MP is really spent.
 */
namespace Lanternfell.Tests;

public sealed class StatusTests
{
    /// <summary>
    /// The bars have different lengths: fame -13 fills 13/14 of the left one and 10 fills 10/17 of
    /// the right, while 20 is past 17 and stays at 1. The last row reaches title 591 at fame 0
    /// through its four switches.
    /// </summary>
    [Theory]
    [InlineData(-13, 588, 13 / 14f, 0)]
    [InlineData(-12, 587, 12 / 14f, 0)]
    [InlineData(-8, 586, 8 / 14f, 0)]
    [InlineData(10, 586, 0, 10 / 17f)]
    [InlineData(11, 589, 0, 11 / 17f)]
    [InlineData(20, 590, 0, 1)]
    [InlineData(0, 591, 0, 0, 234, 266, 270, 313)]
    public void HerTitleFollowsHerFame(int fame, int title, float left, float right, params int[] switches)
    {
        var game = new TestGame(switches: switches, prepare: data => data.fame = fame);
        var panel = OpenStatus(game);

        Assert.Equal(game.Data.GetInfoText(title), panel.nameText.Text);
        Assert.Equal((left, right), (panel.fameBar_minus.Fill, panel.fameBar_plus.Fill));
    }

    [Fact]
    public void StatsCountToTheirFieldAndThenTheirBattleValues()
    {
        var game = new TestGame();
        var hp = OpenStatus(game).statTexts[Stat.MaxHp];
        // The count starts at 15% of the stat, so the wait must stop at the first text written;
        // fifteen ticks later the full value stands there.
        game.WaitUntil(() => hp.Text != "");
        Assert.Equal($"HP : {game.Stats.GetStat(Stat.MaxHp).Times(0.15f)}", hp.Text);
        game.Tick(15);
        Assert.Equal($"HP : {game.Stats.GetStat(Stat.MaxHp)}", hp.Text);

        game.Click("button_statMode");
        // One tick more than above, where the wait had already used up the tick that wrote the
        // first text.
        game.Tick(16);
        Assert.Equal($"HP : {game.Stats.GetBattleStat(Stat.MaxHp)}", hp.Text);
    }

    /// <summary>
    /// Level buttons count from one and their panels from zero, so button_level_6 opens
    /// StatLevelInfoPanel_5.
    /// </summary>
    [Theory]
    [InlineData("button_Dress", "itemInfoPanel")]
    [InlineData("button_soul", "infoPanel")]
    [InlineData("button_soulHelp", "TutoPanel_soul")]
    [InlineData("button_levelHelp", "StatLevelInfoPanel_status")]
    [InlineData("button_level_1", "StatLevelInfoPanel_0")]
    [InlineData("button_level_6", "StatLevelInfoPanel_5")]
    public void WhatItOpensClosesBackToIt(string button, string panel)
    {
        var game = new TestGame();
        var status = OpenStatus(game);
        game.Click(button);
        game.Click(panel + "_sub/button_close");

        // Comparing with the owner kept from before shows that the same card is current again, not
        // a newly made one.
        Assert.Equal(status.Owner, game.Ui.nowPanel);
    }

    [Fact]
    public void TheBestiaryShowsAFoeAndWhenItIsBack()
    {
        var game = new TestGame();
        game.Data.enemyStats.Add(
            new()
            {
                enemyID = "grub",
                hp = "70",
                aDef = "0.1",
                mDef = "0",
                agt = "9",
            }
        );
        // Stats and name lie in separate lists that are joined by the id, so both entries need
        // "grub".
        game.Data.enemyNameStat.Add(new() { id = "grub", name = "Grub" });
        game.Data.enemyList.Add("grub");
        // The number after the plus is a point in history time, here 51 ahead of now, so the foe
        // is still away.
        game.Data.regenList.Add($"Cave_grub00+{game.Data.historyTime + 51}");
        game.OpenFan();
        game.Click("button_bestiary");
        game.Click("button_grub");
        game.Tick();

        Assert.True(game.Shows("HP : 70\nResists blows : 10%"));
        Assert.True(game.Shows(Texts.BackInAWhile));
        Assert.Null(game.World.Find("button_summon"));
    }

    /// <summary>
    /// Pal is on an errand in both rows. With no MP the refusal is about MP, so that check comes
    /// before the one for the errand.
    /// </summary>
    [Theory]
    [InlineData(0, Texts.NotEnoughMpForMagic)]
    [InlineData(250, Texts.CompanionOnErrand)]
    public void ACardPricesTheSummonsAndGivesTheFirstRefusal(long mp, int refusal)
    {
        var game = new TestGame();
        (game.Stats.maxMp, game.Stats.mp, game.Stats.statLevel[Training.MpSaving]) = (250, mp, 3);
        AddPal(game, cost: "0.2");
        game.Data.dispatchList.Add("Beach,Pal,none,5,5,1,1");
        var card = game.Ui.MakePanel("teamInfoPanel", Level.Menus, true).Need<TeamInfoPanel>();
        card.Setting(game.Data, "Pal");
        game.Click("button_summon");

        // The cost of 0.2 falls by a fifth at level 3 of MpSaving, which gives the 16% shown
        // below. The 80 is 16% of 500, not of the 250 set as maxMp.
        Assert.Equal(80, card.needMP);
        Assert.True(game.Shows("16%") && game.Shows(Texts.AwayNote) && game.Shows(refusal));
        Assert.Equal(card.Owner, game.Ui.nowPanel);
    }

    [Fact]
    public void OnlyASummonsThatIsAcceptedCostsMp()
    {
        var game = new TestBattle();
        AddPal(game, cost: "0.1");
        game.Data.underlingList = ["Pal"];
        game.WaitForMenu();
        // Worked out before the first summons and from the battle value of her MP; the refused
        // second summons must leave the same amount.
        var left = game.Her.mp - game.Stats.GetBattleStat(Stat.MaxMp).Times(0.1f);

        Summon();
        Assert.Equal(left, game.Her.mp);
        Summon();
        Assert.True(game.Shows(Texts.PlaceTaken));
        Assert.Equal(left, game.Her.mp);

        // The current panel is read again for each click, because the first click replaces the
        // list of companions with Pal's card.
        void Summon()
        {
            game.Battle.ShowSummonPanel();
            game.Wait(0.5f);
            game.Click(game.Ui.nowPanel!.Search("button_Pal")!);
            game.Wait(0.5f);
            game.Click(game.Ui.nowPanel!.Body().Child("button_summon"));

            // Pal has no figure to arrive in: the place at her front is taken all the same.
            game.Battle.CancelCalls();
        }
    }

    /// <param name="cost">The share of her MP that the summons takes.</param>
    static void AddPal(TestGame game, string cost)
    {
        // The cost travels in the hp field, and "front" is the place that the second summons finds
        // taken.
        game.Data.dollStats.Add(
            new()
            {
                id = "Pal",
                hp = cost,
                att = "front",
                agt = "1",
            }
        );
        game.Data.dollNameStat.Add(new() { id = "Pal", name = "Pal" });
    }

    static VudarPanel OpenStatus(TestGame game)
    {
        game.OpenFan();
        game.Click("button_status");
        return game.Ui.nowPanel!.Need<VudarPanel>();
    }
}
