/*
 * Checks what stands between a blow and the heroine's HP, and how her HP, MP and menu follow gold
 * power, dress and luck. CheckDamage returns what is left of a blow after her protections and uses
 * them up or stores their share as it goes, so repeated calls are not independent. Several tests
 * drive TurnStart, EndCheck or Setting directly to step through turns and battles without playing
 * them. Changed stats reach the battle through SetPlayerStats, which has to follow them.
 */
namespace Lanternfell.Tests;

public sealed class HeroineDefenceTests
{
    [Fact]
    public void ABlowMeetsHerDefenceTheBreathShieldRodozHerGuardAndTheIcePendantInTurn()
    {
        var game = new Sparring();
        var skills = game.Skills;
        skills.MakeHPMPShield(500);
        skills.underlingList.Add("Rodoz2");
        (game.Her.defRateByDefenceMode, game.Stats.brinicleIceDefRate) = (0.5f, 0.5f);

        // The fixed amounts go first and the halves after: 1600 - 100 - 500 - 300 = 700, then 350
        // for her guard and 175 for the pendant. Halving earlier would give another result.
        Assert.Equal((1600 - 100 - 500 - 300) / 2 / 2, skills.CheckDamage(1600, "ice"));
        // The breath shield was used up by the first blow, and the pendant does not answer a
        // normal one: 700 / 2 = 350.
        Assert.Equal((1100 - 100 - 300) / 2, skills.CheckDamage(1100, "normal"));
        // Rodoz caught 300 from each of the two blows and stores them fivefold, 3000 in all.
        Assert.Equal(2 * 5 * 300, skills.accrueDamage);
        // A blow smaller than her defence of 100 ends at zero, not below it.
        Assert.Equal(0, skills.CheckDamage(50, "normal"));
    }

    [Theory]
    [InlineData(false, 500, 50600 + 12 * 500)]
    [InlineData(true, 200, 63400 + 16 * 800)]
    public void GoldPowerKeepsPartOfABlowForTheWeapons(bool super, int felt, int sword)
    {
        var game = new Sparring();
        game.Data.switchList[Switches.SuperGoldForm] = super;
        game.Choose("gold");
        game.WaitForMenu();

        // Defence leaves 1000 of the 1100. The ordinary form feels 500 and keeps 500, which the
        // sword returns twelvefold; the super form feels 200 and keeps 800, returned sixteenfold.
        Assert.Equal(felt, game.Skills.CheckDamage(1100, "normal"));
        game.Choose("goldenSword");
        game.WaitForTurnEnd();
        Assert.Equal(sword, game.TargetLoss);
    }

    [Fact]
    public void WhatSheWearsRestoresHerEachTurnOrBleedsHerForEachSpell()
    {
        var game = new Sparring(foes: 1);
        var skills = game.Skills;
        (skills.recoverHpRateTurnStart, skills.recoverHpRateTurnStart2) = (0.125f, 0.25f);
        (skills.recoverMpRateTurnStart, game.Stats.nowHpRateByUsingMp) = (0.25f, 0.5f);
        game.Her.mp = 1400;

        game.Play("nail_6");

        // The spell costs 400 MP and halves her 40,000 HP. The turn start then restores 12.5% +
        // 25% of her maximum HP, 15,000, and a quarter of her maximum MP, 10,000.
        Assert.Equal((20_000 + 15_000, 1000 + 10_000), (game.Her.hp, game.Her.mp));
    }

    [Fact]
    public void HerMaximumFollowsGoldPowerWhereTheStoneIsOtherwiseIdle()
    {
        var game = new Sparring();
        game.Stats.powerOK = false;
        game.Stats.SetPowerRate();
        game.Battle.SetPlayerStats();
        game.Choose("gold");
        game.WaitForMenu();

        game.Her.hp = 30_000;
        // The long overload adds points, unlike the float one used with 1f to fill the bar.
        game.Her.RecoverHP(500L);
        Assert.Equal(30_500, game.Her.hp);
        game.Choose("goldenSword");
        game.WaitForTurnEnd();
        // When gold power ends, her maximum drops from 40,000 to 20,000 and her HP keeps its
        // share: 30,500 becomes 15,250.
        Assert.Equal((15_250, 20_000), (game.Her.hp, game.Her.maxHp));
    }

