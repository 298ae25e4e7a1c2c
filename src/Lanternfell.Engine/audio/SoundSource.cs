namespace Lanternfell.Engine;

/// <summary>
/// Plays one clip at a time, and any number of one-shots. It only keeps the state, by the world's real time; a
/// <see cref="Mixer"/>, where there is one, makes it heard.
/// </summary>
public sealed class SoundSource : Component
{
    PlayedSound? current;
    double endsAt;

    [Main]
    public Sound? Clip { get; set; }

    /// <summary>Switched off while playing, it lets the present pass finish.</summary>
    public bool Loop
    {
        get;
        set
        {
            if (!IsPlaying)
                current = null;
            else if (current!.Sound.Length is var pass && World.Clock.RealTime >= endsAt)
                endsAt += (Math.Floor((World.Clock.RealTime - endsAt) / pass) + 1) * pass;
            field = value;
        }
    }

    /// <summary>Kept between 0 and 1.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>The clip fades to nothing this far from the spot that the camera looks at; 0 is heard everywhere.</summary>
    public float Range { get; set; }

    /// <summary>Part of the scenery: plays whenever its object is active, and obeys <see cref="Audio.AmbienceOn"/>.</summary>
    public bool Ambient { get; set; }

    /// <summary>Whether the clip is playing; one-shots don't count.</summary>
    public bool IsPlaying => current is not null && (Loop || World.Clock.RealTime < endsAt);

    /// <summary>Plays the clip from its start, cutting off the one before. Without a clip it falls silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;
        current = new(this, Clip, oneShot: false);
        endsAt = World.Clock.RealTime + Clip.Length;
        World.Audio.Start(current);
    }

    public void Stop()
    {
        // A clip that has reached its end is left to ring out.
        current?.Stopped = IsPlaying;
        current = null;
    }

    /// <summary>Plays a sound to its end at the present volume, whatever becomes of this source. Null is silent.</summary>
    public void PlayOneShot(Sound? sound)
    {
        if (sound is not null)
            World.Audio.Start(new(this, sound, oneShot: true));
    }

    protected internal override void OnEnable()
    {
        if (Ambient)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();

    internal bool Loops(PlayedSound played) => Loop && played == current;

    /// <summary>The clip's volume after distance and the ambience option.</summary>
    internal float HeardVolume()
    {
        if (Ambient && !World.Audio.AmbienceOn())
            return 0;
        if (Range <= 0 || MainCamera() is not { } camera)
            return Volume;
        var (eye, forward) = (camera.Owner.Position, camera.Owner.Forward);
        var reach = forward.Y < 0 ? MathF.Max(0, (Owner.Position.Y - eye.Y) / forward.Y) : 0;
        return Volume * Ramps.Smooth(1 - Vector3.Distance(eye + forward * reach, Owner.Position) / Range);
    }

    Camera? MainCamera()
    {
        Camera? main = null;
        foreach (var camera in World.Active<Camera>())
            if (!camera.Orthographic && (main is null || camera.Order < main.Order))
                main = camera;
        return main;
    }
}
