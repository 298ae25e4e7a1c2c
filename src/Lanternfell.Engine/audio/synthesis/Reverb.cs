namespace Lanternfell.Engine;

/// <summary>A stereo room: eight delay lines that feed one another and lose their treble as they ring.</summary>
sealed class Reverb
{
    const float TrebleKept = 0.55f;
    const float Diffusion = 0.62f;

    // Keeps a dying tail out of the denormal range, where arithmetic is many times slower.
    const float Floor = 1e-15f;

    readonly Delay[] diffusers = [new(149), new(379), new(211), new(557)];
    readonly Delay[] lines = [new(1153), new(1399), new(1657), new(1913), new(2203), new(2521), new(2843), new(3187)];
    readonly float amount;

    /// <param name="amount">The level of the room beside the direct sound.</param>
    /// <param name="seconds">How long it takes to fall by 60 dB.</param>
    public Reverb(float amount, float seconds)
    {
        foreach (var line in lines)
            line.Kept = Signal.Gain(-60f * line.Length / Signal.Rate / seconds);
        this.amount = amount * 0.7f * MathF.Sqrt(1 - lines[3].Kept * lines[3].Kept);
    }

    public void AddTo(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var left = diffusers[1].Diffuse(diffusers[0].Diffuse(frame.X + Floor));
            var right = diffusers[3].Diffuse(diffusers[2].Diffuse(frame.Y + Floor));
            Vector2 heard = default;
            for (var i = 0; i < lines.Length; i += 2)
                heard += new Vector2(lines[i].Damp(), lines[i + 1].Damp());
            var shared = (heard.X + heard.Y) * 2 / lines.Length;
            for (var i = 0; i < lines.Length; i += 2)
            {
                var sign = (i & 2) - 1;
                lines[i].Push(lines[i].Damped - shared + left * sign);
                lines[i + 1].Push(lines[i + 1].Damped - shared + right * sign);
            }
            frame += heard * amount;
        }
    }

    sealed class Delay(int length)
    {
        readonly float[] samples = new float[length];
        int oldest;

        public int Length => samples.Length;
        public float Kept { get; set; }
        public float Damped { get; private set; }

        public float Damp() => Damped += (samples[oldest] * Kept - Damped) * TrebleKept;

        public float Diffuse(float sample)
        {
            var delayed = samples[oldest];
            var fed = sample + delayed * Diffusion;
            Push(fed);
            return delayed - fed * Diffusion;
        }

        public void Push(float sample)
        {
            samples[oldest] = sample;
            if (++oldest == samples.Length)
                oldest = 0;
        }
    }
}
