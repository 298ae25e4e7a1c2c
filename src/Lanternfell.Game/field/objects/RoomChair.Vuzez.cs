/*
 * Chooses a line from the scene, her condition and the story switches, and passes its number to
 * eo.MiniTalk through Say, where null means silence. Arrival on foot comes in through GreetOnFoot,
 * arrival by chair through VuzezTalk. The sleep methods pick their line without looking at the
 * scene.
 */
namespace Lanternfell.Game;

// What Vuzez says when she comes in or wakes up.
public sealed partial class RoomChair
{
    const int WelcomeHomeLine = 1762;
    const int TimeToTrainLine = 1765;
    const int GetSomeRestLine = 1766;
    const int StoneIsFullLine = 1770;
    const int SleptWellLine = 1776;
    const string Vuzez = "vuzez";

    bool homeMagicTalkCheck;

    /// <summary>Looked up each time: event points make him, and take him away, as the story goes.</summary>
    SceneObject? vuzezObj => World.Find(Vuzez);
    bool VuzezCanTalk => vuzezObj.Exists() && !InBirdForm;
    bool StoneIsFull => stats.nowSoulCharge >= stats.soulGoal;
    /// <summary>
    /// A full stone is asked about first, so while LessonsOver is off this null keeps him silent
    /// and no later line takes its place.
    /// </summary>
    int? FullStoneLine => dataSet.switchList[Switches.LessonsOver] ? StoneIsFullLine : null;

    public void CheckTrainingTalk_sleep()
    {
        if (VuzezCanTalk)
            Say(
                StoneIsFull ? FullStoneLine
                : dataSet.trainingPower >= 1 ? TimeToTrainLine
                : SleptWellLine
            );
    }

    public void VuzezTalk_sleep_times(string times) => After(times.ToFloat(), VuzezTalk_sleep);

    void VuzezTalk_sleep()
    {
        if (VuzezCanTalk)
            Say(GetSomeRestLine);
    }

    void GreetOnFoot()
    {
        // The copy decides later whether WelcomeHomeLine is due. Arriving seated skips this
        // method, so it stays false then.
        homeMagicTalkCheck = dataSet.homeMagic;
        if (homeMagicTalkCheck)
            After(5.8f, VuzezTalk);
        else
            VuzezTalk();
    }

    void VuzezTalk()
    {
        if (dataSet.lastSceneName != TopHill)
            CheckTrainingTalk();
        else if (World.SceneName == "KingsLobby")
            After(0.5f, VuzezGreet);
    }

    void CheckTrainingTalk()
    {
        if (!VuzezCanTalk || !dataSet.switchList[Switches.TrainingNagging] || eo.eventOperating)
            return;
        // The first case that holds wins: unless the stone is full, a maxHp of 100 with 60 left
        // gives 70 > 60, and she is told to rest even when trainingPower is 1.
        if (World.SceneName == "WitchRoom")
            Say(
                StoneIsFull ? FullStoneLine
                : stats.maxHp * 0.7f > stats.hp || stats.maxMp * 0.5f > stats.mp ? GetSomeRestLine
                : dataSet.trainingPower >= 1 ? TimeToTrainLine
                : homeMagicTalkCheck ? WelcomeHomeLine
                : null
            );
    }

    void VuzezGreet()
    {
        if (!vuzezObj.Exists())
            return;
        vuzezObj.Yaw = 180;
        PoseVuzez("greet", walks: false);
        Say(WelcomeHomeLine);
        After(1, SetVuzezIdle);
    }

    void SetVuzezIdle() => PoseVuzez("greetOff", walks: true);

    /// <summary>
    /// The agent is off during the greeting, and SetVuzezIdle turns it on again a second later.
    /// </summary>
    void PoseVuzez(string state, bool walks)
    {
        vuzezObj?.Get<Agent>()?.Enabled = walks;
        vuzezObj?.Need<Animator>().Play(state);
    }

    void Say(int? line)
    {
        if (line is { } number)
            eo.MiniTalk(Vuzez, number, false);
    }
}
