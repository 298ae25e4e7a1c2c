/*
 * Drives two live drills with timers and navigation agents. StartRunning sends both runners around
 * a closed ring of points, and RunLaps gives them the next points whenever she arrives. In the
 * magic drill, ShootMagic aims, StartAvoidMagic throws and sets him moving, and AwaitDodge waits
 * for him to arrive before it calls for the next ball, until all are thrown and the script is told
 * how it went. The drills share runningPointNum and the points that FindCircuit collects, so those
 * must be collected first.
 */
namespace Lanternfell.Game;

// The two trainings that are played out live: laps behind Vuzez, and throwing magic at him. Scripts start both.
public sealed partial class TrainingPanel
{
    const int CircuitPoints = 7;
    const int Balls = 10;

    /// <summary>With a bonus, he is too slow for this ball and those after it.</summary>
    const int FirstHit = 6;
    const int FirstYelp = 1721;
    const int LastYelp = 1724;

    readonly List<SceneObject> runPoints = [];
    bool runningStart;
    int runningPointNum;
    int magicShootCount;
    Vector3 shootGoal;

    /// <summary>A ball is in the air.</summary>
    bool magicTrainingStart;
    bool bonusMode_magicShoot;
    int magicShootTalkNum_vuzez;

    CharacterBasic Pupil => pc.player.cb;
    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    CharacterBasic Trainer => field ??= World.Need("vuzez").Need<CharacterBasic>();
    Agent[] runningNav => [Pupil.agent!, Trainer.agent!];

    public void StartRunning()
    {
        // The agents are switched on at speed 0, so they have their goals but stand still until
        // StartRunningFinal gives them speed 0.1 seconds later.
        foreach (var runner in runningNav)
            (runner.Enabled, runner.Speed) = (true, 0);
        RunTo(1);
        After(0.1f, StartRunningFinal);
    }

    public void RunningFire() => Pupil.agent!.Speed = 8;

    public void EndRunning()
    {
        runningStart = false;
        foreach (var runner in runningNav)
            runner.Speed = 3.2f;
    }

    public void StartMagicTraining()
    {
        (magicShootTalkNum_vuzez, runningPointNum, magicShootCount) = (FirstYelp, 0, 0);
        var legs = Trainer.agent!;
        (legs.Enabled, legs.Acceleration, legs.AngularSpeed) = (true, 1500, 770);
        ShootMagic();
    }

    /// <summary>
    /// Adding the count before the remainder keeps a step back from 0 in range: -1 becomes 6, and 7
    /// becomes 0.
    /// </summary>
    static int OnCircuit(int point) => (point + CircuitPoints) % CircuitPoints;

    void FindCircuit() =>
        runPoints.AddRange(Enumerable.Range(0, CircuitPoints).Select(i => World.Need("runPoint_" + i.ToText())));

    void StartRunningFinal()
    {
        Pupil.Animate("run_fast");
        Trainer.Animate("run");
        foreach (var runner in runningNav)
            (runner.Speed, runner.Acceleration, runner.AngularSpeed) = (4, 500, 300);
        runningStart = true;
    }

    void RunLaps()
    {
        // Only her distance is checked; his goal moves on together with hers.
        if (Pupil.agent!.RemainingDistance <= 1)
            RunTo(runningPointNum + 1);
    }

    /// <summary>He keeps one point ahead of her.</summary>
    void RunTo(int point)
    {
        runningPointNum = OnCircuit(point);
        Pupil.agent!.Destination = runPoints[runningPointNum].Position;
        Trainer.agent!.Destination = runPoints[OnCircuit(point + 1)].Position;
    }

    void ShootMagic()
    {
        // The ball count rises after this check, so the eleventh call throws nothing and ends the
        // drill.
        if (magicShootCount >= Balls)
        {
            EndMagicTraining();
            return;
        }
        // Counts this ball first, so with a bonus balls 6 to 10 are the ones meant to hit.
        bonusMode_magicShoot = ++magicShootCount >= FirstHit && tp.bonus;
        var sidestep = World.Random.Range(-1, 1) == 0 ? 1 : -1;
        // Taken before he moves, so the ball flies to where he stood.
        shootGoal = Trainer.Owner.Position;
        if (bonusMode_magicShoot)
            shootGoal.Y += 0.5f;
        else
        {
            // He is given a neighbouring point but no speed, and so waits there until the ball is
            // thrown.
            runningPointNum = OnCircuit(runningPointNum + sidestep);
            (Trainer.agent!.Speed, Trainer.agent.Destination) = (0, runPoints[runningPointNum].Position);
        }
        Pupil.Animate("magicMotion_0_fast");
        Pupil.LookTarget(shootGoal, true);
        After(0.3f, StartAvoidMagic);
    }

    void StartAvoidMagic()
    {
        Trainer.agent!.Speed = 6;
        After(0.2f, ShakeEffect);
        var ball = dataSet.MakeEffect("trainingMagicBall", pc.player.hand.Position).Need<ShootingObj>();
        ball.nowMode = ShootingObj.DamageMode;
        ball.Owner.LookAt(shootGoal);
        ball.Setting(null, "", shootGoal, 0.15f);
        Pupil.Animate("magicMotion_0_1_fast");
        if (!bonusMode_magicShoot)
            Trainer.Animate("run");
        magicTrainingStart = true;
    }

    void ShakeEffect()
    {
        if (bonusMode_magicShoot)
        {
            Trainer.Animate("crouch");
            ui.ShowMiniTalk(magicShootTalkNum_vuzez, EventOperator.HeadOf(Trainer.Owner));
            // Stays at the last line once it is reached: the five hits show texts 1721, 1722,
            // 1723, 1724 and 1724 again.
            magicShootTalkNum_vuzez = Math.Min(magicShootTalkNum_vuzez + 1, LastYelp);
        }
        eo.ShakeCamera(0.5f, 0.5f);
    }

    void AwaitDodge()
    {
        // The next ball waits until he is within 0.3 of his goal.
        if (Trainer.agent!.RemainingDistance > 0.3f)
            return;
        Trainer.LookTarget(Pupil.Owner, true);
        if (!bonusMode_magicShoot)
            Trainer.Animate("ready");
        After(0.2f, ShootMagic);
        magicTrainingStart = false;
    }

    void EndMagicTraining()
    {
        (bonusMode_magicShoot, runningPointNum, magicShootCount) = (false, 1, 0);
        Trainer.agent!.Speed = 4;
        // The script goes on at the tag that fits the outcome; if its loader is gone, nothing is
        // sent.
        eo.el.IfAlive()?.DoEventByTag(tp.bonus ? "bonus" : TrainingProgress.NoBonusTag);
    }
}
