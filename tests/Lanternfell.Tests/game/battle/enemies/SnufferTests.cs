/*
 * Plays duels against the vezazeve enemies, checking their losses, how one sinks when beaten, and
 * how another heals through an offspring. A separate battle checks that the camera view widened
 * for her returns to 14.5.
 */
namespace Lanternfell.Tests;

public sealed class SnufferTests
{
    const string Offspring = "babyVezazeve";

    [Fact]
    public void TheLesserOneOnlySlams() => Duel.AssertCycle("vezazeve_1", 1000, 1000);

    [Fact]
    public void TheFirstOneSinksIntoTheGroundWhenBeaten()
    {
        var duel = new Duel("vezazeve_2");
        var snuffer = duel.Foe.Owner;
        var ground = snuffer.Position.Y;
        Assert.Equal([1000], duel.Play(1));
        duel.Win();
        Assert.Equal(ground - 2.5f, snuffer.Position.Y, 0.05f);
    }

    [Fact]
    public void TheQueenDrainsThroughHerOffspringAndCallsAnotherWhenItHasFallen()
    {
        var duel = new Duel("vezazeve_4");
        // Lowered so that healing can show. Five of the seven turns cost 1300, and each gives the
        // queen 300, so she ends at 6500.
        duel.Foe.hp = 5000;
        Assert.Equal([0, 1300, 1300, 1300, 2000, 1300, 1300], duel.Play(7));
        Assert.Equal(5000 + 5 * 300, duel.Foe.hp);

        duel.WaitForMenu();
        var first = duel.Battle.battleInfo[2];
        // Without the offspring the turns cost 1000 instead of 1300. The turn of 0 calls another,
        // and 1300 returns after it.
        first.SpendHP(first.hp);
        Assert.Equal([1000, 1000, 1000, 2000, 1000, 0, 1300], duel.Play(7));
        Assert.False(first.Owner.Child("main").Active);

        duel.WaitForMenu();
        duel.Foe.SpendHP(duel.Foe.hp);
        Assert.Empty(duel.Battle.LivingEnemies);
        duel.Win(Offspring, Offspring);
    }

    [Fact]
    public void TheViewThatWidensForTheQueenNarrowsAgainOnceSheIsGone()
    {
        var game = new TestBattle("vezazeve_4");
        var camera = game.Field.mainCamera;
        game.WaitForMenu();
        game.Wait(2);
        Assert.True(camera.FieldOfView > 20);

        game.Foe.SpendHP(game.Foe.hp);
        game.Choose("pass");
        game.WaitUntil(() => !game.Events.eventOperating, atMost: 60);
        game.Wait(2);

        Assert.Equal(14.5f, camera.FieldOfView);
    }
}
