namespace Lanternfell.Game;

public sealed partial class BattleStats
{
    /// <summary>A fall cuts the clip that would have ended the turn; the turn then ends this much later.</summary>
    const float FallenTurnLimit = 3;
    const float UsualDashSpeed = 6;
    const string StandAndEnd = "standAndEndTurn";

    /// <summary>The acts that it plays, one a turn, round and round.</summary>
    public string[] actPattern = [];
    public int actNum;

    /// <summary>How many of its coming turns it sits out.</summary>
    public int delayTimes;

    /// <summary>What it does when the move that is under way ends.</summary>
    public string registeredAct = "";

    /// <summary>Where it walks back to.</summary>
    public Vector3 iniPos;

    /// <summary>Its yaw as the turn began.</summary>
    public float startAngle;
    public string attackMotion = "attack";
    public float dashSpeed;

    /// <summary>Its behaviour deals the damage, so the clips' "AttackEffect" is not for the fighter.</summary>
    public bool noAttackEffectOnBattleStats;

    /// <summary>The heroine's own check has run already for the coming <see cref="EndTurn"/>.</summary>
    public bool noEndCheck;

    bool turnOn;
    bool endProcessing;

    /// <summary>It has just been chosen.</summary>
    public void TurnStart()
    {
        agtPenalty = 1;
        if (!playerMode)
            return;
        SetAgtDirList();
        skill_mo.TurnStart();
    }

    public void SetMyTurn()
    {
        if (endProcessing || !playerMode)
            return;
        skill_mo.PlusSoulStone(0.03f);
        if (delayTimes == 0 && skill_mo.gatheringPowerEffect.Exists())
            FinishGathering();
    }

    /// <summary>Plays the next act of its pattern.</summary>
    public void DoAct()
    {
        if (endProcessing)
            return;
        if (delayTimes > 0)
            SitOut();
        else if (agt <= 0 || actPattern.Length == 0)
            EndTurn();
        else
        {
            actNum %= actPattern.Length;
            Act(actPattern[actNum]);
            actNum = (actNum + 1) % actPattern.Length;
        }
    }

    public void DoAct_again() => Act(actPattern[actNum]);

    public void DoAct_Registered()
    {
        var act = registeredAct;
        registeredAct = "";
        if (act != "")
            Act(act);
    }

    public void Act(string s)
    {
        if (!battleStart)
            return;
        if (!turnOn)
            CheckTurnPenalty();
        turnOn = true;
        if (!Alive)
        {
            GiveUpTurn();
            return;
        }
        if (s is "normalAttack" or "normalAttack2" or "doubleAttack" or "dashAttack" or "actPanel" or "myAct")
            startAngle = Owner.Yaw;
        Perform(s);
    }

    /// <summary>Hands the turn back. Ending a turn that isn't its own is a mistake, and changes nothing.</summary>
    public void EndTurn()
    {
        if (!bs.IsTurnOf(this))
        {
            if (battleStart && Alive && !bs.Halted && bs.LiveEnemyCount(Team.Enemies) > 0)
                World.Warn($"\"{myID}\" ended a turn that it doesn't have.");
            return;
        }
        if (playerMode)
            SpendHeroinesTurn();
        endProcessing = hit = turnOn = false;
        BuffFinshCheck();
        var mayEnd = !playerMode || noEndCheck || skill_mo.EndCheck();
        noEndCheck = false;
        if (mayEnd)
            bs.EndTurn();
    }

    void Perform(string act)
    {
        switch (act)
        {
            case "normalAttack":
                Strike(attackMotion);
                break;
            case "normalAttack2":
                Strike("attack2");
                break;
            case "doubleAttack":
                Strike("doubleAttack");
                break;
            case "dashAttack":
                bs.SetRandomTarget(1);
                DashAttack();
                break;
            case "actPanel":
                CheckDefenceEffect();
                bs.ShowActPanel();
                break;
            case "myAct":
                Owner.Send(nameof(BattleBehaviour.DoMyOwnAct));
                break;
            case StandAndEnd:
                RotateTarget(startAngle);
                After(0.1f, EndTurn);
                break;
        }
    }

    void SitOut()
    {
        if (playerMode)
            ui.ShowInfoTextBar(Texts.TurnsToWait, "#num", delayTimes.ToText(), 1.8f, "mid", 1, "");
        delayTimes--;
        endProcessing = true;
        After(1.8f, EndTurn);
    }

    void GiveUpTurn()
    {
        if (playerMode)
            bs.LoseBattle();
        else
            EndTurn();
    }

    void EndTurnIfFallen()
    {
        if (!Alive && bs.IsTurnOf(this))
            GiveUpTurn();
    }

    void SpendHeroinesTurn()
    {
        skill_mo.AgtBuffCheck();
        if (!skill_mo.goldPowerMode || skill_mo.goldPowerModeTimes > 0)
            return;
        skill_mo.EndGoldPowerMode();
        bs.actPanel.Destroy();
        ui.ShowInfoTextBar(Texts.GoldPowerEnds, 1.5f);
    }

    void FinishGathering()
    {
        eo.ShakeCamera(0.5f, 1);
        dataSet.PlaySound("powerOn");
        dataSet.PlaySound("powerOn_2");
        skill_mo.gatheredPowerEffect.Destroy();
        skill_mo.gatheredPowerEffect = dataSet.MakeEffect(
            "gatheredPowerEffect",
            Owner.Position + new Vector3(0, 0.5f, 0)
        );
        skill_mo.gatheredPowerEffect.Parent = Owner.Child(Bones.Root);
        skill_mo.gatheringPowerEffect.Destroy();
        After(1, InfoText_powerEffect);
    }

    void InfoText_powerEffect() =>
        ui.ShowInfoTextBar(Texts.PowerGathered, "#power", (powerUpEffect * 100).ToText(), 2, "top", 1, "");
}
