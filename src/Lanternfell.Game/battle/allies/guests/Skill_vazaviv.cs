/*
 * DoMyOwnAct first deals with a stone that is due, and otherwise leaves the turn to the menu or
 * the foe's cycle. Cast starts the chosen move, and timed steps carry it to its end. The healing
 * steps share targetList, filled when the move begins and emptied when it is done. The stone's
 * state lives with its own methods and decides here which commands are offered.
 */
namespace Lanternfell.Game;

/// <summary>The baker heals, and grows a fire stone over several turns. As a foe she plays a cycle.</summary>
public sealed partial class Skill_vazaviv : GuestMage
{
    /// <summary>From 2 on, her numbers follow the heroine's.</summary>
    public int level = 1;

    List<BattleStats> targetList = [];

    protected override string RestMotion => "idle";
    protected override string[] patterns =>
        playerMode ? [Menu] : ["fireMagic", "heal", "fireMagic", "heal", "fireMagic2"];

    protected override List<string> mySkillList =>
        fireStone.Exists()
            ? ["vazavivFire_shoot", "vazavivFire_gather", "vazavivHeal"]
            : ["vazavivFire_gather", "vazavivHeal"];

    public override void DoMyOwnAct()
    {
        // At full charge the player gets no menu: the stone has to be thrown.
        if (playerCharging == FullCharge)
            ShootFire();
        else if (charging)
        {
            // Cleared before the throw, so the turn after it goes back to the cycle.
            charging = false;
            CheckFireStone();
            Act("fireMagic3");
        }
        else
            base.DoMyOwnAct();
    }

    protected override void Cast(string spell)
    {
        switch (spell)
        {
            case "fireMagic":
                Animate("magic");
                Sound("spell_3");
                Sound("earthQuake");
                cb.LookTarget(Target.Owner, true);
                After(1.2f, MoveCameraToEnemy);
                After(1.5f, MakeFireStone);
                break;
            case "fireMagic2":
                Gather();
                break;
            case "fireMagic3" when fireStone.Exists():
                Sound("fire_0");
                eo.CameraMovement(fireStone.Child("center"), true);
                After(1, ShootFire);
                break;
            case "heal":
                HealTeam();
                break;
            case "heal_player":
                ShowHeroine();
                Animate("magic");
                After(1, RecoverPlayer);
                break;
        }
    }

    void BattleSetting_skill()
    {
        if (level < 2)
            return;
        // With a magic of 1000 and a power of 1500 she starts with 125,000 HP. Below level 2 her
        // own numbers stand.
        bss.hp = bss.maxHp = (HerMagic + HerPower) * 10 + 100_000;
        bss.sp = stats.GetBattleStat(Stat.MaxHp).Times(0.22f);
        bss.agt = stats.GetBattleStat(Stat.Agt);
        bs.SetAgtMax();
    }

    void MagicMagicStartEffect()
    {
        Effect("fireEffect", Owner.Child("circlePoint"));
        Rumble("spell_11", 1, 1);
    }

    Vector3 UnderTarget => Target.Owner.Position + 0.05f * Vector3.UnitY;

    void MoveCameraToEnemy()
    {
        eo.CameraMovement(Target.Owner, false);
        bs.MakeMagicCircle(UnderTarget, "mediaObj_0", "m#innc1fire", "basic_2").DestroyAfter(2);
    }

    void MakeFireStone()
    {
        Sound("fire_0");
        Effect("fireStone_0", UnderTarget);
        After(0.8f, SendDamage_fireStone);
    }

    void SendDamage_fireStone()
    {
        Shake(1, 1);
        Target.CheckEffecting("fire", "3");
        HitTarget(bss.sp, "fire");
        EndTurnAfter(3);
    }

    /// <summary>With nobody below half their HP, she goes on to her next move.</summary>
    void HealTeam()
    {
        // Doubling hp avoids the rounding of a halved maximum. The test is strict: 49 of 100
        // counts as hurt, 50 doesn't.
        targetList = bs.battleInfo.FindAll(f => f.Alive && f.teamNum == bss.teamNum && 2 * f.hp < f.maxHp);
        if (targetList.Count == 0)
        {
            After(0.1f, DoMyOwnAct);
            return;
        }
        eo.CameraMovement(bs.EnemyPoint(), false);
        Animate("magic");
        After(1, RecoverTeam);
    }

    void RecoverTeam()
    {
        // A second has passed since the list was made, so those who fell meanwhile are left out.
        foreach (var patient in targetList.Where(fighter => fighter.Alive))
            Mend(patient, playerMode ? 0.3f : 0.5f);
        Sound("spell_5");
        targetList.Clear();
        EndTurnAfter(2);
    }

    void RecoverPlayer()
    {
        // The amount is worked out here from the heroine's own statistics, where Mend passes a
        // share.
        bs.Heroine.RecoverHP(stats.GetBattleStat(Stat.MaxHp).Times(0.5f));
        EndTurnAfter(1);
    }
}
