namespace Lanternfell.Game;

/// <summary>Keeps a marker over a world object or point, and can fade it with the heroine's distance.</summary>
public sealed class UIPositionWithWorld : GameComponent
{
    const float ClearWithin = 2;
    const float SeenWithin = 6;

    public Camera? myCamera;
    public SceneObject? targetObjTrans;

    /// <summary>The point to stay over when no object is followed; zero for none.</summary>
    public Vector3 pos;

    /// <summary>The marker goes when this pop-up opens.</summary>
    public EventPop? ep;

    SceneObject? playerTrans;
    Vector3 thisPos;

    /// <summary>Makes the marker fade as the player walks away from a point.</summary>
    public void SetDistndColor(DataSet dt, SceneObject pt, Vector3 point) =>
        (dataSet, playerTrans, thisPos) = (dt, pt, point);

    public void SetPosition()
    {
        if (myCamera.Exists())
        {
            if (targetObjTrans.Exists() || pos != Vector3.Zero)
                ui.PlaceOver(Owner, myCamera, targetObjTrans.IfAlive()?.Position ?? pos);
            else
                Owner.Destroy();
        }
        if (ep.Exists() && ep.opened)
            Owner.Destroy();
    }

    protected override void OnStart() => SetPosition();

    protected override void OnLateFrame()
    {
        SetPosition();
        // A change of outfit replaces the player object.
        if (playerTrans is not null)
            playerTrans = playerTrans.IfAlive() ?? dataSet.playerObj;
        if (!playerTrans.Exists() || eo.eventOperating || eo.eventOperating_2 || pc.holding)
            return;
        var distance = playerTrans.Position.DistanceTo(thisPos);
        Owner.GetOrAdd<Group>().Alpha = distance switch
        {
            < ClearWithin => 1,
            < SeenWithin => 1 / distance,
            _ => 0,
        };
    }
}
