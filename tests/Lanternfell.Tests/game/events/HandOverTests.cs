/*
 * Checks the moments at which a script gives way to a battle, a reward window, a map or the diary,
 * and what happens when that screen is done. eventOperating tells whether the script is still
 * held, and Ui.nowPanel which screen has taken over. The battle tests share WithFoe, which builds
 * an enemy point at (0, 9), and begin when PutHeroineAt brings her within its circle. The others
 * supply a small panel file where the script needs one.
 */
namespace Lanternfell.Tests;

/// <summary>The commands that hand the script to a battle or to another screen.</summary>
public sealed class HandOverTests
{
    const string Foe = "{ extends: Enemys/mite, Model: Enemys/mite, Animator: Rigs/blob }";

    public sealed class SkyMap : Component
    {
        public bool Flying { get; private set; }

        /// <summary>
        /// Nothing here calls this directly; it is reached by its name when the panel is asked for
        /// as mapPanel_nuke.
        /// </summary>
        void SetNukeMode() => Flying = true;
    }

    static ScriptGame WithFoe(string script, string point, params int[] switches)
    {
        var game = new ScriptGame(
            script,
            $"p: {{ extends: Event/_enemy, params: {point}, at: [0, 0, 9] }}",
            switches,
            files: ("Enemys/foe.yaml", Foe)
        );
        // The rows for foe must be in the tables before she comes near, because the battle looks
        // them up. With so much hp and an attack of 1, the battle does not end quickly by itself.
        game.Data.enemyStats.Add(
            new()
            {
                enemyID = "foe",
                hp = "900000",
                att = "1",
                sp = "1",
                agt = "1",
                aDef = "0",
                mDef = "0",
                actPattern = "attack",
                life = "1",
            }
        );
        game.Data.enemyNameStat.Add(new() { id = "foe" });
        return game;
    }

    /// <summary>
    /// Switch 215 alone refills her before the battle; with 17 on as well she goes in with the 5 hp
    /// she had.
    /// </summary>
    [Theory]
    [InlineData(true, 215)]
    [InlineData(false, 215, 17)]
    public void TheOpeningsBattlesStartRested(bool rested, params int[] switches)
    {
        var game = WithFoe("Battle:basicObject:self | EndEvent:End", "{ foe: foe, script: 1 }", switches);
        // Lowered first, since a refill of a full gauge could not be seen.
        game.Stats.hp = 5;

        game.PutHeroineAt(0, 7.5f);

        Assert.Equal(
            (true, 2, true),
            (game.Battle.battleStart, game.Battle.battleInfo.Count, game.Events.eventOperating)
        );
        Assert.Equal(rested ? game.Stats.maxHp : 5, game.Stats.hp);
        Assert.Equal(rested, game.Battle.Heroine.hp == game.Stats.GetBattleStat(Stat.MaxHp));
    }

    [Fact]
    public void DecliningAFieldEnemyStepsOutOfItsCircle()
    {
        var game = WithFoe("EndEvent:End", "{ foe: foe }");
        // With the option off the enemy asks before it fights.
        game.Data.huntOption = false;
        game.PutHeroineAt(0, 7.3f);
        Assert.Equal("battleStartPanel", game.Ui.nowPanel?.Name);

        game.Click("button_no");
        game.Finish().Wait(1);
        Assert.False(game.Events.eventOperating);
        Assert.NotNull(game.World.Find("battleRangeCircle (copy)"));

        // She was moved out after declining, so coming back to 1.5 from the centre counts as a new
        // meeting.
        game.PutHeroineAt(0, 7.5f);
        Assert.True(game.Events.eventOperating);
    }

    [Fact]
    public void BeatingAFieldEnemyPaysItsRewardAndClearsThePoint()
    {
        var game = WithFoe("EndEvent:End", "{ foe: foe }");
        var gold = game.Data.gold;
        game.PutHeroineAt(0, 7.3f);
        game.Click("button_yes");
        game.WaitUntil(() => game.Battle.battleStart);

        // Ends the battle directly instead of fighting it out; the reward window then has to be
        // closed before the script can finish.
        game.Battle.EndBattle();
        game.Click("getItemPanel_sub/button_close");

        Assert.Equal(gold + 10, game.Finish().Data.gold);
        Assert.All(["p", "foe", "battleRangeCircle (copy)"], name => Assert.Null(game.World.Find(name)));
    }

    [Fact]
    public void GatheringShowsTheRewardAndRecordsThePlace()
    {
        var game = new ScriptGame(
            objects: "p: { extends: Event/_gathering, params: { reward: fruit_purto+1, returns: 30 }, at: [1, 0, 0] }"
        );

        game.Click("eventPop_63/place_3/bubble_3/button");
        game.WaitUntil(() => game.Ui.nowPanel?.Name == "getItemPanel");

        Assert.True(game.Events.eventOperating);
        // The place is recorded with the 30 from returns, while she herself receives only the 1
        // from reward.
        Assert.Equal([$"{ScriptGame.Stage}:fruit_purto+30"], game.Data.dispatchAbleArea);
        game.Click("button_close");
        Assert.Null(game.Finish().World.Find("p"));
        Assert.Contains("fruit_purto+1", game.Data.myItemList);
    }

    [Fact]
    public void TheSkyMapHoldsTheScript()
    {
        var game = new ScriptGame(
            "MakePanel:mapPanel_nuke | EndEvent:End",
            files: ("UI/mapPanel.yaml", "SkyMap:")
        ).Start();
        Assert.True(game.Ui.nowPanel!.Need<SkyMap>().Flying);
        // EndEvent stands next in the script, so it would already be over if the map did not hold
        // it.
        Assert.True(game.Events.eventOperating);
    }

    [Fact]
    public void ClosingTheDiaryAfterAGameOverAsksAgain()
    {
        const string Diary = "{ extends: UI/_theme/panel, ListPanel_ver_scroll: {} }";
        var game = new ScriptGame("GameOver", files: ("UI/diaryPanel.yaml", Diary)).Start();

        // Index 1 is the answer that opens the diary. Closing it without loading leaves her with
        // the game over, so the question must return.
        game.Answer(1);
        game.WaitUntil(() => game.Ui.nowPanel?.Name == "diaryPanel");
        game.Ui.nowPanel!.Need<ListPanel_ver_scroll>().Close();

        Assert.Equal("questionPanel", game.Ui.nowPanel?.Name);
    }
}
