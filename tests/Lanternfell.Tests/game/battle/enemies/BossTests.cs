/*
 * Plays the bosses in a Duel, where the heroine loses exactly what they deal, so each move shows
 * up as a number. A boss steps through a cycle of moves, and tests either play it from the start
 * or set actNum to reach one move directly. Around that they set HP, gauge or shield and check
 * healing, stance, camera and scenery. Win fells what still stands, while AwaitVictory is for a
 * boss that has already fallen; both fail on objects left behind. Tests that measure a boss's own
 * stats use TestBattle, since Duel overwrites its power and magic.
 */
namespace Lanternfell.Tests;

public sealed class BossTests
{
    /// <summary>Three tenths of her 23 million HP in battle, and twice the dragon's power.</summary>
    const int Breath = 6_902_000;
    /// <summary>
    /// The name of the object he leaves in the scene, which Win has to be told to expect.
    /// </summary>
    const string Bahenda = "bahenda2 (copy)";

    /// <summary>
    /// One number for each turn, with the foe at 1000 power and 700 magic. A 0 is a turn that costs
    /// her nothing: GaiaGenesis gathers in its fourth, and the fifth then does 2000 in place of
    /// 1000.
    /// </summary>
    [Theory]
    [InlineData("Eirudy=Character/Eirudy", 0, 2000, 10000, 2000, 2000, 0, 2000, 2000, 2000)]
    [InlineData("GaiaGenesis", 1000, 1000, 1000, 0, 2000)]
    [InlineData("darkWarrior2", 92400, 115500, 184400, 276400, 345500, 368400, 460400, 552400, 690500, 644400)]
    [InlineData("magav", 1000, 1000, 0, 600, 1000, 0, 2750, 1100, 1100)]
    [InlineData("terrenord", Breath, 1000, 1000, 0, 1000, Breath, 1000, 1000, 0, 1000, 1000, Breath)]
    [InlineData("terrenord_2", Breath, 1500, 1500, 0, 1500, Breath, 1500, 1500, 0, 1500, 1500, Breath)]
    [InlineData("agamoShadow", 875, 1400, 1400, 1400, 875)]
    [InlineData("agamoShadow_0", 1400)]
    [InlineData("agamoShadow_2", 1400)]
    public void EachPlaysItsCycleAndFalls(string enemy, params int[] losses) => Duel.AssertCycle(enemy, losses);

    /// <summary>
    /// The number is how many turns pass before the one in which it is felled, and so picks the
    /// move that is cut short.
    /// </summary>
    [Theory]
    [InlineData("Eirudy=Character/Eirudy", 1)]
    [InlineData("Eirudy=Character/Eirudy", 2)]
    [InlineData("GaiaGenesis", 0)]
    [InlineData("GaiaGenesis", 4)]
    [InlineData("darkWarrior2", 0)]
    [InlineData("magav", 3)]
    [InlineData("magav", 6)]
    [InlineData("terrenord", 0)]
    [InlineData("agamoShadow", 0)]
    [InlineData("agamoShadow", 1)]
    public void FelledByHerCounterInTheMiddleOfAMoveItStaysDown(string enemy, int turnsBefore)
    {
        var duel = new Duel(enemy);
        var foe = duel.Foe;
        duel.Play(turnsBefore);

        duel.Her.CheckBuff("nail_3", penalty: 0);
        // Set only after the earlier turns, so that those run as usual and her next counter is
        // sure to kill.
        foe.hp = foe.maxHp = 1;
        duel.PlayTurnOf(foe);
        duel.AwaitVictory();

        Assert.False(foe.Alive);
        // The rest of the interrupted move must not play another clip over the defeat.
        Assert.Equal("lose", foe.anim!.State);
    }

    [Fact]
    public void BahendaIsCalledOnceAndHisGrowingBlastHealsEirudyWhileSheLives()
    {
        var duel = new Duel("Eirudy");
        var eirudy = duel.Foe;
        Assert.Equal([0], duel.Play(1));
        // He joins at index 2 during her first turn, so this can't be read before Play(1).
        var bahenda = duel.Battle.battleInfo[2];
        eirudy.hp = 1;
        eirudy.maxHp = 5_000_000;

        // The blast grows by 5% of her 23 million at each turn: 1,150,000, then 2,300,000, then
        // 3,450,000 below. The tuple runs them from left to right.
        Assert.Equal((1_150_000, 2_300_000), (duel.PlayTurnOf(bahenda), duel.PlayTurnOf(bahenda)));
        // Her 1 HP plus both blasts. The maximum was raised to 5 million so that it doesn't cut
        // the healing short.
        Assert.Equal(3_450_001, eirudy.hp);

        duel.WaitForMenu();
        eirudy.SpendHP(eirudy.hp);
        Assert.Equal(3_450_000, duel.PlayTurnOf(bahenda));
        // The third blast must not heal her back to life.
        Assert.False(eirudy.Alive);
        duel.Win(Bahenda);
    }

