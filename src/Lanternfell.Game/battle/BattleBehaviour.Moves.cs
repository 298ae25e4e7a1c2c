namespace Lanternfell.Game;

// The pieces that moves are made of.
public abstract partial class BattleBehaviour
{
    /// <summary>Where blows land on the target.</summary>
    protected SceneObject TargetBody => Target.cb.attackPoint;

    /// <summary>Returns the HP lost. Only the first such hit of a turn counts.</summary>
    protected long HitTarget(long damage, string type = "normal") => Target.GetDamage(damage, type);

    /// <summary>The look and sound of a plain blow.</summary>
    protected void ShowBlow(string sound = "attack_1")
    {
        Effect("attackEffect_1", TargetBody);
        Sound(sound);
    }

    protected void Rumble(string sound, float power, float seconds)
    {
        Sound(sound);
        Shake(power, seconds);
    }

    protected void ShowTarget() => eo.CameraMovement(Target.GetBattlePosition(), false);

    /// <summary>An info text on a bar that closes by itself, with its "#power" filled in.</summary>
    protected void Notice(int text, float seconds, string place = "top", long power = 0) =>
        ui.ShowInfoTextBar(text, "#power", power.ToText(), seconds, place, BarMode.ByTime, "");

    /// <summary>An effect turned the way that this fighter faces.</summary>
    protected SceneObject EffectAhead(string name, Vector3 at) => dataSet.MakeEffect(name, at, 0, Owner.Yaw, 0);

    protected SceneObject Spawn(Template template, Vector3 at) => World.Make(template, at, Quaternion.Identity);

    /// <summary>Sends a shot at the target. It is gone when it arrives, which it reports by name.</summary>
    protected void Launch(SceneObject shot, float acceleration, string arrival, Vector3? goal = null)
    {
        var flight = shot.GetOrAdd<ShootingObj>();
        flight.Setting(Owner, arrival, goal ?? TargetBody.Position, acceleration);
        flight.afterDestroying = true;
    }

    /// <summary>Turns a blast against the other side.</summary>
    protected void Arm(SceneObject blast, long power, string status = "", string strength = "", bool spreading = false)
    {
        var bomb = blast.GetOrAdd<Bomb>();
        bomb.Setting(power, bss.teamNum, spreading, status, strength);
        bomb.bss = bss;
    }

    /// <summary>Brings another enemy into the running battle, with the numbers of its template.</summary>
    protected BattleStats Reinforce(SceneObject newcomer)
    {
        var fighter = newcomer.Need<BattleStats>();
        (fighter.teamNum, fighter.agtMax) = (Team.Enemies, bs.agtMax);
        bs.AddNewEnemy(fighter);
        fighter.BattleStart(bs);
        bs.SetAgtMax();
        return fighter;
    }

    /// <summary>A straight move that takes about 1 / speed seconds and plays no motion of its own.</summary>
    protected void Glide(Vector3 to, float speed, string? arrival = null)
    {
        cb.endAngle = CharacterBasic.NoAngle;
        cb.CharacterMove(to, MoveType.Straight, speed, "", "", arrival is null ? null : Owner, arrival ?? "");
    }

    /// <summary>A move that covers a share of the remaining way in each frame.</summary>
    protected void Swoop(Vector3 to, float share, string arrival) => cb.Move_trans_acc(to, share, Owner, arrival);

    protected static void Stop(params ReadOnlySpan<Emitter?> emitters)
    {
        foreach (var emitter in emitters)
            emitter?.Stop();
    }
}
