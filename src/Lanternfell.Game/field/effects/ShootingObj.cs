namespace Lanternfell.Game;

/// <summary>A shot that gathers speed toward its goal, and there either reports back or hits a fighter.</summary>
public sealed class ShootingObj : GameComponent
{
    public const int ReportMode = 0;
    public const int DamageMode = 1;

    public int nowMode;
    public Template? explosionEffect;

    /// <summary>The speed is in units a second, not a share of the remaining way in a frame.</summary>
    public bool movingDeltaTime;

    /// <summary>0 means 1.</summary>
    public float maxSpeed;

    /// <summary>It goes once it has reported back.</summary>
    public bool afterDestroying;

    Vector3 des;
    Vector3 iniPos;
    float iniDist;
    float speed;
    float acc;
    SceneObject? returnObj;
    string returnFunction = "";
    long myPower;
    string myType = "";
    bool endMoving = true;

    /// <summary>Launches it. On arrival it sends <paramref name="fn"/>, with itself, to the receiver.</summary>
    public void Setting(SceneObject? rtobj, string fn, Vector3 d, float spd)
    {
        (returnObj, returnFunction, des, acc) = (rtobj, fn, d, spd);
        (speed, iniPos, iniDist, endMoving) = (0, Owner.Position, Owner.Position.DistanceTo(d), false);
    }

    /// <param name="fn">"GetDamage" or "GetDamage_multi"; with anything else it only explodes.</param>
    public void Setting2(SceneObject? targetObject, string fn, long power, Vector3 d, float spd, string type)
    {
        Setting(targetObject, fn, d, spd);
        (nowMode, myPower, myType) = (DamageMode, power, type);
    }

    protected override void OnFrame()
    {
        if (endMoving)
            return;
        // Rounding may leave a shot that has landed on its goal a hair short.
        if (Owner.Position.DistanceTo(iniPos) < iniDist - 1e-4f)
        {
            Fly();
            return;
        }
        endMoving = true;
        if (nowMode == DamageMode)
            Hit();
        else
            Report();
    }

    void Fly()
    {
        var way = des - Owner.Position;
        Owner.Position += movingDeltaTime ? way.Direction() * speed * FrameTime : way * speed;
        if (maxSpeed <= 0)
            speed = Math.Min(speed + acc, 1);
        else if (speed < maxSpeed)
            speed += acc;
    }

    void Hit()
    {
        Owner.Destroy();
        var fighter = returnObj.IfAlive()?.Get<BattleStats>();
        if (returnFunction == nameof(BattleStats.GetDamage))
            fighter?.GetDamage(myPower, myType);
        else if (returnFunction == nameof(BattleStats.GetDamage_multi))
            fighter?.GetDamage_multi(myPower, myType);
        if (explosionEffect is not null)
            World.Make(explosionEffect, Owner.Position, Quaternion.Identity);
    }

    void Report()
    {
        returnObj?.Send(returnFunction, Owner);
        if (afterDestroying)
            Owner.Destroy();
    }
}
