namespace Lanternfell.Game;

/// <summary>Fire balls that form one by one at a ring of points, and then fly one by one at the same spot.</summary>
public sealed class FireVolley : GameComponent
{
    readonly Queue<SceneObject> balls = [];
    Plan plan = null!;
    SceneObject holder = null!;
    Vector3 magicTarget;
    Action? onHit;
    Action? onSpent;

    /// <param name="Point">The name of the points, less their numbers from 0.</param>
    public sealed record Plan(string Ball, string Point, int Count, float ShotEvery);

    /// <param name="points">The object whose children the points are.</param>
    /// <param name="hit">Runs as each ball bursts, if a battle is on.</param>
    /// <param name="spent">Runs when the last ball has left.</param>
    public void Raise(Plan volley, SceneObject points, Vector3 goal, Action? hit, Action? spent)
    {
        (plan, holder, magicTarget, onHit, onSpent) = (volley, points, goal, hit, spent);
        Magic2_step_0();
    }

    void Magic2_step_0()
    {
        dataSet.PlaySound("spell_8");
        eo.ShakeCamera(0.5f, 0.3f);
        balls.Enqueue(dataSet.MakeEffect(plan.Ball, holder.Child(plan.Point + balls.Count.ToText()).Position));
        if (balls.Count < plan.Count)
            After(0.3f, Magic2_step_0);
        else
            After(1, ShootBallStart);
    }

    void ShootBallStart()
    {
        dataSet.PlaySound("shoot_2");
        var flight = balls.Dequeue().Add<ShootingObj>();
        flight.Setting(Owner, nameof(Magic2Explosion), magicTarget, 0.05f);
        flight.afterDestroying = true;
        if (balls.Count > 0)
            After(plan.ShotEvery, ShootBallStart);
        else
            onSpent?.Invoke();
    }

    void Magic2Explosion()
    {
        dataSet.PlaySound("explosion_3");
        dataSet.MakeEffect("fireBlast_1", magicTarget);
        eo.ShakeCamera(1, 2);
        if (bs.battleStart)
            onHit?.Invoke();
    }

    protected override void OnDestroy()
    {
        foreach (var ball in balls)
            ball.Destroy();
    }
}
