/*
 * Plays out a charged summon once MagicSummonStartFinal has picked its Call method. Terrenord,
 * Exceedrox and Sierra enter through ShowSummon, and ReturnToBattlefield clears their stage before
 * the blow; Meteonix appears on the battlefield and burns the enemies in turn. The steps follow
 * one another by timer and share summonObj, summonCircle and summonMediaPower. Each chain must set
 * summonTurn to 0 before it ends the turn, or EndCheck would start a summon again.
 */
namespace Lanternfell.Game;

// What the four summoned creatures do.
public sealed partial class Skill_Vozedoror
{
    static readonly Colour SnowHaze = new(0.85f, 1, 0.95f);

    /// <summary>The place in the battle list that Meteonix visits next.</summary>
    int explosionCount;

    /// <summary>The fallen too, while their bodies are there.</summary>
    List<BattleStats> EnemySide => bs.battleInfo.FindAll(f => f.Exists() && f.teamNum != Team.Heroine);

    /// <summary>
    /// The sounds and the blow at 5.4 seconds are all timed from the start of the entrance, so a
    /// change to its length means moving each of them.
    /// </summary>
    void CallTerrenord()
    {
        ShowSummon();
        After(0.1f, () => Sound("powerUp_2"));
        After(1, () => Sound("powerOn_3"));
        After(3, () => Sound("powerEffect_1"));
        After(4.2f, () => Sound("explosion_5"));
        After(5.4f, MagicEffect_mediaObj_11);
    }

    void MagicEffect_mediaObj_11()
    {
        QueMagicCamera();
        Sound("explosion_3");
        Shake(3, 5);
        ReturnToBattlefield();
        Effect("explosion_terrenord", bs.EnemyPoint());
        // EnemySide builds a new list on each use, so a hit that changes the battle list can't
        // upset this loop.
        EnemySide.ForEach(enemy => SummonHits(enemy, "magic"));
        After(2, () => Sound("fire_0"));
        After(3.5f, EndSummon);
    }

    void CallExceedrox()
    {
        ShowSummon();
        After(5, MagicEffect_mediaObj_12);
    }

    void MagicEffect_mediaObj_12()
    {
        QueMagicCamera();
        Shake(1, 0.75f);
        ReturnToBattlefield();
        Sound("powerEffect_1");
        EnemySide.ForEach(enemy => Effect("exceedThunder", enemy.GetBattlePosition()));
        // The damage follows the bolts by 0.75 seconds, just as the shake above runs out.
        After(0.75f, MagicEffect_mediaObj_12_damage);
    }

    void MagicEffect_mediaObj_12_damage()
    {
        Shake(3, 4);
        Sound("lightningStrike_4");
        foreach (var enemy in EnemySide)
        {
            SummonHits(enemy, "thunder");
            enemy.CheckEffecting("thunder", "0.5");
        }
        After(2.5f, EndSummon);
    }

    void CallMeteonix()
    {
        var distance = Owner.Position.DistanceTo(pc.cm.Owner.Position);
        // The nearer the camera, the wider the view: at a distance of 35 it is set to 30, at 50 to
        // 20, and from 60 on it is left alone.
        if (distance < 60)
            SetCameraViewSize(distance < 40 ? 30 : 20, 0.5f);
        Sound("powerEffect_1");
        After(0.3f, MagicEffect_mediaObj_13);
    }

    void MagicEffect_mediaObj_13()
    {
        // The walk is spread over many timer calls, so its place is kept in a field and must start
        // from 0 for each summon.
        explosionCount = 0;
        eo.CameraMovement(bs.EnemyPoint(), false);
        QueMagicCamera();
        After(1, MagicEffect_mediaObj_13_2);
    }

    void MagicEffect_mediaObj_13_2()
    {
        // The medium is named outright because MagicSummonStartFinal empties summonMedia as soon
        // as the Call method returns, well before this step runs.
        summonObj = Staged(World.Make(Media.TemplateOf(Media.Meteonix), bs.EnemyPoint()));
        After(1, MagicEffect_mediaObj_13_3);
    }

    /// <summary>Walks the whole battle list, so that the enemies burn one after another.</summary>
    void MagicEffect_mediaObj_13_3()
    {
        if (explosionCount >= bs.battleInfo.Count)
            return;
        var fighter = bs.battleInfo[explosionCount++];
        // Compared after the increment: with four in the list, the call for index 3 leaves the
        // count at 4 and is the last. This is worked out for skipped fighters too, so the ending
        // doesn't depend on the last one being hit.
        var last = explosionCount == bs.battleInfo.Count;
        if (fighter is { teamNum: Team.Enemies, Alive: true })
        {
            // ReturnToBattlefield isn't used in this chain, so the circle goes when the first
            // enemy burns.
            summonCircle.Destroy();
            Staged(Effect("fireStone_1_explosion", fighter.GetBattlePosition()));
            fighter.CheckEffecting("fire", "3");
            SummonHits(fighter, "fire");
            Shake(3, last ? 4 : 0.5f);
        }
        if (last)
            After(3, MagicEffect_mediaObj_13_4);
        else
            After(0.2f, MagicEffect_mediaObj_13_3);
    }

    void MagicEffect_mediaObj_13_4()
    {
        SetCameraViewSizeOrigin();
        summonObj.Destroy();
        EndSummon();
    }

    void CallSierra()
    {
        pc.cm.SetFogOriginNow();
        // The haze outlasts the creature's stage; OriginEnvironment is called only in the last
        // step of this chain.
        pc.mainCamera.Background = World.Atmosphere.FogColour = SnowHaze;
        pc.cm.SetFogDistacne(1, 80);
        ShowSummon();
        After(6.5f, MagicEffect_mediaObj_14);
    }

    /// <summary>The blast has the power of the summon, but the elements of the slot that she cast last.</summary>
    void MagicEffect_mediaObj_14()
    {
        SetCameraViewSize(35, 0.2f);
        ReturnToBattlefield();
        // This chain opens no magic camera and doesn't end through EndSummon, so it has to reset
        // the count itself.
        summonTurn = 0;
        SlotBlast("explosion_mediaObj_14ice", bs.EnemyPoint(), summonMediaPower, spreading: false);
        Sound("explosion_3");
        After(0.3f, () => GlacierCracks(1.5f));
        // The first shake runs from 0.3 for 1.5 seconds, so this one takes over at 1.8 and lasts
        // until 3.8, a second before the ending.
        After(1.8f, () => GlacierCracks(2));
        After(4.8f, EndSummon_mediaObj_14ice);
    }

    void GlacierCracks(float seconds)
    {
        Shake(3, seconds);
        Sound("explosion_3");
    }

    void EndSummon_mediaObj_14ice()
    {
        SetCameraViewSizeOrigin();
        After(1, EndSummon_mediaObj_14ice_final);
    }

    void EndSummon_mediaObj_14ice_final()
    {
        pc.cm.OriginEnvironment();
        EndTurnDelay(1);
    }
}
