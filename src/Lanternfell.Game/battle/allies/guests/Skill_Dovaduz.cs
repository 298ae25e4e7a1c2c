/*
 * On her turn DoMyOwnAct picks a move and Act starts it; the story methods go through Perform to
 * the same Act with a named object as target. The flag justEvent tells the later steps which of
 * the two is running, so it must stay set until a story move's last step. Timed calls carry each
 * move on, while OnFrame moves the lens and the thrown ball. EndMyTurn clears the flags for the
 * next move.
 */
namespace Lanternfell.Game;

/// <summary>
/// The glassmaker picks her own move: bullets for a crowd, a thrown ball, or now and then a beam for a lone foe. Her
/// power is the heroine's magic on either side. Scripts play the same moves at any object, harmlessly.
/// </summary>
public sealed partial class Skill_Dovaduz : VolleyCaster
{
    const int Crowd = 3;
    const int MovesBeforeBeam = 5;
    const int StoryBullets = 6;

    /// <summary>The lens that floats beside her and aims her magic.</summary>
    public SceneObject obj = null!;
    public Animator objAnim = null!;
    public SceneObject sendingPosition = null!;
    public Template ball_dovaduz = null!;
    public Template bombExplosion = null!;

    /// <summary>
    /// Set when she picks a move and cleared in EndMyTurn, so a second call in between can't start
    /// another.
    /// </summary>
    bool acting;

    /// <summary>The move belongs to a story scene.</summary>
    bool justEvent;
    SceneObject eventTarget = null!;
    SceneObject? ball;
    SceneObject? nowBombExplosion;

    protected override string[] patterns => [];
    /// <summary>
    /// A story volley draws no targets, so its length can't come from the target list.
    /// </summary>
    protected override int BulletCount => justEvent ? StoryBullets : base.BulletCount;

    public override void DoMyOwnAct()
    {
        if (acting)
            return;
        (magicStep, acting) = (LensStep.AtRest, true);
        // Gold power mode rules out both the volley and the beam. Two foes get the ball, and so
        // does a lone foe until five moves have been counted.
        var move = (bs.LiveEnemyCount(Team.Enemies), mo.goldPowerMode) switch
        {
            (>= Crowd, false) => "magic",
            (1, false) when actNum >= MovesBeforeBeam => "magic2",
            _ => "bomb",
        };
        // Counts the moves since the last beam. After five others it stands at 5, so the next turn
        // against a lone foe brings the beam and sets it back to 0.
        actNum = move == "magic2" ? 0 : actNum + 1;
        Act(move);
    }

    public override void Act(string s)
    {
        CountShieldDown();
        switch (s)
        {
            case "magic":
                TakeAim(slowdown: -0.4f);
                StartVolley();
                break;
            case "bomb":
                TakeAim(slowdown: 0);
                Sound("cloth_3");
                Animate("magic");
                After(0.3f, SendBomb);
                break;
            case "magic2":
                TakeAim(slowdown: 0.5f);
                StartBeam();
                break;
        }
    }

    public void BombAttack_event(string targetName) => Perform("bomb", targetName);

    public void Magic1_event(string targetName) => Perform("magic", targetName);

    public void Magic2_event(string targetName) => Perform("magic2", targetName);

    public override void EndMyTurn()
    {
        nowBombExplosion.Destroy();
        Animate("idle");
        // A story volley arrives here with justEvent still set, so the flag is tested before it is
        // cleared and the battle's turn isn't ended.
        if (!justEvent)
            EndTurn();
        acting = justEvent = false;
    }

    protected override void OnFrame()
    {
        MoveLens();
        if (!ball.Exists() || !eventTarget.Exists())
            return;
        var way = (justEvent ? eventTarget : TargetBody).Position - ball.Position;
        // The ball covers a twentieth of the remaining way each frame, so it slows as it nears and
        // follows a target that moves.
        if (way.Length() > 0.1f)
            ball.Position += way * 0.05f;
    }

    protected override void Fire(int bullet)
    {
        if (justEvent)
        {
            // In a story the bullet has no power; its arrival calls LoseMotion by name, so that
            // method's name and shape matter here.
            ShootThroughLens(eventTarget, eventTarget.Position + Vector3.UnitY, nameof(Skill_Vuzez.LoseMotion), 0);
            return;
        }
        // With a magic of 1000, three bullets deal 2000 each on the player's side, but 1000, 2000
        // and 3000 as a foe.
        var (foe, power) = (TargetOf(bullet), playerMode ? HerMagic.Times(2) : HerMagic * (bullet + 1));
        ShootThroughLens(foe.Owner, foe.cb.attackPoint.Position, nameof(BattleStats.GetDamage), power);
    }

    protected override void EndVolley()
    {
        obj.LocalRotation = Quaternion.Identity;
        objAnim.Play("idle");
    }

    void Perform(string move, string targetName)
    {
        (eventTarget, justEvent) = (World.Need(targetName), true);
        Act(move);
    }

    void TakeAim(float slowdown)
    {
        // Perform has already set the story's target, which aiming would replace.
        if (justEvent)
            return;
        bss.SetAgtPenalty(slowdown);
        Aim();
        eventTarget = Target.Owner;
    }

    void StartVolley()
    {
        if (!justEvent)
            bs.SetRandomTarget(bs.LiveEnemyCount(Team.Enemies), false);
        BeginVolley(MakeBullet);
    }

    void ShootThroughLens(SceneObject victim, Vector3 goal, string arrival, long power)
    {
        objAnim.Play("beam");
        obj.LookAt(goal);
        Shoot(victim, goal, arrival, power, "normal");
    }

    void SendBomb()
    {
        Sound("cloth_1");
        ball = Spawn(ball_dovaduz, sendingPosition.Position);
        if (!justEvent)
            eo.CameraMovement(ball, true);
        After(0.3f, BombLandSound);
        After(0.5f, BombBomb);
    }

    void BombLandSound() => Sound("footSound_1");

    void BombBomb()
    {
        // With the ball gone, OnFrame has nothing left to steer.
        ball.Destroy();
        Rumble("explosion_2", 0.5f, 1);
        if (justEvent)
        {
            Spawn(bombExplosion, eventTarget.Position);
            justEvent = false;
            return;
        }
        // On the player's side the explosion does the damage and is kept for EndMyTurn to remove.
        // As a foe she hits the heroine directly.
        if (playerMode)
            Arm(nowBombExplosion = Spawn(bombExplosion, eventTarget.Position), 3 * HerMagic);
        else
            bs.Heroine.GetDamage(3 * HerMagic, "normal");
        EndTurnAfter(2);
    }
}
