/*
 * Plays battles from the first menu to the hand-back to the script, and checks who gets each turn
 * and what is left afterwards. What must be in place before the battle starts goes through
 * `prepare`; the rest is written straight into the fighters' fields once the constructor has
 * returned. Time then passes through Choose, PlayTurnOf and WaitUntil. The order of turns is read
 * from TurnsEnded, which the battle's TurnEnded event fills.
 */
using Lanternfell.Tools;

namespace Lanternfell.Tests;

public sealed class BattleFlowTests
{
    [Fact]
    public void ABattleWonByPointerHandsBackToTheScript()
    {
        var game = new TestBattle();
        (game.Foe.hp, game.Stats.soulGoal) = (1, 5000);

        // The foe has 1 HP left, so this one attack wins the battle.
        game.Choose("normalAttack");
        game.WaitForTurnEnd();
        // Changed after the winning turn but before battleStart falls, so that the half found in
        // Stats below can only have been copied there as the battle closed.
        game.Her.hp = game.Her.maxHp / 2;
        game.WaitUntil(() => !game.Battle.battleStart);
        Assert.Equal(game.Stats.maxHp / 2, game.Stats.hp);
        Assert.True(game.Shows("+" + game.Foe.mySoul.ToText()));
        // The battle ends before the script's event does, so the clean-up is checked after this
        // second wait and one more tick.
        game.WaitUntil(() => !game.Events.eventOperating);
        game.Tick();

        Assert.False(game.Foe.Exists());
        Assert.Equal(game.Foe.mySoul, game.Stats.nowSoulCharge);
        Assert.All(["actPanel", "BottomPanel/miniBar", "turnCircle"], name => Assert.Null(game.World.Find(name)));
    }

    [Fact]
    public void ALostBattleAsksTheGameOverQuestionAndTheLoadedGameFightsAfresh()
    {
        var game = new TestBattle(prepare: point =>
        {
            // The save has to exist before the battle, because the lost game is later replaced by
            // a loaded one.
            Assert.True(point.dataSet.SaveDiary(Diary.AutosaveSlot));
            // These flags, with the three calls below, set the per-battle options that must all be
            // back at their defaults after the load.
            point.subCameraOn = point.bs.noSoulPower = point.bs.toIniCameraPosAfterBattle = true;
            point.bs.LockSummon();
            point.bs.SameAgtWithEnemy();
            point.bs.SetMaxEnemyTurn("9");
        });
        // Foe reads battleInfo anew at each access, so the fighter and the battle of the lost game
        // are held here to be examined later.
        var (fallen, battle) = (game.Foe, game.Battle);
        game.Her.hp = 1;

        game.Choose("defence");
        game.WaitUntil(() => game.Shows(Texts.GameOver));
        game.Answer(2);
        // The battle was already in the Yard, so the scene's name alone couldn't tell the loaded
        // game from the old one; the old foe's disappearance can.
        game.WaitUntil(() => !fallen.Exists());
        game.WaitForScene(TestGame.Yard);
        game.Wait(1);

        Assert.False(battle.battleStart || battle.lockSummon || battle.sameAgtWithEnemy || battle.noSoulPower);
        Assert.False(battle.toIniCameraPosAfterBattle || game.Events.eventOperating);
        Assert.Equal(0, battle.maxEnemyTurn);
        Assert.All(["actPanel", "BattleSubScreen"], name => Assert.Null(game.World.Find(name)));
        Assert.Equal("idle", game.Heroine.Need<Animator>().ComingState);
        Assert.False(game.Heroine.Need<CharacterBasic>().battleStart);
        Assert.True(game.Heroine.Need<CapsuleCollider>().Enabled);

        // A second battle, started the way the constructor does it and won with one blow, shows
        // that nothing left over from the lost one blocks it.
        TrialBattle.Start(game.Data, ["gateKeeper_ice"], []);
        game.Foe.hp = 1;
        game.Choose("normalAttack");
        game.WaitUntil(() => !game.Events.eventOperating);
    }

    /// <summary>
    /// The orders are those of gauges that fill in proportion to agility. With 100 against 45 she
    /// is full at times 1, 2, 3 and 4 and the foe at about 2.2 and 4.4, which gives HHFHHF. With
    /// equal agility both are full together and she goes first.
    /// </summary>
    [Theory]
    [InlineData(100, 100, "HFHFHF")]
    [InlineData(100, 45, "HHFHHF")]
    [InlineData(100, 260, "FFHFFF")]
    public void TurnsFollowTheGaugesAndATieGoesToTheHeroine(int hers, int its, string order)
    {
        var game = new TestBattle();
        // The battle has already started with other agilities, so the old maximum and both sums
        // are cleared before SetAgtMax runs on the new ones.
        game.Battle.agtMax = 0;
        (game.Her.agt, game.Foe.agt, game.Her.agtSum, game.Foe.agtSum) = (hers, its, 0, 0);
        game.Battle.SetAgtMax();

        // One call may end several turns, hers included, so the list can grow past the wanted
        // length; hence StartsWith below.
        while (game.TurnsEnded.Count < order.Length)
            game.PlayTurnOf(game.Foe);

        Assert.StartsWith(order, string.Concat(game.TurnsEnded.Select(fighter => fighter.playerMode ? 'H' : 'F')));
    }

