/*
 * Decides whether a point belongs in the scene, whether it may start, and when it comes back.
 * DestroyCheck weighs the companion, the time of day, opened boxes, switches and a pending return,
 * and either removes the point or leaves it idle. For a point that stays, SwitchChecking and
 * AnytimeChecking say whether it may start. RegenCheck records the return time when an event ends,
 * and SetRegen shows the sign for it.
 */
namespace Lanternfell.Game;

public sealed partial class EventLoader
{
    /// <summary>After a companion's name: the point stays, and only its start depends on the companion.</summary>
    const string NoDestroy = "#noDestroy";
    const int LongestRegenTime = 9999;

    // To start. A switch number of 0 stands for no condition.
    public int startSwitch;
    public int[] startSwitchsIfAllOn = [];
    public int[] startSwitchsIfOneOn = [];
    public int noStartSwitchNum;
    public int noStartSwitchOffNum;
    public string startItem = "";
    public string checkingPat = "";
    public string noCheckingPat = "";
    public string leaderName = "";
    public bool birdModeNo;

    // To be in the scene at all.
    public string startPet = "";
    public string noStartPet = "";
    public bool nightEvent;
    public bool onlyDay;
    public int destroySingleSwitchIfOn;
    public int destroySingleSwitchIfOff;
    public int[] destroySwitchsIfAllOn = [];
    public int[] destroySwitchsIfOneOn = [];
    public int[] destroySwitchsIfAllOff = [];
    public int[] destroySwitchsIfOneOff = [];

    /// <summary>Removed, or left standing with nothing to do.</summary>
    bool destroying;
    bool regenDestroy;
    bool noStart;
    bool noStartByBird;

    bool SwitchChecking()
    {
        // Kept in a field because Arm must tell a point ruled out here from one whose start
        // switches are merely off.
        noStart = dataSet.RulesOut(ifOff: noStartSwitchOffNum, ifOn: noStartSwitchNum);
        if (noStart)
            return false;
        // The first kind of condition that is filled in decides alone: startSwitch hides both
        // lists, and the all-on list hides the one-on list. With none filled in, the point may
        // start.
        if (startSwitch != 0)
            return SwitchList[startSwitch];
        if (startSwitchsIfAllOn.Length > 0)
            return SwitchList.AllOn(startSwitchsIfAllOn);
        return startSwitchsIfOneOn.Length == 0 || SwitchList.CountOn(startSwitchsIfOneOn) > 0;
    }

    /// <summary>
    /// A blank name sets no condition. The last test keeps field enemies from starting while
    /// Heroine.raft exists.
    /// </summary>
    bool AnytimeChecking() =>
        (checkingPat == "" || checkingPat == dataSet.nowPetName)
        && (noCheckingPat == "" || noCheckingPat != dataSet.nowPetName)
        && (leaderName == "" || leaderName == dataSet.playerObjName)
        && !(eventName == FieldEnemyScript && Heroine.raft.Exists());

    void DestroyCheck()
    {
        var dueTime = dataSet.CheckRegenList(Owner);
        noStartByBird = birdModeNo && SwitchList[Switches.BirdMode];
        // "Zarav#noDestroy" puts "Zarav" into checkingPat, so a wrong companion only keeps the
        // point from starting. WrongCompanion sees the mark and doesn't remove it.
        if (startPet.Contains(NoDestroy))
            checkingPat = startPet.Replace(NoDestroy, "");
        if (noStartPet.Contains(NoDestroy))
            noCheckingPat = noStartPet.Replace(NoDestroy, "");

        // By night the points marked onlyDay go, and by day those marked nightEvent.
        if (WrongCompanion() || (dataSet.nightMode ? onlyDay : nightEvent))
            Remove();
        else if (IsTreasureBox && dataSet.tresureBoxList.Contains(TreasureBoxId))
        {
            Owner.Need<Animator>().Play("opened");
            // An opened box stays in view. The flag alone stops SetEvent, so nothing more is built
            // for it.
            destroying = true;
        }
        else if (SwitchesRemove())
            Remove();
        else if (dueTime > 0 && regenTime > 0)
        {
            // This case comes last, so that a point removed for another reason gets no sign of its
            // return.
            regenDestroy = true;
            SetRegen(dueTime);
            Owner.Destroy();
        }
    }

    /// <summary>
    /// The two names work in opposite ways: startPet removes the point unless that companion is
    /// along, noStartPet removes it if she or he is. A name of fewer than two characters counts as
    /// none.
    /// </summary>
    bool WrongCompanion()
    {
        static bool Removes(string pet) => pet.Length >= 2 && !pet.Contains(NoDestroy);
        return (Removes(startPet) && startPet != dataSet.nowPetName)
            || (Removes(noStartPet) && noStartPet == dataSet.nowPetName);
    }

    /// <summary>
    /// The length check before the all-off test matters: an empty list has 0 switches on, and would
    /// otherwise remove a point that sets no such condition. The last test removes the point as
    /// soon as one listed switch is off.
    /// </summary>
    bool SwitchesRemove() =>
        dataSet.RulesOut(ifOff: destroySingleSwitchIfOff, ifOn: destroySingleSwitchIfOn)
        || (destroySwitchsIfAllOn.Length > 0 && SwitchList.AllOn(destroySwitchsIfAllOn))
        || SwitchList.CountOn(destroySwitchsIfOneOn) > 0
        || (destroySwitchsIfAllOff.Length > 0 && SwitchList.CountOn(destroySwitchsIfAllOff) == 0)
        || !SwitchList.AllOn(destroySwitchsIfOneOff);

    void Remove()
    {
        destroying = true;
        Owner.Destroy();
    }

    /// <summary>
    /// Compares ids only, whatever the count held. Without the item the point isn't destroyed but
    /// stays idle, because SetEvent stops at the flag.
    /// </summary>
    void ItemCheck() =>
        destroying |= startItem != "" && !dataSet.myItemList.Exists(item => ItemString.IdOf(item) == startItem);

    void RegenCheck()
    {
        // Only times from 1 to 9999 are recorded; with any other the point gets no return time and
        // no sign.
        if (regenTime is < 1 or > LongestRegenTime)
            return;
        dataSet.AddRegenList(Owner, regenTime);
        SetRegen(dataSet.CheckRegenList(Owner));
    }

    /// <summary>Shows the sign of a point that comes back at game time <paramref name="rt"/>.</summary>
    public void SetRegen(float rt)
    {
        // The share of the wait that is over: with regenTime 100, rt 500 and historyTime 430, 70
        // are left and the fill is 0.3. regenTime must not be 0, which both callers in this class
        // check first.
        var fill = (regenTime - (rt - dataSet.historyTime)) / regenTime;
        if (enemyID != "")
            ui.SetRegenSign(Owner, fill, enemyID.Before(','), false);
        else if (itemID != "")
            ui.SetRegenSign(Owner, fill, itemID, true);
    }
}
