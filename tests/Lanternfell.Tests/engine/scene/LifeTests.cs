/*
 * Follows objects from creation through copying and scene changes to destruction, and checks what
 * faults, materials and idle ticks do on the way. The fixture's `pair` file gives a root `Probe`
 * that refers to two children, one of them inactive, and most tests make it and read the probes'
 * `Calls`. Creation happens at once within `Make`, while starting and destruction wait for a tick,
 * so the order of ticks and assertions matters.
 */
namespace Lanternfell.Tests;

public sealed class LifeTests
{
    readonly TestHost host = new(
        TestHost.Files(
            (
                "pair.yaml",
                """
                Probe: { number: 3, target: b, friends: [a, b] }
                children: { a: { Probe: 1 }, b: { Probe: 2, active: false } }
                """
            ),
            ("Scenes/One.scene.yaml", "children: { first: { Probe: 1 } }"),
            ("Scenes/Two.scene.yaml", "{ Atmosphere: { fog: true }, children: { second: { Probe: 2 } } }")
        )
    );

    World World => host.World;

    [Fact]
    public void ACopyIsWiredWhenCreatedAndStartsAfterItsMakerIsDone()
    {
        var probe = World.Make("pair").Need<Probe>();
        // The recorded `b` is the name of the target, so references are already set when the
        // creation call runs.
        Assert.Equal(["create b"], probe.Calls);
        Assert.Contains("pair", probe.Owner.Name);

        probe.Owner.Name = "renamed";
        host.Tick();
        // The start call sees the new name because it runs at the next tick, after the maker has
        // finished its changes.
        Assert.Equal(["create b", "start renamed"], probe.Calls);

        var sleeper = probe.friends[1];
        // An inactive object gets its creation call too, but starts only once it is active.
        Assert.Equal(["create"], sleeper.Calls);
        sleeper.Owner.Active = true;
        host.Tick();
        Assert.Equal(["create", "start b"], sleeper.Calls);
    }

    [Fact]
    public void ACopyOfALiveObjectHasItsValuesItsOwnListsAndItsOwnTree()
    {
        var source = World.Make("pair").Need<Probe>();
        var outside = host.AddProbe();
        source.number = 9;
        source.friends.Add(outside);
        source.Owner.Add(new Light { Range = 7 });

        var copy = World.Copy(source.Owner).Need<Probe>();
        // Clearing the source's list after the copy shows that the copy holds a list of its own.
        source.friends.Clear();

        Assert.Equal(9, copy.number);
        Assert.Equal(7, copy.Owner.Need<Light>().Range);
        // References within the copied tree point to the copy's own children, while `outside`,
        // which isn't part of the tree, stays the same object.
        Assert.Same(copy.Owner.Child("b"), copy.target);
        Assert.Equal([copy.Owner.Child<Probe>("a"), copy.Owner.Child<Probe>("b"), outside], copy.friends);
    }

    [Fact]
    public void DestructionTakesEffectAtTheEndOfTheTick()
    {
        var root = World.Make("pair");
        var (probe, child) = (root.Need<Probe>(), root.Child<Probe>("a"));
        // `child` is the component, so only the `Probe` goes and the object `a` stays.
        child.Destroy();
        Assert.True(child.Exists());
        host.Tick();
        Assert.False(child.Exists());
        Assert.Null(root.Child("a").Get<Probe>());

        root.Destroy();
        // Destroying again, both before and after the object is gone, must do nothing more: the
        // `destroy` call is recorded once.
        root.Destroy();
        Assert.NotNull(World.Find("a"));
        host.Tick();
        root.Destroy();
        host.Tick();
        Assert.False(root.Exists() || probe.Exists() || probe.target.Exists());
        Assert.Null(World.Find("a"));
        // The plain field of a destroyed component can still be read; only `Exists` tells that it
        // is gone.
        Assert.Equal(3, probe.number);
        Assert.Single(probe.Calls, "destroy");
        Assert.Empty(World.Active<Probe>());
    }

