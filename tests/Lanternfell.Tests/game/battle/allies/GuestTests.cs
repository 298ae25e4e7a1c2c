/*
 * Checks the rules of guests and mages that a plain damage cycle does not show: healing, stored
 * power, choice of target, immunity and stats taken from the heroine. Guests on her side run
 * through Alliance, whose Command takes one word per turn, and guests as foes run through Duel.
 * Several tests set HP, MP or counters directly to reach a state without playing up to it, so
 * those assignments must come before the turn they affect.
 */
namespace Lanternfell.Tests;

public sealed class GuestTests
{
    const string Stoke = Alliance.Stoke;
    const string Serve = Alliance.Serve;

    [Theory]
    [InlineData("Vazaviv", 3, 700)]
    [InlineData("superDovaduz", 4, 7 * 175)]
    public void WhatAFoeHadGatheredIsGoneInTheNextBattle(string foe, int turns, int nextLoss)
    {
        // Play stops just before the gathered power would be spent. Vazaviv's cycle is 700, 700,
        // 0, 1680, so after three turns 1680 is due; the rematch must open with 700 instead. For
        // superDovaduz 2100 is due and 1225 is expected.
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
        // The heal is half of the maximum, 500: 499 becomes 999 and 100 becomes 600, while exactly
        // half does not count as below. After one heal nobody qualifies, so playing two turns does
        // not heal twice.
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
        // Index 2 in the battle is the bystander, so the first foe must lose nothing. One stoking
        // gives the same 13,000 as the earlier form; three give 77,000, doubled to 154,000.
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
        // Her maximum is 40,000, so half of it on top of 100 is 20,100.
        Assert.Equal(20_100, alliance.Game.Her.hp);
    }

    [Fact]
    public void ZozsBrewTakesHisNextTurn()
    {
        var alliance = new Alliance("Zoz");
        alliance.Game.Her.mp = 0;
        alliance.Command("zozHealMP");
        // The brew restores nothing in the turn it is ordered; his next turn, which asks for no
        // command, fills her MP.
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
        // His cycle deals 900 five times and then 3300 (see FormTests), and a crowd gets 600 each.
        // With the counter at 5, gold power must hold him to the plain 900 in both cases.
        alliance.Friend.Owner.Need<Skill_Dovaduz>().actNum = 5;
        (alliance.Game.Skills.goldPowerMode, alliance.Game.Skills.goldPowerModeTimes) = (true, 9);
        Assert.Equal([900], alliance.Play(1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void VevasPrisonStaysUnlessSheResistsIce(bool resists)
    {
        var duel = new Duel("Veva", prepare: point => point.stats.noAgtPaneltyByIce = resists);
        Assert.Equal([4 * 700, 3500], duel.Play(2));
        // Fetched before the wait, because with the resistance it is gone afterwards.
        var prison = duel.Named("brinicleBlast").Single();
        duel.Foe.agt = 0;
        duel.Wait(6);
        Assert.Equal((!resists, !resists), (prison.Exists(), duel.Her.agtPaneltyByIce > 0));
        duel.Win();
    }

    [Theory]
    [InlineData("Veva", 0)]
    [InlineData("Verezevi", 1200)]
    public void OnlyVerezevisPlainBlastStillHitsAFoeThatWasHitThisTurn(string id, int loss)
    {
        var alliance = new Alliance(id);
        var game = alliance.Game;
        game.WaitForMenu();
        while (!game.Battle.IsTurnOf(alliance.Friend))
        {
            game.Choose("pass");
            game.WaitForMenu();
        }
        game.Choose("normalMagic");
        // This hit has to fall between the choice of the command and the blast, which
        // Alliance.Command leaves no room for. Its own loss is kept out of the result by reading
        // the total afterwards.
        game.Foe.GetDamage(1, "normal");
        var before = game.TargetLoss;

        game.PlayTurnOf(alliance.Friend);

        Assert.Equal(loss, game.TargetLoss - before);
    }

    [Fact]
    public void ASacrificeIsTheMagesLastTurn()
    {
        var alliance = new Alliance("Veva");
        alliance.Command("akar");
        // Three more turns of the heroine give the mage time to act again, which would add a
        // second entry to TurnsEnded.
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
        // With a might of 700, for example, the lion would have 700 * 80 + 1,000,000 = 1,056,000
        // HP and the hen 107,000.
        var might = her.sp + her.power;
        Assert.Equal(
            (might * 80 + 1_000_000, her.maxHp * 2 / 5 + her.def / 2, her.agt),
            (lion.maxHp, lion.sp, lion.agt)
        );
        Assert.Equal((might * 10 + 100_000, her.maxHp * 22 / 100, her.agt), (hen.maxHp, hen.sp, hen.agt));
    }
}
