/*
 * Runs the battle as a loop of timed steps: SetNextTurn picks who acts, MoveMarkerOn and
 * ActNowTurn show whose turn it is, ActNowTurn_final opens the turn and calls DoAct, and EndTurn
 * closes it and schedules SetNextTurn again. The steps share nowTurnNum, which keeps naming the
 * fighter who just acted until the next choice, and turnOpen, which lets EndTurn work only between
 * ActNowTurn_final and the first EndTurn after it. The loop stops when the heroine has fallen or
 * EndBattle is called.
 */
namespace Lanternfell.Game;

public sealed partial class BattleSystem
{
    static readonly Colour OwnTurnTint = new(0.3f, 0.3f, 0.3f, 0.5f);
    static readonly Colour EnemyTurnTint = new(1, 0, 0, 0.5f);

    SceneObject? nowCircleTrans;
    int nowEnemyTurn;

    /// <summary>A turn has been handed over and not ended yet.</summary>
    bool turnOpen;

    /// <summary>Raised once for each turn, with the fighter who had it.</summary>
    public event Action<BattleStats>? TurnEnded;

    SceneObject? TurnRing => turnCircle.IfAlive()?.Child("obj/circle");

    public bool IsTurnOf(BattleStats fighter) => turnOpen && Acting == fighter;

    /// <summary>Lengthens all gauges when a fighter has become faster than any before.</summary>
    public void SetAgtMax()
    {
        // The maximum only grows, so gauges never shorten here when a fast fighter slows down or
        // falls.
        var fastest = battleInfo.Max(fighter => fighter.GetAgt());
        if (fastest <= agtMax)
            return;
        agtMax = fastest;
        battleInfo.ForEach(fighter => fighter.agtMax = agtMax);
    }

    public void EndTurn(float times) => After(times, EndTurn);

    /// <summary>Closes the turn. Without an open turn it does nothing, so none ends twice.</summary>
    public void EndTurn()
    {
        if (!turnOpen || Acting is not { } fighter)
            return;
        // Cleared before the calls below, so an EndTurn made from TurnEndSomeone or a TurnEnded
        // handler returns at once.
        turnOpen = acting = false;
        BattleSubCameraClose();
        Hud.ResetDamageText();
        fighter.RestartAgt();
        SetAgtMax();
        battleInfo.ForEach(each => each.TurnEndSomeone());
        TurnEnded?.Invoke(fighter);
        if (Heroine.Alive)
        {
            After(0.3f, SetNextTurn);
            return;
        }
        player.Animate("lose", 0.1f);
        LoseBattle();
    }

    void SetNextTurn()
    {
        // A special turn skips the gauges and the checks for an end of battle. The index is reset
        // as it is taken, so it serves one turn.
        if (specialTurnNum >= 0)
        {
            (nowTurnNum, specialTurnNum) = (specialTurnNum, -1);
            battleTurnCount++;
            battleInfo[nowTurnNum].TurnStart();
            MoveMarkerOn();
            return;
        }
        if (gameOverNextTurn && gameOverObj.Exists())
        {
            gameOverObj.Send("GameOver");
            EndBattle();
        }
        else if (CountEnemyTurnToLimit())
            EndBattle();
        else
        {
            battleTurnCount++;
            if (LiveEnemyCount(Team.Enemies) == 0)
                EndBattle();
            else
                ChooseByGauges();
        }
    }

    /// <summary>
    /// Counts a finished enemy turn only while a limit is set. With maxEnemyTurn at 3, the third
    /// such turn returns true; with 0 the counter isn't touched.
    /// </summary>
    bool CountEnemyTurnToLimit() =>
        maxEnemyTurn > 0 && Acting is { teamNum: not Team.Heroine } && ++nowEnemyTurn >= maxEnemyTurn;

    /// <summary>Of those within one step of a full gauge, the one who lacks least acts; the first, on a tie.</summary>
    void ChooseByGauges()
    {
        if (battleInfo.Where(fighter => fighter.NextOK()).MinBy(fighter => fighter.GetRemainedAgt()) is not { } chosen)
        {
            // With no one chosen Acting is null, so the SetNextTurn scheduled below can't count
            // the same enemy turn again.
            nowTurnNum = -1;
            battleInfo.ForEach(fighter => fighter.PlusAgt());
            After(0.3f, SetNextTurn);
            return;
        }
        nowTurnNum = battleInfo.IndexOf(chosen);
        // Read before any gauge moves, so that all fighters advance by the same pair of values.
        var (lacking, speed) = (chosen.GetRemainedAgt(), chosen.GetAgt());
        battleInfo.ForEach(fighter => fighter.PlusAgt(lacking, speed));
        chosen.TurnStart();
        foreach (var other in battleInfo.Where(fighter => fighter.Alive && fighter.myNum != nowTurnNum))
            other.CheckPassEffect();
        MoveMarkerOn();
    }

    void MoveMarkerOn()
    {
        TurnRing?.Need<Animator>().Restart("hide");
        After(0.4f, ActNowTurn);
    }

    void ActNowTurn()
    {
        if (TurnRing is not { } ring || Acting is not { } fighter)
            return;
        var ownSide = fighter.teamNum == Team.Heroine;
        if (ownSide)
            battleSubCamera.IfAlive()?.SetCharacter(fighter.Owner);
        nowCircleTrans = fighter.Owner;
        ring.Need<Sprite>().Colour = ownSide ? OwnTurnTint : EnemyTurnTint;
        PlaySound(ownSide ? "playerTurn" : "enemyTurn");
        cm.MoveCamera(fighter.GetCameraPoint(), true);
        After(0.5f, ActNowTurn_final);
    }

    void ActNowTurn_final()
    {
        // The heroine may have fallen while the marker and camera steps were waiting.
        if (!Heroine.Alive)
        {
            LoseBattle();
            return;
        }
        var fighter = battleInfo[nowTurnNum];
        // Must come before DoAct, or an EndTurn made inside it would be ignored.
        turnOpen = true;
        fighter.SetMyTurn();
        if (fighter == Heroine)
            Skills.StartTurn();
        fighter.DoAct();
    }
}
