/*
 * Ties the heroine's parts together and decides which motion plays. Setting binds her to the
 * DataSet at the first arrival, and later arrivals only reset her water state. Each frame OnFrame
 * moves her on or matches a leftover run to her agent, then replays a motion that had to wait for
 * a fade. Animate is the way to her animator: Substitute and ChooseStop swap the asked motion for
 * one that fits raft, battle, speed or style, and syncAnim repeats it.
 */
namespace Lanternfell.Game;

/// <summary>The heroine in the field: how she walks, which motion she plays, and how she looks.</summary>
public sealed partial class Player : GameComponent
{
    const float FastRunSpeed = 4.5f;

    /// <summary>A scene change is pending, and she takes no more orders.</summary>
    public bool waitingLoading;
    public string idleMotionNameOnBattle = "idle";

    /// <summary>Repeats her every motion: the super gold form's model.</summary>
    public Animator? syncAnim;

    string registeredAnimation = "";
    bool checkingRun;
    bool bound;

    public Animator anim => field ??= Owner.Need<Animator>();
    public CharacterBasic cb => field ??= Owner.Need<CharacterBasic>();

    /// <summary>She has none while she arrives by home magic.</summary>
    public Agent? agent => Owner.Get<Agent>();
    public bool birdMode { get; private set; }
    public SceneObject head => birdMode ? cb.head ?? Owner : Owner.Child(Bones.Head);
    /// <summary>
    /// Only the pelvis is cached; the bird has no such bones here and uses its head for centre and
    /// both hands.
    /// </summary>
    public SceneObject center => birdMode ? head : field ??= Owner.Child(Bones.Pelvis);
    public SceneObject hand => birdMode ? head : Owner.Child(Bones.RightHand);
    public SceneObject leftHand => birdMode ? head : Owner.Child(Bones.LeftHand);

    /// <summary>At every scene arrival.</summary>
    public void Setting(DataSet mother)
    {
        if (!bound)
            Bind(mother);
        waterMode = false;
        Owner.KeepAcrossScenes();
    }

    public void AddNav()
    {
        // The guard keeps a second call from adding another agent.
        if (agent is null)
            Owner.Add(
                new Agent
                {
                    AngularSpeed = 3000,
                    Acceleration = 24,
                    Speed = dataSet.walkSpeed,
                }
            );
    }

    public void SetSpeed() => agent?.Speed = dataSet.walkSpeed;

    public void SetAgent(bool ok) => agent?.Enabled = ok;

    public void SetProbe(bool on) => Owner.Child<Collider>(DataSet.ProbeName).Enabled = on;

    public void WaitingMode(bool ok)
    {
        if (ok)
        {
            StopMoving();
            SetAgent(false);
        }
        // Passing false only lifts the flag; the agent stays off until something else turns it on.
        waitingLoading = ok;
    }

    public void ChangeScene()
    {
        SetProbe(false);
        SetAgent(false);
    }

    /// <summary>Gets off whatever carried her.</summary>
    public void Dismount()
    {
        Owner.Parent = null;
        Owner.KeepAcrossScenes();
    }

    /// <summary>Plays a motion, or the one that stands for it now. During a fade it waits its turn.</summary>
    public void Animate(string motionName, float times)
    {
        // Stays set through later motions until MatchRunToAgent clears it, so a run that outlives
        // its walk still gets checked.
        checkingRun |= motionName == "run";
        var motion = Substitute(motionName);
        var queued = anim.Fading;
        // There is one waiting place, so the latest request wins, and a motion played at once
        // empties it. OnFrame sends the waiting one through here again, so "stop" is resolved by
        // the speed and foot of that later moment.
        registeredAnimation = queued ? motion : "";
        if (!queued && motion == "stop")
            motion = ChooseStop();
        // Comes after ChooseStop, because that can also return "idle".
        if (nowStyle == GoldStyle && motion == "idle")
            motion = "idle_goldStyle";
        if (!queued)
        {
            anim.Play(motion, times);
            syncAnim.IfAlive()?.Play(motion, times);
        }
        dataSet.nowAnimation = motion;
    }

    public bool CheckAnimation(string s) => anim.State == s;

    public bool CheckAnimationName(string s) => CheckAnimation(s);

    public bool CheckIldeAnimationOK() => !CheckAnimation("sit_chair");

    public void PlaySound(string s) => dataSet.PlaySound(s);

    public void ShowActPanel() => bs.ShowActPanel();

    public void SetNukeAngle() => Owner.LocalAngles = new(193.7f, 85.9f, 3.86f);

    protected override void OnFrame()
    {
        if (moving)
            ContinueMove();
        else if (checkingRun && !eo.nowEventPoint.Exists())
            MatchRunToAgent();
        if (agent is { } walker && walker.Velocity.IsZero() && walker.DesiredVelocity.IsZero())
            FootEffectStop();
        if (registeredAnimation != "" && !anim.Fading)
            Animate(registeredAnimation, 0.1f);
        // Comes last, so that a walk whose check is not yet armed gets a frame under way before a
        // zero desired velocity can count as arrival.
        if (checkRemainingStart)
            ArmArrivalCheck();
    }

    void Bind(DataSet mother)
    {
        (dataSet, bound) = (mother, true);
        // Needs dataSet, and is needed in turn by the bones that BuildLooks attaches things to.
        birdMode = dataSet.playerObjName == DataSet.BirdModel;
        if (!dataSet.homeMagic)
            AddNav();
        LoadStepSounds();
        if (!birdMode)
            BuildLooks();
    }

    string Substitute(string motion)
    {
        // An agent at speed 5 turns "run" into "run_fast"; at exactly 4.5 it stays "run".
        if (motion == "run" && agent?.Speed > FastRunSpeed)
            motion = "run_fast";
        if (raftingMode)
        {
            // Each motion asked for on the raft puts her back on the seat, at zero offset from her
            // parent.
            SitInRaft();
            return motion.Contains("walk") || motion.Contains("run") ? "rafting_go"
                : motion.Contains("idle") ? "rafting"
                : motion;
        }
        // The pattern covers both names, so either is replaced, but only once the battle has
        // started.
        return bs.battleStart && motion is "idle" or "idle_battle" ? idleMotionNameOnBattle : motion;
    }

    string ChooseStop()
    {
        // After 0.6 seconds at speed 3 she brakes on the foot last reported to SetFoot; after 0.4
        // seconds she goes straight to idle.
        if (RunningHard)
            return footRight ? "stop_rightFoot" : "stop_leftFoot";
        WaterStepEffect_Stop();
        return "idle";
    }
}
