/*
 * Runs the life of the particles that Draw later paints. Play resets the clocks, and each Advance
 * then refreshes the emitter's space, moves and ages the particles, removes the spent ones and
 * lets Emit add new ones through Bear. After Stop, or once Emit ends the play, Advance carries on
 * until the last particle is gone. A null lastOrigin marks the first step after Play.
 */
using System.Runtime.InteropServices;

namespace Lanternfell.Engine;

/// <summary>The live particles of one spray of one emitter.</summary>
sealed partial class Swarm(Spray spray, Emitter emitter, Dice dice)
{
    const int MostParticles = 400;
    const float FarthestFloor = 4;

    readonly List<Particle> particles = new(UsualCount(spray));
    SpraySpace space;
    Vector3? lastOrigin;
    float heightAboveFloor;

    /// <summary>Seconds since the spray's delay ended.</summary>
    float time;
    float nextBurst;
    float owed;

    public bool Playing { get; private set; }
    public int Count => particles.Count;

    public void Play()
    {
        // Lasting particles do not age while playing, so those of an earlier play would otherwise
        // pile up.
        if (spray.Lasting)
            particles.Clear();
        (Playing, time, nextBurst, owed, lastOrigin) = (true, -spray.Delay, 0, 0, null);
    }

    public void Stop() => Playing = false;

    public void Clear() => particles.Clear();

    public void Advance(float seconds)
    {
        if (!Playing && particles.Count == 0)
            return;
        // Measured once per play, and before CurrentSpace, which subtracts it.
        if (spray.Grounded && lastOrigin is null)
            heightAboveFloor = MeasureHeight(emitter.Owner);
        space = CurrentSpace();
        // The span lets the structs be changed in place; the list must not grow or shrink during
        // this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            if (!spray.Loose)
                particle.Space = space;
            particle.Advance(spray, seconds, ages: !(spray.Lasting && Playing));
        }
        // Removal comes before Emit, so that spent particles make room under the cap.
        particles.RemoveAll(static particle => particle.Share >= 1);
        if (Playing)
            Emit(seconds);
        lastOrigin = space.Origin;
    }

    /// <summary>
    /// Time starts at minus the delay, so nothing is born until it reaches zero.
    /// </summary>
    void Emit(float seconds)
    {
        time += seconds;
        if (time < 0)
            return;
        if (time >= nextBurst)
        {
            // Adding to the due time, not to the current one, keeps the rhythm even when steps are
            // uneven. Without Every there is a single burst.
            nextBurst = spray.Every > 0 ? nextBurst + spray.Every : float.PositiveInfinity;
            var start = dice.Fraction();
            for (var i = 0; i < spray.Burst; i++)
                Bear(start + (i + dice.Range(0, 0.4f)) / spray.Burst, space);
        }

        // Births are spread along the way just covered, so that a fast emitter leaves no gaps.
        var from = lastOrigin ?? space.Origin;
        // The fraction carries over: at 50 a second and steps of 0.016, the first step owes 0.8
        // and bears none, the second owes 1.6, bears one and keeps 0.6.
        owed += spray.Rate * emitter.RateFactor * seconds + spray.PerUnit * from.DistanceTo(space.Origin);
        var due = (int)owed;
        owed -= due;
        for (var i = 1; i <= Math.Min(due, MostParticles); i++)
            Bear(dice.Fraction(), space with { Origin = Vector3.Lerp(from, space.Origin, (float)i / due) });
        Playing = !spray.EndsAfterBurst && time < spray.Duration;
    }

    void Bear(float turn, SpraySpace birthSpace)
    {
        // A birth refused here is dropped, not postponed, as Emit has already counted it.
        if (!emitter.Emitting || particles.Count >= MostParticles)
            return;
        var (place, heading) = spray.DrawBirth(dice, turn, spray.Radius * emitter.RadiusFactor);
        var velocity = heading * spray.Speed.Draw(dice) + Vector3.UnitY * spray.Rise.Draw(dice);
        // Drawn once, so that a particle without a Length of its own is as long as it is wide.
        var size = spray.Size.Draw(dice);
        particles.Add(
            new()
            {
                Space = birthSpace,
                Position = place + spray.Travel * time,
                Velocity = velocity,
                Motion = velocity,
                Heading = heading,
                Tilt = Spray.DrawTip(dice, spray.Tilt),
                Life = spray.Life.Draw(dice) * emitter.LifeFactor,
                Size = size * emitter.SizeFactor,
                Length = (spray.Length?.Draw(dice) ?? size) * emitter.SizeFactor,
                Angle = spray.Angle.Draw(dice),
                Spin = spray.Spin.Draw(dice),
                Phase = dice.Range(0f, 100f),
            }
        );
    }

    SpraySpace CurrentSpace()
    {
        var owner = emitter.Owner;
        return new(
            owner.PointToWorld(spray.At) - Vector3.UnitY * heightAboveFloor,
            owner.Rotation * Space.Turn(spray.Turn),
            MathF.Abs(owner.Scale.Y) * spray.Scale
        );
    }

    static float MeasureHeight(SceneObject owner) =>
        owner.World.Navigation.Sample(owner.Position, FarthestFloor, out var floor)
            ? MathF.Max(owner.Position.Y - floor.Y, 0)
            : 0;

    /// <summary>
    /// Only a starting capacity. A burst of 5 every 0.5 s, a rate of 20 and an overlap of 1 s give
    /// 5 * 4 + 20 + 2 = 42.
    /// </summary>
    static int UsualCount(Spray spray)
    {
        var overlap = MathF.Min(spray.Life.High, spray.Duration);
        var bursts = spray.Every > 0 ? overlap / spray.Every + 2 : 1;
        return (int)Math.Clamp(spray.Burst * bursts + spray.Rate * overlap + 2, 1, MostParticles);
    }
}