    [Fact]
    public void FindingSeesActiveObjectsOnlyButAChildPathSeesAll()
    {
        var root = World.Make("pair");
        root.Name = "my root";

        Assert.Same(root.Children[0], World.Find("my root/a"));
        // Names are compared with regard to letter case.
        Assert.Null(World.Find("My Root"));
        Assert.Null(World.Find("my root/b"));
        Assert.NotNull(root.Find("b"));
        root.Active = false;
        // `a` is active itself but hidden by its inactive root.
        Assert.Null(World.Find("a"));
    }

    [Fact]
    public void AHeldLoadWaitsAndOnlyMarkedRootsSurviveIt()
    {
        host.LoadScene("One");
        var (kept, lost) = (World.MakeEmpty("kept"), World.MakeEmpty("lost"));
        kept.KeepAcrossScenes();
        // The mark is on a child whose root isn't marked, so it doesn't save `inner`: both are
        // missing from the list after the load.
        lost.AddChild("inner").KeepAcrossScenes();

        var load = World.BeginSceneLoad("Two", held: true);
        host.Wait(2);
        // A held load stops at 0.9 and leaves the old scene current, however long it waits.
        Assert.Equal((0.9f, true, "One"), (load.Progress, World.LoadingScene, World.SceneName));

        load.Held = false;
        host.Tick();
        Assert.Equal((true, false, "Two"), (load.Done, World.LoadingScene, World.SceneName));
        Assert.Equal(["kept", "scene", "second"], World.AllObjects.Select(o => o.Name).Order());
        // The scene file's children arrive without a parent.
        Assert.Null(World.Need("second").Parent);
        Assert.True(World.Atmosphere.Fog);
    }

    [Fact]
    public void AFaultEndsItsOwnCallOnlyAndIsLoggedWithItsWhereabouts()
    {
        host.LoadScene("One");
        var (broken, sound) = (host.AddProbe("broken"), host.AddProbe());
        // The text this returns is added to the log entry after the component, object and scene.
        World.FaultContext = () => "line 7";
        host.Log.Expect("broken on purpose");
        broken.EachFrame = broken.Break;
        sound.EachFrame = sound.Plain;

        host.Tick();

        // `before` is recorded ahead of the fault. What a call did until it failed is kept, and
        // `sound` still gets its turn in the same tick.
        Assert.Equal(["before"], broken.Calls);
        Assert.Equal(["plain"], sound.Calls);
        Assert.StartsWith("Probe on \"broken\" in scene \"One\", line 7", Assert.Single(host.Log.Entries));
    }

    [Fact]
    public void ASharedMaterialBelongsToOneWorldAndAnOwnOneToOneObject()
    {
        var content = TestHost.Files(
            ("red.material.yaml", "colour: ff0000"),
            ("thing.yaml", "MeshView: { material: red }")
        );
        // Both worlds use the same content, so a material shared between worlds would show in
        // `other`.
        var (world, other) = (new TestHost(content).World, new TestHost(content).World);
        var (first, second) = (world.Make("thing").Need<MeshView>(), world.Make("thing").Need<MeshView>());

        // Using `OwnMaterial` separates `first` from the shared material before the next line
        // turns that one black. So `first` stays red, and `second` turns black without the
        // dissolve.
        first.OwnMaterial.Dissolve = 1;
        world.Load<Material>("red").Colour = Colour.Black;

        Assert.Equal((Colour.Black, 0), (second.Material.Colour, second.Material.Dissolve));
        Assert.Equal(Colour.Hex(0xFF0000), first.Material.Colour);
        Assert.Equal(Colour.Hex(0xFF0000), other.Load<Material>("red").Colour);
    }

    [Fact]
    public void AnIdleTickAllocatesNothing()
    {
        // The delay outlasts the 110 ticks of the test, so a call is pending throughout and
        // waiting for it must cost no memory either.
        World.Make("pair").Need<Probe>().After(100, () => { });
        host.Tick(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Tick(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
