namespace Lanternfell.Game;

/// <summary>Builds the heroine's mirror image, in her present outfit, where it stands.</summary>
public sealed class MirrorPlayerObjMaker : GameComponent
{
    protected override void OnStart()
    {
        var copy = World.Make("Character/" + dataSet.playerObjName, Owner.Position, Owner.Rotation);
        copy.Name = Skill_mirror.Id;
        copy.Get<SpringManager>()?.Enabled = false;
        var image = copy.Add<Skill_mirror>();
        image.cb.attackPoint = copy.AddChild("attackPoint", new(0, 0.55f, 0.18f));
        (image.bss.myID, image.bss.reflectDamage) = (Skill_mirror.Id, true);
    }
}

/// <summary>The mirror image: it fights with her own numbers, and its wounds are hers too.</summary>
public sealed class Skill_mirror : EnemyBehaviour
{
    public const string Id = "vodezarevMirror";

    protected override string[] patterns => ["attack"];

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
