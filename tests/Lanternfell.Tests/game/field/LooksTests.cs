/*
 * Checks changes to the heroine's look that must be undone exactly: her gold style, things put
 * into her hand, and blue nails. Each test notes her own material or parts first, applies the
 * change, often twice, and then compares with what was noted. The last test follows her battle
 * bars as they count up to their final values.
 */
namespace Lanternfell.Tests;

public sealed class LooksTests
{
    [Fact]
    public void GoldStyleRunsOnceAndGivesHerOwnLookBack()
    {
        var game = new TestBattle("gateKeeper_fire");
        game.WaitForMenu();
        var (player, hair) = (game.Field.player, game.Heroine.Child<MeshView>("hair"));
        var own = hair.Material;
        player.ChangeStyle("gold");
        // The second call comes while the first is still running and must neither restart it nor
        // queue another. The wait of 3.5 seconds below is longer than the 3 that one run takes, so
        // a second explosion would be heard.
        player.ChangeStyle("gold");
        Assert.Same(game.World.Load<Material>("Character/mocha_goldStyle"), hair.Material);
        Assert.Equal(3, game.WaitUntil(() => game.Stats.powerRate == 9200), 0.05f);
        game.Wait(3.5f);
        Assert.Single(game.Sounds, "explosion_5");
        var aura = game.Heroine.Child("Bip001/goldEffect");

        player.ChangeStyle("origin");
        game.Tick();
        Assert.Same(own, hair.Material);
        Assert.False(aura.Exists());
    }

    [Fact]
    public void EmptyingHerHandLeavesItsOwnParts()
    {
        var game = new TestGame();
        // Copied to a list, because Children would otherwise be read again after things were added
        // to the hand.
        var own = game.Field.player.hand.Children.ToList();
        game.Field.player.HandEffect("effect_fire,spell_1");
        game.Field.player.HandMaking("Map/something");
        Assert.Equal(
            ["effect_fire", "Map/something"],
            game.Field.player.hand.Children.Except(own).Select(held => held.Name)
        );
        Assert.Contains("spell_1", game.Sounds);

        game.Field.player.HandEffectOff();
        // What was taken from her hand is gone only after a tick.
        game.Tick();
        Assert.Equal(own, game.Field.player.hand.Children);
    }

    [Fact]
    public void NailsTurnedBlueTwiceStillTurnBack()
    {
        var game = new TestGame();
        var nail = game.Data.GetObject(game.Heroine, "nail_3").Need<MeshView>();
        var blue = game.World.Load<Material>("Character/CLOTH_MOCA_metal_blue");
        game.Field.player.SetNailColorBlue(true);
        // If the second call noted the present material as her own, it would note blue, and
        // turning back would change nothing.
        game.Field.player.SetNailColorBlue(true);
        Assert.Same(blue, nail.Material);
        game.Field.player.SetNailColorBlue(false);
        Assert.NotSame(blue, nail.Material);
    }

    [Fact]
    public void TheBattleBarsCountUpToHerBattleValues()
    {
        var game = new TestBattle("gateKeeper_fire");
        game.WaitForMenu();
        game.Stats.powerRate = 50;
        game.Battle.SetPlayerStats();
        var final = $"HP : {game.Her.hp.ToText()}/{game.Stats.GetBattleStat(Stat.MaxHp).ToText()}";
        game.Field.SetStart_bar_battle();
        game.Wait(0.5f);
        // After half a second the bars must still be short of the final text, which shows that
        // they count and do not jump.
        Assert.False(game.Shows(final));
        game.WaitUntil(() => game.Shows(final), atMost: 2);
    }
}
