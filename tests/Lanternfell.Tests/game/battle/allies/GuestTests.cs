namespace Lanternfell.Tests;

public sealed class GuestTests
{
    const string Stoke = "vazavivFire_gather";
    const string Serve = "vazavivFire_shoot";

    // The heroine has 300 magic and 40000 MP.
    [Theory]
    [InlineData("Vazaviv", $"{Stoke} {Serve}", new[] { 0, 13_000 })]
    [InlineData("Vazaviv", $"{Stoke} {Stoke} {Serve}", new[] { 0, 0, 32_000 })]
    [InlineData("Vazaviv", $"{Stoke} {Stoke} {Stoke} {Stoke} - {Stoke}", new[] { 0, 0, 0, 0, 148_000, 0 })]
    [InlineData("Dovaduz", "- - - - - - -", new[] { 900, 900, 900, 900, 900, 3300, 900 })]
    [InlineData("Veva", "normalMagic iceCircle5 akar", new[] { 900, 4 * 900, 20 * 900 })]
    [InlineData("Verezevi", "normalMagic fireCircle7 akar", new[] { 1200, 4 * 1200, 16 * 1200 })]
    [InlineData("VerezeviSuper", "normalMagic", new[] { 40_000 })]
    public void AGuestDealsWhatEachMoveIsWorth(string guest, string turns, int[] losses)
    {
        var alliance = new Alliance(guest, foes: 1);
        alliance.Friend.Owner.Add<Duel.Douser>();
        Assert.Equal(losses, alliance.Command(turns));
    }

    [Theory]
    [InlineData("Veva", new[] { 4 * 700, 3500, 3500, 3500 })]
    [InlineData("Verezevi", new[] { 700, 5 * 280, 700 })]
    [InlineData("VerezeviSuper", new[] { 700 })]
    [InlineData("Vazaviv", new[] { 700, 700, 0, 1680 })]
    [InlineData("superDovaduz", new[] { 7 * 175, 7 * 175, 7 * 175, 0, 2100, 7 * 175 })]
    public void AFoePlaysItsCycle(string foe, int[] losses)
    {
        var duel = Duel.Doused(foe);
        Assert.Equal(losses, duel.Play(losses.Length));
        Assert.Equal(foe is not ("Veva" or "VerezeviSuper"), duel.Her.damagePaneltyCountByFire > 0);
        duel.Win();
    }

    [Fact]
    public void DovaduzTurnsTheHeroinesMagicOnHer()
    {
        var duel = new Duel("Dovaduz");
        var magic = (int)duel.Her.sp;
        Assert.Equal([.. Enumerable.Repeat(3 * magic, 5), 11 * magic], duel.Play(6));
        duel.Win();
    }

    [Theory]
    [InlineData("Vazaviv", 3, 700)]
    [InlineData("superDovaduz", 4, 7 * 175)]
    public void WhatAFoeHadGatheredIsGoneInTheNextBattle(string foe, int turns, int nextLoss)
    {
        var duel = Duel.Doused(foe);
        duel.Play(turns);
        duel.Win();
        duel.Rematch();
        Assert.Equal([nextLoss], duel.Play(1));
    }

    [Fact]
    public void VazavivHealsEveryFoeBelowHalf()
    {
        var duel = new Duel("Vazaviv,gateKeeper_rock,gateKeeper_ice");
        var foes = duel.Battle.LivingEnemies.ToList();
        foreach (var (foe, hp) in foes.Zip([499, 100, 500]))
            (foe.hp, foe.maxHp) = (hp, 1000);
        duel.Play(2);
        Assert.Equal([999, 600, 500], foes.Select(foe => foe.hp));
    }

    [Theory]
    [InlineData($"{Stoke} {Serve}", 13_000)]
    [InlineData($"{Stoke} {Stoke} {Stoke} {Serve}", 2 * 77_000)]
    public void AfterThePhoenixAStokedStoneIsDoubledOnTheChosenFoe(string turns, long loss)
    {
        var alliance = new Alliance("Vazaviv2", storySwitch: Switches.VazavivMetPhoenix);
        alliance.Game.Pilot.target = 2;
        alliance.Command(turns);
        Assert.Equal((0, loss), (alliance.Game.TargetLoss, alliance.Game.BystanderLoss));
    }

