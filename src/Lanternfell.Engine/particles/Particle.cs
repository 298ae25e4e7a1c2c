namespace Lanternfell.Engine;

/// <summary>A spray's own space, as it lies in the world.</summary>
readonly record struct SpraySpace(Vector3 Origin, Quaternion Rotation, float Scale)
{
    public Vector3 ToWorld(Vector3 point) => Origin + point.Turned(Rotation) * Scale;
}

/// <summary>One live particle. It moves in its spray's space; a loose one keeps that space as it was at its birth.</summary>
struct Particle
{
    const float Bounciness = 0.35f;

    public SpraySpace Space;
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>The velocity with orbit and pull included.</summary>
    public Vector3 Motion;
    public Vector3 Heading;
    public Quaternion Tilt;
    public float Age;

    /// <summary>How much of its life is over, from 0 to 1.</summary>
    public float Share;
    public float Life;
    public float Size;
    public float Length;
    public float Angle;
    public float Spin;

    /// <summary>Its own place in every wobble and flicker.</summary>
    public float Phase;

    public void Advance(Spray spray, float seconds, bool ages)
    {
        var (before, shareBefore) = (Position, Share);
        Age += seconds;
        if (ages)
            Share += seconds / Life;
        Angle += Spin * seconds;

        if (spray.Gravity != 0)
            Velocity -= Vector3.UnitY.Turned(Quaternion.Conjugate(Space.Rotation)) * (spray.Gravity * seconds);
        if (spray.Turbulence != 0)
            Velocity += Vector3.Cos(new Vector3(4.1f, 3.3f, 5.2f) * (Age + Phase)) * (spray.Turbulence * seconds);
        Velocity /= 1 + spray.Drag * seconds;
        Position += Velocity * seconds;
        if (spray.Orbit != 0)
        {
            var turn = Engine.Space.Turn(0, spray.Orbit * seconds, 0);
            (Position, Velocity) = (Position.Turned(turn), Velocity.Turned(turn));
        }
        if (spray.Pull != 0)
            Position *= (1 - spray.Pull * Share * Share) / (1 - spray.Pull * shareBefore * shareBefore);
        if (Position.Y < spray.Floor)
            Bounce(spray.Floor);
        Motion = (Position - before) / seconds;
    }

    void Bounce(float floor)
    {
        Position.Y = floor;
        Velocity *= new Vector3(0.6f, -Bounciness, 0.6f);
        Spin *= 0.6f;
    }
}
