namespace Lanternfell.Tests;

public sealed class TrialBattleTests
{
    /// <summary>At the wood's start the foes' usual side, to her right, is where the tower's chest stands.</summary>
    [Fact]
    public void FoesLineUpOnOpenFloorClearOfThePlacesChests()
    {
        var game = new TestBattle("tobra,hedge", scene: "Forest_Purto_1");
        var chests = game.World.Active<TreasureBox>().Select(chest => chest.Owner.Position).ToList();

        Assert.NotEmpty(chests);
        foreach (var foe in game.Battle.LivingEnemies)
        {
            Assert.True(game.World.Navigation.Sample(foe.Owner.Position, 0.2f, out _), $"{foe.myID} is on the floor");
            Assert.All(
                chests,
                chest => Assert.True(chest.DistanceTo(foe.Owner.Position) > 1.5f, $"{foe.myID} is clear")
            );
        }
    }
}