    [Fact]
    public void EnemiesOfOneKindNeverTie()
    {
        var game = new TestBattle("gateKeeper_fire,gateKeeper_fire,gateKeeper_fire");
        var first = game.Foe.agt;

        // Each further enemy of the same kind is one point slower than the one before it, so equal
        // rows still give a fixed order.
        Assert.Equal([first, first - 1, first - 2], game.Battle.LivingEnemies.Select(enemy => enemy.agt));
    }

    [Fact]
    public void ALimitOnEnemyTurnsEndsTheBattleAndTheSceneDecidesHerPowerAgain()
    {
        var game = new TestBattle(prepare: point =>
        {
            // The battle's own scene is on the list, so powerOK has to be false once the battle is
            // over.
            point.dataSet.areaPowerList_never = [TestGame.Yard];
            point.bs.noSoulPower = true;
            point.bs.SetMaxEnemyTurn("2");
        });

        game.PlayTurnOf(game.Foe);
        game.PlayTurnOf(game.Foe);
        game.Her.hp = 1;
        // The short limit shows that the second enemy turn itself ends the battle, with no further
        // turn in between. Her 1 HP must then turn up in Stats.
        game.WaitUntil(() => !game.Battle.battleStart, atMost: 0.5f);

        Assert.False(game.Stats.powerOK);
        Assert.Equal(1, game.Stats.hp);
    }

    [Fact]
    public void AForcedTurnComesFirstAndLostTurnsAreSatOut()
    {
        var game = new TestBattle();
        (game.Battle.specialTurnNum, game.Foe.delayTimes) = (1, 1);

        // specialTurnNum is an index into battleInfo, where 1 is Foe. Its forced turn comes before
        // any of hers but is used up by delayTimes, so it ends without a blow; the next one hurts.
        Assert.Equal(0, game.PlayTurnOf(game.Foe));
        Assert.Equal([game.Foe], game.TurnsEnded);
        Assert.True(game.PlayTurnOf(game.Foe) > 0);
    }

    /// <summary>
    /// The words pick the set-up by substring, so "felled by a counter" gets both the counter and
    /// the foe with 1 HP.
    /// </summary>
    [Theory]
    [InlineData("countered")]
    [InlineData("felled by a counter")]
    [InlineData("felled by poison")]
    [InlineData("without its attack clip")]
    public void AnEnemyTurnEndsExactlyOnce(string trouble)
    {
        // The second enemy keeps the battle going when the first one falls.
        var game = new TestBattle("gateKeeper_fire,gateKeeper_rock");
        var foe = game.Foe;
        if (trouble.Contains("counter"))
            game.Her.CheckBuff("nail_3", 0);
        if (trouble.Contains("felled"))
            foe.hp = 1;
        if (trouble.Contains("poison"))
            foe.poisonDamage = 5;
        if (trouble.Contains("clip"))
            (foe.actPattern, foe.attackMotion) = (["dashAttack"], "somersault");
        game.Battle.specialTurnNum = 1;

        game.PlayTurnOf(foe);
        game.WaitForMenu();
        // The open menu holds the battle at her turn, so an end reported late or twice for the foe
        // would show up in these seconds.
        game.Wait(4);

        Assert.Single(game.TurnsEnded, foe);
        Assert.Equal(trouble.Contains("felled"), foe.lose);
    }

    [Theory]
    [InlineData("rock", "normal", 1)]
    [InlineData("fire", "fire", 1)]
    [InlineData("ice", "ice", 0.7f)]
    public void AGateKeeperBlastsWithItsElement(string kind, string type, float agility)
    {
        var game = new TestBattle("gateKeeper_" + kind);
        // Worked out before the turn, from the same CheckDamage; PlayTurnOf then returns the HP
        // she really lost.
        var expected = game.Skills.CheckDamage(game.Foe.power, type);

        Assert.Equal(expected, game.PlayTurnOf(game.Foe));
        Assert.Equal(agility, game.Her.agtPenalty, 0.001f);
        Assert.NotNull(game.Data.GetEnemySprite(game.Foe.myID));
    }
}
