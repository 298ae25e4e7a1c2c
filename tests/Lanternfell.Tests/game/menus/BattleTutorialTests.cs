/*
 * Plays the battle lessons with simulated input and checks, at chosen points, which buttons and
 * foes take a click. A test builds a Lesson from the switches of lessons already seen and a list
 * of foes, lets the autoplayer carry it to a numbered step with PlayTo, and then reads Offered or
 * Tappable. PlayTo waits for an exact step number, so the calls in a test have to follow the order
 * in which the lesson reaches its steps.
 */
using Lanternfell.Tools;

namespace Lanternfell.Tests;

public sealed class BattleTutorialTests
{
    /// <summary>A battle with her starting commands, and a player who only ever does what is pointed at.</summary>
    sealed class Lesson : TestGame
    {
        /// <summary>
        /// NoMapName is put in front of the given switches. The battle starts once the base has
        /// built the game, and the Tutorial can be fetched only when the action panel that carries
        /// it exists.
        /// </summary>
        public Lesson(int[] switches, string[] foes, Action<DataSet>? prepare = null)
            : base(switches: [Switches.NoMapName, .. switches], prepare: prepare)
        {
            TrialBattle.Start(Data, foes, []);
            WaitUntil(() => Battle.actPanel.Exists(), atMost: 60);
            Tick(2);
            Tutorial = Battle.actPanel!.Need<Tutorial>();
        }

        public Tutorial Tutorial { get; }

        /// <summary>The buttons of the menu in view that take a click.</summary>
        public string[] Offered =>
            [
                .. from button in Battle.nowActPanel!.Need<ActPanel>().buttonList
                where !button.Owner.Need<ButtonBasic>().blocking
                select button.Owner.Name,
            ];

        /// <summary>
        /// Range takes a start and a count, so with five entries in battleInfo it yields 1 to 4 and
        /// leaves out entry 0. A foe counts as tappable while its collider is enabled.
        /// </summary>
        public int[] Tappable =>
            [
                .. Enumerable
                    .Range(1, Battle.battleInfo.Count - 1)
                    .Where(index => Battle.battleInfo[index].Owner.Need<Collider>().Enabled),
            ];

        /// <summary>
        /// The choices given here replace those of the previous call, so a call without any clears
        /// them.
        /// </summary>
        public void PlayTo(int step, params string[] ownChoices)
        {
            Autoplayer.Tactics = _ => ownChoices;
            Autoplayer.PlayUntil(() => Tutorial.step == step, $"step {step}", atMost: 120);
        }
    }

    [Fact]
    public void TheFirstBattleAllowsOnlyTheSkyAttackOnTheThirdFoeAndThenAPlainBlow()
    {
        var game = new Lesson([], ["mite", "mite", "mite", "mite"]);
        game.Autoplayer.WaitUntil(() => game.Tutorial.step == -1, "the menu is out");
        Assert.Empty(game.Offered);

        game.PlayTo(2);
        // Escape must not get her out of the lesson: after it the sky attack is still the one
        // button on offer.
        game.PressKey(Key.Escape);
        game.Wait(0.5f);
        Assert.Equal(["button_skyAttack"], game.Offered);

        game.PlayTo(4);
        // A click in the corner, away from the foes, must not cancel the targeting.
        game.Click(new Vector2(5, 5));
        Assert.True(game.Battle.targettingMode);
        Assert.Equal([3], game.Tappable);

        game.PlayTo(5);
        Assert.Equal([2, 3, 4], game.Tappable);

        game.PlayTo(15);
        Assert.Equal(["button_normalAttack"], game.Offered);
    }

    [Fact]
    public void TheSecondBattleLeadsThroughNailAndDefenceToTheGoldenSword()
    {
        var game = new Lesson([Switches.FirstBattleLessonSeen], ["vezazeve_2"]);

        game.PlayTo(8, "normalAttack");
        game.WaitUntil(() => game.Shows(Texts.LessonEnemyBar));
        Assert.Equal(new Vector2(0, -150), game.Ui.nowPanel!.Need<Box>().Offset);
        game.PlayTo(15);
        Assert.Equal(4, game.Offered.Length);

        // The plain blow is named for this stretch alone; the next call drops it again.
        game.PlayTo(16, "normalAttack");
        game.PlayTo(18);
        game.Autoplayer.PlayUntil(() => !game.Battle.battleStart, "the golden sword has won", atMost: 60);
        Assert.Equal(1.8f, game.Skills.soulChargeSpeed);
    }

    [Fact]
    public void AtTheMineGateOnlyRodozCanBeSummoned()
    {
        int[] seen = [Switches.FirstBattleLessonSeen, Switches.SecondBattleLessonSeen, Switches.SoulSystem];
        var game = new Lesson(
            seen,
            ["poerta"],
            data =>
            {
                // Zovo is listed beside Rodoz so that there is a wrong choice to refuse.
                data.underlingList = ["Zovo", "Rodoz"];
                data.stats.myActList.Insert(3, "summon");
            }
        );

        game.PlayTo(2);
        game.Wait(0.5f);
        game.Click("button_Zovo");
        // Neither the click on Zovo nor Escape may close the list, or the lesson would lose its
        // place.
        game.Autoplayer.PressEscape();
        Assert.Equal("listPanel_hor_scroll", game.Ui.nowPanel?.Name);

        game.PlayTo(4);
        game.WaitUntil(() => game.Battle.battleInfo.Exists(fighter => fighter.Owner.Name == "Rodoz"), atMost: 30);
        Assert.DoesNotContain(game.Tutorial.Owner.AllInTree<ButtonBasic>(), button => button.blocking);
    }

    [Fact]
    public void TheBriefingHoldsTheMenuUntilBothWindowsAreRead()
    {
        int[] seen = [Switches.FirstBattleLessonSeen, Switches.SecondBattleLessonSeen, Switches.SummonLessonSeen];
        var game = new Lesson(seen, ["lambragon"]);

        game.PlayTo(1);
        // This confirms the first window; the menu has to stay blocked because the second is still
        // unread.
        game.Autoplayer.Click("infoWindow/infoWindow_sub/button_ok");
        Assert.Empty(game.Offered);
        game.Autoplayer.PlayUntil(() => !game.Ui.nowPanel.Exists(), "it is closed");
        Assert.Equal(4, game.Offered.Length);
    }
}
