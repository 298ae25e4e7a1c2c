namespace Lanternfell.Game;

/// <summary>Eirudy's spirit: its blast grows with every turn, and heals her by as much.</summary>
public sealed class Skill_bahenda : EnemyBehaviour
{
    protected override string RestMotion => "idle";

    public long power;
    public BattleStats? eirudy;

    bool dissolving;

    public override void Act(string s)
    {
        power += Target.maxHp.Times(0.05f);
        Animate(s);
        After(0.35f, BahendaCamera);
    }

    void BahendaCamera() => eo.CameraMovement(bs.EnemyPoint(), false);

    void BahendaEffect()
    {
        Effect("lightExplosion_1", Target.Owner);
        Shake(1, 2);
        HitTarget(power, "magic");
        if (eirudy is { Alive: true })
            After(1.5f, RecoverEirudy);
        else
            EndTurnAfter(2);
    }

    void RecoverEirudy()
    {
        eirudy?.RecoverHP(power);
        EndTurnAfter(2);
    }

    void EndBattle_skill()
    {
        // The battle's end repeats this, which would bring the body back.
        if (!dissolving)
            Owner.Need<DissolveShaderControl>().EndDissolveStart();
        dissolving = true;
    }
}
