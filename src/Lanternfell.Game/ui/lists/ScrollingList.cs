namespace Lanternfell.Game;

/// <summary>What the scrolling lists share: copies of one entry template, a title, and a call made on closing.</summary>
public abstract class ScrollingList : GameComponent
{
    public SceneObject centerPoint = null!;
    public Template buttonSample = null!;
    public Box contentsPanel = null!;
    public Label? titleText;
    public string function_close = "";
    public SceneObject? targetObj_close;
    public List<Box> buttonList = [];

    public virtual void Close()
    {
        ui.ClosePanel();
        targetObj_close?.Send(function_close);
    }

    /// <summary>Adds a button at the centre point that calls a method with a value.</summary>
    protected SceneObject AddButton(SceneObject? target, string function, string value)
    {
        var button = World.Make(buttonSample, centerPoint.Position, parent: contentsPanel.Owner);
        button.LocalScale = new(0.9f);
        var basic = button.Need<ButtonBasic>();
        basic.SetTargetAndFunction(target, function);
        (basic.multiValues, basic.stringMessage) = (true, value);
        buttonList.Add(button.Need<Box>());
        return button;
    }

    /// <summary>Moves the buttons apart, evenly about where they were made.</summary>
    protected void Spread(Vector2 pitch)
    {
        for (var i = 0; i < buttonList.Count; i++)
            buttonList[i].Offset += pitch * (i - (buttonList.Count - 1) / 2f);
    }

    /// <summary>A picture that is missing leaves the template's own.</summary>
    protected static void SetIcon(SceneObject button, Picture? picture)
    {
        if (picture is not null)
            button.Child<Image>("Image").Picture = picture;
    }
}
