/*
 * Ties what a mixer plays to its source: a one-shot keeps its starting volume, while a clip
 * follows the source until stopped.
 */
namespace Lanternfell.Engine;

/// <summary>One playing of a sound by a source.</summary>
public sealed class PlayedSound(SoundSource source, Sound sound, bool oneShot)
{
    readonly float startVolume = source.Volume;

    public Sound Sound => sound;
    public float Volume =>
        Stopped ? 0
        : oneShot ? startVolume
        : source.HeardVolume();

    internal bool Loops => source.Loops(this);
    internal bool Stopped { get; set; }
}
