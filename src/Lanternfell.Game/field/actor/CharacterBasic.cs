namespace Lanternfell.Game;

/// <summary>The actor that every character carries: it moves, turns, animates and flashes when hit.</summary>
public sealed partial class CharacterBasic : GameComponent
{
    const float MotionFade = 0.1f;

    public int battleSize = 1;

    /// <summary>0 stands on the ground; higher rows need an attack that reaches them.</summary>
    public int battlePosition;

    /// <summary>How far in front of it others stop.</summary>
    public float interactiveDistance = 2;

    /// <summary>As a fighter it never runs to its target.</summary>
    public bool staticPosition;

    /// <summary>As a fighter it never turns toward its target.</summary>
    public bool staticAngle;
    public string loadMotion = "";
    public string battleStartFunction = "";

    /// <summary>Where speech bubbles and emotion icons go.</summary>
    public SceneObject? head;

    /// <summary>Where hits aimed at it land.</summary>
    public SceneObject attackPoint = null!;
    public SceneObject? cameraPoint;

    /// <summary>Degrees it tumbles forward each frame.</summary>
    public float rSpeed_x;
    public string nowAnimation = "";

    /// <summary>It is crossing a gap between jump points.</summary>
    public bool jumping;

    BattleStats? fighter;
    Player? player;

    public bool battleStart { get; private set; }

    /// <summary>This is the heroine, whose motions go through her <see cref="Player"/>.</summary>
    public bool playerMode => player is not null;

    public Animator? animt => field ??= Owner.Get<Animator>();

    /// <param name="times">Not used: every motion fades in equally fast.</param>
    public void Animate(string motion, float times = MotionFade)
    {
        if (motion == "")
            return;
        if (playerMode && battleStart && motion == "run")
            motion = "run_fast";
        if (player is not null)
            player.Animate(motion, MotionFade);
        else
            animt?.Play(motion, MotionFade);
        nowAnimation = motion;
    }

    public void StopAnimation() => animt?.Speed = 0;

    public void ChangeFace(string s) => Owner.Get<Player>()?.ChangeFace(s);

    public void BattleStart(BattleStats bss)
    {
        Animate("idle_battle");
        if (battleStartFunction != "")
            Owner.Send(battleStartFunction);
        battleStart = true;
        fighter = bss;
    }

    public void EndBattle() => battleStart = false;

    /// <summary>The bird drops the move it was on when the scene changed, without any callback.</summary>
    public void ResetPlayer()
    {
        if (dataSet.switchList[Switches.BirdMode] && movingStart)
        {
            Animate("idle");
            stoppingDistance = 0;
            movingStart = false;
        }
        rotating = false;
    }

    protected override void OnStart()
    {
        RecordBodies();
        if (Owner.Name == DataSet.PlayerName)
            player = Owner.Get<Player>();
        Animate(loadMotion);
        head ??= Owner.Find(Bones.Head);
        iniAngle = Owner.Yaw;
    }

    protected override void OnFrame()
    {
        if (rSpeed_x != 0)
            Owner.Rotate(rSpeed_x, 0, 0);
        if (leaderTracing)
            FollowLeader();
        if (checkMovingStart)
            WaitForPath();
        if (movingStart)
            ContinueMove();
        if (whiteTimes > 0)
            FadeGlow();
    }
}