    [Fact]
    public void OnceBahendaHasFallenEirudyStrikesInPlaceOfCallingHim()
    {
        var duel = new Duel("Eirudy");
        duel.Play(1);
        duel.WaitForMenu();
        var bahenda = duel.Battle.battleInfo[2];
        bahenda.SpendHP(bahenda.hp);
        duel.Foe.Owner.Need<Skill_eirudy>().actNum = 1;

        // Twelve turns are more than a whole cycle. Had she called him again, a second copy would
        // be left over and Win would fail, as it expects just one.
        Assert.Equal([2000, 0, 2000, 2000, 2000, 0, 10000, 2000, 2000, 2000, 2000, 2000], duel.Play(12));
        duel.Win(Bahenda);
    }

    [Fact]
    public void EirudysChargeLastsForTwoStrokes()
    {
        var duel = new Duel("Eirudy=Character/Eirudy");
        duel.Foe.Owner.Need<Skill_eirudy>().actNum = 5;

        duel.Play(4);

        // The filter keeps the order of the sounds: two strokes with attack_4, then debuff_0 as
        // the charge ends, then attack_1 for the plain stroke after it.
        Assert.Equal(
            ["attack_4", "attack_4", "debuff_0", "attack_1"],
            duel.Sounds.Where(sound => sound is "attack_4" or "attack_1" or "debuff_0")
        );
    }

    [Fact]
    public void BesideTheHeroineEirudyStrikesWithTwiceHerPower()
    {
        var game = new TestBattle(party: "Eirudy");
        var (foe, eirudy) = (game.Foe, game.World.Need("eirudy").Need<BattleStats>());
        (foe.hp, foe.power, foe.magicDefRate, foe.basicDef_magic) = (1_000_000, 1, 0, 0);

        // The loss is summed over both turns, and the foe has no magic defence, so nothing is
        // taken off her stroke.
        game.PlayTurnOf(eirudy);
        game.PlayTurnOf(eirudy);

        Assert.Equal(2 * game.Stats.GetBattleStat(Stat.Power), 1_000_000 - foe.hp);
    }

    [Fact]
    public void GaiaGenesisIsMeasuredToHer()
    {
        var game = new TestBattle("GaiaGenesis");
        long Hers(int stat) => game.Stats.GetBattleStat(stat);

        // With 300 magic and 400 power, for example, this would be 7,000,000 + 360 * 700 =
        // 7,252,000.
        Assert.Equal(7_000_000 + 360 * (Hers(Stat.Sp) + Hers(Stat.Power)), game.Foe.maxHp);
        Assert.Equal(2 * Hers(Stat.Agt), game.Foe.agt);
        Assert.Equal(100_000 + 0.17 * Hers(Stat.MaxHp) + 0.5 * Hers(Stat.Def), game.Foe.power, tolerance: 1);
    }

    [Fact]
    public void GaiaGenesisAnswersTwoHeavyLossesByPoweringUpAndTheThirdByGuarding()
    {
        var duel = new Duel("GaiaGenesis");
        var gaia = duel.Foe;
        gaia.maxHp = 1_000_000;

        // A loss of 31% of the maximum. It answers with a turn that costs her nothing, gains
        // 200,000 HP and a tenth more power, and so strikes for 1100.
        gaia.hp = 690_000;
        Assert.Equal([0, 1100], duel.Play(2));
        Assert.Equal(890_000, gaia.hp);

        gaia.hp = 600_000;
        // The second answer compounds: 1100 becomes 1210. The next 0 is the gathering turn, which
        // doubles the stroke after it to 2420.
        Assert.Equal([0, 0, 2420, 1210], duel.Play(4));

        gaia.hp = 400_000;
        Assert.Equal([0], duel.Play(1));
        // The third answer is a guard: both rates go up to 0.8 and the HP stays. A turn later they
        // drop to 0.2 and it gains 400,000.
        Assert.Equal((400_000, 0.8f, 0.8f), (gaia.hp, gaia.defRate, gaia.magicDefRate));
        Assert.Equal([0], duel.Play(1));
        Assert.Equal((800_000, 0.2f, 0.2f), (gaia.hp, gaia.defRate, gaia.magicDefRate));
    }

    [Theory]
    [InlineData("GaiaGenesis", 4, 1000)]
    [InlineData("magav", 3, 1000, 0, 2750, 1100, 1100, 1100, 1100, 0, 660)]
    [InlineData("magav", 6, 1000)]
    public void WhatItWasGatheringWhenItFellIsGoneInARematch(string enemy, int turns, params int[] losses)
    {
        var duel = new Duel(enemy);
        // Read before any move, as the normal view that the camera must return to.
        var view = duel.Field.cm.basicView;
        duel.Play(turns);

        duel.Win();
        Assert.Empty(duel.Named("magavBall"));
        Assert.Null(duel.World.Find("lightning"));
        Assert.Equal(view, duel.Field.mainCamera.FieldOfView, 0.1f);

        duel.Rematch();
        // GaiaGenesis fell after gathering in its fourth turn, so its next stroke would have been
        // 2000. Opening the rematch with 1000 shows that the doubling is gone.
        Assert.Equal(losses, duel.Play(losses.Length));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(10, true)]
    public void TheKnightsQuakeEmptiesHerGaugeAndSaysSoIfItHeldAnything(int gauge, bool told)
    {
        var duel = new Duel("darkWarrior2");
        // Makes the quake his next move, without playing the turns before it.
        duel.Foe.Owner.Need<Skill_darkWarrior2>().actNum = 1;
        duel.Choose("wait");
        duel.Her.agtSum = gauge;

        duel.Wait(3.6f);

        Assert.Equal((0, told), (duel.Her.agtSum, duel.Shows(Texts.GaugeEmptied)));
    }

