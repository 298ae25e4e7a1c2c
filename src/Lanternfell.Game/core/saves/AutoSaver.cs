namespace Lanternfell.Game;

/// <summary>An area that saves the game once, if the heroine stands in it during the second after its delay.</summary>
public sealed class AutoSaver : GameComponent
{
    public float delayTime;
    public int openSwitchNum;

    bool checkStart;

    protected override void OnStart()
    {
        After(delayTime + 1, CheckEnd);
        if (delayTime > 0)
            After(delayTime, CheckStart);
        else
            CheckStart();
        if (openSwitchNum > 0)
            dataSet.switchList[openSwitchNum] = true;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!checkStart || eo.eventOperating || eo.eventOperating_2 || other.Owner.Name != DataSet.ProbeName)
            return;
        checkStart = false;
        dataSet.AutoSave();
        CheckEnd();
    }

    void CheckStart() => checkStart = true;

    void CheckEnd() => Owner.Destroy();
}
