namespace Lanternfell.Game;

public sealed partial class DataSet
{
    const float TrainingPowerPerUnit = 0.01f;

    /// <summary>The game's own clock. It moves only when something happens: a journey, a battle, a night in the tent.</summary>
    public int historyTime;

    /// <summary>Real seconds played.</summary>
    public float playtime;

    // The cool-downs of the two tickets, in game time.
    public int ticketTimes;
    public int ticketTimes2;

    /// <summary>How rested she is for training, from 0 to 1.</summary>
    public float trainingPower = 1;

    /// <summary>One <see cref="RegenRecord"/> for each thing that is away.</summary>
    public List<string> regenList = [];

    public void AddHistoryTime(int num)
    {
        int CoolDown(int left) => left > 0 ? Math.Max(0, left - num) : left;

        historyTime += num;
        ticketTimes = CoolDown(ticketTimes);
        ticketTimes2 = CoolDown(ticketTimes2);
        trainingPower = MathF.Min(1, trainingPower + TrainingPowerPerUnit * num);
        pc.fmp.IfAlive()?.SetTrainingPercent(this);
        CountDownDispatches(num);
    }

    public void AddRegenList(SceneObject obj, int rTime) =>
        regenList.Add(new RegenRecord(RegenKeyOf(obj), historyTime + rTime).ToString());

    /// <summary>The game time at which the object is back, or 0 when it is not away.</summary>
    public float CheckRegenList(SceneObject obj)
    {
        var key = RegenKeyOf(obj);
        var index = regenList.FindIndex(record => record.Before('+') == key);
        var due = index < 0 ? 0 : RegenRecord.Parse(regenList[index]).Due;
        if (due == 0 || historyTime < due)
            return due;
        regenList.RemoveAt(index);
        return 0;
    }

    public void ResetRegen(string s)
    {
        if (regenList.Find(record => record.Contains(s)) is { } first)
            regenList.Remove(first);
    }

    public void ClearRegen()
    {
        regenList.Clear();
        dispatchList.Clear();
    }

    string RegenKeyOf(SceneObject obj) => RegenRecord.KeyOf(GetNowSceneName(), obj.Position);
}
