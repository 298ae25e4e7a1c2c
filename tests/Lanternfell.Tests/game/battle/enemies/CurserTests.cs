/*
 * Plays enemies that poison, curse or drain the heroine in a Duel, then reads the marks left on
 * her stats. Some marks pile up turn by turn, and poison has to be gone once the battle is won.
 * The first poisoning also opens a lesson window that blocks her menu, so a test either marks the
 * lesson as taught beforehand or clicks it away.
 */
namespace Lanternfell.Tests;

/// <summary>In a duel her soul power makes her maximum HP 23 million and her MP 40000.</summary>
public sealed class CurserTests
{
    const string LessonButton = "infoWindow/infoWindow_sub/button_ok";

    /// <summary>
    /// The large losses are shares of her 23 million HP: 5,750,000 is a quarter and 6,900,000 three
    /// tenths.
    /// </summary>
    [Theory]
    [InlineData("darkPriest", 700)]
    [InlineData("blackDragon", 1000, 1000, 5_750_000, 1000)]
    [InlineData("mask", 6_900_000)]
    public void EachPlaysItsCycleAndFalls(string enemy, params int[] losses) => Duel.AssertCycle(enemy, losses);

    [Theory]
    [InlineData("tobra", 200)]
    [InlineData("zovo3", 920_000)]
    public void PoisonPilesUpUntilTheBattleEnds(string enemy, long dose)
    {
        // Without this switch the lesson would open at the first bite and hold up the second turn.
        var duel = new Duel(enemy, prepare: point => point.dataSet.switchList[Switches.PoisonTaught] = true);
        Assert.Equal([1000, 1000], duel.Play(2));
        Assert.Equal(2 * dose, duel.Her.poisonDamage);
        var her = duel.Her;
        duel.Win();
        Assert.Equal(0, her.poisonDamage);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(5000)]
    public void TheFirstBiteOfAGameHoldsHerMenuUntilTheLessonIsRead(long herAgility)
    {
        var duel = new Duel("tobra", prepare: point => point.stats.agt = herAgility);
        duel.Play(1);
        duel.Wait(1);
        duel.Autoplayer.Click(LessonButton);
        // Two more bites must not bring the window back; if it opened, it would be found below.
        duel.Play(2);
        Assert.Null(duel.World.Find(LessonButton));
        duel.Win();
    }

    [Theory]
    [InlineData(500, 0, 0.7f)]
    [InlineData(501, 0.7f, 0)]
    public void TheFriarCursesHerStrongerPowerSevenTimesAtMost(long herMagic, float onMagic, float onPower)
    {
        // With both at 500 the curse falls on power; one point more of magic turns it to magic.
        var duel = new Duel("darkPriest");
        (duel.Her.power, duel.Her.sp) = (500, herMagic);
        // Eight turns at 0.1 each would make 0.8, but the curse stops at 0.7 while the hits go on
        // unchanged.
        Assert.All(duel.Play(8), lost => Assert.Equal(700, lost));
        Assert.Equal(onMagic, duel.Her.spCurseByDark, 0.001f);
        Assert.Equal(onPower, duel.Her.powerCurseByDark, 0.001f);
    }

    [Fact]
    public void TheSootDragonsBoltErasesThreeTenthsOfHerMp()
    {
        var duel = new Duel("blackDragon");
        duel.Play(3);
        // The third turn is the bolt: 30% of 40000 is 12000.
        Assert.Equal(28000, duel.Her.mp);
    }

    [Theory]
    [InlineData("mask")]
    [InlineData("staly")]
    public void ADrinkerThatHerCounterFellsStaysDown(string enemy)
    {
        var duel = new Duel(enemy);
        var drinker = duel.Foe;
        duel.Choose("nail_3");
        duel.PlayTurnOf(drinker);
        // Gives the drink time to arrive, since its healing must not bring the fallen enemy back.
        duel.Wait(5);
        Assert.False(drinker.Alive);
    }
}
