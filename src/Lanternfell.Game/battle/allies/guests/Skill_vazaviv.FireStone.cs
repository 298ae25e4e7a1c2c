/*
 * Gather makes the stone or feeds it, ShootFire chooses the goal, and Hurl stores goal, power and
 * speed and sets fireBall. From then on OnFrame flies the stone until it lands, and the damage
 * follows. As a foe she gathers once and throws on her next turn; on the player's side
 * playerCharging counts up to FullCharge, and a target is chosen first.
 */
namespace Lanternfell.Game;

public sealed partial class Skill_vazaviv
{
    const int FullCharge = 4;
    const float Growth = 0.5f;

    /// <summary>What each level of charge adds to its multiple of the heroine's magic.</summary>
    static readonly long[] ChargeBonus = [10_000, 20_000, 50_000, 100_000];

    SceneObject? fireStone;

    /// <summary>As a foe, she shoots the stone in her next turn.</summary>
    bool charging;

    /// <summary>As a guest, the level of her stone; 0 without one.</summary>
    int playerCharging;
    long gatheringPower;

    /// <summary>The stone is in flight.</summary>
    bool fireBall;
    Vector3 fireBallTarget;
    float ballSpeed;

    protected override void OnFrame()
    {
        if (!fireBall || !fireStone.Exists())
            return;
        var (way, step) = (fireBallTarget - fireStone.Position, ballSpeed * FrameTime);
        // The stone gains a tenth in speed each frame, from 0.01 up. Once the way left fits in one
        // step it is set on the goal, so it can't overshoot, and the flag is cleared so that it
        // lands once.
        if (way.Length() > step)
        {
            fireStone.Position += way.Direction() * step;
            ballSpeed *= 1.1f;
            return;
        }
        (fireStone.Position, fireBall) = (fireBallTarget, false);
        Shake(1, 3);
        Effect("fireStone_1_explosion", fireStone);
        After(0.1f, SendDamage_fireStone2);
    }

    void Gather()
    {
        // Feeding a stone that is already there takes a shorter turn and keeps the same object.
        if (playerMode && fireStone.Exists())
        {
            playerCharging++;
            CheckFireStone();
            EndTurnAfter(1);
            return;
        }
        Animate("magic");
        After(1.5f, InfoText_1);
        Sound("powerOn");
        fireStone.Destroy();
        fireStone = Effect("fireStone_1", Owner.Position + 3.5f * Vector3.UnitY);
        if (playerMode)
            playerCharging = 1;
        else
            charging = true;
        EndTurnAfter(3);
    }

    void InfoText_1() => Notice(Texts.FireStoneGathers, 2);

    void CheckFireStone()
    {
        Sound("powerOn");
        // Needs a living stone. Three feedings, from level 1 to 4, add 1.5 to each size.
        fireStone!.Child<Emitter>("ball").StartSize += Growth;
        fireStone.Child<Emitter>("rings").StartSize += Growth;
        fireStone.Child<Emitter>("side").ShapeRadius += Growth;
    }

    void ShootFire()
    {
        bs.BattleSubCameraClose();
        if (playerMode)
        {
            // The throw waits for the player's choice, which calls ShootFire_player by name.
            bs.Targetting(Owner, nameof(ShootFire_player));
            return;
        }
        Aim();
        Hurl(bs.Heroine.Owner.Position, bss.sp.Times(2.4f));
    }

    void ShootFire_player()
    {
        // The level counts squared. With a magic of 1000, level 2 gives 40,000 + 20,000 = 60,000
        // and level 4 gives 160,000 + 100,000 = 260,000. The level must be 1 to 4, or the bonus
        // lookup fails.
        var power = 10 * playerCharging * playerCharging * HerMagic + ChargeBonus[playerCharging - 1];
        var doubled = playerCharging > 1 && dataSet.switchList[Switches.VazavivMetPhoenix];
        // Reset after the power is worked out, so that DoMyOwnAct doesn't find a full charge next
        // turn.
        playerCharging = 0;
        Hurl(bs.targettingBattleStats!.GetBattlePosition(), doubled ? 2 * power : power);
    }

    void Hurl(Vector3 goal, long power)
    {
        Animate("idle");
        Sound("earthQuake");
        (fireBallTarget, gatheringPower, ballSpeed, fireBall) = (goal, power, 0.01f, true);
    }

    void SendDamage_fireStone2()
    {
        fireStone.Destroy();
        if (playerMode)
            World.Note($"The fire stone strikes with {gatheringPower.ToText()}.");
        bs.targettingBattleStats!.GetDamage(gatheringPower, "fire");
        EndTurnAfter(4);
    }

    void EndBattle_skill()
    {
        fireStone.Destroy();
        (charging, playerCharging, fireBall) = (false, 0, false);
    }
}
