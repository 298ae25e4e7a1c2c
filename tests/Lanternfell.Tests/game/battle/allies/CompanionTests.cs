namespace Lanternfell.Tests;

public sealed class CompanionTests
{
    // The foes are of size 2, so a spreading blast hits each twice at 65%.
    [Theory]
    [InlineData("Rodoz", 0, 0, new[] { 800, 800, 800 })]
    [InlineData("Rodoz2", 0, Switches.RodozMetBlueFlower, new[] { 800, 1600, 800 })]
    [InlineData("Rodoz2", 2, Switches.RodozMetBlueFlower, new[] { 800, 800, 1600, 800 })]
    [InlineData("Zarav", 0, 0, new[] { 1380, 1380 })]
    [InlineData("Zarav2", 1, Switches.ZaravStronger, new[] { 2070, 2070 })]
    [InlineData("Dozivorir", 0, 0, new[] { 2210, 2210, 2210 })]
    [InlineData("Dozivorir2", 2, Switches.DozivorirStronger, new[] { 2210, 2210, 4420, 2210 })]
    [InlineData("Derada", 0, 0, new[] { 21200 })]
    [InlineData("Zeze", 3, 0, new[] { 61800, 61800, 55898, 61800 })]
    [InlineData("Rizav", 3, 0, new[] { 600, 0, 1200, 1200, 0, 1800, 1800, 0, 2400, 2400, 2400 })]
    [InlineData("Rizav2", 0, Switches.RizavMetBlackDragon, new[] { 3120, 600, 0, 1200, 0, 3120 })]
    [InlineData("Zaze", 3, 0, new[] { 900, 900 })]
    public void ASummonedCompanionPlaysItsCycle(string id, int row, int storySwitch, int[] losses) =>
        Assert.Equal(losses, new Alliance(id, row, storySwitch).Play(losses.Length));

    [Theory]
    [InlineData("Rodoz", 0, new[] { 1000, 1000 })]
    [InlineData("Zeze", 0, new[] { 1000, 1000, 1000 })]
    [InlineData("Rizav", Switches.RizavMetBlackDragon, new[] { 1000, 0, 1250, 1250, 0, 1562 })]
    [InlineData("Zaze", 0, new[] { 0, 75600, 75600, 75600 })]
    [InlineData("Derada", Switches.DeradaMetCrown, new[] { 0, 4000, 0, 4000, 0, 4000, 0, 4000, 0, 4000, 0, 4000 })]
    public void AsAFoeItPlaysItsOwnCycleWhateverTheAllyHasLearnt(string id, int storySwitch, int[] losses)
    {
        var duel = new Duel(id, prepare: point => point.dataSet.switchList[storySwitch] = storySwitch > 0);
        Assert.Equal(losses, losses.Select(_ => (int)duel.PlayTurnOf(duel.Foe)).ToArray());
        duel.Win();
    }

    [Theory]
    [InlineData("Zovo", 1)]
    [InlineData("Derada", 1)]
    [InlineData("Rodoz", 3)]
    [InlineData("Zarav", 3)]
    [InlineData("Dozivorir", 3)]
    public void AFoeOutOfReachCostsTheTurn(string id, int row)
    {
        var alliance = new Alliance(id, row);
        Assert.Equal([0], alliance.Play(1));
        Assert.True(alliance.Game.Shows(Texts.CompanionCannotReach));
    }

    [Theory]
    [InlineData("Zarav", 131, Texts.ZaravRefuses)]
    [InlineData("Zarav", 149, Texts.ZaravRefuses)]
    [InlineData("Zaze", 309, Texts.ZazeRefuses)]
    public void SomeSitOutACertainBattle(string id, int script, int reason)
    {
        var game = new Sparring();
        game.Events.el!.eventName = $"EventFiles/event_{script}";
        game.Choose(id);
        game.WaitForTurnEnd();
        game.PlayTurnOf(game.Battle.battleInfo[^1]);
        Assert.Equal(0, game.TargetLoss);
        Assert.True(game.Shows(reason));
    }

    [Theory]
    [InlineData("Rodoz")]
    [InlineData("Zarav")]
    [InlineData("Dozivorir")]
    public void TheLeapersCannotFightBesideGoldPower(string id)
    {
        var alliance = new Alliance(id);
        var game = alliance.Game;
        game.Choose("gold");
        game.WaitUntil(() => game.Skills.goldPowerMode, atMost: 30);
        var before = game.TargetLoss;
        game.PlayTurnOf(alliance.Friend);
        Assert.Equal(before, game.TargetLoss);
    }

