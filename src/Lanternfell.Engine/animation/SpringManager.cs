namespace Lanternfell.Engine;

/// <summary>Swings the spring bones of one model, in the order of its list, once everything else has moved.</summary>
public sealed class SpringManager : Component
{
    // Even still air stirs hair a little.
    const float Breeze = 0.22f;

    public List<SpringBone> Bones { get; set; } = [];

    /// <summary>For the bones that have no forces of their own.</summary>
    public float Stiffness { get; set; } = 0.02f;
    public float Drag { get; set; } = 0.1f;

    protected internal override void OnSettle()
    {
        var ticks = MathF.Min(FrameTime / Clock.TickTime, 2);
        if (ticks <= 0)
            return;
        var wind = Owner.Get<SpringWind>() is { Blowing: true, Enabled: true } blowing ? blowing : null;
        for (var i = 0; i < Bones.Count; i++)
        {
            var bone = Bones[i];
            if (!bone.Exists() || !bone.Running)
                continue;
            var time = World.Clock.Now - 0.2 * i;
            var gust = wind?.At(time) ?? SpringWind.Gust(time) * Breeze;
            bone.Swing(bone.OwnForces ? bone.Stiffness : Stiffness, bone.OwnForces ? bone.Drag : Drag, gust, ticks);
        }
    }
}

/// <summary>A gusty wind on the spring bones of its object.</summary>
public sealed class SpringWind : Component
{
    const float UsualSpeed = 4;

    public bool Blowing { get; set; }
    public float Strength { get; set; } = 1;

    /// <summary>How fast the gusts follow each other.</summary>
    public float Speed { get; set; } = UsualSpeed;

    /// <summary>A steady lean under the gusts.</summary>
    public Vector3 Direction { get; set; }

    internal Vector3 At(double time) => Gust(time * Speed / UsualSpeed) * Strength + Direction;

    /// <summary>How far a wind of strength 1 leans a bone, as a share of its length.</summary>
    internal static Vector3 Gust(double time) =>
        new Vector3(
            (float)(0.5 + 0.5 * Math.Sin(time * 1.9) + 0.3 * Math.Sin(time * 5.3)),
            0,
            (float)(0.4 * Math.Sin(time * 1.3) + 0.2 * Math.Sin(time * 4.1))
        ) * 0.3f;
}

/// <summary>A sphere that the tips of spring bones keep out of.</summary>
public sealed class SpringCollider : Component
{
    public float Radius { get; set; } = 0.1f;
}
