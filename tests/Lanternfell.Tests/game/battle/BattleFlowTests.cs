namespace Lanternfell.Tests;

public class BattleFlowTests
{
    [Fact]
    public void A_battle_won_by_pointer_hands_back_to_the_script()
    {
        var game = new TestBattle();
        (game.Foe.hp, game.Her.hp, game.Stats.soulGoal) = (1, game.Her.maxHp / 2, 5000);

        game.Choose("normalAttack");
        game.WaitUntil(() => !game.Battle.battleStart);
        Assert.Equal(game.Stats.maxHp / 2, game.Stats.hp);
        Assert.True(game.Shows("+" + game.Foe.mySoul.ToText()));
        game.WaitUntil(() => !game.Events.eventOperating);
        game.Tick();

        Assert.False(game.Foe.Exists());
        Assert.Equal(game.Foe.mySoul, game.Stats.nowSoulCharge);
        Assert.All(["actPanel", "miniBar", "turnCircle"], name => Assert.Null(game.World.Find(name)));
    }
}