    [Fact]
    public void NearHisEndTheKnightBurstsAndLeavesHerNoSoul()
    {
        var duel = new Duel("darkWarrior2");
        var knight = duel.Foe;
        var soul = duel.Stats.nowSoulCharge;
        knight.Owner.Need<Skill_darkWarrior2>().actNum = 9;
        knight.hp = knight.maxHp.Times(0.29f);

        Assert.Equal([0, 8000], duel.Play(2));
        // He falls by his own burst, so there is no enemy left for Win to fell.
        duel.AwaitVictory();

        Assert.Equal(soul, duel.Stats.nowSoulCharge);
        Assert.Null(knight.Owner.Search("rudder"));
        Assert.Equal(duel.Field.cm.basicView, duel.Field.mainCamera.FieldOfView, 0.1f);
    }

    [Fact]
    public void TerrenordHoldsHisBreathUntilSheHasRaisedHerShield()
    {
        var duel = new Duel("terrenord_2", scene: "Lair");
        var dragon = duel.Foe.Owner.Need<Skill_terrenord>();
        duel.Choose("wait");
        duel.Wait(30);
        // Half a minute on, the window still shows the coming damage: the breath waits for her
        // answer and not for a timer.
        Assert.True(duel.Shows(Breath.ToText()));

        duel.Click("button_moreHP");
        duel.Click("button_ok");
        // Read after the shield is paid for and before the breath lands. The shield costs 2.3
        // million, a tenth of her maximum, and takes 4.6 million off the breath, leaving
        // 2,302,000.
        var hp = duel.Her.hp;
        duel.WaitUntil(() => duel.World.Find("breath_terrenord") is not null);
        duel.Wait(0.5f);
        // Half a second after it appears, the breath must still sit at the dragon's breathPoint.
        AssertNear(dragon.breathPoint.Position, duel.World.Need("breath_terrenord").Position, within: 0.2f);
        duel.WaitForTurnEnd();

        Assert.Equal((20_700_000, Breath - 4_600_000), (hp, hp - duel.Her.hp));
    }

    [Fact]
    public void TerrenordsClimbTurnsAtItsGoalHoweverLongTheFrames()
    {
        var duel = new Duel("terrenord");
        var dragon = duel.Foe.Owner;
        dragon.Need<Skill_terrenord>().actNum = 3;
        duel.Choose("wait");
        duel.WaitUntil(() => dragon.Position.Y > 1);

        // Each frame now covers forty times the time, so a climb that only checked its height
        // after moving would shoot far past the goal.
        duel.World.Clock.Scale = 40;
        var highest = 0f;
        // The first operand records the peak at each check, and the wait ends once the dragon has
        // been above 20 and is exactly on the ground again.
        duel.WaitUntil(() => (highest = Math.Max(highest, dragon.Position.Y)) > 20 && dragon.Position.Y == 0);

        Assert.InRange(highest, 24, 25);
    }

    [Theory]
    [InlineData("agamoShadow_0", true)]
    [InlineData("agamoShadow", false)]
    public void AShadowHealsAsItStrikesAndOnlyTheStrayOneCrumblesUnbidden(string enemy, bool crumbles)
    {
        var duel = new Duel(enemy);
        var shadow = duel.Foe.Owner.Need<Skill_agamoShadow>();
        (shadow.actNum, duel.Foe.hp) = (1, 1);
        duel.Play(1);
        // It had 1 HP and gains 700, half of the 1400 that this move deals.
        Assert.Equal(701, duel.Foe.hp);

        duel.Win();
        Assert.Equal(crumbles ? 1 : 0, shadow.sd.OwnMaterial.Dissolve);

        shadow.cb.Animate("endLight");
        duel.Wait(5);
        // The stray one has dissolved at its defeat and its object stays, whatever the cue. The
        // other waits for "endLight" and is then removed.
        Assert.Equal(crumbles, shadow.Exists());
    }

    [Fact]
    public void TheGloamHoundCrumblesAndItsGateDrops()
    {
        // Made during the set-up, so that Duel counts the gate as scenery and not as something
        // left over. The name is set so that it can be found again below.
        var duel = new Duel("shadowDog", prepare: point => point.World.Make("Map/gate_top").Name = "gate_top");
        var hound = duel.Foe.Owner;
        Assert.Equal([1000], duel.Play(1));

        duel.Win();

        Assert.False(hound.Active);
        Assert.Equal("close", duel.World.Need("gate_top").Need<Animator>().State);
    }
}
