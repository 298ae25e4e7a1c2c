namespace Lanternfell.Engine;

/// <summary>Where a world's sources announce what they play: to the mixer, or to a test.</summary>
public sealed class Audio
{
    public event Action<PlayedSound>? Started;

    /// <summary>Whether ambient sources are heard. The game ties this to its sound option.</summary>
    public Func<bool> AmbienceOn { get; set; } = () => true;

    internal void Start(PlayedSound played) => Started?.Invoke(played);
}

/// <summary>One playing of a sound by a source.</summary>
public sealed class PlayedSound(SoundSource source, Sound sound, bool oneShot)
{
    const float LowestPitch = 0.1f;

    readonly float startVolume = source.Volume;

    public SoundSource Source => source;
    public Sound Sound => sound;
    public float Volume =>
        Stopped ? 0
        : oneShot ? startVolume
        : source.HeardVolume();

    internal float Pitch { get; } = sound.IsMusic ? 1 : MathF.Max(LowestPitch, source.Pitch);
    internal float Duration => sound.Length / Pitch;
    internal bool Loops => source.Loops(this);
    internal bool Stopped { get; set; }
}
