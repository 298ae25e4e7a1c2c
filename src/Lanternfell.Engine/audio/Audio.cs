namespace Lanternfell.Engine;

/// <summary>Where a world's sources announce what they play: to the mixer, or to a test.</summary>
public sealed class Audio
{
    public event Action<PlayedSound>? Started;

    /// <summary>Whether ambient sources are heard. The game ties this to its sound option.</summary>
    public Func<bool> AmbienceOn { get; set; } = () => true;

    internal void Start(PlayedSound played) => Started?.Invoke(played);
}
