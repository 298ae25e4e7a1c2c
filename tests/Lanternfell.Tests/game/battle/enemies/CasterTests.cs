/*
 * Plays enemies that fight with magic in a Duel and checks what they do beyond damage: the element
 * they leave on the heroine, the MP they drain and the HP they win back. Expected losses rest on
 * Duel's 1000 power and 700 magic, so 1000 + 700 is one hit of each.
 */
namespace Lanternfell.Tests;

/// <summary>In a duel her soul power makes her maximum HP 23 million and her MP 40000.</summary>
public sealed class CasterTests
{
    [Theory]
    [InlineData("pope", 700)]
    [InlineData("sierra", 2000, 1000, 1000, 2000, 1000, 1000)]
    [InlineData("zovo2", 3200)]
    [InlineData("staly", 3_450_000 + 4000 + 3200)]
    [InlineData("blueFlower", 700)]
    [InlineData("dolis", 1000)]
    [InlineData("blueHedgeMom", 1000 + 700)]
    public void EachPlaysItsCycleAndFalls(string enemy, params int[] losses) => Duel.AssertCycle(enemy, losses);

    [Theory]
    [InlineData("sierra", true, false, false)]
    [InlineData("zovo2", false, true, false)]
    [InlineData("blueHedgeMom", false, false, true)]
    public void TheFirstMoveLeavesItsElementOnHer(string enemy, bool frozen, bool burning, bool shocked)
    {
        var duel = new Duel(enemy);
        duel.Play(1);
        var her = duel.Her;
        // Each row expects one element and the other two absent, so a move that leaves a second
        // one fails too.
        Assert.Equal(
            (frozen, burning, shocked),
            (her.agtPaneltyByIce > 0, her.damagePaneltyCountByFire > 0, her.damagePaneltyByThunder > 0)
        );
    }

    [Fact]
    public void TheOldSoakKeepsTheMpItDrainsAsPowerAndOnlyItsFirstClubCounts()
    {
        var duel = new Duel("bictreemo");
        Assert.Equal([1500, 2400], duel.Play(2));
        // The two turns together drain 2000 of her 40000 MP.
        Assert.Equal(38000, duel.Her.mp);
        duel.Win();
    }

    [Fact]
    public void TheSnailHealsByThePowerOfItsBeam()
    {
        var duel = new Duel("staly");
        (duel.Foe.hp, duel.Foe.maxHp) = (1, 9_000_000);
        var lost = duel.Play(1)[0];
        // The maximum of 9 million leaves room for the whole beam, 3,457,200, so the healing isn't
        // capped.
        Assert.Equal(1 + lost, duel.Foe.hp);
    }
}
