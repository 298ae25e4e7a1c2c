namespace Lanternfell.Game;

public sealed partial class BattleSystem
{
    const string TargetCircle = "Effects/targetCircle";

    static readonly Layers bitLayer = Layers.Of(Layer.Body);

    /// <summary>The chosen target; the first, of several.</summary>
    public BattleStats? targettingBattleStats;

    /// <summary>A tutorial wants a target chosen.</summary>
    public bool blockTargettingCancel;

    /// <summary>What follows once the player has chosen a target.</summary>
    Action? registeredAction;

    /// <summary>The pointer went down on an enemy and is held.</summary>
    bool targetChecking;
    SceneObject? targettingObject_now;
    SceneObject? instantTargetCircle;
    Vector3 lastEnemyPoint;

    /// <summary>The current targets, as indices into <see cref="battleInfo"/>.</summary>
    public List<int> attackTargetNums { get; } = [];

    /// <summary>The player is choosing a target.</summary>
    public bool targettingMode { get; private set; }

    public IEnumerable<BattleStats> LivingEnemies => battleInfo.Where(f => f.Alive && f.teamNum != Team.Heroine);

    public BattleStats GetTargetBattleStats() => battleInfo[attackTargetNums[0]];

    public SceneObject NowAttackTarget() => GetTargetBattleStats().Owner;

    /// <summary>
    /// Aims at the first living opponents of the acting fighter: there is nothing random about it. Returns the index
    /// of the first, or -1 when none is left.
    /// </summary>
    /// <param name="overOption">Take the same ones again until the count is reached.</param>
    public int SetRandomTarget(int enemyCount, bool overOption = true)
    {
        var opponents = battleInfo.FindAll(fighter => fighter.Alive && fighter.teamNum != Acting?.teamNum);
        var count = overOption && opponents.Count > 0 ? enemyCount : Math.Min(enemyCount, opponents.Count);
        Aim(Enumerable.Range(0, count).Select(i => opponents[i % opponents.Count]));
        if (count == 0)
            return -1;
        targettingBattleStats = opponents[0];
        return attackTargetNums[0];
    }

    /// <summary>Where the acting fighter's opponents are: the heroine, or the middle of the living enemies.</summary>
    public Vector3 EnemyPoint()
    {
        if (Acting is { teamNum: not Team.Heroine })
            return Heroine.Owner.Position;
        var points = LivingEnemies.Select(enemy => enemy.GetCameraPoint().Position).ToList();
        return points.Count == 0 ? lastEnemyPoint : lastEnemyPoint = points.Aggregate(Vector3.Add) / points.Count;
    }

    /// <summary>Hits every current target once; then the attacker's buffs follow up.</summary>
    public void AttackEffect(long power, string effect, string type = "normal")
    {
        foreach (var target in attackTargetNums.ConvertAll(index => battleInfo[index]).Where(t => t.Exists()))
        {
            target.GetDamage_multi(power, type);
            target.MakeDamageEffect(effect);
        }
        Acting?.CheckAttackBuff();
    }

    /// <summary>Has an enemy chosen, and then sends a method by name.</summary>
    public void Targetting(SceneObject returnObj, string returnFunction) =>
        ChooseTarget(() => returnObj.Send(returnFunction));

    /// <summary>Has an enemy chosen, at once when only one lives, and goes on with it in <see cref="targettingBattleStats"/>.</summary>
    public void ChooseTarget(Action then)
    {
        Aim(LivingEnemies);
        (registeredAction, acting) = (then, true);
        if (attackTargetNums.Count == 0)
            Acting?.EndTurn();
        else if (attackTargetNums.Count == 1)
        {
            targettingBattleStats = GetTargetBattleStats();
            targettingBattleStats.LookTarget_instant(Heroine.Owner);
            then();
        }
        else
        {
            ui.ShowInfoTextBar(Texts.ChooseTarget, "", "", 0, "top", 0, "sign_1");
            eo.CameraMovement(EnemyPoint(), false);
            After(0.1f, TargettingOn);
        }
    }

    void PlayerAttack(string rv) => ChooseTarget(() => PlayerAttackFinal(rv));

    void PlayerAttackFinal(string registeredValue)
    {
        Aim([targettingBattleStats!]);
        targettingBattleStats!.LookTarget_instant(Heroine.Owner);
        Skills.Act(registeredValue);
        targettingBattleStats = null;
    }

    void Aim(IEnumerable<BattleStats> targets)
    {
        attackTargetNums.Clear();
        attackTargetNums.AddRange(targets.Select(target => battleInfo.IndexOf(target)));
    }

    void TargettingOn() => (targettingMode, targettingBattleStats) = (true, null);

    /// <summary>Press on an enemy, slide to another if need be, and release to confirm. Releasing elsewhere cancels.</summary>
    void TouchTargetting()
    {
        if (World.Input.Released || World.Input.Key == Key.Escape)
        {
            ReleaseTarget();
            return;
        }
        if (!World.Input.Pressed && !targetChecking)
            return;
        var hit = World.Physics.Raycast(pc.mainCamera.RayThrough(World.Input.Pointer), 2000, bitLayer);
        var tbs = hit?.Owner.Get<BattleStats>();
        if (tbs is null)
            Hover(null);
        else if (tbs is { Alive: true, battleStart: true, teamNum: not Team.Heroine })
        {
            targetChecking = true;
            if (tbs.Owner != targettingObject_now)
                Hover(tbs);
        }
    }

    void Hover(BattleStats? enemy)
    {
        (targettingBattleStats, targettingObject_now) = (enemy, enemy?.Owner);
        if (enemy is null)
        {
            instantTargetCircle.IfAlive()?.Active = false;
            return;
        }
        PlaySound("miniPop10");
        Aim([enemy]);
        SetTargettingCircle(enemy.GetBattlePosition());
    }

    void SetTargettingCircle(Vector3 position)
    {
        if (!instantTargetCircle.Exists())
        {
            instantTargetCircle = World.Make(TargetCircle);
            instantTargetCircle.Get<Lifetime>().Destroy();
        }
        (instantTargetCircle.Position, instantTargetCircle.Active) = (position, true);
    }

    void ReleaseTarget()
    {
        (targetChecking, targettingObject_now) = (false, null);
        var (fighter, chosen) = (battleInfo[nowTurnNum], targettingBattleStats);
        if (chosen is null && blockTargettingCancel)
            return;
        targettingMode = false;
        instantTargetCircle.IfAlive()?.Active = false;
        eo.CameraMovement(fighter.GetCameraPoint(), chosen is not null);
        if (chosen is null)
        {
            acting = false;
            fighter.DoAct_again();
            return;
        }
        World.Make(TargetCircle, chosen.GetBattlePosition());
        PlaySound("select_1");
        After(0.3f, DoActAfterTargetting);
    }

    void DoActAfterTargetting() => registeredAction?.Invoke();
}
