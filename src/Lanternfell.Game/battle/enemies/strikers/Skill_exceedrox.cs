namespace Lanternfell.Game;

/// <summary>The elder of the quarry: a thunderclap, then a hail of blows.</summary>
public sealed class Skill_exceedrox : EnemyBehaviour
{
    /// <summary>Its event point. While that waits to come back, it lies beaten.</summary>
    public SceneObject? event_211;

    /// <summary>Where its blows land in the story scene.</summary>
    public SceneObject eventPoint_1 = null!;
    public SceneObject eventPoint_2 = null!;
    public Emitter? tef;
    public Emitter? smokeEffect;

    protected override string[] patterns => ["magic", "attack"];

    public override void Act(string s)
    {
        Animate(s);
        if (s == "attack")
            EndTurnAfter(4);
    }

    protected override void OnStart()
    {
        if (event_211 is null || dataSet.CheckRegenList(event_211) <= 0)
            return;
        cb.animt?.Play("lose_pose");
        (World.Atmosphere.FogStart, World.Atmosphere.FogEnd) = (28, 41);
    }

    void AttackExplosion()
    {
        Target.damageMulti = true;
        Blast("earthBlast3_whiteRock", bss.power, "normal", shake: 2, seconds: 1);
    }

    void MagicExplosion()
    {
        Blast("exceedThunder", bss.power * 2, "thunder", shake: 2, seconds: 3, "lightningStrike_4");
        EndTurnAfter(2);
    }

    void AttackEffect_event()
    {
        Rumble("electric_1", 0.7f, 0.7f);
        Effect("lightningStrike_1_noSound", eventPoint_1);
    }

    void AttackEffect_event2()
    {
        Rumble("explosion_3", 1, 1);
        Effect("earthBlast3_whiteRock", eventPoint_2);
    }

    void ThunderEffect()
    {
        Sound("lightning_3");
        tef?.Play();
    }

    void LoseEffect()
    {
        smokeEffect?.Play();
        Stop(tef);
        Rumble("explosion_3", 0.5f, 2);
    }
}
