namespace Lanternfell.Engine;

/// <summary>
/// Turns what a world plays into samples. The world's thread calls <see cref="Update"/>, the sound device's calls
/// <see cref="Fill"/>, and sounds are made on others again, so that neither ever waits for one.
/// </summary>
public sealed class Mixer
{
    public const int BlockFrames = 512;

    const int MostChannels = 48;

    // Every change of volume is a ramp, since a jump would click.
    const float VolumeStep = 1 / (0.03f * Signal.Rate);

    const float LimiterThreshold = 0.9f;
    const float LimiterRecovery = 1 / (0.25f * Signal.Rate);

    readonly World world;
    readonly SoundBank bank = new();
    readonly List<Channel> channels = [];
    readonly List<Channel> mixing = [];
    readonly Vector2[] block = new Vector2[BlockFrames];
    float limiterGain = 1;

    public Mixer(World world)
    {
        this.world = world;
        world.Audio.Started += Add;
    }

    /// <summary>Completes when every sound started so far has been made.</summary>
    public Task Ready
    {
        get
        {
            lock (channels)
                return Task.WhenAll(channels.Select(channel => channel.Stream));
        }
    }

    /// <summary>Takes over the sources' volumes and loop settings. Call it once a frame.</summary>
    public void Update()
    {
        lock (channels)
            for (var i = channels.Count - 1; i >= 0; i--)
            {
                var channel = channels[i];
                if (channel.Stream.Exception is { } fault)
                    world.Platform.Log.Write(
                        Severity.Fault,
                        $"The sound \"{channel.Played.Sound}\" can't be made",
                        fault
                    );
                if (channel.Finished || channel.Stream.IsFaulted)
                    channels.RemoveAt(i);
                else
                    channel.Follow();
            }
    }

    /// <summary>Writes the next <see cref="BlockFrames"/> frames.</summary>
    public void Fill(Span<Vector2> output)
    {
        output.Clear();
        lock (channels)
            mixing.AddRange(channels);
        foreach (var channel in mixing)
            channel.AddTo(output, block);
        mixing.Clear();

        // Turns a pile of loud sounds down at once, and back up slowly.
        foreach (ref var frame in output)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * LimiterRecovery, LimiterThreshold / peak);
            frame *= limiterGain;
        }
    }

    void Add(PlayedSound played)
    {
        lock (channels)
            if (channels.Count < MostChannels || played.Loops)
                channels.Add(new(played, Task.Run(() => bank.Open(played.Sound))));
    }

    sealed class Channel(PlayedSound played, Task<ISoundStream> stream)
    {
        volatile float goal = played.Volume;
        volatile bool loops = played.Loops;
        volatile bool stopped,
            finished;

        // An effect must keep its attack, but a loop may begin anywhere in its wave.
        float volume = played.Loops ? 0 : played.Volume;

        public PlayedSound Played => played;
        public Task<ISoundStream> Stream => stream;
        public bool Finished => finished;

        public void Follow()
        {
            (goal, stopped) = (played.Volume, played.Stopped);
            if (!stopped)
                loops = played.Loops;
        }

        public void AddTo(Span<Vector2> output, Span<Vector2> block)
        {
            if (finished || !stream.IsCompletedSuccessfully)
                return;
            var (count, target) = (stream.Result.Read(block, loops), goal);
            for (var i = 0; i < count; i++)
            {
                volume = Math.Clamp(target, volume - VolumeStep, volume + VolumeStep);
                output[i] += block[i] * volume;
            }
            finished = count < block.Length || (stopped && volume == 0);
        }
    }
}
