namespace Lanternfell.Game;

/// <summary>What nearly every button does when clicked: a sound, a little bounce, and a call by name on its target.</summary>
public sealed class ButtonBasic : GameComponent
{
    const float BounceStep = 0.06f;
    const float SecondClickGuard = 0.1f;

    public SceneObject? targetObj;

    [Main]
    public string functionName = "";

    /// <summary>The name of the target, to be found when the button starts.</summary>
    public string targetObjString = "";
    public bool targetToSystemManager;

    /// <summary>Sends the button's own object with the call.</summary>
    public bool objReturn;

    /// <summary>Sends the text if there is one, else the float if it isn't 0, else the integer.</summary>
    public bool multiValues;
    public string stringMessage = "";
    public float floatMessage;
    public int intMessage;

    /// <summary>Free storage for the screen that made the button.</summary>
    public List<string> stringValueList = [];

    public bool blocking;
    public float blockOffTime;
    public bool quickClick;
    public bool noClickOnEventOrPanel;
    public bool closing;

    /// <summary>The panel of a closing button that lies deeper than directly in its body.</summary>
    public SceneObject? ownPanel;

    /// <summary>Empty for the usual click, "none" for silence.</summary>
    public string clickSound = "";
    public bool noAnim;

    /// <summary>It is fading out.</summary>
    public bool alphaDown;
    public Vector3 iniScale = Vector3.One;

    bool action;
    int step;

    object? Argument =>
        objReturn ? Owner
        : !multiValues ? null
        : stringMessage != "" ? stringMessage
        : floatMessage != 0 ? floatMessage
        : (object)intMessage;

    /// <summary>
    /// Escape presses a closing button whenever a click could: it is usable and uncovered, and its panel is the current
    /// one, or no panel is, as with the title's gallery and language field. A card that a script waits on closes too.
    /// </summary>
    bool EscapePressesIt =>
        Owner.Get<Button>() is { Usable: true }
        && !World.Input.Ignoring
        && (ownPanel ?? Owner.Parent?.Parent) is { } panel
        && (panel == ui.nowPanel || !ui.nowPanel.Exists())
        && Uncovered;

    bool Uncovered =>
        Owner.Get<Box>() is { } box
        && World.Ui.PressTargetAt(Vector2.Transform(box.Area.At(new(0.5f)), box.ToScreen)) == Owner;

    public void DoAction()
    {
        if (blocking || (noClickOnEventOrPanel && (eo.eventOperating || ui.panelList.Count > 0)))
            return;
        action = true;
        if (clickSound != "none")
            PlaySound(clickSound == "" ? "miniPop" : clickSound);
        targetObj?.Send(functionName, Argument);
        if (quickClick)
            return;
        blocking = true;
        After(SecondClickGuard, SetOffBlocking);
    }

    public void SetTargetAndFunction(SceneObject? tg, string ss) => (targetObj, functionName) = (tg, ss);

    public void AlphaDown() => alphaDown |= Owner.Get<Group>() is { Interactable: false };

    public void PlaySound(string s) => ui.PlaySound(s);

    public void BlockOff() => blocking = false;

    public void SetOffBlocking() => blocking = false;

    protected override void OnStart()
    {
        iniScale = Owner.LocalScale;
        if (targetObjString != "")
            targetObj = World.Find(targetObjString);
        if (targetToSystemManager)
            targetObj = dataSet.Owner;
        if (
            (Owner.Name.Contains("button") && Owner.Name.Contains("close"))
            || functionName is "CloseWindow" or "CloseNowWindow" or "ClosePanel"
        )
            (closing, clickSound) = (true, "close_1");
        if (blockOffTime > 0)
            After(blockOffTime, BlockOff);
    }

    protected override void OnStep()
    {
        if (!action || noAnim)
            return;
        if (step < 4)
            Owner.LocalScale += new Vector3(step++ < 2 ? BounceStep : -BounceStep);
        else
            (Owner.LocalScale, step, action) = (iniScale, 0, false);
    }

    protected override void OnFrame()
    {
        if (closing && World.Input.Key == Key.Escape && EscapePressesIt)
            DoAction();
        if (alphaDown && Owner.Get<Group>() is { } group)
        {
            alphaDown = group.Alpha > 0.1f;
            group.Alpha = alphaDown ? group.Alpha * 0.8f : 0;
        }
    }
}
