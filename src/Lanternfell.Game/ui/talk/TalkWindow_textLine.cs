namespace Lanternfell.Game;

/// <summary>The talk window's board: it answers the window's buttons and hands control back to the script.</summary>
public sealed class TalkWindow_textLine : GameComponent
{
    public SceneObject motherObj = null!;
    public Animator board = null!;
    public Animator illustPanel = null!;
    public ScrollText_vertical uit = null!;

    /// <summary>Shows that a click would be taken.</summary>
    public SceneObject nextMark = null!;

    public void SetName(string name)
    {
        const float PlateEnds = 130;
        var (label, plate) = (Owner.Child<Label>("nameText"), Owner.Child<Box>("namePlate"));
        label.Text = name;
        plate.Owner.Active = name.Trim() != "";
        plate.Size = label.Box.Size = plate.Size with { X = label.PreferredWidth + PlateEnds };
    }

    public void Clicked()
    {
        if (eo.nowEventPoint.Exists())
            uit.CheckNext();
    }

    /// <summary>The last page has been read. The window stays when another talk line follows.</summary>
    public void CheckNext()
    {
        if (eo.el?.eventList.ElementAtOrDefault(eo.el.eventStep + 1)?.Contains("CharacterTalk") == true)
            dataSet.PlaySound("miniPop5");
        else
            CloseTalkWindow();
        eo.DoNextEvent();
    }

    public void SkipTalk()
    {
        CloseTalkWindow();
        eo.el?.SkipTalk();
    }

    public void GoToPastTalk() => ui.MakePanel_dataSet("pastTalkPanel", Level.Talk, false);

    public void CloseTalkWindow()
    {
        motherObj.Body().Find("Button_next").Destroy();
        motherObj.Body().Find("bPanel").Destroy();
        board.Play("end");
        illustPanel.Play("end");
        ui.CloseTalkWindow();
        After(0.3f, DestroyThis);
    }

    public void DestroyThis() => motherObj.Destroy();

    protected override void OnLateFrame() => nextMark.Active = uit.TakesClick;
}