    [Theory]
    [InlineData("Zoz", "zozHealHP")]
    [InlineData("Vazaviv", "vazavivHeal")]
    public void AHealerRestoresHalfHerHp(string guest, string command)
    {
        var alliance = new Alliance(guest);
        alliance.Game.Her.hp = 100;
        alliance.Command(command);
        Assert.Equal(20_100, alliance.Game.Her.hp);
    }

    [Fact]
    public void ZozsBrewTakesHisNextTurn()
    {
        var alliance = new Alliance("Zoz");
        alliance.Game.Her.mp = 0;
        alliance.Command("zozHealMP");
        Assert.Equal(0, alliance.Game.Her.mp);
        alliance.Play(1);
        Assert.Equal(40_000, alliance.Game.Her.mp);
    }

    [Fact]
    public void DovaduzShootsEachOfACrowdOnce()
    {
        var alliance = new Alliance("Dovaduz", foes: 3);
        alliance.Play(1);
        Assert.All(alliance.Game.Battle.LivingEnemies, foe => Assert.Equal(600, foe.maxHp - foe.hp));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void BesideGoldPowerDovaduzOnlyThrows(int foes)
    {
        var alliance = new Alliance("Dovaduz", foes: foes);
        alliance.Friend.Owner.Need<Skill_Dovaduz>().actNum = 5;
        (alliance.Game.Skills.goldPowerMode, alliance.Game.Skills.goldPowerModeTimes) = (true, 9);
        Assert.Equal([900], alliance.Play(1));
    }

    [Fact]
    public void ASacrificeIsTheMagesLastTurn()
    {
        var alliance = new Alliance("Veva");
        alliance.Command("akar");
        for (var i = 0; i < 3; i++)
            alliance.Game.PlayTurnOf(alliance.Game.Her);
        Assert.Single(alliance.Game.TurnsEnded, fighter => fighter == alliance.Friend);
    }

    [Fact]
    public void TheStrongFormsTakeTheirNumbersFromTheHeroine()
    {
        var battle = new TestBattle(
            "VerezeviSuper,Vazaviv",
            prepare: point => point.basicObj!.AllInTree<Skill_vazaviv>().Single().level = 2
        );
        var (her, lion, hen) = (battle.Her, battle.Foe, battle.Battle.battleInfo[2]);
        var might = her.sp + her.power;
        Assert.Equal(
            (might * 80 + 1_000_000, her.maxHp * 2 / 5 + her.def / 2, her.agt),
            (lion.maxHp, lion.sp, lion.agt)
        );
        Assert.Equal((might * 10 + 100_000, her.maxHp * 22 / 100, her.agt), (hen.maxHp, hen.sp, hen.agt));
    }

    [Theory]
    [InlineData("Dovaduz", "Magic1_event", "dovaduzBullet", 6)]
    [InlineData("Dovaduz", "BombAttack_event", "dovaduzBallExplosion", 1)]
    [InlineData("Dovaduz", "Magic2_event", "dovaduzBeamImpact", 1)]
    [InlineData("Verezevi", "Magic2_justEvent", "fireBlast_1", 5)]
    public void AStorySpellPlaysWithoutABattle(string mage, string method, string shown, int count)
    {
        var game = new TestGame(TestGame.Yard);
        game.World.MakeEmpty("agamoPoint_2", new Vector3(4, 0, 0));
        game.World.Make("Character/" + mage).Send(method, "agamoPoint_2");
        HashSet<SceneObject> seen = [];
        for (var tick = 0; tick < 12 * Clock.TicksPerSecond; tick++)
        {
            game.Tick();
            seen.UnionWith(
                game.World.AllObjects.Where(each => each.Name.Contains(shown) && !each.Name.Contains("Burst"))
            );
        }
        Assert.Equal(count, seen.Count);
        Assert.DoesNotContain(seen, each => each.Exists());
        game.Log.FailOnProblems();
    }
}
