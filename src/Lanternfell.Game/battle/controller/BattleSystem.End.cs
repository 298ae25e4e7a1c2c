/*
 * Ends a battle in one of two ways. LoseBattle halts it where it stands and goes to the game over,
 * leaving the stage in place. EndBattle clears the stage, dismisses the summons, ends each fighter
 * and restores the field state, then EndBattleFinal follows 1.5 seconds later with the map's music
 * and the next event. ClearModes serves both ways, so modes set for one battle do not reach the
 * next.
 */
namespace Lanternfell.Game;

public sealed partial class BattleSystem
{
    /// <summary>
    /// Stays true until ResetForBattle, which keeps ShowActPanel from opening a menu in the
    /// meantime.
    /// </summary>
    public bool Halted { get; private set; }

    /// <summary>The battle stops where it stands, and the game-over question follows.</summary>
    public void LoseBattle()
    {
        Halt();
        eo.GameOver();
    }

    /// <summary>Deals out no more turns and opens no more menus: the battle is beyond winning.</summary>
    public void Halt()
    {
        Halted = true;
        CancelCalls();
        ClearModes();
        noDestroyAfterBattle.Clear();
        turnOpen = toIniCameraPosAfterBattle = false;
    }

    /// <summary>The battle is won, or has run its course.</summary>
    public void EndBattle()
    {
        ClearStage();
        // Slot 0 is the heroine, so this asks whether the first enemy is the returning Terrenord.
        // GrowWithEachBattle uses the count next time.
        if (dataSet.switchList[Switches.TerrenordReturns] && battleInfo is [_, { myID: ReturningTerrenord }, ..])
            dataSet.terrenordBattleCount++;
        // Must run before ClearModes, which clears the flag that says the power was switched off
        // for this battle.
        if (noSoulPower)
        {
            stats.powerOK = !dataSet.areaPowerList_never.Contains(World.SceneName);
            stats.SetPowerRate();
        }
        ClearModes();
        player.HandEffectOff();
        player.idleMotionNameOnBattle = "idle_battle";
        DismissSummons();
        // Reads the charge gathered in this battle, so it comes before the reset to zero below.
        if (dataSet.switchList[Switches.SoulSystem])
            ui.MakePanel("soulChargePanel", 3, false)
                .Need<SoulChargePanel>()
                .Setting(dataSet, stats.nowSoulCharge, chargedSoulNowBattle);
        (chargedSoulNowBattle, agtMax) = (0, 0);
        Hud.ResetDamageText();
        Hud.BattleEnd();
        // Works on a copy, so a fighter's EndBattle may change battleInfo without breaking the
        // loop.
        foreach (var fighter in battleInfo.Where(fighter => fighter.Exists()).ToList())
            fighter.EndBattle();
        battleStart = false;
        if (!KeepsMusic)
            dataSet.StopBGM(1);
        ReturnToField();
        After(1.5f, EndBattleFinal);
    }

    void ClearModes()
    {
        noMagic = noSoulPower = lockSummon = sameAgtWithEnemy = onlyEnemyMode = targettingMode = false;
        (maxEnemyTurn, nowEnemyTurn, specialTurnNum) = (0, 0, -1);
    }

    void ClearStage()
    {
        // Some of these may be null or already destroyed.
        foreach (var made in battlePanels.Concat([instantTargetCircle, subCamera, turnCircle]))
            made.Destroy();
        (targettingBattleStats, targettingObject_now, battleSubCamera, turnCircle) = (null, null, null, null);
        turnOpen = false;
        battlePanels.Clear();
        oneTimeItemList.Clear();
        miniBarCG.Clear();
        Hud.battleInfoTextList.Clear();
        RemoveNukeAttackList();
    }

    void ReturnToField()
    {
        player.SetSpeed();
        dataSet.AddHistoryTime(battleTurnCount);
        battleTurnCount = 0;
        // Carries the share of health over to the field's maximum: 300 of 1000 in battle becomes
        // 240 of 800. Without the cast, the whole-number division would give 0 for anything below
        // full health.
        Heroine.StoreFieldHp(stats.maxHp.Times((float)Heroine.hp / Heroine.maxHp));
        pc.SetPlayerHpMpBar();
        stats.SetPowerRate();
        if (!toIniCameraPosAfterBattle)
            return;
        var pose = World.MakeEmpty("eyePoint", iniPos_camera);
        pose.Angles = iniAngle_camera;
        cm.MatchCameraTrans(pose);
    }

    void EndBattleFinal()
    {
        // The flag is cleared only here because ReturnToField also needs it. Tracing that was
        // already on stays on.
        cm.worldCameraTracingMode |= toIniCameraPosAfterBattle;
        toIniCameraPosAfterBattle = false;
        if (dataSet.switchList[Switches.SoulSystem])
            Hud.SetSoulCharge();
        CheckSpecialEvent_endBattle();
        if (!KeepsMusic)
            dataSet.PlayNowMapBGM();
        eo.DoNextEvent();
    }

    void CheckSpecialEvent_endBattle()
    {
        var switches = dataSet.switchList;
        // At most one of these runs per battle, the first whose switches match; the others keep
        // their switches for later.
        if (switches[Switches.ZaravLeavesAfterBattle])
            Release("Zarav", Switches.ZaravLeavesAfterBattle);
        else if (
            eo.el?.basicObjectName == "dolis"
            && switches[Switches.DolisAwaited]
            && !switches[Switches.DolisBeaten]
        )
        {
            dataSet.MakeObject("Event/event_111", dataSet.playerObj.Position, 0, 0, 0);
            switches[Switches.DolisBeaten] = true;
        }
        else if (switches[Switches.RodozLeavesAfterBattle])
            Release("Rodoz", Switches.RodozLeavesAfterBattle);

        void Release(string companion, int storySwitch)
        {
            dataSet.RemoveDispatchList_special(companion);
            switches[storySwitch] = false;
        }
    }
}
