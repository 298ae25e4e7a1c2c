/*
 * Turns, animates and moves actors for script lines. MovingOperate collects the movers, StartMoves
 * gives each a goal, and the script is then held while targetMovingStart is set. Each arrival
 * raises nowMovingCount, and AwaitMovers, called in each frame, goes on with the script once all
 * have arrived. When there is no goal, or moves are set not to hold the script, the next line runs
 * straight away.
 */
namespace Lanternfell.Game;

public sealed partial class EventOperator
{
    const string BattlePoint = "#battlePoint";

    /// <summary>Each mover adds one when it arrives.</summary>
    public int nowMovingCount;

    readonly List<SceneObject> movingTargetList = [];
    bool targetMovingStart;

    /// <summary>Moves don't hold the script.</summary>
    bool nextEventAfterMoving;

    /// <summary>
    /// Looking at this point is a half turn: at the origin with forward (0, 0, 1) it is (0, 0, -1).
    /// </summary>
    static Vector3 Behind(SceneObject target) => target.Position - target.Forward;

    /// <summary>By name, she would be missed while hidden, or mistaken for the model that she has just left.</summary>
    SceneObject NeedNamed(string name) => name == DataSet.PlayerName ? PlayerObject : World.Need(name);

    void RotateTarget(string data_1, string data_2)
    {
        // A number turns a whole name range to that yaw. The words "iniAngle" and "back", and the
        // name of an object whose rotation is copied, work on a single target.
        if (Numbers.TryParse(data_2, out float yaw))
        {
            foreach (var name in NameRange.Read(data_1)?.Names ?? [data_1])
                TurnTo(NeedTarget(name), yaw);
            return;
        }
        var target = NeedTarget(data_1);
        if (data_2 == "iniAngle")
            target.Need<CharacterBasic>().AngleToIniAngle();
        else if (data_2 == "back")
            target.LookAt(Behind(target));
        else
            target.Rotation = World.Need(data_2).Rotation;
    }

    static void TurnTo(SceneObject target, float yaw)
    {
        // A character is turned through its own component; other objects get the yaw directly.
        if (target.Get<CharacterBasic>() is { } actor)
            actor.Rotation(yaw, true);
        else
            target.Yaw = yaw;
    }

    void LookTarget(ScriptLine line)
    {
        // For "#back" there is no common target, and each turner looks behind itself.
        var seen = line[2] == "#back" ? null : NeedTarget(line[2]);
        // Only "true" switches smooth turning off; an empty field leaves it on.
        var smoothly = line[3].Trim() != "true";
        foreach (var turner in line.Names(1).Select(NeedTarget))
        {
            if (turner.Get<CharacterBasic>() is not { } actor)
                turner.Face(seen?.Position ?? Behind(turner));
            else if (seen is null)
                actor.LookTarget(Behind(turner), smoothly);
            else
                actor.LookTarget(seen, smoothly);
        }
    }

    void AnimateTarget(ScriptLine line)
    {
        var (state, fade) = (line[3], line.Number(4));
        foreach (var name in NameRange.Read(line[1])?.Names ?? [line[1]])
        {
            // "selfObj" is the event point and is played by its Animator, even if it has a
            // CharacterBasic.
            var target = name == "selfObj" ? Point : NeedNamed(name);
            if (name == DataSet.PlayerName && target.Get<Player>() is { } heroine)
                heroine.Animate(state, fade);
            else if (name != "selfObj" && target.Get<CharacterBasic>() is { } actor)
                actor.Animate(state, fade);
            else
                target.Need<Animator>().Play(state, fade);

            // Any speed but "1" means the animator's normal pace.
            if (line[5] != "1" && target.Get<Animator>() is { } animator)
                animator.Speed = 1;
        }
    }

    void MovingOperate(ScriptLine line)
    {
        movingTargetList.Clear();
        nowMovingCount = 0;
        // Members of a range get a CharacterBasic if they lack one; a single mover must already
        // have it.
        if (NameRange.Read(line[1]) is { } group)
            movingTargetList.AddRange(group.Names.Select(name => World.Need(name).GetOrAdd<CharacterBasic>().Owner));
        else
            movingTargetList.Add(NeedNamed(line[1]));

        var moving = StartMoves(line);
        targetMovingStart = moving && !nextEventAfterMoving;
        if (targetMovingStart)
            return;
        nowMovingCount = 0;
        movingTargetList.Clear();
        // Comes last, because the next line may be another move that fills the same list and
        // counter.
        DoNextEvent();
    }

