namespace Lanternfell.Tests;

public class DamageTests
{
    readonly TestBattle game = new();

    public DamageTests()
    {
        (Foe.hp, Foe.maxHp) = (100000, 100000);
        (Foe.defRate, Foe.basicDef, Foe.magicDefRate, Foe.basicDef_magic) = (0, 0, 0, 0);
        Foe.typeDamageDefRate = [];
    }

    BattleStats Foe => game.Foe;
    BattleStats Her => game.Her;

    [Theory]
    [InlineData(1000, "normal", 1, 700)]
    [InlineData(10, "normal", 1, 1)]
    [InlineData(1000, "normal", 0, 950)]
    [InlineData(1000, "magic", 1, 490)]
    [InlineData(1000, "", 1, 490)]
    [InlineData(1000, "fire", 1, 240)]
    [InlineData(1000, "fire,ice", 1, 177)]
    [InlineData(1000, "ignore", 1, 1000)]
    public void A_hit_meets_resistances_and_then_defence(long damage, string type, float defenceShare, long lost)
    {
        (Foe.defRate, Foe.basicDef, Foe.magicDefRate, Foe.basicDef_magic) = (0.25f, 50, 0.5f, 10);
        (Foe.typeDamageDefRate, Foe.defIgnoreRate) = ([0, 0.5f, 0.25f, 0], defenceShare);

        Assert.Equal(lost, Foe.GetDamage(damage, type));
        Assert.Equal((100000 - lost, 1), (Foe.hp, Foe.defIgnoreRate));
    }

    [Fact]
    public void Only_the_first_plain_hit_of_a_turn_counts_until_one_is_a_multiple_hit()
    {
        long[] losses = [Foe.GetDamage(5, ""), Foe.GetDamage(6, ""), Foe.GetDamage_multi(7, ""), Foe.GetDamage(8, "")];

        Assert.Equal([5, 0, 7, 8], losses);
    }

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
    public void Statuses_add_up_wear_off_and_cancel_along_with_their_emitters(
        string steps,
        float thunder,
        int fire,
        float ice
    )
    {
        foreach (var step in steps.Split(' '))
            if (step == "turn")
                Foe.CheckPassEffect();
            else
                Foe.CheckEffecting(step.Before(':'), step.After(':'));
        game.Tick();

        Assert.Equal(thunder, Foe.damagePaneltyByThunder, 0.0001f);
        Assert.Equal(fire, Foe.damagePaneltyCountByFire);
        Assert.Equal(ice, Foe.agtPaneltyByIce, 0.0001f);
        Assert.Equal((thunder > 0, fire > 0, ice > 0), (Emits("thunder"), Emits("fire"), Emits("ice")));

        bool Emits(string status) => Foe.Owner.Search("effect_" + status) is not null;
    }

    [Fact]
    public void Resisted_statuses_take_no_hold()
    {
        Foe.typeDamageDefRate = [0, 0.5f, 0.5f, 0];

        Assert.False(Foe.CheckEffecting("ice,fire", "0.3,3"));
        Assert.Equal((0, 0), (Foe.agtPaneltyByIce, Foe.damagePaneltyCountByFire));
        game.WaitUntil(() => game.Shows(Texts.EnemyResistsIce) && game.Shows(Texts.EnemyResistsFire), atMost: 2);
    }

    [Theory]
    [InlineData("thunder", "0.25", 1250)]
    [InlineData("fire", "3", 1120)]
    public void A_status_adds_to_later_hits_but_not_to_the_one_that_brought_it(string type, string strength, long later)
    {
        Foe.CheckEffecting(type, strength);
        Assert.Equal(1000, Foe.GetDamage_multi(1000, type));
        game.Wait(0.2f);

        Assert.Equal(later, Foe.GetDamage_multi(1000, type));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Before_the_soul_stone_a_lethal_blow_or_burn_gives_the_last_stand(bool byBurn)
    {
        game.Data.switchList[Switches.SoulSystem] = false;
        Her.hp = 10;
        if (byBurn)
            (Her.damagePaneltyCountByFire, Her.damagePaneltyByFire) = (5, 100);

        Her.GetDamage(byBurn ? 1 : 100, "ignore");

        Assert.Equal((1, 1, true), (Her.hp, game.Stats.hp, game.Battle.skill_mo!.goldenMode));
        Assert.Equal((9999999999, 0), (Her.agtSum, Foe.GetAgt()));
    }

    [Fact]
    public void The_counter_softens_one_blow_and_sends_twice_the_rest_back()
    {
        game.Battle.nowTurnNum = 1;
        Her.CheckBuff("nail_3", 0);

        Assert.Equal(90, Her.GetDamage(100, "ignore"));
        Assert.Equal((100000 - 180, false), (Foe.hp, Her.CheckBuff("nail_3")));
    }

    [Fact]
    public void The_perfect_guard_turns_a_blow_into_MP()
    {
        (Her.perfectDefence, Her.mp) = (true, 0);

        Assert.Equal((0, 300), (Her.GetDamage(300, "ignore"), Her.mp));
    }

    [Fact]
    public void A_power_up_halves_with_each_turn_that_uses_it()
    {
        (Foe.power, Foe.powerCurseByDark, Foe.powerUpEffect) = (100, 0.2f, 2);
        List<long> powers = [];
        for (var turn = 0; turn < 3; turn++)
        {
            powers.Add(Foe.GetPower());
            game.PlayTurnOf(Foe);
        }

        Assert.Equal([160, 120, 80], powers);
    }

    [Fact]
    public void Penalties_leave_a_tenth_of_her_agility_and_put_out_lamps()
    {
        Her.SetAgtPenalty(0.25f);
        Assert.Equal(7, game.Field.fmp!.agtDirList.Count(lamp => lamp.Colour == BattleStats.LitLamp));

        Her.SetAgtPenalty(2);
        Assert.Equal(0.1f, Her.agtPenalty);
    }

    [Fact]
    public void Her_ice_immunity_holds_in_her_first_battle()
    {
        var immune = new TestBattle("gateKeeper_ice", prepare: point => point.stats.noAgtPaneltyByIce = true);

        Assert.False(immune.Her.CheckEffecting("ice", "0.3"));
        Assert.True(immune.PlayTurnOf(immune.Foe) > 0);
        Assert.Equal(1, immune.Her.agtPenalty);
    }

    [Theory]
    [InlineData(3, true, Team.Heroine, 1950)]
    [InlineData(3, false, Team.Heroine, 1000)]
    [InlineData(1, true, Team.Heroine, 1000)]
    [InlineData(1, true, Team.Enemies, 0)]
    public void A_bomb_hits_each_fighter_of_the_other_side_once(int size, bool spreading, int team, long lost)
    {
        Foe.cb.battleSize = size;
        var blast = game.World.MakeEmpty("blast");
        blast.Add(new SphereCollider { Radius = 10, IsTrigger = true });
        var bomb = blast.Add(new Bomb { delay = true });
        bomb.Setting(1000, team, spreading, "ice", "0.1");
        game.Wait(0.2f);
        Assert.Equal(100000, Foe.hp);

        bomb.Refresh();
        game.Wait(0.5f);

        Assert.Equal((100000 - lost, lost > 0 ? 0.1f : 0), (Foe.hp, Foe.agtPaneltyByIce));
        Assert.Equal(team == Team.Enemies, Her.hp < Her.maxHp);
        game.WaitUntil(() => !blast.Exists(), atMost: 1.4f);
    }
}
