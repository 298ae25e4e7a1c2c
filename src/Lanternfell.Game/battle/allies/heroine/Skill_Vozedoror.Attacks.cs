/*
 * Carries out the heroine's physical commands. Act stores the target, checks reach or MP where the
 * command needs it, and starts a motion or an approach. The AttackEffect_ methods deal the damage
 * while the clip runs, and timers started beside the clip lead on to the end of the turn. The hits
 * read targettingBattleStats, so it has to be set before a clip starts.
 */
namespace Lanternfell.Game;

// The physical commands, and the plainer ones among them. Their hits are events of her clips.
public sealed partial class Skill_Vozedoror
{
    const int GroundReach = 0;
    const int SkyReach = 2;
    const float RefusalTime = 1.4f;

    /// <summary>The most that one hit heals her, as a share of her maximum.</summary>
    const float DrainLimit = 0.07f;

    public SceneObject? gatheringPowerEffect;
    public SceneObject? gatheredPowerEffect;

    /// <summary>Her own target: the controller forgets its one as soon as a physical command has begun.</summary>
    BattleStats targettingBattleStats = null!;
    /// <summary>
    /// What the latest draining hit returned, kept for half a second until RecoverByAttack uses and
    /// clears it.
    /// </summary>
    long recoverPointByAttack;

    SceneObject TargetPoint => targettingBattleStats.cb.attackPoint;

    /// <summary>What the soul gauge makes of a plain blow.</summary>
    float SoulBoost => (SoulFill + 1) * 1.5f;

    public void Act(string s)
    {
        cb.LookTarget(bs.EnemyPoint(), false);
        targettingBattleStats = bs.targettingBattleStats!;
        switch (s)
        {
            case "normalAttack":
                bs.BattleSubCameraAct();
                // The reach check comes first, so a refused command starts no flight. MoveAndAct
                // takes over only when FlyThen returns false.
                if (AcceptInReach(GroundReach) && !FlyThen(nameof(NormalAttack)))
                    bss.MoveAndAct(targettingBattleStats, s);
                break;
            case "doubleAttack":
                bs.BattleSubCameraAct();
                if (!AcceptInReach(GroundReach))
                    break;
                // Applied after the check, so a refused double attack brings no penalty.
                bss.SetAgtPenalty(0.2f);
                if (!FlyThen(nameof(DoubleAttack)))
                    bss.MoveAndAct(targettingBattleStats, s);
                break;
            case "skyAttack":
                bs.BattleSubCameraClose();
                if (AcceptInReach(SkyReach) && !FlyThen(nameof(SkyAttack)))
                    SkyAttack();
                break;
            case "verticalAttack":
                bs.BattleSubCameraClose();
                if (AcceptWithMp(VerticalAttackCost))
                    VerticalAttack();
                break;
            case "speedAttack":
                bs.BattleSubCameraClose();
                if (AcceptWithMp(SpeedAttackNeed))
                    SpeedAttack_step_1();
                break;
            case "gatheringPower":
                bs.BattleSubCameraAct();
                GatherPower();
                break;
            case "goldAttack":
                GoldAttack();
                break;
            case NukeCommand:
                bs.BattleSubCameraClose();
                NukeAttack();
                break;
        }
    }

    /// <summary>
    /// Call this while the controller still has its target, since later steps read only the copy
    /// made here.
    /// </summary>
    void FaceChosenTarget()
    {
        targettingBattleStats = bs.targettingBattleStats!;
        cb.LookTarget(targettingBattleStats.Owner, true);
    }

    bool AcceptInReach(int reach) => Accept(targettingBattleStats.CheckBattlePosition(reach), Texts.OutOfReach);

    bool AcceptWithMp(float share) => Accept(CheckBattleMP(GetMaxMP(share)), Texts.NotEnoughMp);

    /// <summary>
    /// Marks her as acting or shows the refusal, and hands the answer back so that callers can
    /// chain the attack to it.
    /// </summary>
    bool Accept(bool possible, int refusal)
    {
        if (possible)
            bs.acting = true;
        else
            Refuse(refusal, RefusalTime);
        return possible;
    }

    void NormalAttack() => AttackFromSaddle("attack", 2);

    void DoubleAttack() => AttackFromSaddle("doubleAttack", 3);

    /// <summary>
    /// The turn ends by the given time, not by the clip, so a longer motion needs more seconds
    /// here.
    /// </summary>
    void AttackFromSaddle(string motion, float seconds)
    {
        bs.SetRandomTarget(1);
        Animate(motion);
        After(seconds, EndNormalAttackStep);
    }

    void EndNormalAttackStep()
    {
        var mounted = GoBackNuke();
        pc.cm.MoveCamera(Owner, true);
        Animate("idle");
        // When mounted she waits a second after the flight back has begun; otherwise the turn ends
        // at once.
        NowOrAfter(mounted ? 1 : 0, EndTurn);
    }

    void AttackEffect_normalAttack() => DrainingHit(3.2f);

