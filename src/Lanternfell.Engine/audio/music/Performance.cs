/*
 * Streams a score through a ring of frames: PlayDry adds the notes that fall due and takes out the
 * block to be heard, then Read adds the hall and limits the result. The constructor first
 * rehearses excerpts through the same ring to find the gain, then rewinds. Position counts the
 * frames taken so far, and passStart is where the present pass of the tune began, from which due
 * times are measured.
 */
namespace Lanternfell.Engine;

/// <summary>
/// Plays a score as it is listened to. Each note is made when it falls due and added to a few seconds of sound ahead,
/// so a tune starts at once, takes little memory, and rings on across its loop point.
/// </summary>
sealed class Performance : ISoundStream
{
    const float LongestNote = 5.5f;
    const int AheadFrames = 1 << 18;
    const float LooseTiming = 0.008f;
    const float DrumLevel = 8;
    const int Excerpts = 8;

    readonly List<PlayedNote> notes;
    readonly Dictionary<SoundRecipe, Vector2[]> drums;
    readonly Vector2[] ahead = new Vector2[AheadFrames];
    readonly float[] scratch = new float[Signal.Frames(LongestNote)];
    readonly Random random = new(1);
    readonly Reverb hall;
    readonly int length;
    readonly int ringOut;
    readonly float gain;
    long position,
        passStart;
    int next;

    public Performance(Score score)
    {
        notes = score.Notes;
        drums = score
            .Band.Values.Select(musician => musician.Drum)
            .OfType<SoundRecipe>()
            .Distinct()
            .ToDictionary(drum => drum, drum => drum.Render(1));
        length = Signal.Frames(score.Length);
        // A score that ends already counts its ringing in Length; any other needs this extra time
        // when played without looping.
        ringOut = score.Ends ? 0 : Signal.Frames(score.Tail + 1);
        hall = new(score.Room, score.Tail);
        gain = Signal.Gain(score.Loudness - Rehearse(score));
    }

    public int Read(Span<Vector2> into, bool loop)
    {
        // Without looping, the count shrinks to what is left of the pass and its ringing, then to
        // 0, which tells the caller that the sound is over.
        var frames = loop ? into : into[..(int)Math.Clamp(passStart + length + ringOut - position, 0, into.Length)];
        PlayDry(frames, loop);
        hall.AddTo(frames);
        Signal.Limit(frames, gain);
        return frames.Length;
    }

    /// <summary>Judges the tune's loudness from a bar here and there.</summary>
    float Rehearse(Score score)
    {
        var bar = Signal.Frames(score.BarSeconds);
        var bars = (int)(notes[^1].Start / score.BarSeconds) + 1;
        var count = Math.Min(Excerpts, bars);
        var heard = new Vector2[bar * count];
        for (var i = 0; i < count; i++)
        {
            // Only the notes skip ahead: what still rings from one excerpt is heard under the next, as it would be.
            var start = (i * bars / count + i % Math.Max(1, bars / count)) * score.BarSeconds;
            // With 20 bars and 8 excerpts, the starts fall on bars 0, 3, 5, 8, 10, 13, 15 and 18,
            // so odd and even bars both count.
            next = notes.FindIndex(note => note.Start > start - LooseTiming);
            passStart = position - Signal.Frames(start);
            for (var done = 0; done < bar; done += Mixer.BlockFrames)
                PlayDry(heard.AsSpan(i * bar + done, Math.Min(Mixer.BlockFrames, bar - done)), loop: false);
        }
        (position, passStart, next) = (0, 0, 0);
        // Notes of the last excerpt can reach beyond it, and would otherwise sound under the
        // tune's opening.
        Array.Clear(ahead);
        new Reverb(score.Room, score.Tail).AddTo(heard);
        return SoundMeasures.Of(heard).Average;
    }

    void PlayDry(Span<Vector2> into, bool loop)
    {
        while (next < notes.Count || loop)
        {
            // The new pass is stored only once its first note is played, so switching looping off
            // before then still ends the present pass.
            var (index, pass) = next < notes.Count ? (next, passStart) : (0, passStart + length);
            var due = pass + Signal.Frames(notes[index].Start);
            if (due >= position + into.Length)
                break;
            // An overdue note starts now, since frames written behind position would be heard a
            // whole ring later.
            Play(notes[index], Math.Max(due, position));
            (next, passStart) = (index + 1, pass);
        }
        foreach (ref var frame in into)
        {
            ref var made = ref ahead[position++ % AheadFrames];
            (frame, made) = (made, default);
        }
    }

    void Play(PlayedNote note, long due)
    {
        var musician = note.Musician;
        var force = note.Force * (1 + random.Signed() * 0.06f);
        var start = (int)((due + Signal.Frames(LooseTiming * random.NextSingle())) % AheadFrames);
        var level = musician.Gain * force;
        var untilWrap = AheadFrames - start;
        if (musician.Play is { } instrument)
        {
            var hertz = Signal.Hertz(note.Key);
            var samples = scratch.AsSpan(
                0,
                Signal.Frames(MathF.Min(LongestNote, instrument.Sounds(hertz, note.Length)))
            );
            instrument.Play(samples, hertz, force, random);
            var gains = Signal.Pan(musician.Pan + random.Signed() * 0.12f) * level;
            Signal.Mix(samples, gains, ahead.AsSpan(start));
            // What runs past the end of the ring continues at its front: from start 262,000, only
            // 144 frames fit before it.
            Signal.Mix(samples[Math.Min(samples.Length, untilWrap)..], gains, ahead);
        }
        else
        {
            var frames = drums[musician.Drum!].AsSpan();
            var gains = Signal.Pan(musician.Pan) * level * DrumLevel;
            Signal.Mix(frames, gains, ahead.AsSpan(start));
            Signal.Mix(frames[Math.Min(frames.Length, untilWrap)..], gains, ahead);
        }
    }
}