    [Fact]
    public void KindlingInADressThatRaisesHerHpLeavesAFullBarFullAndNoMore()
    {
        var game = new Sparring();
        game.Data.playerObjName = "vozedoror_0";
        game.Stats.SetDress();
        game.Battle.SetPlayerStats();
        // Filled after the dress has changed her maximum, so that she enters gold power with a
        // full bar.
        game.Her.RecoverHP(1f);

        game.Choose("gold");
        game.WaitForMenu();

        Assert.Equal(game.Her.maxHp, game.Her.hp);
        Assert.Equal($"HP : {game.Her.hp.ToText()}/{game.Her.maxHp.ToText()}", game.Field.hpBar!.myText!.Text);
    }

    [Fact]
    public void TheGoldStyleGivesHerAMenuOfItsOwnUntilTheBattleIsWon()
    {
        var game = new Sparring(foes: 1);
        game.Menu.SetGoldStyle();
        game.Wait(2);
        game.Choose("goldAttack");
        game.WaitUntil(() => !game.Battle.battleStart, atMost: 30);
        Assert.Equal((Player.OriginStyle, 2), (game.Skills.player.nowStyle, game.Stats.powerRate));
        game.Log.FailOnProblems();
    }

    [Fact]
    public void TheGoldenShieldOutlastsGoldPowerEndsOnceHitAndLeavesTheStoneUsable()
    {
        var game = new Sparring();
        game.Play("gold,goldenShield,goldenShield,goldenSword", turns: 2);

        // The sword has spent the gold power by now, yet the shield still takes the whole blow.
        Assert.Equal(0, game.Her.GetDamage(5000, "normal"));
        game.Play("pass");
        Assert.False(game.Her.perfectDefence);
        game.Choose("gold");
        Assert.True(game.Skills.goldPowerMode);
    }

    [Fact]
    public void NookOffersHisHelpAboveHalfAGaugeAndWithdrawsTwoTurnsAfter()
    {
        var game = new Sparring();

        // The rows share one battle and depend on their order. At 0.5 the gauge is not above half,
        // but the offer from the turn before still stands; one turn later it is withdrawn.
        foreach (var (fill, offered) in ((float, bool)[])[(0.6f, true), (0.5f, true), (0.4f, false), (0.6f, true)])
        {
            game.Menu.soulLight.Fill = fill;
            game.Skills.TurnStart();
            Assert.Equal(offered, game.Stats.attackList.Contains("nukeCollabo"));
        }
    }

    [Fact]
    public void LuckTurnsBlowsAsideUntilTheNextRollAndStrikesAtOnceInLaterBattles()
    {
        var game = new Sparring();
        var skills = game.Skills;
        game.Data.switchList[Switches.LuckyHairBand] = true;
        // Luck is a matter of chance, so the roll is repeated up to 50 times; without a success
        // the next assertion fails.
        for (var roll = 0; roll < 50 && !skills.luckyMode; roll++)
            skills.TurnStart();

        Assert.Equal(0, skills.CheckDamage(5000, "normal"));
        Assert.NotNull(game.World.Find("cloverIcon"));
        skills.EndCheck();
        // EndCheck has ended the luck, so her defence alone applies: 5000 - 100.
        Assert.Equal(4900, skills.CheckDamage(5000, "normal"));

        // Setting begins another battle, where the first turn start must bring luck without
        // repeated rolls.
        skills.Setting();
        skills.TurnStart();
        Assert.True(skills.luckyMode);
    }

    [Fact]
    public void AFadingOverlayTakesNoNewerOneWithIt()
    {
        var game = new Sparring();
        game.Skills.QueMagicCamera();
        // Kept here because the field points at the newer overlay after the second call.
        var older = game.Skills.maicCamera;
        game.Skills.FadeOutMagicCamera();
        game.Skills.QueMagicCamera();
        game.Wait(1.2f);

        Assert.False(older.Exists());
        Assert.True(game.Skills.maicCamera.Exists());
    }
}
