/*
 * Sends her through the trainings and checks what they give, what they use up and what a new level
 * brings, and then plays the first lesson. Most tests use Cistern, a game that starts in the
 * training room with the arrival over; its Train opens a card, starts the training and waits until
 * the event has ended. Tests set the stats, the power or the attempts beforehand and compare
 * afterwards. The lesson test uses a plain TestGame instead, without passing the SoulSystem
 * switch, so that the tutorial itself takes over.
 */
namespace Lanternfell.Tests;

public sealed class TrainingTests
{
    sealed class Cistern : TestGame
    {
        /// <summary>
        /// Waits a little longer than the arrival takes, so that a test's first click doesn't fall
        /// into it.
        /// </summary>
        public Cistern(Action<DataSet>? prepare = null)
            : base("TrainingRoom", [Switches.SoulSystem, Switches.PopUpTutorialSeen], prepare: prepare) =>
            Wait(TrainingPanel.ArrivalTime + 0.1f);

        public TrainingProgress Progress => World.Need("trainingProgressPanel").Need<TrainingProgress>();
        /// <summary>
        /// Builds a new array at each read, so a copy taken before a training keeps the old values.
        /// </summary>
        public long[] BaseStats => [.. Enumerable.Range(0, Stat.Count).Select(stat => Stats.BaseStat(stat))];

        public void OpenCard(int training)
        {
            Autoplayer.Click("button_training");
            Autoplayer.Click("button_drill_" + training.ToText());
        }

        /// <summary>
        /// Returns when the event point is gone. A reward panel may still be to come, so a test
        /// that wants one has to wait for it.
        /// </summary>
        public void Train(int training)
        {
            OpenCard(training);
            Autoplayer.Click("button_start");
            WaitUntil(() => !Events.nowEventPoint.Exists(), atMost: 60);
        }
    }

    /// <summary>
    /// BaseStat returns a reference, so the loop writes straight into the stats: 1010 for those up
    /// to MaxMp and 210 for the rest.
    /// </summary>
    static void RoundStats(DataSet data, float power)
    {
        for (var stat = 0; stat < Stat.Count; stat++)
            data.stats.BaseStat(stat) = stat <= Stat.MaxMp ? 1010 : 210;
        data.trainingPower = power;
    }

    /// <summary>
    /// Full power gives more than its share: training 5 adds 48 at power 1 but 16 at 0.4, where a
    /// plain share would be 19. Stats that gain only 1 at full power gain nothing at 0.4.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 48, 1, 1, 14, 1, 12)]
    [InlineData(0, 0.4f, 16, 0, 0, 5, 0, 4)]
    [InlineData(1, 1f, 121, 1, 1, 1, 1, 7)]
    [InlineData(2, 1f, 24, 1, 1, 25, 14, 1)]
    [InlineData(3, 1f, 1, 84, 14, 1, 1, 7)]
    [InlineData(4, 1f, 1, 145, 5, 1, 1, 1)]
    [InlineData(5, 1f, 1, 48, 25, 1, 1, 1)]
    [InlineData(5, 0.4f, 0, 16, 8, 0, 0, 0)]
    public void EachTrainingHandsOutItsGainsAndAtFullPowerABonus(int training, float power, params int[] gains)
    {
        var game = new Cistern(data => RoundStats(data, power));
        var before = game.BaseStats;
        // Set again after the arrival, so that the training starts from exactly this power
        // whatever the wait did to it.
        game.Data.trainingPower = power;

        game.Train(training);

        Assert.Equal(gains, game.BaseStats.Zip(before, (now, then) => (int)(now - then)));
        Assert.Equal(power, game.Stats.statLevel_try[training]);
        // A training leaves 60% of the power, so 1 becomes 0.6 and 0.4 becomes 0.24; the 0.03
        // allows for a little regained by the time of the check.
        Assert.InRange(game.Data.trainingPower, power * 0.6f, power * 0.6f + 0.03f);
        game.Autoplayer.Settle();
        game.OpenCard(training);
    }

