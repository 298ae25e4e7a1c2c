namespace Lanternfell.Game;

/// <summary>The buttons that pop out beside an event point while the heroine stands near it.</summary>
public sealed class EventPop : GameComponent
{
    const float StepSeconds = 0.1f;

    /// <summary>Beyond this share of the screen's width and height the buttons turn back from the edge.</summary>
    const float EdgeShare = 0.8f;

    public Box myRect = null!;
    public Group cg = null!;
    public ButtonBasic btn = null!;

    /// <summary>Two to four buttons in the order in which they pop, each with the states "pop" and "close".</summary>
    public Animator[] anims = [];
    public Box[] rects = [];

    public SceneObject? motherEventObj;
    public float verticalDistance;
    public int noStartSwitchIfOff;
    public int noStartSwitchIfOn;
    public bool noStartByBird;
    public float popDistance = 3.5f;
    public bool noPopSound;
    public bool opened;

    /// <summary>It stays closed.</summary>
    public bool holding;

    /// <summary>What the buttons follow on the screen.</summary>
    public SceneObject targetObjTrans = null!;

    bool opening;

    /// <summary>The buttons fan to the left, away from the right edge.</summary>
    bool hor;
    bool closing;

    /// <summary>The next button to pop or to close.</summary>
    int poping;

    static ReadOnlySpan<float> xList => [15, 50, 75, 90];
    static ReadOnlySpan<float> yList => [0, 17, 41, 121];

    int Last => anims.Length - 1;

    public void Setting(SceneObject obj, string fn)
    {
        btn.SetTargetAndFunction(obj, fn);
        targetObjTrans = EventOperator.HeadOf(motherEventObj!);
        SetPosition();
    }

    public void Hold() => holding = true;

    public void HoldOff() => holding = false;

    public void ResetCondition() => (poping, opened, opening, closing) = (0, false, false, false);

    public void CloseEvent()
    {
        poping = Math.Min(poping, Last);
        (opening, closing) = (false, true);
        cg.Interactable = cg.BlocksPointer = false;
        CloseEvent_sub();
    }

    protected override void OnFrame()
    {
        if (!motherEventObj.Exists())
        {
            Owner.Destroy();
            return;
        }
        if (noStartByBird || !pc.fmp.Exists())
            return;
        if (holding || pc.fmp.opened || eo.eventOperating || ui.nowPanel.Exists())
        {
            if ((opening || opened) && !closing)
            {
                noPopSound = true;
                CloseEvent();
            }
            return;
        }
        if (InRange())
            Open();
        else if ((opening || opened) && !closing)
            CloseEvent();
        if (opened || opening || closing)
            SetPosition();
    }

    bool InRange()
    {
        if (!dataSet.playerObj.Exists())
            return false;
        var heroine = dataSet.playerObj.Position;
        return (verticalDistance <= 0 || MathF.Abs(heroine.Y - motherEventObj!.Position.Y) <= verticalDistance)
            && !dataSet.RulesOut(noStartSwitchIfOff, noStartSwitchIfOn)
            && heroine.DistanceTo(targetObjTrans.Position) < popDistance;
    }

    void Open()
    {
        if (opening)
            return;
        if (!opened && !eo.screenFading && !dataSet.loading && !noPopSound)
            dataSet.PlaySound("eventPopSound");
        noPopSound = false;
        PopEvent();
    }

    void PopEvent()
    {
        cg.Alpha = 1;
        poping = Math.Max(poping, 0);
        (opening, closing) = (true, false);
        PopEvent_sub();
    }

    void PopEvent_sub()
    {
        if (!opening)
            return;
        anims[poping++].Play("pop");
        if (poping <= Last)
        {
            After(StepSeconds, PopEvent_sub);
            return;
        }
        (poping, opened, opening) = (Last, true, false);
        cg.Interactable = cg.BlocksPointer = true;
    }

    void CloseEvent_sub()
    {
        if (!closing)
            return;
        if (anims[poping].ComingState == "pop")
            anims[poping].Play("close");
        if (--poping >= 0)
            After(StepSeconds, CloseEvent_sub);
        else
            (poping, opened, closing) = (0, false, false);
    }

    void SetPosition()
    {
        if (!pc.mainCamera.Exists())
            return;
        ui.PlaceOver(Owner, pc.mainCamera, targetObjTrans.Position);
        var beyond = myRect.Offset - ui.UIPoint(new(Input.ScreenSize * EdgeShare, 0));
        // The fan turns only from the side that its first button shows, as the anchor crosses the line.
        var firstX = rects[1].Offset.X;
        if (beyond.X > 0 && firstX > 0)
            hor = true;
        else if (beyond.X <= 0 && firstX < 0)
            hor = false;
        for (var i = 0; i < rects.Length; i++)
            rects[i].Offset = new(
                hor ? -xList[i] : xList[i],
                Math.Clamp(yList[i] - beyond.Y * i * i, -yList[i], yList[i])
            );
    }
}
