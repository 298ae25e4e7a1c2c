/*
 * Carries her across a gap when her probe enters the trigger. The entry picks the landing point,
 * turns her agent off and sets the holding flags; 0.2 seconds later JumpStart lets OnFrame slide
 * her over. Once she has landed, the agent comes back and JumpEnd clears the flags.
 */
namespace Lanternfell.Game;

/// <summary>A gap with a point on either side: stepping in makes her jump to the farther one.</summary>
public sealed class JumpPoint : GameComponent
{
    public SceneObject point_0 = null!;
    public SceneObject point_1 = null!;

    bool setting;
    bool jumping;

    /// <summary>She must leave the volume before she can jump again.</summary>
    bool trying;
    Vector3 dest;

    protected override void OnStart() => After(0.1f, ReadyOK);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!setting || jumping || trying || !other.IsProbe() || eo.eventOperating)
            return;
        if (pc.fmp is { opened: true } || pc.player.cb.jumping)
            return;
        var (vec_0, vec_1) = (pc.GetBottomPoint_simple(point_0.Position), pc.GetBottomPoint_simple(point_1.Position));
        var probe = other.Owner.Position;
        dest = probe.DistanceTo(vec_0) < probe.DistanceTo(vec_1) ? vec_1 : vec_0;
        pc.player.SetAgent(false);
        pc.holding = pc.player.cb.jumping = trying = true;
        pc.player.cb.LookTarget(dest, true);
        After(0.2f, JumpStart);
    }

    /// <summary>
    /// Only her probe leaving clears the flag; other colliders leave it as it was.
    /// </summary>
    protected override void OnTriggerExit(Collider other) => trying &= !other.IsProbe();

    protected override void OnFrame()
    {
        if (!jumping)
            return;
        var heroine = pc.playerObj;
        // Each frame covers a tenth of what is left, so she slows down near the goal: 5 units fall
        // below 0.1 after 38 steps, and a snap to dest does the rest.
        if (heroine.Position.DistanceTo(dest) > 0.1f)
        {
            heroine.Position += (dest - heroine.Position) * 0.1f;
            return;
        }
        (heroine.Position, jumping) = (dest, false);
        pc.player.SetAgent(true);
        After(0.1f, JumpEnd);
    }

    void ReadyOK()
    {
        ui.SetWalkSign(Owner);
        setting = true;
    }

    void JumpStart()
    {
        pc.player.Animate("jump_normal", 0);
        jumping = true;
    }

    void JumpEnd() => pc.holding = pc.player.cb.jumping = false;
}
