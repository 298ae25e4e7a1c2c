namespace Lanternfell.Engine;

/// <summary>Removes its object once some seconds have passed and every emitter in it has run its course.</summary>
public sealed class Lifetime : Component
{
    Emitter[] emitters = [];
    float time;

    [Main]
    public float Seconds { get; set; }

    protected internal override void OnStart() => emitters = [.. Owner.AllInTree<Emitter>()];

    protected internal override void OnFrame()
    {
        time += FrameTime;
        if (time >= Seconds && !Array.Exists(emitters, static emitter => emitter.Running && emitter.Alive))
            Owner.Destroy();
    }
}
