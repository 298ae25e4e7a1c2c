/*
 * Checks how BattleStats turns a blow into lost HP, and how statuses, counters, guards and
 * penalties change that. The constructor gives Foe 100000 HP and no defence or resistance, so that
 * losses can be compared as exact numbers; single tests then set just the values they are about.
 * Some tests call GetDamage directly, while others play real turns to see that the battle goes on,
 * or stops, as it should. Cases that need another enemy or a prepared start build a TestBattle of
 * their own.
 */
namespace Lanternfell.Tests;

public sealed class DamageTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees the changes of
    /// another.
    /// </summary>
    readonly TestBattle game = new();

    public DamageTests()
    {
        (Foe.hp, Foe.maxHp) = (100000, 100000);
        (Foe.defRate, Foe.basicDef, Foe.magicDefRate, Foe.basicDef_magic) = (0, 0, 0, 0);
        Foe.typeDamageDefRate = [];
    }

    BattleStats Foe => game.Foe;
    BattleStats Her => game.Her;

    /// <summary>
    /// Resistances multiply first, then the flat defence is taken off. A normal 1000 becomes 750
    /// and then 700; fire passes its own 0.5 and the magic 0.5, so 250 less 10 is 240; with ice as
    /// well it is 187.5 less 10, cut to 177. An empty type counts as magic, a hit costs at least 1,
    /// and "ignore" skips it all. A share of 0 cancels the normal rate but not the flat 50, leaving
    /// 950.
    /// </summary>
    [Theory]
    [InlineData(1000, "normal", 1, 700)]
    [InlineData(10, "normal", 1, 1)]
    [InlineData(1000, "normal", 0, 950)]
    [InlineData(1000, "magic", 1, 490)]
    [InlineData(1000, "", 1, 490)]
    [InlineData(1000, "fire", 1, 240)]
    [InlineData(1000, "fire,ice", 1, 177)]
    [InlineData(1000, "ignore", 1, 1000)]
    public void AHitMeetsResistancesAndThenDefence(long damage, string type, float defenceShare, long lost)
    {
        (Foe.defRate, Foe.basicDef, Foe.magicDefRate, Foe.basicDef_magic) = (0.25f, 50, 0.5f, 10);
        (Foe.typeDamageDefRate, Foe.defIgnoreRate) = ([0, 0.5f, 0.25f, 0], defenceShare);

        Assert.Equal(lost, Foe.GetDamage(damage, type));
        // The hit puts defIgnoreRate back to 1, so a lowered share serves for one hit.
        Assert.Equal((100000 - lost, 1), (Foe.hp, Foe.defIgnoreRate));
    }

    [Theory]
    [InlineData("magav", "standing_magic")]
    [InlineData("darkWarrior2", "straining")]
    public void AFoeThatHoldsAPoseUntilItsNextTurnStillFlinchesWhenHit(string foe, string pose)
    {
        var battle = new TestBattle(foe);
        battle.WaitForMenu();
        var animator = battle.Foe.anim!;
        animator.Play(pose);
        // One tick lets the animator enter the pose before the hit arrives.
        battle.Tick();

        battle.Foe.GetDamage(1, "ignore");
        battle.Wait(0.3f);

        Assert.Equal("hit", animator.State);
    }

    [Fact]
    public void AReflectorHitInItsOwnTurnTakesTheHitOnce()
    {
        game.WaitForMenu();
        game.Choose("defence");
        // The foe has to be the acting fighter here, because reflection must not apply during its
        // own turn.
        game.WaitUntil(() => game.Battle.Acting == Foe, what: "the foe's turn");
        Foe.reflectDamage = true;
        var hp = Foe.hp;

        Foe.GetDamage_multi(100, "ignore");

        Assert.Equal(hp - 100, Foe.hp);
        Assert.False(game.Shows(Texts.BlowReflected));
    }

    [Fact]
    public void AnEndOfTurnFromAFighterWhoseTurnItIsNotLeavesTheTurnWithItsOwner()
    {
        game.WaitForMenu();
        var turns = game.TurnsEnded.Count;
        // Announces the complaint that the stray EndTurn will log, so that it counts as expected.
        game.Log.Expect("ended a turn that it doesn't have");

        Foe.EndTurn();
        // Leaves time for a late change of turn; the same count, the same acting fighter and the
        // open menu then show that none came.
        game.Wait(2);

        Assert.Equal((turns, Her), (game.TurnsEnded.Count, game.Battle.Acting));
        Assert.NotNull(game.Pilot.OpenMenu);
    }

    [Fact]
    public void AGateKeeperWithoutAnElementStillEndsItsTurn()
    {
        game.WaitForMenu();
        // The default keeper is the rock one, so clearing this leaves it with no element to attack
        // with. The next menu proves that its turn ended all the same.
        Foe.Owner.Need<Skill_gateKeeper>().rock = false;
        var hp = Her.hp;

        game.Choose("defence");
        game.WaitUntil(() => game.Battle.Acting == Foe, what: "the keeper's turn");
        game.WaitForMenu();

        Assert.Equal(hp, Her.hp);
    }

    [Fact]
    public void ALostBattleDealsNoMoreTurnsWhileTheQuestionIsAsked()
    {
        game.WaitForMenu();
        game.Choose("defence");
        game.WaitUntil(() => game.Battle.Acting == Foe, what: "the foe's turn");
        var turns = game.TurnsEnded.Count;

        // Called in the middle of the foe's turn, so even that turn may no longer be reported as
        // ended.
        game.Battle.LoseBattle();
        game.Wait(8);

        Assert.True(game.Shows(Texts.GameOver));
        Assert.Equal(turns, game.TurnsEnded.Count);
        Assert.Null(game.Pilot.OpenMenu);
    }

    [Fact]
    public void OnlyTheFirstPlainHitOfATurnCountsUntilOneIsAMultipleHit()
    {
        // The elements run from left to right within one turn. The second plain hit is dropped,
        // the multiple hit counts, and the plain hit after it counts as well.
        long[] losses = [Foe.GetDamage(5, ""), Foe.GetDamage(6, ""), Foe.GetDamage_multi(7, ""), Foe.GetDamage(8, "")];

        Assert.Equal([5, 0, 7, 8], losses);
    }

    /// <summary>
    /// Thunder stops at 0.5, ice at 0.5 and fire at 5 turns, so 9 less one turn leaves 4. A turn
    /// takes 0.04 off thunder and 0.01 off ice. Thunder renewed after a turn gives 0.2, so the new
    /// 0.1 joins the full old one and not the worn 0.06. Fire and ice cancel each other, and the
    /// later one stays.
    /// </summary>
    [Theory]
    [InlineData("thunder:0.4 thunder:0.4", 0.5f, 0, 0)]
    [InlineData("thunder:0.1 turn", 0.06f, 0, 0)]
    [InlineData("thunder:0.1 turn thunder:0.1", 0.2f, 0, 0)]
    [InlineData("fire:2 fire:2", 0, 4, 0)]
    [InlineData("fire:9 turn", 0, 4, 0)]
    [InlineData("fire:1 turn", 0, 0, 0)]
    [InlineData("fire:3 ice:0.2 turn", 0, 0, 0.19f)]
    [InlineData("ice:0.2 fire:3", 0, 3, 0)]
    [InlineData("thunder,ice:0.3,0.9", 0.3f, 0, 0.5f)]
    public void StatusesAddUpWearOffAndCancelAlongWithTheirEmitters(string steps, float thunder, int fire, float ice)
    {
        foreach (var step in steps.Split(' '))
            if (step == "turn")
                Foe.CheckPassEffect();
            else
                Foe.CheckEffecting(step.Before(':'), step.After(':'));
        // The emitters are looked up a tick later, so that those of ended statuses are gone.
        game.Tick();

        Assert.Equal(thunder, Foe.damagePaneltyByThunder, 0.0001f);
        Assert.Equal(fire, Foe.damagePaneltyCountByFire);
        Assert.Equal(ice, Foe.agtPaneltyByIce, 0.0001f);
        Assert.Equal((thunder > 0, fire > 0, ice > 0), (Emits("thunder"), Emits("fire"), Emits("ice")));

        bool Emits(string status) => Foe.Owner.Search("effect_" + status) is not null;
    }

    [Fact]
    public void ResistedStatusesTakeNoHold()
    {
        // Index 1 is the resistance to fire and index 2 that to ice; at 0.5 neither status takes
        // hold, and each has a message of its own.
        Foe.typeDamageDefRate = [0, 0.5f, 0.5f, 0];

        Assert.False(Foe.CheckEffecting("ice,fire", "0.3,3"));
        Assert.Equal((0, 0), (Foe.agtPaneltyByIce, Foe.damagePaneltyCountByFire));
        game.WaitUntil(() => game.Shows(Texts.EnemyResistsIce) && game.Shows(Texts.EnemyResistsFire), atMost: 2);
    }

    [Theory]
    [InlineData("thunder", "0.25", 1250)]
    [InlineData("fire", "3", 1120)]
    public void AStatusAddsToLaterHitsButNotToTheOneThatBroughtIt(string type, string strength, long later)
    {
        Foe.CheckEffecting(type, strength);
        // The status is set just before its own blow, which must still cost a plain 1000. After a
        // short wait thunder at 0.25 adds a quarter. Multiple hits are used because a second plain
        // one in the same turn would be dropped.
        Assert.Equal(1000, Foe.GetDamage_multi(1000, type));
        game.Wait(0.2f);

        Assert.Equal(later, Foe.GetDamage_multi(1000, type));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BeforeTheSoulStoneALethalBlowOrBurnGivesTheLastStand(bool byBurn)
    {
        game.Data.switchList[Switches.SoulSystem] = false;
        Her.hp = 10;
        // The blow of 1 can't fell her from 10 HP, so in this case the burn of 100 has to be what
        // does.
        if (byBurn)
            (Her.damagePaneltyCountByFire, Her.damagePaneltyByFire) = (5, 100);

        Her.GetDamage(byBurn ? 1 : 100, "ignore");

        Assert.Equal((1, 1, true), (Her.hp, game.Stats.hp, game.Skills.goldenMode));
        // Her gauge is filled far beyond any normal sum and the foe's agility reads 0, so the next
        // turn is hers.
        Assert.Equal((9999999999, 0), (Her.agtSum, Foe.GetAgt()));
    }

    [Fact]
    public void TheCounterSoftensOneBlowAndSendsTwiceTheRestBack()
    {
        // Makes Foe, at index 1, the fighter whose turn it is, and so the one who gets the
        // counter.
        game.Battle.nowTurnNum = 1;
        Her.CheckBuff("nail_3", 0);

        Assert.Equal(90, Her.GetDamage(100, "ignore"));
        // She takes 90 of the 100, and twice that, 180, goes back. The buff is then spent.
        Assert.Equal((100000 - 180, false), (Foe.hp, Her.CheckBuff("nail_3")));
    }

    [Fact]
    public void ThePerfectGuardTurnsABlowIntoMp()
    {
        (Her.perfectDefence, Her.mp) = (true, 0);

        // The tuple is evaluated from left to right, so her MP is read after the blow.
        Assert.Equal((0, 300), (Her.GetDamage(300, "ignore"), Her.mp));
    }

    [Fact]
    public void APowerUpHalvesWithEachTurnThatUsesIt()
    {
        (Foe.power, Foe.powerCurseByDark, Foe.powerUpEffect) = (100, 0.2f, 2);
        List<long> powers = [];
        for (var turn = 0; turn < 3; turn++)
        {
            powers.Add(Foe.GetPower());
            game.PlayTurnOf(Foe);
        }

        // The curse leaves 80 of 100. The boost multiplies that by 2, then 1.5, then 1, losing
        // half a point with each turn the foe plays.
        Assert.Equal([160, 120, 80], powers);
    }

    [Fact]
    public void PenaltiesLeaveATenthOfHerAgilityAndPutOutLamps()
    {
        Her.SetAgtPenalty(0.25f);
        Assert.Equal(7, game.Menu.agtDirList.Count(lamp => lamp.Colour == BattleStats.LitLamp));

        // A penalty larger than the whole still leaves 0.1, so her gauge can't stand still.
        Her.SetAgtPenalty(2);
        Assert.Equal(0.1f, Her.agtPenalty);
    }

    [Fact]
    public void HerIceImmunityHoldsInHerFirstBattle()
    {
        // Set before the start, because the immunity must already count in the first battle.
        var immune = new TestBattle("gateKeeper_ice", prepare: point => point.stats.noAgtPaneltyByIce = true);

        Assert.False(immune.Her.CheckEffecting("ice", "0.3"));
        Assert.True(immune.PlayTurnOf(immune.Foe) > 0);
        Assert.Equal(1, immune.Her.agtPenalty);
    }

    /// <summary>
    /// `team` is the side that threw the bomb, so a bomb of the enemies spares Foe and hurts her.
    /// Spreading adds to the loss for a body of size 3, but not for one of size 1.
    /// </summary>
    [Theory]
    [InlineData(3, true, Team.Heroine, 1950)]
    [InlineData(3, false, Team.Heroine, 1000)]
    [InlineData(1, true, Team.Heroine, 1000)]
    [InlineData(1, true, Team.Enemies, 0)]
    public void ABombHitsEachFighterOfTheOtherSideOnce(int size, bool spreading, int team, long lost)
    {
        Foe.cb.battleSize = size;
        var blast = game.World.MakeEmpty("blast");
        blast.Add(new SphereCollider { Radius = 10, IsTrigger = true });
        var bomb = blast.Add(new Bomb { delay = true });
        bomb.Setting(1000, team, spreading, "ice", "0.1");
        game.Wait(0.2f);
        // With `delay` set the bomb does nothing until Refresh, although Foe is already within its
        // radius.
        Assert.Equal(100000, Foe.hp);

        bomb.Refresh();
        game.Wait(0.5f);

        // The ice arrives with the damage: a fighter who loses no HP gets no penalty.
        Assert.Equal((100000 - lost, lost > 0 ? 0.1f : 0), (Foe.hp, Foe.agtPaneltyByIce));
        Assert.Equal(team == Team.Enemies, Her.hp < Her.maxHp);
        game.WaitUntil(() => !blast.Exists(), atMost: 1.4f);
    }
}
