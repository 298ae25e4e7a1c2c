namespace Lanternfell.Engine;

/// <summary>Walks its object over the scene's floor by the shortest way. Agents pass through one another.</summary>
public sealed class Agent : Component
{
    const float SnapRange = 2;

    // The turning points still ahead, last first.
    readonly List<Vector3> path = new(16);
    Vector3 expectedPosition;
    float pace;

    public float Speed { get; set; } = 3.5f;

    /// <summary>For braking too.</summary>
    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees a second at which it turns toward its way; with 0 it never turns.</summary>
    public float AngularSpeed { get; set; } = 120;

    /// <summary>It comes to rest this far before its destination.</summary>
    public float StoppingDistance { get; set; }

    public bool OnMesh => Running && World.Navigation.Sample(Owner.Position, SnapRange, out _);

    /// <summary>
    /// Reads back as the reachable point nearest to what was set. A disabled agent, or one far from the floor, stays put.
    /// </summary>
    [NotData]
    public Vector3 Destination
    {
        get => path is [var goal, ..] ? goal : Owner.Position;
        set
        {
            path.Clear();
            if (Running && Snap(Owner.Position) is { } start)
                World.Navigation.FindPath(start, value, path);
        }
    }

    /// <summary>The next turning point, or its own position when it has arrived.</summary>
    public Vector3 SteeringTarget => path is [.., var next] ? next : Owner.Position;

    /// <summary>Seen from above, like all its distances and speeds. Exactly 0 on arrival.</summary>
    public float RemainingDistance
    {
        get
        {
            var (distance, at) = (0f, Owner.Position);
            for (var i = path.Count - 1; i >= 0; at = path[i--])
                distance += Vector2.Distance(at.FromAbove(), path[i].FromAbove());
            return distance;
        }
    }

    public Vector3 Velocity => Heading * pace;

    /// <summary>What it is speeding up to; zero once it has arrived.</summary>
    public Vector3 DesiredVelocity => RemainingDistance > StoppingDistance ? Heading * Speed : Vector3.Zero;

    Vector3 Heading => (SteeringTarget - Owner.Position).Flat().Direction();

    /// <summary>Puts it on the floor at another place, at rest.</summary>
    public void Warp(Vector3 position)
    {
        Halt();
        Owner.Position = position;
        Snap(position);
    }

    protected internal override void OnEnable() => Snap(Owner.Position);

    protected internal override void OnDisable() => Halt();

    protected internal override void OnMotion()
    {
        if (path.Count > 0 && Vector3.DistanceSquared(Owner.Position, expectedPosition) > 1e-6f)
            Destination = Destination;

        var ahead = RemainingDistance - StoppingDistance;
        if (ahead <= 0)
        {
            pace = 0;
            return;
        }

        pace = Math.Min(pace.Toward(Speed, Acceleration * FrameTime), MathF.Sqrt(2 * Acceleration * ahead));
        Turn();
        // A hair beyond the stopping distance, so that rounding can't leave it for ever just short.
        Advance(Math.Min(pace * FrameTime, ahead + 1e-3f));
    }

    void Turn()
    {
        if (AngularSpeed > 0 && !Heading.IsZero())
            Owner.Yaw += 0f.Toward(Space.AngleBetween(Owner.Yaw, Space.YawOf(Heading)), AngularSpeed * FrameTime);
    }

    void Advance(float stride)
    {
        var position = Owner.Position;
        while (path is [.., var next])
        {
            var gap = Vector2.Distance(position.FromAbove(), next.FromAbove());
            if (gap > stride)
            {
                position = Vector3.Lerp(position, next, stride / gap);
                if (World.Navigation.Sample(position, within: 0.5f, out var floor))
                    position.Y = floor.Y;
                break;
            }
            (position, stride) = (next, stride - gap);
            path.RemoveAt(path.Count - 1);
        }
        Owner.Position = expectedPosition = position;
    }

    MeshPoint? Snap(Vector3 position)
    {
        var found = World.Navigation.Nearest(position, SnapRange);
        if (found is { } floor)
            Owner.Position = expectedPosition = floor.Position;
        return found;
    }

    void Halt()
    {
        path.Clear();
        pace = 0;
    }
}
