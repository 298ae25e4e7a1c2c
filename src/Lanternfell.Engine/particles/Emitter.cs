namespace Lanternfell.Engine;

/// <summary>
/// Plays sprays of particles, drawn in their order. Playing and stopping reach the emitters below it too.
/// </summary>
public sealed class Emitter : Component, IQuadSource
{
    Swarm[] swarms = [];

    [Main]
    public Spray[] Sprays { get; set; } = [];

    /// <summary>It plays when it is made, and whenever its object is switched on.</summary>
    public bool AutoPlay { get; set; } = true;

    /// <summary>While this is off, time runs on but nothing is born.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Seconds that have already passed when it starts by itself, for fires and fountains in a scene.</summary>
    public float Prewarm { get; set; }

    /// <summary>These four change the first spray's number for new particles; the other sprays follow in proportion.</summary>
    [NotData]
    public float StartSize
    {
        get => Sprays[0].Size.Middle * SizeFactor;
        set => SizeFactor = Proportion(value, Sprays[0].Size.Middle);
    }

    [NotData]
    public float ShapeRadius
    {
        get => Sprays[0].Radius * RadiusFactor;
        set => RadiusFactor = Proportion(value, Sprays[0].Radius);
    }

    [NotData]
    public float Rate
    {
        get => Sprays[0].Rate * RateFactor;
        set => RateFactor = Proportion(value, Sprays[0].Rate);
    }

    [NotData]
    public float StartLife
    {
        get => Sprays[0].Life.Middle * LifeFactor;
        set => LifeFactor = Proportion(value, Sprays[0].Life.Middle);
    }

    /// <summary>It has particles, or will have more.</summary>
    public bool Alive => Array.Exists(swarms, static swarm => swarm.Playing || swarm.Count > 0);

    public int ParticleCount => swarms.Sum(swarm => swarm.Count);

    internal float SizeFactor { get; private set; } = 1;
    internal float RadiusFactor { get; private set; } = 1;
    internal float RateFactor { get; private set; } = 1;
    internal float LifeFactor { get; private set; } = 1;

    /// <summary>Starts from the beginning. Particles from before live on.</summary>
    public void Play() => ForEachSwarm(Owner, static swarm => swarm.Play());

    /// <summary>Ends the emission. Particles live out their lives.</summary>
    public void Stop() => ForEachSwarm(Owner, static swarm => swarm.Stop());

    public void WriteQuads(in Viewpoint view, IQuadSink sink)
    {
        foreach (var swarm in swarms)
            swarm.Draw(view, sink);
    }

    protected internal override void OnCopy(Component source)
    {
        var original = (Emitter)source;
        (SizeFactor, RadiusFactor) = (original.SizeFactor, original.RadiusFactor);
        (RateFactor, LifeFactor) = (original.RateFactor, original.LifeFactor);
        MakeSwarms();
    }

    protected internal override void OnCreate()
    {
        if (swarms.Length == 0)
            MakeSwarms();
    }

    protected internal override void OnEnable()
    {
        if (!AutoPlay)
            return;
        foreach (var swarm in swarms)
            swarm.Play();
        const float Stride = 0.1f;
        for (var passed = 0f; passed < Prewarm; passed += Stride)
            Advance(Stride);
    }

    protected internal override void OnDisable()
    {
        foreach (var swarm in swarms)
        {
            swarm.Stop();
            swarm.Clear();
        }
    }

    protected internal override void OnSettle()
    {
        if (FrameTime > 0)
            Advance(FrameTime);
    }

    void Advance(float seconds)
    {
        foreach (var swarm in swarms)
            swarm.Advance(seconds);
    }

    // On a copy this runs before any OnCreate, which may already ask an emitter to play.
    void MakeSwarms() => swarms = [.. Sprays.Select(spray => new Swarm(spray, this, World.LooksRandom))];

    static float Proportion(float wanted, float written) => written == 0 ? 1 : wanted / written;

    static void ForEachSwarm(SceneObject top, Action<Swarm> act)
    {
        for (var i = 0; i < top.Components.Count; i++)
            if (top.Components[i] is Emitter emitter)
                Array.ForEach(emitter.swarms, act);
        for (var i = 0; i < top.Children.Count; i++)
            ForEachSwarm(top.Children[i], act);
    }
}