    /// <summary>
    /// The clip event passes the rate as text, so that one motion can hold blows of different
    /// strength.
    /// </summary>
    void AttackEffect_normalAttack_mini(string s) => DrainingHit(s.ToFloat());

    /// <summary>
    /// The final blow is a spreading bomb and heals nothing. Its power leaves out the 1.5 of
    /// SoulBoost: with Power 1,000 and a soul fill of 0.5 it is 3,000 * 1.5 = 4,500.
    /// </summary>
    void AttackEffect_doubleAttackFinal()
    {
        if (!CheckBattleStart())
            return;
        var bomb = Effect("explosion_1", bs.GetTargetBattleStats().GetBattlePosition()).Need<Bomb>();
        (bomb.power, bomb.spreading) = ((stats.GetBattleStat(Stat.Power) * 3).Times(SoulFill + 1), true);
        Sound("attack_1");
    }

    void DrainingHit(float rate)
    {
        // Scripts and her mirror image play these clips too.
        if (!CheckBattleStart())
            return;
        CheckAttackBuff();
        // Power 1,000 at rate 3.2 and a soul fill of 0.5 gives 1,000 * 3.2 * 2.25 = 7,200.
        var damage = Numbers.Floor(stats.GetBattleStat(Stat.Power) * rate * SoulBoost);
        recoverPointByAttack = targettingBattleStats.GetDamage_multi(damage, "normal");
        Sound("attack_1");
        Shake(1, 1);
        Effect("attackEffect_1", TargetPoint);
        if (recoverPointByAttack > 0)
            After(0.5f, RecoverByAttack);
    }

    /// <summary>
    /// With 10,000 maximum HP a hit heals about 700 at most, however hard it struck. At full HP
    /// nothing is healed or shown, but the points are still cleared.
    /// </summary>
    void RecoverByAttack()
    {
        if (bss.hp < bss.maxHp)
        {
            var healed = Math.Min(recoverPointByAttack, bss.maxHp.Times(DrainLimit));
            bss.RecoverHP(healed);
            BattleInfoText(InfoText(Texts.HitRestoresHp, "#power", healed.ToText()));
        }
        recoverPointByAttack = 0;
    }

    void GatherPower()
    {
        bs.acting = true;
        player.idleMotionNameOnBattle = "gatherPower";
        Animate("gatherPower");
        After(0.5f, GatherPowerStart);
    }

    /// <summary>
    /// delayTimes must be set before GatheringPowerText shows it a second later. Both values stay
    /// on bss when the turn ends.
    /// </summary>
    void GatherPowerStart()
    {
        Sound("powerOn");
        gatheringPowerEffect = CarriedEffect("gatheringPowerEffect", Above(0.5f), Owner.Child(Bones.Root));
        (bss.delayTimes, bss.powerUpEffect) = (1, 3.2f);
        After(1, GatheringPowerText);
        After(3, EndTurn);
    }

    void GatheringPowerText() =>
        ui.ShowInfoTextBar(Texts.GatheringPower, "#num", bss.delayTimes.ToText(), 2, "mid", BarMode.ByTime, "");

    /// <summary>
    /// Her position is stored first, because GoldAttack_GoBack walks her back to it.
    /// </summary>
    void GoldAttack()
    {
        bss.iniPos = Owner.Position;
        Animate("attack_gold");
        After(1.1f, GoldAttackSound);
        After(1.6f, GoldAttackEffect);
    }

    void GoldAttackSound() => Sound("explosion_5");

    void GoldAttackEffect()
    {
        Shake(1.5f, 1.5f);
        // Outside a battle the clip still shakes and shows its effect, but deals no damage and
        // just returns to idle after two seconds.
        if (CheckBattleStart())
        {
            // With powerRate 1, power 1,000 and SP 500 this is 1,500 * 12 + 1,500,000 = 1,518,000.
            bs.AttackEffect(Numbers.Floor(stats.powerRate * ((bss.GetPower() + bss.GetSP()) * 12) + 1500000), "");
            After(5, GoldAttack_GoBack);
        }
        else
            After(2, GoldAttack_End);
        dataSet.MakeEffect("goldAttackEffect", player.hand.Position, 0, Owner.Yaw, 0);
    }

    /// <summary>
    /// Five seconds have passed since the blow, so she may have fallen meanwhile; then the battle
    /// is lost instead of her walking back.
    /// </summary>
    void GoldAttack_GoBack()
    {
        if (bss.Alive)
        {
            bss.WalkToIniPos(0.25f);
            return;
        }
        Animate("lose");
        bs.LoseBattle();
    }

    void GoldAttack_End()
    {
        Animate("idle");
        if (!CheckBattleStart())
            return;
        pc.cm.MoveCamera(Owner, true);
        // The blow may have removed the target, so it is checked before she turns to it.
        if (targettingBattleStats.Exists())
            cb.LookTarget(targettingBattleStats.Owner, true);
        EndTurn();
    }
}
