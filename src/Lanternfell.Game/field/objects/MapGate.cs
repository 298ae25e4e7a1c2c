namespace Lanternfell.Game;

/// <summary>A way out of the scene, with a sign on the ground.</summary>
public sealed class MapGate : GameComponent
{
    public string MapName = "";

    /// <summary>The object in the next scene at which she appears; empty for "startPoint".</summary>
    public string warpPoint = "";

    /// <summary>Her yaw in the next scene, and the sign's unless <see cref="visualAngle"/> is given.</summary>
    public float warpAngle;
    public float? visualAngle;
    public float directionSize;
    public bool warpMagic;

    /// <summary>A magic warp shows its effect at <see cref="warpPoint"/> in this scene too.</summary>
    public bool onlyOnThisMap;
    public int DestroySwitchIfOff;
    public int DestroySwitchIfOn;

    bool ready;
    bool warping;

    protected override void OnStart() => Setting();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!ready || warping || !other.IsProbe() || eo.eventOperating)
            return;
        eo.eventOperating = true;
        pc.player.StopMoving();
        eo.ScreenColorEffect("0,0,0", 1, 0.5f);
        if (warpMagic)
            ShowWarp();
        ChangeScene();
        warping = true;
    }

    void Setting()
    {
        if (dataSet.RulesOut(DestroySwitchIfOff, DestroySwitchIfOn))
        {
            Owner.Destroy();
            return;
        }
        var sign = World.Make(eo.enterSign, Owner.Position, Space.Turn(Owner.Angles.X, visualAngle ?? warpAngle, 0));
        sign.Name = "enterSign_" + MapName;
        sign.SetLayerWithChildren(Layer.Sign);
        if (directionSize > 0)
            sign.LocalScale = new(directionSize);
        Owner.Tag = Tags.MapGate;
        ready = true;
    }

    void ShowWarp()
    {
        pc.player.SetAgent(false);
        World.Make("Effect/warpEffect", pc.playerObj.Position);
        if (onlyOnThisMap)
            World.Make("Effect/warpEffect", World.Need(warpPoint).Position);
    }

    void ChangeScene()
    {
        pc.movingChecking = false;
        dataSet.finalLoadTiming = 0.5f;
        pc.player.WaitingMode(true);
        (dataSet.startPointName, dataSet.startAngle) = (warpPoint, warpAngle);
        dataSet.ChangeScene(MapName);
    }
}
