/*
 * Steers one object along a loop of points, then down through two sky points once the battle of
 * its own event is on. OnFrame picks Circle or ComeDown anew each frame; in a battle without an
 * event point it does neither, and the object hangs still.
 */
namespace Lanternfell.Game;

/// <summary>A flight of dragons that circles until its battle starts, and then comes down to meet her.</summary>
public sealed class NanaDragonTeam : GameComponent
{
    public SceneObject target = null!;
    public List<SceneObject> points = [];
    public SceneObject sky_0 = null!;
    public SceneObject sky_1 = null!;

    int num;
    Vector3 acc;
    bool pastFirstSkyPoint;

    Vector3 nowTargetPos => points[num].Position;

    protected override void OnStart()
    {
        acc = (nowTargetPos - target.Position).Direction();
        target.LookAt(nowTargetPos);
    }

    protected override void OnFrame()
    {
        var point = eo.nowEventPoint.IfAlive();
        if (bs.battleStart && point?.Name == "battleEvent_nana")
            ComeDown();
        else if (!bs.battleStart || point is not null)
            Circle();
    }

    void Circle()
    {
        if (target.Position.DistanceTo(nowTargetPos) <= 1)
        {
            num = (num + 1) % points.Count;
            return;
        }
        target.Position += acc * 0.1f;
        target.LookAt(target.Position + acc);
        // The heading turns only 3% towards the point each frame, which bends the path into wide
        // curves.
        acc = Vector3.Lerp(acc, (nowTargetPos - target.Position).Direction(), 0.03f);
    }

    void ComeDown()
    {
        // Latched, because the flight moves away from sky_0 again on its way to sky_1.
        pastFirstSkyPoint |= target.Position.DistanceTo(sky_0.Position) <= 1;
        target.Position = Vector3.Lerp(target.Position, (pastFirstSkyPoint ? sky_1 : sky_0).Position, 0.1f);
        target.LookAt((pastFirstSkyPoint ? dataSet.playerObj : sky_0).Position);
        // Switching itself off within 0.05 of sky_1 ends the per-frame work.
        Enabled = !pastFirstSkyPoint || target.Position.DistanceTo(sky_1.Position) > 0.05f;
    }
}
