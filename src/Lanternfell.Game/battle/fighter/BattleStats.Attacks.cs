namespace Lanternfell.Game;

/// <summary>The argument of an attack clip's event: "rate,hit effect,sound,damage type", all but the rate optional.</summary>
public readonly record struct DamageString(float Rate, string Effect, string Sound, string Type)
{
    public static DamageString Parse(string text)
    {
        var fields = text.Split(',');
        string Field(int index, string missing) => fields.ElementAtOrDefault(index) ?? missing;
        return new(fields[0].ToFloat(), Field(1, ""), Field(2, ""), Field(3, "normal"));
    }
}

// The moves and plain attacks that need no behaviour.
public sealed partial class BattleStats
{
    /// <summary>How often it looks, 0.2 s apart, whether its attack has begun to play.</summary>
    const int MotionChecks = 10;

    string checkingAnimName = "";
    int motionChecksLeft;

    public void DashAttack()
    {
        bs.acting = true;
        MoveAndAct(bs.GetTargetBattleStats(), "normalAttack");
    }

    /// <summary>Runs up to a fighter and does an act there.</summary>
    public void MoveAndAct(BattleStats bss, string actName)
    {
        registeredAct = actName;
        RunTo(bss.GetBattlePosition(), DistanceFrom(bss), "run", dashSpeed > 0 ? dashSpeed : UsualDashSpeed);
    }

    public void MoveAndAct(BattleStats bss, string actName, string walkMotion, float movingSpeed)
    {
        registeredAct = actName;
        RunTo(bss.Owner.Position, DistanceFrom(bss), walkMotion, movingSpeed);
    }

    /// <summary>Runs up to a fighter, or without one to a point, and then sends a method by name.</summary>
    public void MoveAndSendMessage(
        SceneObject tg,
        string functionName,
        float runSpeed,
        Vector3 pos,
        BattleStats? checkingBss
    )
    {
        (cb.registeredTargetObj, cb.registeredAct) = (tg, functionName);
        RunTo(
            checkingBss?.GetBattlePosition() ?? pos,
            checkingBss is null ? 0 : DistanceFrom(checkingBss),
            "run",
            runSpeed
        );
    }

    /// <summary>Walks back, turns as it stood, and ends the turn.</summary>
    public void WalkToIniPos(float speed)
    {
        if (!Alive)
        {
            GiveUpTurn();
            return;
        }
        (registeredAct, cb.walkSpeed, cb.endMotion, cb.des) = (StandAndEnd, speed, "idle_battle", iniPos);
        cb.MovingStart();
    }

    public void WalkToIniPos(float speed, Vector3 pos)
    {
        cb.SetStoppingDistance(0);
        iniPos = pos;
        WalkToIniPos(speed);
    }

    public void LookTarget(SceneObject target) => LookTarget(target.Position);

    public void LookTarget(Vector3 point)
    {
        if (!cb.staticAngle)
            cb.LookTarget(point, true);
    }

    public void LookTarget_instant(SceneObject target)
    {
        if (!cb.staticAngle)
            cb.LookTarget(target, false);
    }

    public void RotateTarget(float angle) => cb.Rotation(angle, true);

    /// <summary>The hit of an attack clip; see <see cref="DamageString"/>.</summary>
    public void AttackEffect(string s)
    {
        if (!noAttackEffectOnBattleStats)
            AttackEffect_final(s);
    }

    public void AttackEffect_final(string s)
    {
        if (!battleStart)
            return;
        var blow = DamageString.Parse(s);
        eo.ShakeCamera(0.5f, 1);
        bs.AttackEffect(GetPower().Times(blow.Rate), blow.Effect, blow.Type);
        if (blow.Sound != "")
            dataSet.PlaySound(blow.Sound);
    }

    /// <summary>Plays an attack, whose clip deals the damage, and then goes back to its place.</summary>
    public void EndNormalAttack_invoke(string motion)
    {
        cb.Animate(motion);
        (checkingAnimName, motionChecksLeft) = (motion, MotionChecks);
        EndNormalAttack_invoke();
    }

    public void EndNormalAttack()
    {
        if (!bs.IsTurnOf(this) || checkingAnimName == "")
            return;
        checkingAnimName = "";
        if (cb.staticPosition)
            After(1, EndTurn);
        else
            WalkToIniPos(cb.walkSpeed > 0 ? cb.walkSpeed : UsualDashSpeed, iniPos);
    }

    void EndNormalAttack_invoke()
    {
        if (anim?.State == checkingAnimName)
            After(anim.LengthOf(checkingAnimName), EndNormalAttack);
        else if (motionChecksLeft-- > 0)
            After(0.2f, EndNormalAttack_invoke);
        else
            EndNormalAttack();
    }

    void Strike(string motion)
    {
        if (bs.attackTargetNums.Count > 0)
            LookTarget(bs.NowAttackTarget());
        bs.acting = true;
        EndNormalAttack_invoke(motion);
    }

    float DistanceFrom(BattleStats other) => Math.Max(GetStopDistance(), other.GetStopDistance());

    void RunTo(Vector3 goal, float stoppingDistance, string motion, float speed)
    {
        iniPos = Owner.Position;
        (cb.movingType, cb.des, cb.stoppingDistance) = (MoveType.Navigate, goal, stoppingDistance);
        (cb.startMotion, cb.walkSpeed, cb.endAngle) = (motion, speed, CharacterBasic.NoAngle);
        cb.MovingStart();
    }
}
