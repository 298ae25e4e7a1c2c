namespace Lanternfell.Engine;

/// <summary>A sound being played from its beginning.</summary>
interface ISoundStream
{
    /// <summary>Writes the next frames, a mixer's block at most, and says how many: fewer than asked at the end.</summary>
    int Read(Span<Vector2> into, bool loop);
}

/// <summary>Makes sounds on demand, and keeps the effects that were played last. Safe for any thread.</summary>
sealed class SoundBank
{
    const int KeptFrames = Signal.Rate * 90;

    readonly OrderedDictionary<Sound, Vector2[]> kept = [];

    public ISoundStream Open(Sound sound) =>
        sound.Score is { } score ? new Performance(score) : new Recording(Effect(sound));

    Vector2[] Effect(Sound sound)
    {
        Vector2[]? frames;
        lock (kept)
            kept.Remove(sound, out frames);
        frames ??= sound.Recipe!.Render(seed: sound.Name.Sum(letter => letter));
        lock (kept)
        {
            kept[sound] = frames;
            while (kept.Values.Sum(each => each.Length) > KeptFrames)
                kept.RemoveAt(0);
        }
        return frames;
    }

    sealed class Recording(Vector2[] frames) : ISoundStream
    {
        int position;

        public int Read(Span<Vector2> into, bool loop)
        {
            for (var i = 0; i < into.Length; i++)
            {
                if (position == frames.Length && !loop)
                    return i;
                position %= frames.Length;
                into[i] = frames[position++];
            }
            return into.Length;
        }
    }
}