    /// <summary>False when there is nowhere to go.</summary>
    bool StartMoves(ScriptLine line)
    {
        if (NameRange.Read(line[2]) is { } goals)
        {
            // Goals are paired with movers by position, and surplus goals are dropped: with two
            // movers and three goals the third is ignored.
            foreach (var (index, name) in goals.Names.Take(movingTargetList.Count).Index())
                PrepareMove(line, index, World.Need(name).Position).MovingStart();
            return true;
        }
        // Only a battle point can be missing here; the other goals give a position.
        if (DestinationOf(line[2]) is not { } goal)
            return false;
        for (var index = 0; index < movingTargetList.Count; index++)
        {
            var mover = PrepareMove(line, index, goal);
            mover.SetAgentSpeed(mover.walkSpeed);
            mover.MovingStart();
        }
        return true;
    }

    CharacterBasic PrepareMove(ScriptLine line, int index, Vector3 goal)
    {
        var mover = movingTargetList[index].Need<CharacterBasic>();
        var speeds = line.NumberList(4);
        mover.des = goal;
        mover.movingType = line.Integer(3);
        // One speed serves all movers. Otherwise the list needs an entry for each, so three movers
        // take "speeds[0]" to "speeds[2]".
        mover.walkSpeed = speeds.Length == 1 ? speeds[0] : speeds[index];
        (mover.startMotion, mover.endMotion) = (line[5], line[6]);
        // An empty angle field passes NoAngle, and an empty target field passes the zero vector.
        mover.SetAngle(
            line[7] == "" ? CharacterBasic.NoAngle : line.Number(7),
            line[8] == "" ? default : NeedTarget(line[8]).Position
        );
        return mover;
    }

    /// <summary>
    /// The exact words are matched first. Any other goal containing "#" gives (0, 0, 0), and the
    /// rest are names of targets.
    /// </summary>
    Vector3? DestinationOf(string goal) =>
        goal switch
        {
            BattlePoint => ApproachBattlePoint(),
            "#frontOfPlayerObj" => PlayerObject.Position + PlayerObject.Forward,
            "#backOfPlayerObj" => PlayerObject.Position - PlayerObject.Forward,
            "#rightOfPlayerObj" => PlayerObject.Position + PlayerObject.Right,
            "#leftOfPlayerObj" => PlayerObject.Position - PlayerObject.Right,
            _ when goal.Contains('#') => Vector3.Zero,
            _ => NeedTarget(goal).Position,
        };

    /// <summary>Takes the point's battle camera, if it has one, and gives the nearer of its battle points.</summary>
    Vector3? ApproachBattlePoint()
    {
        if (Point.Find("battleCameraPoint") is { } view)
        {
            // The camera's angles and position are stored before MatchCameraTrans changes them,
            // since the return after the battle needs the old ones.
            bs.toIniCameraPosAfterBattle = true;
            (bs.iniAngle_camera, bs.iniPos_camera) = (cm.Owner.Angles, cm.Owner.Position);
            cm.MatchCameraTrans(view);
        }
        if (Point.Find("battlePoint")?.Position is not { } first)
            return null;
        // Without a second point both distances are equal and the first point is returned. With
        // distances of 3 and 5 the first wins; a tie goes to the second.
        var second = Point.Find("battlePoint2")?.Position ?? first;
        return PlayerObject.Position.DistanceTo(first) < PlayerObject.Position.DistanceTo(second) ? first : second;
    }

    void AwaitMovers()
    {
        // Three movers hold the script until the counter reaches 3; an empty range does not hold
        // it beyond this check.
        if (!targetMovingStart || nowMovingCount < movingTargetList.Count)
            return;
        // Cleared before the next line runs, which may be a move that sets it again. If a battle
        // has begun, the wait ends but the script is not resumed from here.
        targetMovingStart = false;
        if (!bs.battleStart)
            DoNextEvent();
    }

    /// <summary>
    /// Switches the wind over. Speed and direction are set only when it is about to start.
    /// </summary>
    void HairWind()
    {
        var wind = Heroine.randomWind;
        if (!wind.Blowing)
            (wind.Speed, wind.Direction) = (6, new(0.05f, 0, 0));
        Heroine.SetRandomWind(!wind.Blowing);
    }

    void BackAndReset()
    {
        // She must face the point first, because "back" is a half turn from her present direction
        // and so leaves her back to it.
        PlayerObject.Face(Point.Position);
        RotateTarget(DataSet.PlayerName, "back");
        dataSet.triggerStaying = false;
        After(0.1f, DoNextEvent);
    }
}
