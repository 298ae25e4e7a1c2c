namespace Lanternfell.Tools;

public sealed partial class Autoplayer
{
    /// <summary>The least training power, in percent, that the cistern's panel shows before Vuzez turns her away.</summary>
    const int TooTired = 20;

    /// <summary>Sits in the lift chair and sends it to another floor of the tower.</summary>
    public void RideTheChair(string floor)
    {
        Touch("eventPoint_kingChair");
        Choose(Game.GetName(floor));
        PlayUntil(() => world.SceneName == floor, $"the chair reaches \"{floor}\"", atMost: 30);
    }

    /// <summary>
    /// In the cistern: picks a training from the fan, starts it from its card, and plays it to its end, closing the
    /// reward of a new level when one comes.
    /// </summary>
    public void Train(int training)
    {
        Click("button_training");
        Click("button_drill_" + training.ToText());
        Click("button_start");
        PlayUntil(() => !Game.eo.nowEventPoint.Exists(), "the training is over", atMost: 60);
        PlayUntil(() => IsFree || Reward() is not null, "she is free, or rewarded with a new level", atMost: 10);
        if (Reward() is { } reward)
            Click(reward.Name + "_sub/button_close");
        Settle();
    }

    /// <summary>Trains while the panel in the corner shows power enough for another.</summary>
    /// <returns>How many trainings she did.</returns>
    public int TrainUntilTired(int training)
    {
        var done = 0;
        for (; PowerShown() > TooTired; done++)
            Train(training);
        return done;
    }

    /// <summary>The training power as the stat panel in the corner reads it, in percent.</summary>
    public int PowerShown()
    {
        var line = world.Find("trainingProgressPanel")?.Need<TrainingProgress>().percentText.Text ?? "";
        return line[(line.LastIndexOf(' ') + 1)..].TrimEnd('%').ToInt();
    }

    SceneObject? Reward() =>
        Ui.nowPanel.IfAlive() is { Name: "skillInfoPanel" or "skillInfoPanel2" or "skillInfoPanel3" } panel
            ? panel
            : null;
}
