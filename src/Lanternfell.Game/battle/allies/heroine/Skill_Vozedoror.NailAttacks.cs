/*
 * Runs two nail attacks from the check of their cost to the end of the turn. The fifth goes off
 * around her, so she must first get among the enemies: her mount flies her and goes on with
 * Nail_5_start, or on foot she jumps there and later returns to iniPos_mediaObj_4. The sixth
 * throws shootObj, which calls Nail_6_Damage by name when it arrives. Both check the cost at the
 * start but pay it later, as the blast goes off or the throw begins.
 */
namespace Lanternfell.Game;

// The fifth nail, a blast in the midst of the enemies that she pays for with HP too, and the sixth, a thrown ball.
public sealed partial class Skill_Vozedoror
{
    const string NailBlastName = "bomb_nail_5";

    SceneObject? shootObj;

    public void Nail_5()
    {
        // HP is checked first, and MP only if that passes. The check asks for 30% of her maximum
        // HP while the blast takes 20%: of 1000, 300 and 200.
        var able = AcceptNail(CheckBattleHP(GetMaxHP(0.3f)), Texts.NotEnoughHp) && AffordNail("nail_5");
        if (able && !FlyThen(nameof(Nail_5_start)))
            Nail_5_jump();
    }

    public void Nail_6()
    {
        if (!AffordNail("nail_6"))
            return;
        if (bs.LiveEnemyCount(Team.Enemies) == 1)
        {
            // Just one enemy is left, so the random pick can only be that one.
            bs.SetRandomTarget(1);
            ShootNail_start();
        }
        else
            bs.ChooseTarget(ShootNail_start);
    }

    void Nail_5_jump()
    {
        Effect("homeMagic3", Above(0.5f));
        Effect("homeMagic3", bs.EnemyPoint() + Vector3.UnitY * 0.5f);
        iniPos_mediaObj_4 = Owner.Position;
        player.SetAgent(false);
        After(0.3f, Nail_5_jump_2);
    }

    void Nail_5_jump_2()
    {
        Owner.Position = bs.EnemyPoint();
        After(1, Nail_5_start);
    }

    void Nail_5_start()
    {
        ui.ShowInfoTextBar(Texts.NailBlastCharges, 1.5f);
        Effect("gatheringSPEffect", Above(0.6f));
        ui.ShowMiniTalk(Talks.NailBlast, cb.head ?? Owner);
        After(1, Nail_5_1);
    }

    void Nail_5_1()
    {
        Sound("earthQuake");
        Shake(0.3f, 2);
        // The delays set the order, not the names: the pose at 1.3 seconds, the sound at 1.6, the
        // blast at 2.
        After(1.3f, Nail_5_1_1_1_1);
        After(1.6f, Nail_5_1_1);
        After(2, Nail_5_1_1_1);
    }

    void Nail_5_1_1_1_1() => Animate("gatherPower");

    void Nail_5_1_1() => Sound("explosion_5");

    void Nail_5_1_1_1()
    {
        Sound("earthQuake", "explosion_3");
        SetCameraViewSize(21, 0.2f);
        Shake(3, 5);
        var blast = CarriedEffect("magicBomb_nail_5", Owner.Position, Owner);
        // Nail_5_2 looks the blast up under her by this name, to stop it.
        blast.Name = NailBlastName;
        // The power rests on her maximum HP and MP, not on what she has left: with 1000, 400 and
        // SP 50 it is 1500 + 800 + 100 = 2400.
        var bomb = blast.Need<Bomb>();
        (bomb.bss, bomb.power, bomb.effecting) = (bss, GetMaxHP(1.5f) + GetMaxMP(2) + 2 * bss.GetSP(), "thunder");
        bss.UseHP(GetMaxHP(0.2f));
        SpendMp(stats.NailMp("nail_5"));
        After(4, Nail_5_2);
    }

    void Nail_5_2()
    {
        Owner.Find(NailBlastName)?.Send(nameof(ParticleEmissionControll.Stop));
        After(2, Nail_5_2_2);
        // True when mounted: the mount takes her back, and the return on foot below must not run,
        // since this attack stored no starting place.
        if (GoBackNuke())
        {
            Animate("idle_battle");
            After(4, EndTurn);
            return;
        }
        After(1.5f, Nail_5_iniPos);
        After(3, EndTurn);
    }

    void Nail_5_2_2() => SetCameraViewSizeOrigin();

    void Nail_5_iniPos()
    {
        player.SetAgent(false);
        Owner.Position = iniPos_mediaObj_4;
        Effect("homeMagic3", Above(0.5f));
        Effect("homeMagic3", Above(0.5f));
        cb.Animate("idle_battle");
        After(0.3f, Nail_5_iniPos_final);
    }

    /// <summary>
    /// Puts her on the spot again 0.3 seconds later, whatever moved her in between.
    /// </summary>
    void Nail_5_iniPos_final() => Owner.Position = iniPos_mediaObj_4;

    void ShootNail_start()
    {
        FaceChosenTarget();
        bs.BattleSubCameraClose();
        SpendMp(stats.NailMp("nail_6"));
        Animate("magicMotion_0");
        CarriedEffect("effect_thunder_1sec", player.hand.Position, player.hand);
        After(1, ShootNail_6);
    }

    void ShootNail_6()
    {
        Sound("shoot_2");
        shootObj = Effect("magicBall_nail_6", player.hand);
        shootObj.LookAt(targettingBattleStats.Owner.Position);
        var shot = shootObj.Need<ShootingObj>();
        shot.nowMode = ShootingObj.ReportMode;
        shot.Setting(Owner, nameof(Nail_6_Damage), TargetPoint.Position, 0.15f);
        anim.Play("magicMotion_0_1_fast");
    }

    void Nail_6_Damage()
    {
        Sound("lightningStrike_1");
        Effect("lightningStrike_1_nail_6", TargetPoint);
        shootObj.Destroy();
        Shake(0.5f, 1);
        targettingBattleStats.GetDamage(stats.GetBattleStat(Stat.Sp).Times(2.5f), "thunder");
        After(0.5f, Nail_6_after);
        After(1, EndTurn);
    }

    void Nail_6_after() => Animate("idle_battle");
}
