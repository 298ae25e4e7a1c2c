/*
 * Checks sounds at two levels: as rendered frames, and as played by a SoundSource in a test world.
 * Source makes a source with a loaded clip, the test plays or stops it, and Listen pulls the
 * resulting frames out of a Mixer as an audio device would. Flaws renders a sound directly,
 * without world or mixer, and yields a message for each fault. LargestStep, the biggest jump
 * between neighbouring frames, is the measure of a click in both.
 */
namespace Lanternfell.Tests;

public sealed class SoundTests
{
    const string Tone = "{ room: 0, layers: { pitch: 200, attack: 0.05, hold: 0.4, length: 0.5 } }";
    const string Hum = "{ loop: 1, room: 0, layers: { pitch: 200, attack: 0.1, hold: 0.9, length: 1.1 } }";

    readonly TestHost host = new(TestHost.Files(("tone.sound.yaml", Tone), ("hum.sound.yaml", Hum)));

    /// <summary>
    /// Sounds load and render in parallel, and a failure lists the flaws of the whole set instead
    /// of stopping at the first.
    /// </summary>
    [Fact]
    public void EverySoundIsCleanAndAtAnEvenLoudness() =>
        Assert.Empty(
            TestHost.Content.List<Sound>().AsParallel().Select(TestHost.Content.Load<Sound>).SelectMany(Flaws)
        );

