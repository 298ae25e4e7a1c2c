/*
 * Waits half a second after its start, then for the player's collider to be inside the area; when
 * it is, the targets are destroyed and one object may be moved. Three seconds after the start it
 * removes itself, so a later arrival changes nothing.
 */
namespace Lanternfell.Game;

/// <summary>Clears objects out of the way when the heroine arrives in the scene inside its area.</summary>
public sealed class DestroyTarget : GameComponent
{
    public List<SceneObject> targetList = [];
    public List<string> targetList_name = [];
    public SceneObject? locateTarget;
    public SceneObject? locatePositionTarget;

    bool starting;

    protected override void OnStart()
    {
        After(0.5f, CheckStart);
        After(3, CheckEnd);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!starting || other.Owner.Name != DataSet.PlayerName)
            return;
        targetList.ForEach(target => target.Destroy());
        targetList_name.ForEach(name => World.Find(name).Destroy());
        if (locateTarget.Exists() && locatePositionTarget.Exists())
            Relocate(locateTarget, locatePositionTarget.Position);
        CheckEnd();
    }

    static void Relocate(SceneObject target, Vector3 to)
    {
        var agent = target.Get<Agent>();
        // The agent is off during the jump so that it doesn't work against the new position, and
        // its destination is reset so that it doesn't walk back towards an old one.
        agent?.Enabled = false;
        target.Position = to;
        agent?.Enabled = true;
        agent?.Destination = to;
    }

    void CheckStart() => starting = true;

    void CheckEnd() => Owner.Destroy();
}
