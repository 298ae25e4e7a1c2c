namespace Lanternfell.Game;

/// <summary>What the moves of many enemies share. Their target is always the heroine.</summary>
public abstract class EnemyBehaviour : BattleBehaviour
{
    /// <summary>An explosion at the target's feet, with its hit.</summary>
    protected void Blast(
        string effect,
        long damage,
        string type,
        float shake,
        float seconds,
        string sound = "explosion_3"
    )
    {
        Effect(effect, Target.Owner);
        Rumble(sound, shake, seconds);
        HitTarget(damage, type);
    }

    protected void ShowSelf() => eo.CameraMovement(bss.GetCameraPoint(), false);

    protected void Poison(long damageEachTurn)
    {
        var text = bs.Heroine.poisonDamage == 0 ? Texts.Poisoned : Texts.PoisonedAgain;
        bs.Heroine.poisonDamage += damageEachTurn;
        After(1, () => Notice(text, 1.5f, "mid"));
    }
}
