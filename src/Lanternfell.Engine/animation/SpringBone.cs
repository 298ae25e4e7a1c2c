namespace Lanternfell.Engine;

/// <summary>A bone of hair or cloth whose tip lags behind the motion and swings back. A <see cref="SpringManager"/> drives it.</summary>
public sealed class SpringBone : Component
{
    const float Damping = 0.09f;
    const float AirResistance = 0.018f;

    /// <summary>The share of a change of speed that the tip feels; all of it would fling hair over the head.</summary>
    const float Inertia = 0.3f;

    /// <summary>A longer step in one tick is a jump to another place, not a motion.</summary>
    const float LongestStep = 1;

    /// <summary>The farthest that the tip strays, as a share of the bone's length.</summary>
    const float Reach = 0.4f;

    Quaternion rest;
    Quaternion shown;
    Vector3? lastGoal;
    Vector3 lastStep;
    Vector3 offset;
    Vector3 speed;

    /// <summary>Marks the tip.</summary>
    public SceneObject? Child { get; set; }
    public List<SpringCollider> Colliders { get; set; } = [];

    /// <summary>Its own stiffness and drag count, not its manager's.</summary>
    public bool OwnForces { get; set; }

    /// <summary>The share of the way home by which the tip speeds up in a tick.</summary>
    public float Stiffness { get; set; } = 0.02f;
    public float Drag { get; set; } = 0.1f;

    protected internal override void OnCopy(Component source) =>
        (rest, shown) = (((SpringBone)source).rest, ((SpringBone)source).shown);

    internal void Swing(float stiffness, float drag, Vector3 gust, float ticks)
    {
        if (!Child.Exists())
            return;
        // Whatever a clip has written since the last tick is the pose to swing about.
        Owner.LocalRotation = rest = Owner.LocalRotation == shown ? rest : Owner.LocalRotation;
        var (root, goal) = (Owner.Position, Child.Position);
        var length = root.DistanceTo(goal);
        var step = lastGoal is { } last && last.DistanceTo(goal) < LongestStep ? (goal - last) / ticks : Vector3.Zero;

        speed -= (step - lastStep) * Inertia;
        speed += ((gust * length - offset) * stiffness - step * AirResistance) * ticks;
        speed *= MathF.Pow(1 - Math.Clamp(Damping + drag * 0.5f, 0, 1), ticks);
        var free = offset + speed * ticks;
        var tip = OutsideColliders(goal + Vector3.Zero.Toward(free, Reach * length));
        offset = root + (tip - root).Direction() * length - goal;
        speed += (offset - free) / ticks;
        (lastGoal, lastStep) = (goal, step);

        var (from, to) = ((goal - root).Direction(), (goal + offset - root).Direction());
        var lean = new Quaternion(Vector3.Cross(from, to), 1.0001f + Vector3.Dot(from, to));
        Owner.Rotation = Quaternion.Normalize(lean) * Owner.Rotation;
        shown = Owner.LocalRotation;
    }

    Vector3 OutsideColliders(Vector3 tip)
    {
        foreach (var collider in Colliders)
        {
            if (!collider.Exists())
                continue;
            var (centre, radius) = (collider.Owner.Position, collider.Radius * collider.Owner.Scale.X);
            if (tip.DistanceTo(centre) < radius)
                tip = centre + (tip - centre).Direction() * radius;
        }
        return tip;
    }
}
