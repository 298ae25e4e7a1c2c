/*
 * Plays the chair's ride out of one scene and into the next. StartShake picks the way by comparing
 * floors in eo.rooms, and Depart leaves roomMovingFromLastScene set for the scene that follows.
 * There OnLateFrame waits for loading to end. If she is sitting, Arrive fixes her to the chair,
 * and SetOff and EndChairMovingCheck then give control back; otherwise GreetOnFoot runs.
 */
namespace Lanternfell.Game;

/// <summary>The lift chair that carries her between the floors of the tower.</summary>
public sealed partial class RoomChair : GameComponent
{
    const string TopHill = "TopHill";

    Animator Chair => Owner.Need<Animator>();
    bool InBirdForm => dataSet.switchList[Switches.BirdMode];
    int myNum => FloorOf(World.SceneName);

    public static string GetSceneNameForChair(string s) => s == TopHill ? "TopHillFly" : s;

    /// <summary>Sets off for <see cref="DataSet.nextSceneName"/>; its script changes the scene.</summary>
    public void StartShake()
    {
        eo.eventOperating_2 = true;
        // The hilltop is matched by name before floors are compared, so its rides do not depend on
        // its place in eo.rooms. Between other scenes, an equal floor counts as down.
        if (World.SceneName == TopHill)
            Depart("goDown");
        else if (dataSet.nextSceneName == TopHill)
            Depart("goUp");
        else if (myNum >= FloorOf(dataSet.nextSceneName))
            Depart("goDown");
        else
        {
            // In bird form the climb is left to the tagged event; Depart is skipped, so
            // roomMovingFromLastScene is not set here.
            if (InBirdForm)
                eo.el?.DoEventByTag("birdMov");
            else
                Depart("goUp");
            CheckWaterEffect();
        }
    }

    public void PlaySound(string s) => dataSet.PlaySound(s);

    /// <summary>Waits for the scene's set-up, and then runs once.</summary>
    protected override void OnLateFrame()
    {
        // Runs on each late frame while loading lasts, but the switch it sets keeps it from acting
        // again.
        CheckEvent();
        if (dataSet.loading)
            return;
        Enabled = false;
        if (World.SceneName == TopHill && dataSet.roomMovingFromLastScene && eo.rooms.Contains("TopHillFly"))
            pc.cm.MoveCamera(World.Need("flyingViewPoint"), false);
        var seated = pc.player.CheckAnimationName("sit_chair");
        if (seated)
            Arrive();
        else
            GreetOnFoot();
        if (seated || InBirdForm)
            After(1, SetOff);
        // Cleared only now, as the camera test above still reads it.
        dataSet.roomMovingFromLastScene = false;
    }

    /// <summary>Counted from the bottom; a scene that is no floor counts as the lowest.</summary>
    int FloorOf(string scene) => Math.Max(Array.IndexOf(eo.rooms, GetSceneNameForChair(scene)), 0);

    void CheckEvent()
    {
        if (!dataSet.switchList[Switches.CarriedHome] || dataSet.switchList[Switches.FirstGuideCleared])
            return;
        pc.fmp?.SetTalkBox(0);
        dataSet.switchList[Switches.FirstGuideCleared] = true;
    }

    void Depart(string way)
    {
        dataSet.roomMovingFromLastScene = true;
        Chair.Play(way);
        dataSet.PlaySound("rockRollStart");
    }

    void Arrive()
    {
        pc.player.SetAgent(false);
        (pc.playerObj.Parent, pc.playerObj.Position) = (Owner, Owner.Child("sitPoint").Position);
        var fromTop = dataSet.lastSceneName == TopHill;
        // From floor 1 to floor 3, 1 < 3 plays the ride up; the hilltop counts as above whatever
        // its index.
        var fromBelow = !fromTop && FloorOf(dataSet.lastSceneName) < myNum;
        Chair.Play(fromBelow ? "fromGoUp" : "fromGoDown");
        if (!fromTop && !fromBelow)
            CheckWaterEffect();
        // With an event point present the flag is left as it is, and EndChairMovingCheck likewise
        // returns without clearing it.
        eo.eventOperating |= !eo.nowEventPoint.Exists();
        eo.eventOperating_2 = true;
    }

    void SetOff()
    {
        eo.eventOperating_2 = false;
        pc.player.SetAgent(true);
        pc.player.Dismount();
        After(0.1f, EndChairMovingCheck);
    }

    void EndChairMovingCheck()
    {
        if (eo.nowEventPoint.Exists())
            return;
        eo.eventOperating = false;
        if (World.SceneName != TopHill)
            VuzezTalk();
        else if (dataSet.switchList[Switches.MountFlies])
            ui.ShowMapPanel_nuke();
        pc.fmp?.OpenFieldMenu();
    }

    void CheckWaterEffect()
    {
        if (World.SceneName != "TrainingRoom")
            return;
        dataSet.PlaySound("waterStep_4");
        World.Make("Effects/waterStepEffect_3", World.Need("waterPoint").Position);
    }
}
