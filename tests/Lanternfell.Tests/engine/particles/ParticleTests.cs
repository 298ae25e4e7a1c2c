/*
 * Checks emitters and trails by counting live particles or by recording the quads they draw. Most
 * tests describe an effect in a line or two of YAML, which Make turns into a new host and one
 * scene object; the test then lets time pass and compares. QuadRecorder stands in for the renderer
 * and is refilled on each Record.
 */
namespace Lanternfell.Tests;

public sealed class ParticleTests
{
    readonly QuadRecorder recorder = new();
    /// <summary>
    /// Null until Make, or the test itself, sets it, so a test must do that before touching the
    /// world.
    /// </summary>
    TestHost host = null!;

    [Theory]
    [InlineData("burst: 5, life: 1", 0.9f, 5)]
    [InlineData("burst: 5, life: 1", 1.1f, 0)]
    [InlineData("burst: 5, delay: 1", 0.9f, 0)]
    [InlineData("burst: 2, every: 0.3, life: 9", 1f, 8)]
    [InlineData("rate: 10, life: 9", 2.05f, 20)]
    [InlineData("rate: 10, duration: 1.05, life: 9", 3f, 10)]
    [InlineData("burst: 1, lasting: true, life: 0.1", 20f, 1)]
    [InlineData("burst: 1, lasting: true, duration: 1, life: 0.5", 1.6f, 0)]
    public void ASprayKeepsItsSchedule(string spray, float seconds, int particles)
    {
        // Traced for "burst: 2, every: 0.3": by one second bursts came at 0, 0.3, 0.6 and 0.9, so
        // 8 particles. The lasting spray with a duration of 1 is empty by 1.6, once its life of
        // 0.5 has followed.
        var emitter = Make($"Emitter: [{{ {spray} }}]").Need<Emitter>();
        host.Wait(seconds);
        Assert.Equal(particles, emitter.ParticleCount);
    }

    [Fact]
    public void PlayingAndStoppingReachTheEmittersBelowAndTheEffectThenRemovesItself()
    {
        var effect = Make(
            """
            Lifetime: 0.5
            Emitter: { autoPlay: false }
            children: { inner: { Emitter: { autoPlay: false, sprays: [{ rate: 10, life: 1 }] } } }
            """
        );
        var inner = effect.Child<Emitter>("inner");
        // Stays below the Lifetime of 0.5, so the effect is still there to be played.
        host.Wait(0.4f);
        Assert.Equal(0, inner.ParticleCount);

        effect.Need<Emitter>().Play();
        host.Wait(3);
        effect.Need<Emitter>().Stop();

        // The youngest particle was born just before Stop and lives one second; the effect must
        // wait for it, although its Lifetime ran out long ago.
        Assert.InRange(host.WaitUntil(() => !effect.Exists()), 0.9f, 1.1f);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 0)]
    public void OnlyLooseParticlesStayBehind(bool loose, float x)
    {
        var effect = Make($"Emitter: [{{ burst: 1, nearer: 0, loose: {loose} }}]");
        // The particle has to be born at the origin before the effect moves, or both cases would
        // give 4.
        host.Tick();
        effect.Position = new(4, 0, 0);
        host.Tick();
        Assert.Equal(x, recorder.Record(host.World).Centres.Single().X, 0.001f);
    }

    [Fact]
    public void GravityPointsDownHoweverTheEmitterIsTurned()
    {
        Make("{ turn: [40, 10, 90], Emitter: [{ burst: 1, life: 2, gravity: 10, nearer: 0 }] }");
        host.Wait(1);
        // Falling from rest for one second at 10 covers 10 / 2 = 5, straight down despite the
        // turned emitter.
        AssertNear(new(0, -5, 0), recorder.Record(host.World).Centres.Single(), 0.15f);
    }

    [Fact]
    public void OnlyGroundedSpraysStartOnTheFloor()
    {
        var floor = ("Scenes/Plain.scene.yaml", "Floor: [9, 9]");
        host = new(
            TestHost.Files(
                floor,
                ("hit.yaml", "Emitter: [{ repeat: [true, false], grounded: $it, burst: 1, form: flat }]")
            )
        );
        host.LoadScene("Plain");
        host.World.Make("hit", new(1, 2, 1));
        host.Tick();
        // The repeat makes two sprays, grounded first: one starts on the floor at 0, the other at
        // the effect's own height of 2.
        Assert.Equal([0, 2], recorder.Record(host.World).Centres.Select(centre => MathF.Round(centre.Y, 2)));
    }

    [Fact]
    public void NumbersSetByCodeChangeOneCopyOnly()
    {
        var changed = Make("Emitter: [{ rate: 2, life: 9, size: 0.5 }, { rate: 4, life: 9 }]").Need<Emitter>();
        var other = host.World.Make("effect").Need<Emitter>();
        (changed.Rate, changed.StartSize) = (6, 2);

        host.Wait(1.02f);

        // Rate sets the first spray from 2 to 6 and scales the second alike, from 4 to 12, which
        // makes 18 a second. The other copy keeps 2 + 4 = 6.
        Assert.Equal((18, 6), (changed.ParticleCount, other.ParticleCount));
        var first = recorder.Record(host.World).Quads[0];
        Assert.Equal(2, first.A.Position.DistanceTo(first.B.Position), 0.15f);
    }

    [Fact]
    public void ATrailJoinsNoPointsAcrossAPauseAndFadesAway()
    {
        var trail = Make("Trail: { time: 1 }").Need<Trail>();
        foreach (var (x, emitting) in new[] { (0, true), (1, true), (5, false), (9, true), (10, true) })
        {
            (trail.Owner.Position, trail.Emitting) = (new(x, 0, 0), emitting);
            host.Tick();
        }
        // Two segments are drawn, 0 to 1 and 9 to 10. A centre at 5 would mean that the trail had
        // bridged the pause.
        Assert.Equal([0.5f, 9.5f], recorder.Record(host.World).Centres.Select(centre => MathF.Round(centre.X, 1)));

        host.Wait(1.1f);
        Assert.Empty(recorder.Record(host.World).Quads);
    }

    [Fact]
    public void RunningParticlesAllocateNothingAndLeaveTheGamesChanceAlone()
    {
        Make(
            """
            Lifetime: 0
            Trail: {}
            Emitter: [{ repeat: [billboard, streak, flat, tube, beam, bolt, rock, spike], form: $it, rate: 30, speed: 1 }]
            """
        );
        host.Wait(2);
        // Spare room in the recorder's list keeps its own growth out of the measurement; the two
        // seconds before let the particle buffers fill.
        recorder.Record(host.World).Quads.Capacity *= 2;

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Wait(2);
        recorder.Record(host.World);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The world's dice must still give the first number of its seed, so the particles drew
        // none of theirs from it.
        Assert.Equal(new Dice(1).Fraction(), host.World.Random.Fraction());
    }

    /// <summary>
    /// Replaces the host, so a second copy in the same world comes from host.World.Make instead.
    /// </summary>
    SceneObject Make(string template)
    {
        host = new(TestHost.Files(("effect.yaml", template)));
        return host.World.Make("effect");
    }
}
