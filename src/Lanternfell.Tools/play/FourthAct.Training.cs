namespace Lanternfell.Tools;

public sealed partial class FourthAct
{
    /// <summary>The nights she sleeps at most between two visits to the cistern.</summary>
    const int MostNights = 20;

    const int TopLevel = 5;

    /// <summary>
    /// The health, as battles count it, with which she outlasts the statue's opening. Before her golden shield is up she
    /// takes three of its blows and half its heavy strike, each blow 0.17 of her health and a hundred thousand
    /// besides, of which her defence at its top keeps a quarter off: about half her health and 300,000 more.
    /// </summary>
    const long HealthForTheStatue = 750000;

    /// <summary>The trainings done at home, all told.</summary>
    public int Trainings { get; private set; }

    /// <summary>The visits to the cistern, all told.</summary>
    public int VisitsToTheCistern { get; private set; }

    /// <summary>
    /// The statue measures its blow by her and strikes a hundred thousand harder besides. Before she wakes it, she
    /// fetches the Lamp Oil left in the wreck's hold, for Garnet asks more gems for it than she has, then takes her
    /// defence training to the top, and trains her health until it can outlast the statue's opening.
    /// </summary>
    void TrainForTheStatue()
    {
        var stats = Game.stats;
        Sail("AcientLand_2");
        player.WalkTo("holdChest");
        TrainAtHome(Training.Defence, () => stats.statLevel[Training.Defence] == TopLevel);
        TrainAtHome(Training.HpRecovery, () => stats.GetBattleStat(Stat.MaxHp) >= HealthForTheStatue);
    }

    /// <summary>
    /// From a landing, by the circle home: down the chair to the cistern to train until the panel in the corner says she
    /// is tired, and up again to sleep until the field menu shows her rested, until she has had enough; and back by
    /// the circle.
    /// </summary>
    public void TrainAtHome(int training, Func<bool> enough)
    {
        if (enough())
            return;
        var landing = player.World.SceneName;
        player.TakeTheCircle("WitchRoom");
        while (!enough())
        {
            player.RideTheChair("TrainingRoom");
            player.Settle();
            Trainings += player.TrainUntilTired(training);
            VisitsToTheCistern++;
            player.RideTheChair("WitchRoom");
            player.Settle();
            SleepUntilRested();
        }
        player.TakeTheCircle(landing);
    }

    void SleepUntilRested()
    {
        for (var night = 0; night < MostNights && RestShown() < 100; night++)
        {
            player.WakeAFullStone();
            player.Use("bed", Yes);
        }
    }

    /// <summary>The training power that the field menu shows, in percent.</summary>
    int RestShown() => Game.pc.fmp!.trainingPercentRect.Owner.Child<Label>("Text").Text.TrimEnd('%').ToInt();
}
