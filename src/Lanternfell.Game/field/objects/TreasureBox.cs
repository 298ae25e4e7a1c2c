/*
 * Opens the chest when her probe touches it and hands over the item at the end of a chain of
 * delayed calls. OnStart builds the id and decides whether the chest goes, stands open already or
 * waits. eventOperating is held from the touch until GetItem, 1 + 1.1 = 2.1 seconds later.
 */
namespace Lanternfell.Game;

/// <summary>A chest that opens once in a saved game. It is known there by its name and position.</summary>
public sealed class TreasureBox : GameComponent
{
    public string itemID = "";
    public int getCount = 1;
    public int destroyIfSwitchOff;
    public int destroyIfSwitchOn;

    public string myID { get; private set; } = "";
    public bool opened { get; private set; }

    public bool CheckBox() => dataSet.tresureBoxList.Contains(myID);

    protected override void OnStart()
    {
        // A chest "box" at X 1.5 and Y 2.25 becomes "box150225". The saved list holds this text,
        // so renaming or moving a chest makes it count as unopened.
        myID =
            Owner.Name
            + Numbers.Floor(Owner.Position.X * 100).ToText()
            + Numbers.Floor(Owner.Position.Y * 100).ToText();
        if (dataSet.RulesOut(destroyIfSwitchOff, destroyIfSwitchOn))
            Owner.Destroy();
        else if (CheckBox())
            LiftLid("opened");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (opened || eo.eventOperating || !other.IsOnProbeLayer())
            return;
        pc.player.StopMoving();
        pc.player.cb.LookTarget(Owner, true);
        dataSet.tresureBoxList.Add(myID);
        eo.eventOperating = true;
        dataSet.PlaySound("open_3");
        Owner.Child<Emitter>("smoke").Play();
        LiftLid("open");
        After(0.6f, PlayOpenSound);
        After(1, OpenEffect);
    }

    /// <summary>
    /// Serves both the chest found open and the one being opened; setting opened is what turns
    /// further touches away.
    /// </summary>
    void LiftLid(string state)
    {
        Owner.Need<Animator>().Play(state);
        Owner.Find("blueCircle").Destroy();
        opened = true;
    }

    void PlayOpenSound() => dataSet.PlaySound("door_2");

    void OpenEffect()
    {
        eo.ShakeCamera(0.5f, 1);
        dataSet.PlaySound("open_6");
        Owner.Child<Emitter>("effect").Play();
        Owner.Child<LightAnimation>("light").SetStart();
        After(1.1f, GetItem);
    }

    void GetItem()
    {
        ui.MakePanel("getItemPanel", Level.Menus, true).Need<GetItemPanel>().SetInfo(itemID, getCount);
        eo.eventOperating = false;
    }
}
