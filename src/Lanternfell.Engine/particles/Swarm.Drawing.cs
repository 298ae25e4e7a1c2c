/*
 * Turns the live particles into quads, reading them without changing them. The public Draw settles
 * the order and calls the private one for each particle, which works out size, colour and pose and
 * hands them to the brush call for the spray's form. Each particle is placed through its own
 * space, so a loose one stays with the pose it was born in while the others follow the emitter.
 */
using System.Runtime.InteropServices;

namespace Lanternfell.Engine;

sealed partial class Swarm
{
    const float FlickersPerSecond = 18;

    public void Draw(in Viewpoint view, IQuadSink sink)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        var brush = new Brush(view, sink, spray.Picture, spray.Additive);
        if (spray.Form is not (ParticleForm.Rock or ParticleForm.Spike))
        {
            foreach (ref var particle in all)
                Draw(particle, brush);
            return;
        }

        // Quads write no depth, so solids are painted from back to front.
        Span<float> nearness = stackalloc float[all.Length];
        // Bear holds the list to MostParticles, which also bounds these two stack buffers.
        Span<int> order = stackalloc int[all.Length];
        for (var i = 0; i < all.Length; i++)
            (order[i], nearness[i]) = (i, -Vector3.Dot(all[i].Space.ToWorld(all[i].Position), view.Forward));
        // The keys are negated depths, so ascending order puts the farthest first: depths 2 and 9
        // become -2 and -9, and the one at 9 is painted first.
        nearness.Sort(order);
        foreach (var index in order)
            Draw(all[index], brush);
    }

    void Draw(in Particle particle, in Brush brush)
    {
        var (share, rotation) = (particle.Share, particle.Space.Rotation);
        var scale = particle.Space.Scale * Swell(particle);
        // Without a Reach curve the length follows Grow, so the particle keeps its proportions.
        var size =
            scale
            * new Vector2(
                particle.Size * spray.Grow.At(share),
                particle.Length * (spray.Reach ?? spray.Grow).At(share)
            );
        var colour = spray.Colour.At(share) * new Colour(1, 1, 1, spray.Fade.At(share));
        if (size.X <= 0 || colour.A <= 0)
            return;

        var at = particle.Space.ToWorld(particle.Position);
        var heading = particle.Heading.Turned(rotation);
        var pose = rotation * particle.Tilt * Space.Turn(0, particle.Angle, 0);
        switch (spray.Form)
        {
            case ParticleForm.Billboard:
                brush.Billboard(at, size, particle.Angle, spray.Nearer, colour);
                break;
            case ParticleForm.Streak:
                // A particle at rest has no direction of motion, so its heading then sets the
                // angle.
                var motion = particle.Motion.Turned(rotation) * particle.Space.Scale;
                size.Y += motion.Length() * spray.Stretch * spray.Grow.At(share);
                brush.Billboard(at, size, brush.AngleOf(motion.IsZero() ? heading : motion), spray.Nearer, colour);
                break;
            case ParticleForm.Flat:
                brush.Flat(at, size, pose, colour);
                break;
            case ParticleForm.Tube:
                brush.Tube(at, size, spray.Flare, pose, colour);
                break;
            case ParticleForm.Beam:
                brush.Beam(at, heading * size.Y, size.X, spray.Flare, spray.Nearer, colour);
                break;
            case ParticleForm.Bolt:
                // The whole part changes 18 times a second: ages 0.06 and 0.1 both give 1, so the
                // bolt holds its shape between them.
                var flicker = particle.Phase + MathF.Floor(particle.Age * FlickersPerSecond);
                brush.Bolt(at, heading * size.Y, size.X, flicker, spray.Nearer, colour);
                break;
            case ParticleForm.Rock:
                brush.Rock(at, size, pose * Space.Turn(particle.Angle * 0.7f, 0, 0), particle.Phase, colour);
                break;
            case ParticleForm.Spike:
                var upright = Space.Facing(heading, Vector3.UnitZ) * Space.Turn(90, 0, 0);
                brush.Spike(at, size, spray.Flare, upright * Space.Turn(0, particle.Angle, 0), particle.Phase, colour);
                break;
        }
    }

    /// <summary>
    /// Eases in by a cube over the Appear seconds, reaching 0.875 of full size halfway, and
    /// multiplies that by a throb of Pulse.Y cycles per second. Phase keeps particles from
    /// throbbing together.
    /// </summary>
    float Swell(in Particle particle)
    {
        var toCome = spray.Appear > 0 ? MathF.Max(1 - particle.Age / spray.Appear, 0) : 0;
        var throb = spray.Pulse.X * float.SinPi(2 * spray.Pulse.Y * particle.Age + particle.Phase);
        return (1 - toCome * toCome * toCome) * (1 + throb);
    }
}
