namespace Lanternfell.Engine;

/// <summary>A scene on its way. Progress counts ticks, not work, so a game plays the same on every machine.</summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    readonly Task<Scene> reading;
    readonly int ticksNeeded;
    int ticks;

    internal SceneLoad(Resources resources, string name, int ticksNeeded)
    {
        Name = name;
        this.ticksNeeded = ticksNeeded;
        reading = Task.Run(() => resources.Load<Scene>(Scene.PathOf(name)));
    }

    public string Name { get; }

    /// <summary>A held load stops at <see cref="ReadyProgress"/> until this is cleared.</summary>
    public bool Held { get; set; }

    public bool Done { get; private set; }

    public float Progress =>
        Done ? 1
        : ticks >= ticksNeeded ? ReadyProgress
        : ReadyProgress * ticks / ticksNeeded;

    internal bool Advance() => ticks++ >= ticksNeeded && !Held;

    internal Scene Finish()
    {
        Done = true;
        return reading.GetAwaiter().GetResult();
    }
}
