/*
 * Checks the displays around a battle: the soul stone's glow, the damage total, the field's gauges
 * and the training power. The tests call the menu's methods or click its stone, then let time
 * pass, because the displays follow the values behind them with a delay.
 */
namespace Lanternfell.Tests;

public sealed class BattleDisplayTests
{
    [Fact]
    public void TheStoneAnnouncesItselfOnceWhenItsGlowReachesTheTop()
    {
        var game = new TestGame();
        game.Menu.ResetSoulStone();
        game.Menu.SetStoneCharge(0.5f);
        game.Wait(1);
        Assert.Equal(0.51f, game.Menu.soulLight.Fill, 2);

        // The two halves make a full charge, but the glow climbs towards it and hasn't arrived
        // after five ticks.
        game.Menu.SetStoneCharge(0.5f);
        game.Tick(5);
        Assert.False(game.Menu.soulEffectFull);
        game.WaitUntil(() => game.Shows(Texts.StoneIsFull));
        // Charging a stone that is already full must not play the sound a second time.
        game.Menu.SetStoneCharge(0.5f);
        Assert.Single(game.Sounds, "powerEffect_1");
    }

    [Fact]
    public void TheStoneKindlesHerOnlyWhenFullAndOnHerTurn()
    {
        var game = new TestBattle();
        game.Click("button_soulStone");
        Assert.True(game.Shows(Texts.NotHerTurn));

        game.WaitForMenu();
        game.Wait(0.5f);
        game.Click("button_soulStone");
        Assert.True(game.Shows(Texts.StoneStillCharging));

        game.Menu.SetStoneCharge(1);
        game.WaitUntil(() => game.Menu.soulEffectFull);
        game.Click("button_soulStone");
        game.WaitUntil(() => game.Skills.goldPowerMode);
    }

    [Fact]
    public void DamageAddsUpWithinATurn()
    {
        var game = new TestGame();
        game.Menu.SetDamageText(900);
        // The reset drops the 900, so only 120 and 35 make up the total of 155.
        game.Menu.ResetDamageText();
        game.Menu.SetDamageText(120);
        game.Menu.SetDamageText(35);
        game.Wait(0.5f);

        Assert.Equal("155 damage", game.TextOf("damageText"));
    }

    [Fact]
    public void TheFieldsGaugesStayHiddenFromTheEndOfABattleUntilItsScriptIsOver()
    {
        var game = new TestBattle();
        game.WaitForMenu();
        var display = game.Menu.Owner.Child<Group>("Panel/fieldMenuPanel_sub");
        game.Battle.EndBattle();
        // Looks at each tick for a whole second, so even a brief flash of the gauges would fail.
        for (var tick = 0; tick < Clock.TicksPerSecond; tick++, game.Tick())
            Assert.Equal(0, display.Alpha);
        game.WaitUntil(() => display.Alpha == 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1, Switches.TrainingPowerShown)]
    public void TrainingPowerComesBackAfterABattleOnlyOnceItIsKnown(float alpha, params int[] switches)
    {
        // With no switches in the case the array is empty, and the display stays hidden.
        var game = new TestGame(switches: switches);
        game.Menu.BattleEnd();

        Assert.Equal((alpha, false), (game.Menu.trainingPercentRect.Alpha, game.Menu.cg.Interactable));
    }
}
