namespace Lanternfell.Game;

/// <summary>The mirror image: it fights with her own numbers, and its wounds are hers too.</summary>
public sealed class Skill_mirror : EnemyBehaviour
{
    public const string Id = "vodezarevMirror";

    public override void Act(string s) => bss.DashAttack();

    void AttackEffect_normalAttack()
    {
        HitTarget(bss.power * 4);
        Effect("attackEffect_1", cb.attackPoint);
        Sound("attack_1");
    }

    void EndBattle_skill()
    {
        Sound("spell_8");
        Effect("weaponGetEffect3", Owner.Position + new Vector3(0, 0.5f, 0));
        After(0.5f, DestroyThis);
    }

    /// <summary>The body goes; the object stays for the battle's sake.</summary>
    void DestroyThis()
    {
        Sound("spell_2");
        foreach (var part in Owner.Children.Where(child => child != cb.attackPoint))
            part.Destroy();
    }
}