    [Fact]
    public void AClipPlaysForItsLengthInRealTimeAndFinishesItsPassWhenTheLoopIsLifted()
    {
        var source = Source("tone");
        // The world runs at a tenth of its speed, yet the clip must still take its own 0.5
        // seconds.
        host.World.Clock.Scale = 0.1f;
        source.Play();
        Assert.Equal(0.5, host.WaitUntil(() => !source.IsPlaying), 0.02);

        source.Loop = true;
        // Setting Loop on a finished source must not start it again.
        Assert.False(source.IsPlaying);
        source.Play();
        host.Wait(1.2f);
        source.Loop = false;
        // After 1.2 seconds the 0.5-second clip is 0.2 into its third pass, so 0.3 remain once the
        // loop is lifted.
        Assert.Equal(0.3, host.WaitUntil(() => !source.IsPlaying), 0.02);

        source.Play();
        source.Clip = null;
        source.Play();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public async Task APileOfOneShotsOutlivesItsSourceAndNeverClips()
    {
        var (mixer, source) = (new Mixer(host.World), Source("tone"));
        for (var i = 0; i < 30; i++)
            source.PlayOneShot(source.Clip);
        // The source goes before the mixer has filled a block, so the one-shots must carry on
        // without it.
        source.Owner.Destroy();
        host.Tick();

        Assert.InRange(SoundMeasures.Of(await Listen(mixer, 0.6f)).Peak, -3, -0.5);
        // The first 0.6 seconds outlast the 0.5-second tone, so what follows must be exact
        // silence.
        Assert.All(await Listen(mixer, 0.05f), frame => Assert.Equal(Vector2.Zero, frame));
    }

    [Fact]
    public async Task ALoopRunsOnUntilItIsStoppedWithoutAClick()
    {
        var (mixer, source) = (new Mixer(host.World), Source("hum"));
        source.Loop = true;
        source.Play();
        var playing = await Listen(mixer, 2.3f);
        source.Stop();
        var stopping = await Listen(mixer, 0.1f);

        Assert.InRange(SoundMeasures.Of(playing.AsSpan(^4000..)).Average, -25, -15);
        // The two recordings are joined so that the step from the last playing frame to the first
        // stopping frame is measured too.
        Assert.InRange(LargestStep([.. playing, .. stopping]), 0, 0.01);
        Assert.Equal(Vector2.Zero, stopping[^1]);
    }

    [Fact]
    public async Task AnIntroDoesNotJoinTheLoopThatFollowsItOnTheSameSource()
    {
        var (mixer, source) = (new Mixer(host.World), Source("tone"));
        source.Play();
        host.WaitUntil(() => !source.IsPlaying);
        source.Loop = true;
        // The clip ended in the world while the mixer was filling nothing, so its sound may still
        // come out here. 0.6 seconds drain it; if Loop had caught it, the next listen would not be
        // silent.
        await Listen(mixer, 0.6f);

        Assert.All(await Listen(mixer, 0.2f), frame => Assert.Equal(Vector2.Zero, frame));
    }

    [Fact]
    public void AmbienceFadesWithDistanceFromWhereTheCameraLooksAndObeysTheOption()
    {
        var camera = host.World.MakeEmpty("camera", new(0, 20, -20));
        camera.Add<Camera>();
        camera.LookAt(Vector3.Zero);
        PlayedSound? played = null;
        // The handler has to be in place before Play, as it is the test's way to get hold of the
        // PlayedSound.
        host.World.Audio.Started += started => played = started;
        var source = Source("hum");
        (source.Ambient, source.Range) = (true, 10);
        source.Play();

        // With a range of 10 the volume is 1 - distance / 10, floored at zero: 12 gives 0 and 5
        // gives 0.5. Distance counts from the point looked at, so the origin gives 1 although the
        // camera is 28 away.
        foreach (var (distance, volume) in new[] { (12f, 0f), (5f, 0.5f), (0f, 1f) })
        {
            source.Owner.Position = new(distance, 0, 0);
            Assert.Equal(volume, played!.Volume, 0.01);
        }
        host.World.Audio.AmbienceOn = () => false;
        // No tick runs in between, so Volume must consult the option when it is read.
        Assert.Equal(0, played!.Volume);
    }

    [Theory]
    [InlineData("chords: C, melody: C5 D5 E5", "does not divide")]
    [InlineData("chords: C, melody: C5 | D5", "expected 1 bars")]
    [InlineData("chords: C, melody: H5", "H5")]
    [InlineData("chords: Cx9, melody: C5", "not a chord")]
    public void ASlipInAScoreIsReportedWhenItLoads(string section, string problem)
    {
        // The chords fill one bar, so "C5 | D5" is a bar too many, and three notes cannot share
        // that bar evenly.
        var score =
            $"{{ form: A, sections: {{ A: {{ {section} }} }}, band: {{ one: {{ play: {{}}, line: harmony }} }} }}";
        var content = TestHost.Files(("tune.score.yaml", score));

        var error = Assert.Throws<ContentException>(() => content.Load<Sound>("tune"));
        Assert.Contains("tune.score.yaml", error.Message);
        Assert.Contains(problem, error.Message);
    }

    static IEnumerable<string> Flaws(Sound sound)
    {
        const float Silence = 0.004f;
        const int Near = 2000;
        // A seamless sound is rendered 0.1 seconds past its length, so that the frames on both
        // sides of the loop point are there to compare.
        var frames = sound.Render(sound.Length + (sound.IsSeamless ? 0.1f : 0));
        var end = Signal.Frames(sound.Length);
        var (peak, loudest, average) = SoundMeasures.Of(frames);
        // Written as a negated "less than" so that a NaN peak is reported as well.
        if (!(peak < -0.4f))
            yield return $"{sound} clips";
        if (sound.IsMusic ? average is < -26 or > -19 : loudest is < -33 or > -13)
            yield return $"{sound} is too loud or too quiet";
        if (!sound.IsSeamless && (frames[0].Length() > Silence || frames[^1].Length() > Silence))
            yield return $"{sound} clicks at an end";
        // The two frames at end - 1 and end straddle the loop point. Their step is judged against
        // the sound's own movement just before: if the largest step there is 0.02, up to 0.02 *
        // 1.5 + 0.004 = 0.034 passes.
        if (
            sound.IsSeamless
            && LargestStep(frames.AsSpan(end - 1, 2)) > LargestStep(frames.AsSpan(end - Near, Near)) * 1.5f + Silence
        )
            yield return $"{sound} clicks at its loop point";
    }

    static float LargestStep(ReadOnlySpan<Vector2> frames)
    {
        var largest = 0f;
        for (var i = 1; i < frames.Length; i++)
            largest = MathF.Max(largest, Vector2.Distance(frames[i], frames[i - 1]));
        return largest;
    }

    /// <summary>
    /// Update runs once per call, after the test has changed its sources and before any block is
    /// filled, so a change made between two calls is heard from the second one on.
    /// </summary>
    static async Task<Vector2[]> Listen(Mixer mixer, float seconds)
    {
        await mixer.Ready;
        mixer.Update();
        // The integer division rounds down to whole blocks, so the result can be up to a block
        // shorter than asked.
        var frames = new Vector2[Signal.Frames(seconds) / Mixer.BlockFrames * Mixer.BlockFrames];
        for (var start = 0; start < frames.Length; start += Mixer.BlockFrames)
            mixer.Fill(frames.AsSpan(start, Mixer.BlockFrames));
        return frames;
    }

    SoundSource Source(string clip)
    {
        var source = host.World.MakeEmpty("source").Add<SoundSource>();
        source.Clip = host.World.Load<Sound>(clip);
        return source;
    }
}
