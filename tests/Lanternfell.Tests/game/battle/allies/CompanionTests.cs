/*
 * Plays companions through scripted battles and checks the HP lost on either side, the texts shown
 * and the story switches against worked numbers. An Alliance summons the companion beside the
 * heroine, and its Play returns what the first foe loses in each turn; a Duel makes the companion
 * her opponent, and its Play returns what she loses. Battle state carries over between the calls
 * within a test, so their order is part of what is checked.
 */
using Lanternfell.Tools;

namespace Lanternfell.Tests;

public sealed class CompanionTests
{
    /// <summary>
    /// Zovo and Derada already miss a foe one row away. Rodoz2 and Dozivorir2 still strike at row 2
    /// in FormTests, so the row for their kind is 3.
    /// </summary>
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

    [Fact]
    public void TheTrialListsEachFriendOnceAndASummonedFriendStandsClearOfTheDragon()
    {
        var game = new TestBattle("whiteDragon", "Zovo", scene: TrialBattle.Scene);
        game.Choose("summon");
        game.WaitUntil(() => game.World.Active<ListPanel_hor_scroll>().Any());
        var list = game.World.Active<ListPanel_hor_scroll>().Single();
        var friends = list.buttonList.ConvertAll(button => button.Owner.Name);
        // The two sequences are equal when Distinct drops nothing, so a friend listed twice fails
        // here.
        Assert.Equal(friends.Distinct(), friends);
        Assert.Contains("button_Rodoz", friends);

        game.Click("button_Rodoz");
        game.Click("teamInfoPanel_sub/button_summon");
        game.WaitForTurnEnd();

        var rodoz = game.Battle.battleInfo.Single(fighter => fighter.myID.StartsWith("Rodoz")).Owner;
        foreach (var foe in game.Battle.LivingEnemies)
            Assert.InRange(Reach.GapTo(foe.Owner, rodoz.Position, 1.5f), 1.5f, 5);
    }

    [Theory]
    [InlineData("Zarav", 131, Texts.ZaravRefuses)]
    [InlineData("Zarav", 149, Texts.ZaravRefuses)]
    [InlineData("Zaze", 309, Texts.ZazeRefuses)]
    public void SomeSitOutACertainBattle(string id, int script, int reason)
    {
        // Alliance summons in its constructor, which would be before the event name is set, so the
        // steps are done by hand. The companion joins the battle last, hence battleInfo[^1].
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
        // Read after the kindling, so that the difference covers the companion's own turn and
        // nothing earlier.
        var before = game.TargetLoss;
        game.PlayTurnOf(alliance.Friend);
        Assert.Equal(before, game.TargetLoss);
    }

    [Fact]
    public void RodozKeepsWhatHeCaughtUntilHeCanPayItBack()
    {
        var alliance = new Alliance("Rodoz", row: 3);
        // Of the 1100, her defence takes 100 and Rodoz catches 300, which he stores fivefold:
        // 1500. At row 3 he cannot strike and must keep the store; at row 0 he adds it to his 800
        // once, and the next turn is a plain 800.
        alliance.Game.Her.GetDamage(1100, "normal");
        Assert.Equal([0], alliance.Play(1));
        alliance.Game.Foe.cb.battlePosition = 0;
        Assert.Equal([800 + 1500, 800], alliance.Play(2));
    }

    [Fact]
    public void AsAFoeRodozReturnsHalfOfWhatHitHim()
    {
        var duel = new Duel("Rodoz");
        // Half of 601, rounded down, is 300. It is added to his usual 1000 for one turn.
        duel.Foe.GetDamage(601, "ignore");
        Assert.Equal([1300, 1000], duel.Play(2));
    }

    [Fact]
    public void DeradasFifthAndSixthStrikesGoOnToTheOthersOrTwiceMoreToTheLast()
    {
        var alliance = new Alliance("Derada2", 0, Switches.DeradaMetCrown);
        // Four turns hit the first foe alone, and the fifth deals the bystander 21200 as well.
        // Once the bystander is dead, the sixth lands three times on the last foe, 3 * 21200 =
        // 63600, and the seventh is single again.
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
        // ToList fixes the set of copies before the first one dies, and Skip(1) leaves Derada
        // herself out.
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
        // Each place may match itself but no other within 0.5, so two jesters on one spot fail
        // here.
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
            // Read after the foe's turn, so the damage of that turn is left out and the difference
            // is what the 5000 threw back. The shield from the first act still answers after the
            // second and is gone after the third.
            var hp = duel.Her.hp;
            duel.Foe.GetDamage(5000, "ignore");
            return hp - duel.Her.hp;
        }
        Assert.Equal([5000, 5000, 0], [Rebound(), Rebound(), Rebound()]);
    }

    [Fact]
    public void ZazesVolleyGoesRoundTheFoes()
    {
        var alliance = new Alliance("Zaze");
        alliance.Play(1);
        // A lone foe takes 1800 from a volley (see FormTests); two foes get 900 each.
        Assert.Equal((900, 900), (alliance.Game.TargetLoss, alliance.Game.BystanderLoss));
    }

    [Fact]
    public void DozivorirsBlastReachesAFoeHighInTheAir()
    {
        var alliance = new Alliance("Dozivorir", row: 2, foes: 1);
        alliance.Game.Foe.cb.SetAgentOff();
        alliance.Game.Foe.Owner.Position += 4 * Vector3.UnitY;
        Assert.Equal([2210], alliance.Play(1));
    }

    [Theory]
    [InlineData("Zovo", "crox", Switches.ZovoMetCrox, "Zovo2")]
    [InlineData("Rodoz", "blueFlower", Switches.RodozMetBlueFlower, "Rodoz2")]
    [InlineData("Derada", "crown", Switches.DeradaMetCrown, "Derada2")]
    [InlineData("Rizav", "blackDragon", Switches.RizavMetBlackDragon, "Rizav2")]
    [InlineData("Rizav", "priestStone", Switches.RizavMetPriestStone, "Rizav")]
    [InlineData("Rizav2", "priestStone", Switches.RizavMetPriestStone, "Rizav2")]
    [InlineData("Vazaviv", "pheonix", Switches.VazavivMetPhoenix, "Vazaviv2")]
    [InlineData("Zaze", "maro", Switches.ZazeStronger, "Zaze2")]
    public void AMeetingFollowsItsBattleAndSendsTheCompanionHome(string id, string foe, int storySwitch, string becomes)
    {
        // A rock gatekeeper stands in under the other foe's myID, since the meeting goes by that
        // id. With 1 HP it falls to the first blow that hurts it.
        var game = new Duel("gateKeeper_rock");
        (game.Foe.myID, game.Foe.hp, game.Data.underlingList) = (foe, 1, [id]);
        // The one meeting that no summon makes: it stands in the foe's scene.
        if (id == "Zaze")
            game.World.Make("Event/event_495", game.Heroine.Position);
        // The second command is for Vazaviv, a guest whose turns wait for a choice from the
        // player.
        game.Autoplayer.Tactics = _ => ["normalAttack", "vazavivHeal"];

        game.Choose(id);
        game.Autoplayer.PlayUntil(() => game.Data.switchList[storySwitch], "the meeting");
        game.Autoplayer.Settle();

        // Most meetings turn the companion into its second form, but priestStone leaves Rizav and
        // Rizav2 as they were.
        Assert.Equal([becomes], game.Data.underlingList);
        Assert.Null(game.World.Find(id));
        game.Log.FailOnProblems();
    }
}
