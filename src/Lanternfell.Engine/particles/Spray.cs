namespace Lanternfell.Engine;

/// <summary>Where particles are born, and which way they head.</summary>
public enum SprayShape
{
    /// <summary>Within the box, heading up.</summary>
    Box,

    /// <summary>Within the radius, heading outward. A dome is the upper half, and a shell only the surface.</summary>
    Sphere,
    Dome,
    Shell,

    /// <summary>Level, heading outward and raised by the lean. A ring is only the rim.</summary>
    Disc,
    Ring,

    /// <summary>On an upright disc, heading forward.</summary>
    Jet,
}

/// <summary>What a particle is drawn as.</summary>
public enum ParticleForm
{
    /// <summary>Faces the camera.</summary>
    Billboard,

    /// <summary>Faces the camera, with the top of its picture along its motion.</summary>
    Streak,

    /// <summary>Lies level in the spray's own space.</summary>
    Flat,

    /// <summary>A round wall that stands on its position: the size is its diameter and the length its height.</summary>
    Tube,

    /// <summary>A ribbon from its position along its heading. A bolt is jagged, forked and flickers.</summary>
    Beam,
    Bolt,

    /// <summary>Shaded solids without a picture: a rock tumbles, and a spike stands along its heading.</summary>
    Rock,
    Spike,
}

/// <summary>The recipe for one kind of particle of an <see cref="Emitter"/>; copies share it. Lists run over a life.</summary>
public sealed class Spray
{
    public float Delay { get; init; }

    /// <summary>For how long it emits; without one, until the emitter is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>How many are born at once at the start, and again after each <see cref="Every"/> seconds.</summary>
    public int Burst { get; init; }
    public float Every { get; init; }

    /// <summary>How many are born per second, and per unit that the emitter moves.</summary>
    public float Rate { get; init; }
    public float PerUnit { get; init; }

    public Between Life { get; init; } = 1;

    /// <summary>The life begins only when emission ends, so the particle stays for as long as the emitter plays.</summary>
    public bool Lasting { get; init; }

    /// <summary>Particles stay behind when the emitter moves.</summary>
    public bool Loose { get; init; }

    /// <summary>It starts on the walkable floor below, for cracks and dust of an effect that is made in mid-air.</summary>
    public bool Grounded { get; init; }

    public Vector3 At { get; init; }
    public Vector3 Turn { get; init; }

    /// <summary>Scales all its lengths, speeds and forces, except <see cref="At"/>.</summary>
    public float Scale { get; init; } = 1;
    public SprayShape Shape { get; init; }
    public float Radius { get; init; }
    public Vector3 Box { get; init; }

    /// <summary>The speed at which the place of birth moves on, for waves that run along the ground.</summary>
    public Vector3 Travel { get; init; }
    public Between Lean { get; init; }

    /// <summary>Up to how many degrees a heading strays.</summary>
    public float Spread { get; init; }

    /// <summary>Along the heading, and straight up on top of that.</summary>
    public Between Speed { get; init; }
    public Between Rise { get; init; }
    public float Gravity { get; init; }
    public float Drag { get; init; }
    public float Turbulence { get; init; }

    /// <summary>Degrees per second round the upright axis.</summary>
    public float Orbit { get; init; }

    /// <summary>The share of the way to the centre that is covered by the end of a life.</summary>
    public float Pull { get; init; }

    /// <summary>The height at which particles bounce.</summary>
    public float Floor { get; init; } = float.NegativeInfinity;

    public ParticleForm Form { get; init; }
    public Picture? Picture { get; init; }

    /// <summary>See <see cref="IQuadSink.Add"/>.</summary>
    public float Additive { get; init; }
    public Colour[] Colour { get; init; } = [Engine.Colour.White];
    public float[] Fade { get; init; } = [1];

    /// <summary>The width, and its factors over a life.</summary>
    public Between Size { get; init; } = 1;
    public float[] Grow { get; init; } = [1];

    /// <summary>The other extent and its factors, where they differ from the width's.</summary>
    public Between? Length { get; init; }
    public float[]? Reach { get; init; }

    /// <summary>The seconds in which a newborn swells to its size.</summary>
    public float Appear { get; init; }

    /// <summary>The share by which the size throbs, and how often per second.</summary>
    public Vector2 Pulse { get; init; }

    /// <summary>A streak is longer by the way it covers in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>The width of the far end of a tube, beam or spike, over that of the near end.</summary>
    public float Flare { get; init; } = 1;

    public Between Angle { get; init; }
    public Between Spin { get; init; }

    /// <summary>Up to how many degrees a flat particle or a tube is tipped.</summary>
    public float Tilt { get; init; }

    /// <summary>By how many times its size a form that faces the camera is drawn nearer, to clear ground and bodies.</summary>
    public float Nearer { get; init; } = 0.7f;

    internal bool EndsAfterBurst => Rate == 0 && PerUnit == 0 && Every == 0 && !Lasting;

    /// <summary>A place of birth and a heading. The turn, from 0 to 1, spaces the members of a burst round the shape.</summary>
    internal (Vector3 Place, Vector3 Heading) DrawBirth(Dice dice, float turn, float radius)
    {
        var (sin, cos) = float.SinCosPi(2 * turn);
        var outward = new Vector3(sin, 0, cos);
        var heading = Shape switch
        {
            SprayShape.Box => Vector3.UnitY,
            SprayShape.Jet => Vector3.UnitZ,
            SprayShape.Disc or SprayShape.Ring => Raised(outward, MathF.Sin(Lean.Draw(dice) * Space.ToRadians)),
            _ => Raised(outward, dice.Range(Shape == SprayShape.Dome ? 0f : -1f, 1f)),
        };
        var place = Shape switch
        {
            SprayShape.Sphere or SprayShape.Dome => heading * MathF.Cbrt(dice.Fraction()),
            SprayShape.Shell => heading,
            SprayShape.Disc => outward * MathF.Sqrt(dice.Fraction()),
            SprayShape.Ring => outward,
            SprayShape.Jet => new Vector3(sin, cos, 0) * MathF.Sqrt(dice.Fraction()),
            _ => Vector3.Zero,
        };
        var inBox = new Vector3(dice.Fraction(), dice.Fraction(), dice.Fraction()) - new Vector3(0.5f);
        return (place * radius + inBox * Box, heading.Turned(DrawTip(dice, Spread)));
    }

    /// <summary>A turn of up to some degrees about any axis.</summary>
    internal static Quaternion DrawTip(Dice dice, float degrees)
    {
        var (sin, cos) = float.SinCosPi(2 * dice.Fraction());
        var axis = Raised(new(sin, 0, cos), dice.Range(-1f, 1f));
        return Quaternion.CreateFromAxisAngle(axis, degrees * MathF.Sqrt(dice.Fraction()) * Space.ToRadians);
    }

    static Vector3 Raised(Vector3 level, float height) => (level * MathF.Sqrt(1 - height * height)) with { Y = height };
}
