namespace Lanternfell.Engine;

/// <summary>Plays named clips on its object and those below, and sends their events to its own object.</summary>
public sealed class Animator : Component, IBuilder
{
    Channel?[] channels = [];
    Playback current = new();
    Playback next = new();
    float fadeTime;
    float fadeLength;
    bool atRest;

    [Main]
    public ClipSet Clips { get; set; } = new();

    /// <summary>The state to begin in, where it isn't the clip set's default.</summary>
    public string? Start { get; set; }
    public float Speed { get; set; } = 1;

    /// <summary>During a fade this is still the old state.</summary>
    public string State => current.Clip?.Name ?? "";
    public string Tag => current.Clip?.Tag ?? "";
    public bool Fading => next.Clip is not null;

    /// <summary>The state being faded to, else the current one.</summary>
    public string ComingState => Newest.Clip?.Name ?? "";

    /// <summary>How many times the current state has played through; 0.5 is halfway.</summary>
    public float Progress => current.Clip is { } clip ? current.Passes + current.Time / clip.Length : 0;

    Playback Newest => Fading ? next : current;

    public bool Has(string state) => Clips.Clips.ContainsKey(state);

    /// <summary>The length of a state in seconds; 0 for an unknown one.</summary>
    public float LengthOf(string state) => Clips.Clips.GetValueOrDefault(state)?.Length ?? 0;

    /// <summary>Changes state, over a fade in seconds. An unknown state is ignored, and so is the one playing.</summary>
    public void Play(string state, float fade = 0)
    {
        if (state != ComingState)
            Restart(state, fade);
    }

    /// <summary>Plays a state from its beginning even if it is playing.</summary>
    public void Restart(string state, float fade = 0)
    {
        if (!Clips.Clips.TryGetValue(state, out var clip))
            return;
        foreach (var channel in channels)
            channel?.BeginFade();
        (fadeTime, fadeLength, atRest) = (0, fade, false);
        next.Begin(fade > 0 ? clip : null);
        if (fade <= 0)
            current.Begin(clip);
    }

    /// <summary>Shows one moment of a state without its events, for still pictures.</summary>
    public void Show(string state, float time)
    {
        Restart(state);
        current.SkipTo(time);
        Pose();
    }

    void IBuilder.Finish(Resources resources)
    {
        if (Start is not null && !Has(Start))
            throw new ContentException($"there is no clip \"{Start}\"");
        if (Clips.Channels.Find(name => !name.IsOptional && name.Bind(Owner) is null) is { } lost)
            throw lost.Place.Error($"\"{Owner.Name}\" has no \"{lost.Target}\" with {lost.Property}");
    }

    protected internal override void OnCopy(Component source)
    {
        BindChannels();
        // The copy of a live object is caught in a pose; it must know the pose at rest.
        foreach (var (own, original) in channels.Zip(((Animator)source).channels))
            if (own is not null && original is { Held: true })
                own.Value = original.Rest;
    }

    protected internal override void OnCreate()
    {
        BindChannels();
        if (current.Clip is null && (Start ?? Clips.Default?.Name) is { } first)
            Restart(first);
    }

    protected internal override void OnStart() => Pose();

    protected internal override void OnMotion()
    {
        if (atRest)
            return;
        var elapsed = FrameTime * Math.Max(Speed, 0);
        fadeTime += elapsed;
        // Both move on before either sends events, so that a state asked for by an event begins at its beginning.
        current.Advance(elapsed);
        next.Advance(elapsed);
        current.SendEvents(Owner);
        next.SendEvents(Owner);
        if (Fading && fadeTime >= fadeLength)
        {
            (current, next) = (next, current);
            next.Begin(null);
        }
        Pose();
        if (Fading || !current.Ended)
            return;
        if (current.Clip is { Exit: { } exit } ended)
            Restart(exit, ended.ExitFade);
        else
            atRest = true;
    }

    void BindChannels()
    {
        if (channels.Length != Clips.Channels.Count)
            channels = [.. Clips.Channels.Select(name => name.Bind(Owner))];
    }

    void Pose()
    {
        if (Newest.Clip is not { } clip)
            return;
        var share = Math.Min(Newest.Time / clip.Length, 1);
        var fade = Fading ? Math.Min(fadeTime / fadeLength, 1) : 1;
        for (var i = 0; i < channels.Length; i++)
            channels[i]?.Show(clip.Tracks.TryGetValue(i, out var track) ? track.At(share, clip.Loop) : null, fade);
    }
}