    [Fact]
    public void TheCardShowsTheWholeGainButStoresNoMoreThanTheLimit()
    {
        var game = new Cistern(data => data.stats.maxHp = 5000);
        game.OpenCard(Training.HpRecovery);
        Assert.True(game.Shows("HP : 5000 +500"));
        // The card promises a tenth of 5000, but the first entry, her HP, is held at 200.
        Assert.Equal([200, 1, 1, 1, 1, 3], game.Progress.plusStats);
    }

    [Fact]
    public void SheCannotTrainWhenTiredAndEscapeLeadsBackToTheField()
    {
        var game = new Cistern();
        game.Data.trainingPower = 0.19f;
        game.OpenCard(Training.Nails);
        game.Autoplayer.Click("button_start");
        Assert.True(game.Shows(Texts.TooTiredToTrain));
        Assert.Equal(0, game.Stats.statLevel_try[Training.Nails]);

        for (var i = 0; i < 3; i++)
            game.Autoplayer.PressEscape();
        game.Wait(0.5f);
        Assert.False(game.Events.eventOperating);
        Assert.Empty(game.Ui.panelList);
    }

    [Theory]
    [InlineData(Training.Attacks, 2, "skillInfoPanel2", "verticalAttack", "")]
    [InlineData(Training.Defence, 3, "skillInfoPanel3", "", "46%")]
    [InlineData(Training.MpSaving, 3, "skillInfoPanel", "defence,recoverMP_1", "20% less")]
    [InlineData(Training.MpSaving, 4, "skillInfoPanel3", "", "40% less")]
    [InlineData(Training.MagicPower, 5, "skillInfoPanel", "nail_5", "25%")]
    public void ANewLevelBringsItsReward(int training, int level, string panel, string commands, string rate)
    {
        var game = new Cistern();
        // The lists are emptied so that only the reward's commands are found in them later. With
        // 29.5 attempts counted, one training at full power passes 30 and raises the level.
        var stats = game.Stats;
        (stats.attackList, stats.nailList) = ([], []);
        (stats.statLevel[training], stats.statLevel_try[training]) = (level - 1, 29.5f);

        game.Train(training);
        game.WaitUntil(() => game.Ui.nowPanel.IfAlive()?.Name == panel);

        // Below level 5 the attempts start again from 0; at level 5 they are kept, 29.5 + 1 =
        // 30.5.
        Assert.Equal((level, level == 5 ? 30.5f : 0), (stats.statLevel[training], stats.statLevel_try[training]));
        Assert.Equal(commands, string.Join(',', [.. stats.attackList, .. stats.nailList, .. stats.defencekList]));
        Assert.True(game.Shows(rate));
        game.Autoplayer.Click($"{panel}_sub/button_close");
        game.Autoplayer.Settle();
    }

    [Fact]
    public void AStopRequestLastsOnlyForItsOwnTraining()
    {
        var game = new Cistern(data => RoundStats(data, 1));
        // The stop is asked for while no training runs. Were it remembered, the next training
        // would be cut short of its full 121.
        game.Progress.EndPlus();
        game.Train(Training.HpRecovery);
        Assert.Equal(1010 + 121, game.Stats.maxHp);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstLessonLeadsThroughTwoTrainingsOrEndsOnHerReturn(bool leavesHalfway)
    {
        var game = new TestGame("TrainingRoom", [Switches.PopUpTutorialSeen, Switches.TrainingRoomOpen]);
        game.Autoplayer.PlayUntil(
            () => game.World.Find("trainingPanel")?.Get<Tuto_Training>()?.step == 3,
            "step 3",
            90
        );
        if (leavesHalfway)
        {
            game.Wait(1);
            game.GoTo("TrainingRoom");
        }
        game.Autoplayer.PlayUntil(() => game.Data.switchList[Switches.LessonsOver], "the lesson is over", atMost: 90);
        game.Autoplayer.Settle();

        Assert.Equal(1, game.Stats.statLevel_try[Training.Attacks]);
        // Leaving at step 3 ends the lesson after the first training, so Nails stays at 0; if she
        // stays, Nails is trained as well.
        Assert.Equal(leavesHalfway, game.Stats.statLevel_try[Training.Nails] == 0);
        game.Autoplayer.Click("button_training");
        game.Autoplayer.Click("button_drill_5");
    }
}
