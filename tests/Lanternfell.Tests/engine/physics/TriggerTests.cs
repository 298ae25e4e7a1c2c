/*
 * Checks which collider pairs count as touching and which enter, stay and exit calls the scripts
 * on both objects then receive. Most tests place balls at one spot through `Ball`, advance the
 * host's clock, and read what each `ContactWitness` has recorded. Contact calls arrive only while
 * the host ticks, so each change to a collider or object shows up only after a later tick or wait.
 * The shape cases build a host of their own, because their colliders come from content files.
 */
namespace Lanternfell.Tests;

public sealed class TriggerTests
{
    const int BodyLayer = 9;

    readonly TestHost host = new(TestHost.Files());

    /// <summary>
    /// The cases lie close to either side of contact. A box of edge 2 at (1.8, 1.8) has its nearest
    /// corner at (0.8, 0.8), 1.13 from the centre of a sphere of radius 1, so they miss; at 1.6 the
    /// distance is 0.85. The box turned by 45 degrees at (1.8, 0, 1.8) misses although the
    /// axis-aligned bounds overlap: the centres are 2.55 apart along the diagonal, and the two
    /// reach only 1.41 + 1.
    /// </summary>
    [Theory]
    [InlineData("SphereCollider: 1", "{ SphereCollider: 1, at: [1.9, 0, 0] }", true)]
    [InlineData("SphereCollider: 1", "{ BoxCollider: 2, at: [1.8, 1.8, 0] }", false)]
    [InlineData("SphereCollider: 1", "{ BoxCollider: 2, at: [1.6, 1.6, 0] }", true)]
    [InlineData("BoxCollider: 2", "{ BoxCollider: 2, at: [2.3, 0, 0], turn: 45 }", true)]
    [InlineData("BoxCollider: 2", "{ BoxCollider: 2, at: [1.8, 0, 1.8], turn: 45 }", false)]
    [InlineData("BoxCollider: [0.2, 0.2, 9]", "{ CapsuleCollider: { height: 9, axis: x }, at: [3, 0.5, 4] }", true)]
    [InlineData("BoxCollider: [0.2, 0.2, 9]", "{ CapsuleCollider: { height: 9, axis: x }, at: [3, 0.7, 4] }", false)]
    [InlineData("CapsuleCollider: { height: 30, axis: z }", "{ CapsuleCollider: {}, at: [0.9, 0, 12] }", true)]
    [InlineData("CapsuleCollider: { height: 30, axis: z }", "{ CapsuleCollider: {}, at: [1.1, 0, 12] }", false)]
    public void ShapesTouchOnlyWhereTheyOverlap(string area, string body, bool touches)
    {
        var shapes = new TestHost(TestHost.Files(("area.yaml", area), ("body.yaml", body)));
        var witness = shapes.World.Make("area").Add<ContactWitness>();
        witness.Owner.Need<VolumeCollider>().IsTrigger = true;
        shapes.World.Make("body").Layer = BodyLayer;

        shapes.Tick(2);

        Assert.Equal(touches, witness.Stays > 0);
    }

    [Fact]
    public void BothPartiesHearOfEnteringStayingAndLeavingEvenWhenDisabled()
    {
        var (area, body) = (Ball("area", trigger: true), Ball("body", layer: BodyLayer));
        // This disables the witness, not the collider, so the contact goes on and the calls must
        // still arrive.
        area.Enabled = false;

        host.Wait(1);
        body.Owner.Position = new(5, 0, 0);
        host.Wait(1);

        // One second of overlap gives 50 stay calls, fewer than the ticks in it, so a single tick
        // needn't bring a contact pass. Tests that expect a contact therefore tick at least twice.
        Assert.Equal(["enter body", "exit body"], area.Events);
        Assert.Equal(["enter area", "exit area"], body.Events);
        Assert.Equal((50, 50), (area.Stays, body.Stays));
    }

    [Fact]
    public void AContactNeedsATriggerAndAMover()
    {
        var (area, wall) = (Ball("area", trigger: true), Ball("wall"));
        host.Tick(2);
        Assert.Empty(area.Events);

        Ball("body", layer: BodyLayer);
        Ball("probe", trigger: true, layer: 12);
        host.Tick(2);
        // `wall` hears only of `probe`: `body` moves, but neither it nor the wall is a trigger.
        Assert.Equal(["enter body", "enter probe"], area.Events);
        Assert.Equal(["enter probe"], wall.Events);
    }

    [Fact]
    public void DisablingOrDestroyingEndsAContactSilentlyAndEnablingBeginsANewOne()
    {
        var (area, body) = (Ball("area", trigger: true), Ball("body", layer: BodyLayer));
        host.Tick(2);

        // Off and on again before the next tick still ends the old contact, which is why a second
        // enter follows with no exit between them.
        body.Owner.Active = false;
        body.Owner.Active = true;
        host.Tick(2);
        body.Owner.Destroy();
        host.Tick(3);

        Assert.Equal(["enter body", "enter body"], area.Events);
    }

    [Fact]
    public void AVolumeSwitchedOffByItsFirstContactReportsNothingMore()
    {
        var area = Ball("area", trigger: true);
        // The collider goes off in the middle of contact handling, so the pair with `second` and
        // the stay call for `first` must both be dropped after that point.
        area.Entered = () => area.Owner.Need<Collider>().Enabled = false;
        Ball("first", layer: BodyLayer);
        Ball("second", layer: BodyLayer);

        host.Tick(5);

        Assert.Equal(["enter first"], area.Events);
        Assert.Equal(0, area.Stays);
    }

    [Fact]
    public void StandingInAVolumeAllocatesNothing()
    {
        Ball("area", trigger: true);
        Ball("body", layer: BodyLayer);
        // The ticks and the zero-length ray run each path once beforehand, so that one-time
        // allocations fall outside the measured span.
        host.Tick(10);
        host.World.Physics.Raycast(new(new(0, 9, 0), -Vector3.UnitY), 0, Layers.All);

        var steady = GC.GetAllocatedBytesForCurrentThread();
        host.Tick(60);
        host.World.Physics.Raycast(new(new(0, 9, 0), -Vector3.UnitY), 20, Layers.All);

        Assert.Equal(steady, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Balls get no position, so those made in one test overlap from the start.
    /// </summary>
    ContactWitness Ball(string name, bool trigger = false, int layer = 0)
    {
        var ball = host.World.MakeEmpty(name);
        ball.Layer = layer;
        ball.Add(new SphereCollider { IsTrigger = trigger });
        return ball.Add<ContactWitness>();
    }

    sealed class ContactWitness : Component
    {
        public List<string> Events { get; } = [];
        public int Stays { get; private set; }
        public Action? Entered { get; set; }

        protected override void OnTriggerEnter(Collider other)
        {
            Events.Add($"enter {other.Owner.Name}");
            // Runs after the event is recorded, so an action that switches the collider off can't
            // lose the entry that caused it.
            Entered?.Invoke();
        }

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Events.Add($"exit {other.Owner.Name}");
    }
}