    [Theory]
    [InlineData("Zovo", 0, 1, 3)]
    [InlineData("Zovo2", Switches.ZovoMetCrox, 2, 6)]
    public void ZovoStrikesARandomNumberOfTimes(string id, int storySwitch, int fewest, int most) =>
        Assert.Equal(
            Enumerable.Range(fewest, most - fewest + 1).Select(blows => blows * 940),
            new Alliance(id, 0, storySwitch).Play(24).Distinct().Order()
        );

    [Fact]
    public void RodozKeepsWhatHeCaughtUntilHeCanPayItBack()
    {
        var alliance = new Alliance("Rodoz", row: 3);
        alliance.Game.Her.GetDamage(1100, "normal");
        Assert.Equal([0], alliance.Play(1));
        alliance.Game.Foe.cb.battlePosition = 0;
        Assert.Equal([800 + 1500, 800], alliance.Play(2));
    }

    [Fact]
    public void AsAFoeRodozReturnsHalfOfWhatHitHim()
    {
        var duel = new Duel("Rodoz");
        duel.Foe.GetDamage(601, "ignore");
        Assert.Equal([1300, 1000], duel.Play(2));
    }

    [Fact]
    public void DeradasFifthAndSixthStrikesGoOnToTheOthersOrTwiceMoreToTheLast()
    {
        var alliance = new Alliance("Derada2", 0, Switches.DeradaMetCrown);
        Assert.Equal([21200, 21200, 21200, 21200, 21200], alliance.Play(5));
        Assert.Equal(21200, alliance.Game.BystanderLoss);
        alliance.Game.Battle.battleInfo[2].SpendHP(long.MaxValue / 2);
        Assert.Equal([63600, 21200], alliance.Play(2));
    }

    [Fact]
    public void DeradasCopiesBlowUpInHerFaceAndAreCalledAgainOnFreePlaces()
    {
        var duel = new Duel("Derada");
        duel.PlayTurnOf(duel.Foe);
        duel.WaitForMenu();
        var hp = duel.Her.hp;
        foreach (var copy in duel.Battle.LivingEnemies.Skip(1).ToList())
        {
            duel.Her.TurnEndSomeone();
            copy.SpendHP(1);
            duel.Wait(2);
        }
        Assert.Equal(40000, hp - duel.Her.hp);
        Assert.Null(duel.World.Find("cat_0"));

        duel.PlayTurnOf(duel.Foe);
        var jesters = duel.Battle.LivingEnemies.Select(jester => jester.Owner.Position).ToList();
        Assert.Equal(5, jesters.Count);
        Assert.All(jesters, place => Assert.Single(jesters, other => other.DistanceTo(place) < 0.5f));
    }

    [Fact]
    public void ZazesShieldThrowsBlowsBackUntilHerSecondActAfterIt()
    {
        var duel = new Duel("Zaze");
        long Rebound()
        {
            duel.PlayTurnOf(duel.Foe);
            duel.WaitForMenu();
            var hp = duel.Her.hp;
            duel.Foe.GetDamage(5000, "ignore");
            return hp - duel.Her.hp;
        }
        Assert.Equal([5000, 5000, 0], [Rebound(), Rebound(), Rebound()]);
    }

    [Fact]
    public void ZazesSunFallsInFivePieces()
    {
        var alliance = new Alliance("Zaze2", 0, Switches.ZazeStronger);
        alliance.Game.Battle.battleInfo[2].SpendHP(long.MaxValue / 2);
        Assert.Equal([4500, 1800, 1800, 1800, 4500, 4500], alliance.Play(6));
    }

    [Theory]
    [InlineData("Zovo", "crox", Switches.ZovoMetCrox, "Zovo2")]
    [InlineData("Rodoz", "blueFlower", Switches.RodozMetBlueFlower, "Rodoz2")]
    [InlineData("Derada", "crown", Switches.DeradaMetCrown, "Derada2")]
    [InlineData("Rizav", "blackDragon", Switches.RizavMetBlackDragon, "Rizav2")]
    [InlineData("Rizav", "priestStone", Switches.RizavMetPriestStone, "Rizav")]
    [InlineData("Rizav2", "priestStone", Switches.RizavMetPriestStone, "Rizav2")]
    public void AMeetingFollowsItsBattleAndSendsTheCompanionHome(string id, string foe, int storySwitch, string becomes)
    {
        var game = new Duel("gateKeeper_rock");
        (game.Foe.myID, game.Foe.hp, game.Data.underlingList) = (foe, 1, [id]);

        game.Choose(id);
        game.Autoplayer.PlayUntil(() => game.Data.switchList[storySwitch], "the meeting");
        game.Autoplayer.Settle();

        Assert.Equal([becomes], game.Data.underlingList);
        Assert.Null(game.World.Find(id));
        game.Log.FailOnProblems();
    }
}
