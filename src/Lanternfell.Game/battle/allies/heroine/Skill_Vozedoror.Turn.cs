namespace Lanternfell.Game;

// What happens as her turn begins and ends.
public sealed partial class Skill_Vozedoror
{
    // Shares of her maximum that she regains each turn: from her pendant, and from her special accessories.
    public float recoverHpRateTurnStart;
    public float recoverMpRateTurnStart;
    public float recoverHpRateTurnStart2;
    public float recoverMpRateTurnStart2;

    /// <summary>Nothing harms her, and she strikes twice as hard.</summary>
    public bool luckyMode;

    /// <summary>Luck has struck once, and from now on returns by the count of turns.</summary>
    bool luckModeCheckStart;
    int turnCount_luck;

    /// <summary>Nook has offered his help, and the soul gauge hasn't dropped to half since.</summary>
    bool addedNukeAttack;

    public void TurnStart()
    {
        if (dataSet.switchList[Switches.SoulSystem])
            OfferNukeAttack();
        SetLuck();
        if ((recoverHpRateTurnStart > 0 || recoverHpRateTurnStart2 > 0) && bss.hp < bss.maxHp)
            bss.RecoverHP(recoverHpRateTurnStart + recoverHpRateTurnStart2);
        if ((recoverMpRateTurnStart > 0 || recoverMpRateTurnStart2 > 0) && stats.mp < stats.maxMp)
            bss.RecoverMP(recoverMpRateTurnStart + recoverMpRateTurnStart2);
    }

    /// <summary>The turn is handed to her.</summary>
    public void StartTurn()
    {
        if (goldenShield.Exists() && damagedCount > 0)
            EndGoldenShield(true);
        damagedCount = 0;
    }

    public void EndTurnDelay(float delayTimes) => After(delayTimes, EndTurn);

    public void EndTurn()
    {
        player.SetAgent(false);
        if (!bs.battleStart || !EndCheck())
            return;
        bss.noEndCheck = true;
        bss.EndTurn();
    }

    /// <summary>Whether her turn may end. A summon that is ready comes first, and ends the turn itself.</summary>
    public bool EndCheck()
    {
        bs.turnCircle.IfAlive()?.Active = true;
        // An agent would pull her out of the saddle.
        player.SetAgent(!nuke.Exists());
        if (summonTurn > 2)
        {
            MagicSummonStartFinal();
            return false;
        }
        if (summonTurn > 0)
            summonTurn++;
        SetLuck();
        return true;
    }

    public void ResetTurnStartEffect_1() => recoverHpRateTurnStart = recoverMpRateTurnStart = 0;

    public void ResetTurnStartEffect_2()
    {
        recoverHpRateTurnStart2 = recoverMpRateTurnStart2 = 0;
        ResetLuckMode();
    }

    public void ResetLuckMode() => (turnCount_luck, luckyMode, luckModeCheckStart) = (0, false, false);

    void OfferNukeAttack()
    {
        if (SoulFill <= 0.5f)
        {
            if (!addedNukeAttack)
                bs.RemoveNukeAttackList();
            addedNukeAttack = false;
        }
        else if (!addedNukeAttack && !stats.attackList.Contains(NukeCommand))
        {
            stats.attackList.Add(NukeCommand);
            ui.ShowInfoTextBar_sound_top(Texts.NukeOffersHelp, 4, "powerEffect_1");
            addedNukeAttack = true;
        }
    }

    /// <summary>A lucky spell lasts from one roll to the next; there is a roll as her turn begins and as it ends.</summary>
    void SetLuck()
    {
        if (!dataSet.switchList[Switches.LuckyHairBand])
            return;
        luckyMode =
            !luckyMode
            && (luckModeCheckStart ? turnCount_luck % World.Random.Range(10, 13) == 0 : World.Random.Range(0, 10) >= 6);
        if (luckyMode)
        {
            luckModeCheckStart = true;
            MakeCloverIcon();
        }
        if (luckModeCheckStart)
            turnCount_luck++;
    }

    void MakeCloverIcon()
    {
        var icon = ui.MakePanel("cloverIcon", 4, false).Need<UIPositionWithWorld>();
        (icon.myCamera, icon.targetObjTrans) = (pc.mainCamera, cb.head);
        BattleInfoText(dataSet.GetInfoText(Texts.LuckStrikes));
        Sound("debuff_0");
    }
}
