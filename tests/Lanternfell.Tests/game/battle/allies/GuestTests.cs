namespace Lanternfell.Tests;

public sealed class GuestTests
{
    const long Magic = 100;
    const long HerMp = 20000;
    const string Stoke = "vazavivFire_gather";
    const string Serve = "vazavivFire_shoot";

    /// <summary>Each turn is a command, or "-" where the guest needs none.</summary>
    [Theory]
    [InlineData("Vazaviv", $"{Stoke} {Serve}", new long[] { 0, 11_000 })]
    [InlineData("Vazaviv", $"{Stoke} {Stoke} {Serve}", new long[] { 0, 0, 24_000 })]
    [InlineData("Vazaviv", $"{Stoke} {Stoke} {Stoke} {Stoke} - {Stoke}", new long[] { 0, 0, 0, 0, 116_000, 0 })]
    [InlineData("Dovaduz", "- - - - - - -", new long[] { 300, 300, 300, 300, 300, 1100, 300 })]
    [InlineData("Veva", "normalMagic iceCircle5 akar", new long[] { 300, 4 * 300, 20 * 300 })]
    [InlineData("Verezevi", "normalMagic fireCircle7 akar", new long[] { 400, 4 * 400, 16 * 400 })]
    [InlineData("VerezeviSuper", "normalMagic", new long[] { HerMp })]
    public void AGuestDealsWhatEachMoveIsWorth(string guest, string turns, long[] damage)
    {
        var visit = new Visit(guest);
        Assert.Equal(damage, turns.Split(' ').Select(visit.Play));
    }

    [Theory]
    [InlineData("Veva", new[] { 4 * 700, 3500, 3500, 3500 })]
    [InlineData("Verezevi", new[] { 700, 5 * 280, 700 })]
    [InlineData("VerezeviSuper", new[] { 700 })]
    [InlineData("Vazaviv", new[] { 700, 700, 0, 1680 })]
    [InlineData("superDovaduz", new[] { 7 * 175, 7 * 175, 7 * 175, 0, 2100, 7 * 175 })]
    public void AFoePlaysItsCycle(string foe, int[] losses)
    {
        var duel = Doused(foe);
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
        var duel = Doused(foe);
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
    [InlineData(1, 11_000)]
    [InlineData(3, 2 * 59_000)]
    public void MeetingThePhoenixDoublesAStokedStone(int level, long damage)
    {
        var visit = new Visit("Vazaviv2", foes: 2);
        visit.Data.switchList[Switches.VazavivMetPhoenix] = true;
        for (var i = 0; i < level; i++)
            visit.Play(Stoke);
        visit.Pilot.target = 2;
        Assert.Equal((0, damage), (visit.Play(Serve), Visit.FoeHp - visit.Battle.battleInfo[2].hp));
    }

    [Theory]
    [InlineData("Zoz", "zozHealHP")]
    [InlineData("Vazaviv", "vazavivHeal")]
    public void AHealerRestoresHalfHerHp(string guest, string command)
    {
        var visit = new Visit(guest);
        visit.Her.hp = 1;
        visit.Play(command);
        Assert.Equal(1 + visit.Her.maxHp / 2, visit.Her.hp);
    }

    [Fact]
    public void ZozsBrewTakesHisNextTurn()
    {
        var visit = new Visit("Zoz");
        visit.Her.mp = 0;
        visit.Play("zozHealMP");
        Assert.Equal(0, visit.Her.mp);
        visit.Play("-");
        Assert.Equal(HerMp, visit.Her.mp);
    }

    [Fact]
    public void DovaduzShootsEachOfACrowdOnce()
    {
        var visit = new Visit("Dovaduz", foes: 3);
        visit.Play("-");
        Assert.All(visit.Battle.LivingEnemies, foe => Assert.Equal(2 * Magic, Visit.FoeHp - foe.hp));
    }

    [Fact]
    public void ASacrificeIsTheMagesLastTurn()
    {
        var visit = new Visit("Veva");
        visit.Play("akar");
        for (var i = 0; i < 3; i++)
            visit.PlayTurnOf(visit.Her);
        Assert.Single(visit.TurnsEnded, fighter => fighter == visit.Guest);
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
        Assert.Equal((might * 80 + 1_000_000, her.maxHp * 2 / 5 + her.def / 2, her.agt), (lion.maxHp, lion.sp, lion.agt));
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
            seen.UnionWith(game.World.AllObjects.Where(each => each.Name.Contains(shown) && !each.Name.Contains("Burst")));
        }
        Assert.Equal(count, seen.Count);
        Assert.DoesNotContain(seen, each => each.Exists());
        game.Log.FailOnProblems();
    }

    static Duel Doused(string foe) => new(foe, prepare: point => point.Owner.Add<Douser>());

    /// <summary>Keeps a burn from adding to the hits that are measured.</summary>
    sealed class Douser : GameComponent
    {
        protected override void OnFrame() => bs.battleInfo.ForEach(fighter => fighter.damagePaneltyByFire = 0);
    }

    /// <summary>A guest against foes that neither act nor resist.</summary>
    sealed class Visit : TestBattle
    {
        public const long FoeHp = 10_000_000;

        public Visit(string guest, int foes = 1)
            : base(string.Join(',', Enumerable.Repeat("mite", foes)), guest, GiveHerMagic)
        {
            foreach (var foe in Battle.LivingEnemies)
            {
                (foe.hp, foe.maxHp, foe.agt) = (FoeHp, FoeHp, 0);
                foe.defRate = foe.magicDefRate = foe.basicDef = foe.basicDef_magic = 0;
            }
        }

        public BattleStats Guest => Battle.battleInfo[^1];

        /// <summary>Plays the guest's next turn, and returns the HP that the first foe lost in it.</summary>
        public long Play(string command)
        {
            while (!Battle.IsTurnOf(Guest))
            {
                if (Battle.IsTurnOf(Her) && Pilot.OpenMenu is not null)
                    Choose("pass");
                Tick();
            }
            var hp = Foe.hp;
            if (command != "-")
                Choose(command);
            Assert.Same(Guest, WaitForTurnEnd());
            Log.FailOnProblems();
            return hp - Foe.hp;
        }

        static void GiveHerMagic(EventLoader point)
        {
            point.Owner.Add<Douser>();
            (point.stats.sp, point.stats.powerOK) = (Magic, false);
            point.stats.SetPowerRate();
            for (var stat = 0; stat < Stat.Count; stat++)
                (point.stats.effectByDress[stat], point.stats.effectByWeapon[stat], point.stats.effectByWeapon_int[stat]) = (1, 1, 0);
        }
    }
}
