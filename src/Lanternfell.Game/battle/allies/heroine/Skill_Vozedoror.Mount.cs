namespace Lanternfell.Game;

// Fighting from Nook's back, and the swoop that the two make together wherever she stands.
public sealed partial class Skill_Vozedoror
{
    const string NukeCommand = "nukeCollabo";

    Vector3 nukeIniPos;
    Vector3 nukeIniAngle;
    NukeCollabo? nukeAttackObj;
    SceneObject? nukeExplosionObj;

    /// <summary>Her mount, from <see cref="SetNuke"/> to the end of the battle.</summary>
    public Skill_Nuke? nuke { get; private set; }

    /// <summary>Seats her for the next battle.</summary>
    public void SetNuke()
    {
        nuke = World.Need("nuke").Need<Skill_Nuke>();
        player.SetAgent(false);
        (Owner.Parent, Owner.LocalPosition) = (World.Need("nukeChairPoint"), Vector3.Zero);
        bs.lockSummon = true;
    }

    /// <summary>Sends the mount to its attack point. False when she is on foot.</summary>
    public bool GoNuke()
    {
        nuke.IfAlive()?.GoNuke();
        return nuke.Exists();
    }

    public bool GoBackNuke()
    {
        nuke.IfAlive()?.GoBackNuke();
        return nuke.Exists();
    }

    /// <summary>Flies to the attack point and goes on there with the named step. False when she is on foot.</summary>
    bool FlyThen(string step)
    {
        if (nuke.Exists())
            (nuke.rTarget, nuke.rFunction) = (Owner, step);
        return GoNuke();
    }

    void BackInTheSaddle()
    {
        if (nuke.Exists())
            SetNuke();
    }

    void NukeAttack()
    {
        nukeAttackObj = World.Make("Magics/nukeAttack", Owner.Position).Need<NukeCollabo>();
        Sound("wing_1");
        bs.HideMiniBars(true);
        (nukeIniPos, nukeIniAngle) = (Owner.Position, Owner.Angles);
        nukeAttackObj.Setting(Owner);
        After(0.5f, NukeAttack_sound);
        After(2.25f, NukeAttackEffect);
    }

    void NukeAttack_sound() => Sound("lightning_5");

    void NukeAttackEffect()
    {
        bs.ShowMiniBars(true);
        Vanish();
        nukeAttackObj.IfAlive()?.Finish(player);
        QueMagicCamera();
        var impact = TargetPoint.Position with { Y = targettingBattleStats.GetBattlePosition().Y };
        pc.cm.MoveCamera(impact, false);
        nukeExplosionObj = Effect("magicBomb_nukeAttack", impact);
        Sound("explosion_3");
        Shake(1, 0.3f);
        After(0.3f, NukeAttackEffect_bomb);
        After(2, NukeAttackEnd);
    }

    void NukeAttackEffect_bomb()
    {
        Sound("lightningStrike_4");
        Shake(2, 2);
        var agility = stats.GetBattleStat(Stat.Agt);
        var factor = agility switch
        {
            <= 100 => 1,
            < 200 => 1.5f,
            < 300 => 2,
            < 400 => 2.5f,
            _ => 3,
        };
        var power = Numbers.Floor(factor * (stats.powerRate * agility) + stats.GetBattleStat(Stat.Power) * 10);
        nukeExplosionObj.IfAlive()?.Add(new Bomb { bss = bss }).Setting(power, Team.Heroine, true, "thunder", "0.5");
    }

    void NukeAttackEnd()
    {
        Effect("homeMagic2", nukeIniPos + Vector3.UnitY);
        After(1, NukeAttackEnd2);
    }

    void NukeAttackEnd2()
    {
        bs.RemoveNukeAttackList();
        FadeOutMagicCamera();
        Owner.Angles = nukeIniAngle;
        AppearAt(nukeIniPos);
        BackInTheSaddle();
        RestoreLayers();
        Animate("idle_battle", 0);
        After(1, EndTurn);
    }
}
