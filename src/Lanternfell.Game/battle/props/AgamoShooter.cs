/*
 * Fires a timed volley of balls at one spot. Shoot shows a charge and starts ShootFinal, which
 * adds a ball every 0.4 seconds by rescheduling itself until the count is reached. Meanwhile
 * OnFrame moves the balls in ballList and bursts those that arrive, and EndShoot clears away the
 * stragglers.
 */
namespace Lanternfell.Game;

/// <summary>A volley of dark balls that fly from several points to one. In a battle each hits the heroine.</summary>
public sealed class AgamoShooter : GameComponent
{
    public Template shootSample = null!;
    public Template explosionObj = null!;

    /// <summary>Where the balls land; without one, on the heroine.</summary>
    public SceneObject? des;

    /// <summary>The last of several is never used.</summary>
    public List<SceneObject> makingPosList = [];

    readonly List<SceneObject> ballList = [];
    SceneObject? startObj;
    int maxCount;
    int nowCount;

    Vector3 Destination => (des ?? dataSet.playerObj).Position;

    public void Shoot()
    {
        (maxCount, nowCount) = (bs.battleStart ? 5 : 12, 0);
        eo.ShakeCamera(0.5f, 1);
        startObj = World.Make(shootSample, Owner.Position);
        dataSet.PlaySound("spell_12");
        After(1, ShootFinal);
    }

    protected override void OnFrame()
    {
        // Runs backwards because Explode removes the ball from the list.
        for (var i = ballList.Count - 1; i >= 0; i--)
        {
            var ball = ballList[i];
            // Each frame closes 30% of the gap to where the goal is now; from 10 units off a still
            // goal, nine moves bring a ball within 0.5.
            if (ball.Position.DistanceTo(Destination) > 0.5f)
                ball.Position = Vector3.Lerp(ball.Position, Destination, 0.3f);
            else
                Explode(ball);
        }
    }

    void ShootFinal()
    {
        startObj.Destroy();
        // With a count of 5, the sixth call makes no ball and only schedules the end.
        if (nowCount++ >= maxCount)
        {
            After(1, EndShoot);
            return;
        }
        dataSet.PlaySound("shoot_2");
        ballList.Add(World.Make(shootSample, makingPosList[World.Random.Range(0, makingPosList.Count - 1)].Position));
        After(0.4f, ShootFinal);
    }

    void EndShoot()
    {
        // Balls still in flight go without a burst or damage.
        ballList.ForEach(ball => ball.Destroy());
        ballList.Clear();
    }

    void Explode(SceneObject ball)
    {
        if (bs.battleStart)
            bs.Heroine.GetDamage_multi(bs.battleInfo[1].sp.Times(0.25f), "magic");
        eo.ShakeCamera(1.5f, 0.5f);
        dataSet.PlaySound("explosion_3");
        World.Make(explosionObj, Destination);
        ball.Destroy();
        ballList.Remove(ball);
    }
}
