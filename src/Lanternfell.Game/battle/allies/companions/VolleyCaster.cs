namespace Lanternfell.Game;

/// <summary>A caster who fires a volley: one bullet for each entry of the target list, 0.3 s apart.</summary>
public abstract class VolleyCaster : ShieldBearer
{
    public SceneObject magicStartPoint = null!;
    public Template magicSample = null!;

    int makingBulletCount;

    protected virtual int BulletCount => bs.attackTargetNums.Count;

    /// <param name="next">Follows a second later, and leads to <see cref="MakeBullet"/>.</param>
    protected void BeginVolley(Action next)
    {
        makingBulletCount = 0;
        Animate("magic");
        Sound("spell_3");
        After(1, next);
    }

    protected void MakeBullet()
    {
        Rumble("fire_0", 0.3f, 0.5f);
        Fire(makingBulletCount++);
        if (makingBulletCount < BulletCount)
        {
            After(0.3f, MakeBullet);
            return;
        }
        EndVolley();
        After(0.2f, ShakeIt);
        EndTurnAfter(1.5f);
    }

    /// <param name="bullet">Its place in the volley, from 0.</param>
    protected abstract void Fire(int bullet);

    /// <summary>The last bullet has left.</summary>
    protected abstract void EndVolley();

    protected BattleStats TargetOf(int bullet) => bs.battleInfo[bs.attackTargetNums[bullet]];

    protected void Shoot(SceneObject victim, Vector3 goal, string arrival, long power, string type) =>
        Spawn(magicSample, magicStartPoint.Position)
            .Need<ShootingObj>()
            .Setting2(victim, arrival, power, goal, 0.1f, type);

    void ShakeIt() => Shake(0.5f, 1);
}
