namespace Lanternfell.Game;

/// <summary>What the moves of many enemies share. Their target is always the heroine.</summary>
public abstract class EnemyBehaviour : BattleBehaviour
{
    /// <summary>Most have one move.</summary>
    protected override string[] patterns => ["attack"];

    /// <summary>Most end a turn in the pose of its last move; those that settle first name the motion.</summary>
    protected override string RestMotion => "";

    protected long HerMaxHp => stats.GetBattleStat(Stat.MaxHp);
    protected long HerDefence => stats.GetBattleStat(Stat.Def);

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

    /// <summary>A heavy blow that counts even when it isn't the turn's first.</summary>
    protected void Maul(long damage, string effect, string type = "normal")
    {
        bs.AttackEffect(damage, effect, type);
        Shake(1.2f, 1.5f);
    }

    protected void Poison(long damageEachTurn)
    {
        var text = bs.Heroine.poisonDamage == 0 ? Texts.Poisoned : Texts.PoisonedAgain;
        bs.Heroine.poisonDamage += damageEachTurn;
        After(1, () => Notice(text, 1.5f, "mid"));
    }
}
