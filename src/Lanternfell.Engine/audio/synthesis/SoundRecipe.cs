namespace Lanternfell.Engine;

/// <summary>A sound effect as layers in a room, brought to a stated loudness.</summary>
public sealed class SoundRecipe : IResource<SoundRecipe>
{
    const float EndFade = 0.01f;
    const float HighestPeak = 1.5f;

    // The last part of the room's 60 dB fall is too quiet to be worth making.
    const float AudibleTail = 0.7f;

    public List<SoundLayer> Layers = [];

    /// <summary>Semitones higher and times as long: the cheap way to a relative of another sound.</summary>
    public float Transpose;
    public float Stretch = 1;

    /// <summary>Decibels below full scale, over its loudest fifth of a second.</summary>
    public float Loudness = -19;

    /// <summary>How much of the room is heard, and for how many seconds it rings.</summary>
    public float Room = 0.15f;
    public float Tail = 0.5f;

    /// <summary>The seconds of a seamless loop: what sounds past its end is heard over its beginning.</summary>
    public float Loop;

    public static string[] Suffixes { get; } = [".sound.yaml"];

    public float Length => Loop > 0 ? Loop : FullLength;

    internal float DryLength => Layers.Max(layer => layer.End) * Stretch;

    float FullLength => DryLength + (Room > 0 ? Tail * AudibleTail : 0);

    public static SoundRecipe Load(ContentFile file) =>
        file.Bind<SoundRecipe>() is { Layers.Count: > 0, DryLength: > 0 } recipe
            ? recipe
            : throw file.Place.Error("expected layers that last some time");

    /// <summary>Makes the sound. The same seed gives the same samples.</summary>
    internal Vector2[] Render(int seed)
    {
        var frames = RenderDry(new(0, 1), new Random(seed));
        Array.Resize(ref frames, Signal.Frames(FullLength));
        RemoveOffset(frames);
        if (Room > 0)
            new Reverb(Room, Tail).AddTo(frames);
        var fade = Math.Min(frames.Length, Signal.Frames(EndFade));
        for (var i = 0; i < fade; i++)
            frames[^(i + 1)] *= (float)i / fade;
        if (Loop > 0)
            frames = Fold(frames);

        // A click is all peak: it stays quieter than asked rather than be crushed.
        var measures = SoundMeasures.Of(frames);
        Signal.Limit(
            frames,
            MathF.Min(Signal.Gain(Loudness - measures.Loudest), HighestPeak / Signal.Gain(measures.Peak))
        );
        return frames;
    }

    internal Vector2[] RenderDry(Rendition rendition, Random random)
    {
        var frames = new Vector2[Signal.Frames(DryLength * rendition.Stretch)];
        foreach (var layer in Layers)
            layer.Render(frames, new(rendition.Transpose + Transpose, rendition.Stretch * Stretch), random);
        return frames;
    }

    /// <summary>Takes out what lies below hearing, which would only use up headroom.</summary>
    static void RemoveOffset(Span<Vector2> frames)
    {
        Vector2 offset = default;
        foreach (ref var frame in frames)
        {
            frame -= offset;
            offset += frame * 0.005f + new Vector2(1e-15f);
        }
    }

    Vector2[] Fold(Vector2[] frames)
    {
        var loop = new Vector2[Signal.Frames(Loop)];
        for (var start = 0; start < frames.Length; start += loop.Length)
            Signal.Mix(frames.AsSpan(start), Vector2.One, loop);
        return loop;
    }
}
