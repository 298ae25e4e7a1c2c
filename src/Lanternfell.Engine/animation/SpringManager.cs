namespace Lanternfell.Engine;

/// <summary>Swings the spring bones of one model, in the order of its list, once everything else has moved.</summary>
public sealed class SpringManager : Component
{
    // Even still air stirs hair a little.
    const float Breeze = 0.22f;

    // For the bones that have no forces of their own.
    const float Stiffness = 0.02f;
    const float Drag = 0.1f;

    public List<SpringBone> Bones { get; set; } = [];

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
