namespace Lanternfell.Game;

public sealed partial class PlayController
{
    const float JoystickReach = 200;
    const int MostTapMarkers = 5;

    static readonly Layers bitLayer = Layers.Of(Layer.Floor);

    /// <summary>Some other part keeps her still.</summary>
    public bool holding;

    const float HeldHintSeconds = 1.5f;
    double nextHeldHint;

    /// <summary>The tap that is down was meant for something else.</summary>
    public bool holding_field;

    /// <summary>The move button is held.</summary>
    public bool movingChecking;
    public bool movingType_joystick;

    readonly List<ParticleEmissionControll> movingPointList = [];
    int movingPointNum;
    bool pointDelay;

    bool StageIsTaken =>
        dataSet.loading
        || dataSet.checkLoading
        || dataSet.warping
        || dataSet.homeMagic
        || dataSet.checkingGettingReserved
        || dataSet.switchList[Switches.SeatedOnTopHill]
        || ui.nowPanel.Exists()
        || bs.battleStart;

    /// <summary>Tested again when a bird's delayed order is carried out.</summary>
    bool MayTakeOrders =>
        player.Exists() && mainCamera.Exists() && fmp is { opened: false } && !holding && !eo.eventOperating;

    /// <summary>
    /// A step that a pointer sign asks for holds her where she stands; a press on the ground says so, rather than
    /// seeming to be lost.
    /// </summary>
    public void ExplainAHeldStep()
    {
        if (eo.eventOperating || ui.panelList.Count > 0 || World.Clock.Now < nextHeldHint)
            return;
        if ((holding || !SignObjCheck()) && ui.signObjList.Exists(static sign => sign.Exists()))
        {
            nextHeldHint = World.Clock.Now + HeldHintSeconds * 2;
            ui.ShowInfoTextBar(Texts.FollowThePointer, HeldHintSeconds);
        }
    }

    /// <summary>Whether no pointer sign asks for a tap elsewhere.</summary>
    public bool SignObjCheck()
    {
        ui.signObjList.RemoveAll(static sign => !sign.Exists());
        return ui.signObjList.TrueForAll(static sign => sign.Tag == Tags.LandSign);
    }

    /// <summary>The floor under a point, else the nearest floor, else one step ahead of the heroine.</summary>
    public Vector3 GetBottomPoint(Vector3 point) =>
        FloorBelow(point + Vector3.UnitY, 10)
        ?? (
            World.Navigation.Sample(point with { Y = playerObj.Position.Y }, 5, out var nearest)
                ? nearest
                : playerObj.Position + playerObj.Forward
        );

    /// <summary>The floor within a unit above or below a point, else the point.</summary>
    public Vector3 GetBottomPoint_short(Vector3 point) => FloorBelow(point + Vector3.UnitY, 2) ?? point;

    /// <summary>The floor just below a point, else the point.</summary>
    public Vector3 GetBottomPoint_simple(Vector3 point) => FloorBelow(point, 0.5f) ?? point;

    Vector3? FloorBelow(Vector3 start, float reach) =>
        World.Physics.Raycast(new(start, -Vector3.UnitY), reach, bitLayer) is { Owner.Tag: Tags.WalkFloor } hit
            ? hit.Point
            : null;

    void MoveCommand()
    {
        if (StageIsTaken || !MayTakeOrders || player.waitingLoading || player.anim.Tag == "stopping")
            return;
        if (player.birdMode)
            After(0.1f, MovingOperate);
        else
            MovingOperate();
    }

    void MovingOperate()
    {
        if (MayTakeOrders && !eo.eventOperating_2 && !holding_field && ui.panelList.Count == 0 && SignObjCheck())
            CheckMovingTouch();
    }

    void CheckMovingTouch()
    {
        if (player.anim.State is "stop_rightFoot" or "stop_leftFoot")
            return;
        var ray = mainCamera.RayThrough(movingType_joystick ? JoystickPoint() : World.Input.Pointer);
        var hit = World.Physics.Raycast(ray, 100, bitLayer);
        var tapped = hit?.Owner;
        if (tapped?.Name.Contains("blockArea") == true)
            return;
        if (hit is { Point: var point } && !movingType_joystick)
            MovingPoint(point);
        var goal = tapped?.Tag switch
        {
            Tags.WalkFloor or Tags.MapGate => hit!.Value.Point,
            Tags.Item => tapped.Position,
            _ => GetNearNavPoint(ray),
        };
        player.MoveToPoint(goal, "run", "stop");
    }

    /// <summary>A fixed way from the heroine on the screen, in the direction of the drag.</summary>
    Vector2 JoystickPoint()
    {
        var drag = new Vector3(World.Input.Pointer, 0) - ui.movingButton_type_1.Owner.Position;
        return (
            mainCamera.WorldToScreen(playerObj.Position) + (drag with { Z = 0 }).Direction() * JoystickReach
        ).AsVector2();
    }

    /// <summary>The first floor that the ray passes, else one step toward where it points.</summary>
    Vector3 GetNearNavPoint(Ray ry)
    {
        for (var i = 0; i < 40; i++)
            if (World.Navigation.Sample(ry.At(i * 0.5f), 0.5f, out var floor))
                return floor;
        var heroine = playerObj.Position;
        var way =
            ry.Direction.Y < 0 ? ry.At((heroine.Y - ry.Origin.Y) / ry.Direction.Y) - heroine : ry.Direction.Flat();
        return GetBottomPoint(heroine + way.Direction());
    }

    void MovingPoint(Vector3 pos)
    {
        if (pointDelay)
            return;
        if (movingPointList.Count < MostTapMarkers)
            movingPointList.Add(World.Make("Effects/movingPoint", pos).Need<ParticleEmissionControll>());
        else
        {
            var marker = movingPointList[movingPointNum];
            marker.Owner.Position = pos;
            marker.PlayOn();
            movingPointNum = (movingPointNum + 1) % MostTapMarkers;
        }
        pointDelay = true;
        After(0.15f, PointDelayOff);
    }

    void PointDelayOff() => pointDelay = false;
}
