namespace Lanternfell.Game;

/// <summary>One answer of a question. It closes the window, and delivers the answer while the window fades.</summary>
public sealed class Button_questionList : GameComponent
{
    public SceneObject? targetObj;
    public string funtionName = "";
    public string stringValue = "";
    public QuestionPanel mother = null!;
    public float delayTimes = 0.3f;

    /// <summary>It takes no further tap.</summary>
    public bool clicked;

    public void ShowStart() => Owner.Need<Animator>().Play("show");

    /// <summary>Called at the end of the clip "show".</summary>
    public void ReadyOK() => Owner.Need<Group>().Interactable = true;

    public void DoAction()
    {
        if (clicked)
            return;
        clicked = true;
        dataSet.PlaySound("eventPopSound");
        mother.CloseWindow();
        World.Input.IgnoreFor(delayTimes);
        After(delayTimes, DoActionFinal);
        Owner.LocalScale *= 1.1f;
    }

    public void DoActionFinal()
    {
        if (!targetObj.Exists() && funtionName == nameof(FieldMenuPanel.Warp))
            pc.fmp.IfAlive()?.Warp(stringValue);
        else
            (targetObj.IfAlive() ?? dataSet.Owner).Send(funtionName, stringValue == "" ? null : stringValue);
    }
}
