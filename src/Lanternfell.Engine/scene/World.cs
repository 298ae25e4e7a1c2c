namespace Lanternfell.Engine;

/// <summary>One running game: its clock, scene, chance, content and platform. Worlds share nothing that changes.</summary>
public sealed partial class World
{
    readonly Phase steps;
    readonly Phase frames;
    readonly Phase motions;
    readonly Phase lateFrames;
    readonly Phase settling;
    readonly Phase[] phases;

    public World(Resources resources, Platform platform, int seed)
    {
        Resources = resources;
        Platform = platform;
        Random = new(seed);
        LooksRandom = new(~seed);
        Scheduler = new(this);
        Physics = new(this);
        Ui = new(this);
        phases =
        [
            steps = new(this, nameof(Component.OnStep), static c => c.OnStep()),
            frames = new(this, nameof(Component.OnFrame), static c => c.OnFrame()),
            motions = new(this, nameof(Component.OnMotion), static c => c.OnMotion()),
            lateFrames = new(this, nameof(Component.OnLateFrame), static c => c.OnLateFrame()),
            settling = new(this, nameof(Component.OnSettle), static c => c.OnSettle()),
        ];
    }

    public Resources Resources { get; }
    public Platform Platform { get; }
    public Dice Random { get; }

    /// <summary>Chance for what is only seen, so that looks never change how a game plays out.</summary>
    public Dice LooksRandom { get; }
    public Clock Clock { get; } = new();
    public Input Input { get; } = new();
    public Audio Audio { get; } = new();
    public Physics Physics { get; }
    public Ui Ui { get; }

    /// <summary>Adds to a fault's log entry what only the game knows, such as the running script line.</summary>
    public Func<string?>? FaultContext { get; set; }

    /// <summary>Asks the window to close.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>The most lines that the 3D picture is drawn with. The UI always has the window's own.</summary>
    public int PictureHeightLimit { get; set; } = int.MaxValue;

    /// <summary>Copies get the engine's components only, so things can be looked at with no game around them.</summary>
    public bool LooksOnly { get; init; }

    internal Scheduler Scheduler { get; }

    public void Tick()
    {
        Clock.Advance();
        Input.Advance();
        RunStarts();
        while (Clock.TakeStep())
        {
            steps.Run();
            Physics.Step();
        }
        Ui.SendPointerEvents();
        frames.Run();
        Scheduler.RunDue();
        RunStarts();
        motions.Run();
        lateFrames.Run();
        settling.Run();
        FinishLives();
        if (AdvanceSceneLoad())
            FinishLives();
    }

    public void Note(string message) => Platform.Log.Write(Severity.Note, message);

    public void Trace(string message) => Platform.Log.Write(Severity.Trace, message);

    /// <summary>For something wrong that the game can live with, such as a missing sound. Tests fail on it.</summary>
    public void Warn(string message) => Platform.Log.Write(Severity.Warning, message);

    /// <summary>Runs a callback so that a fault in it ends that call chain only.</summary>
    internal void Guard<TEntity, TState>(TEntity entity, TState state, Action<TEntity, TState> callback)
        where TEntity : Entity
    {
        try
        {
            callback(entity, state);
        }
        catch (Exception fault)
        {
            ReportFault(entity, fault);
        }
    }

    internal void Guard(Component component, Action<Component> callback) =>
        Guard(component, callback, static (c, call) => call(c));

    internal void ReportFault(Entity entity, Exception fault)
    {
        var where = entity is Component component
            ? $"{component.GetType().Name} on \"{component.Owner}\""
            : $"\"{entity}\"";
        var context = FaultContext?.Invoke() is { } text ? $", {text}" : "";
        Platform.Log.Write(Severity.Fault, $"{where} in scene \"{SceneName}\"{context}", fault);
    }
}
