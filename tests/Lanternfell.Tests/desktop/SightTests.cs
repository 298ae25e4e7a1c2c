using Lanternfell.Desktop;
using Lanternfell.Tools;
using SkiaSharp;

namespace Lanternfell.Tests;

/// <summary>What the default camera shows of the heroine, drawn for real on a virtual screen.</summary>
public sealed class SightTests
{
    /// <summary>Of about 1100 that she covers in the picture when nothing stands in front of her.</summary>
    const int FewestPixels = 100;

    const int Width = 480;
    const int Height = 270;
    const int SpotsInEachPlace = 30;

    [Fact]
    public Task EveryPlaceShowsHerWhereverSheCanWalk() =>
        VirtualScreen.ExpectSilence(nameof(ListSpotsWhereSheIsHidden));

    [Fact]
    public Task ShadowsKeptWhileNothingMovesAreThoseDrawnAfresh() =>
        VirtualScreen.ExpectSilence(nameof(CompareKeptShadows));

    [Fact]
    public Task GrassAndFlowersShowFromEveryWayRound() => VirtualScreen.ExpectSilence(nameof(ListWaysWithoutPlants));

    [Fact]
    public Task OnlyWhatStandsInFrontHasHerShowThroughAndInABattleOnlyScenery() =>
        VirtualScreen.ExpectSilence(nameof(SayWhatHasHerShowThrough));

    /// <summary>Prints each spot of each place where too little of her shows, in the sun or through what is in front.</summary>
    internal static void ListSpotsWhereSheIsHidden()
    {
        using var sandbox = new Sandbox();
        using var window = new Window(hidden: true);
        var display = new Display(window);
        var resources = GameContent.Open();
        foreach (var place in Workload.Places(resources))
        {
            var game = Arrive(place, resources, sandbox);
            var world = game.World;
            // Her shadow shows where she is even when she is hidden.
            foreach (var view in game.playerObj.AllInTree<MeshView>())
                view.CastsShadow = false;
            var floor = world.Navigation.Vertices;
            foreach (var spot in floor.Where((_, i) => i % (floor.Count / SpotsInEachPlace + 1) == 0))
            {
                game.cm.Owner.Position += spot - game.playerObj.Position;
                game.playerObj.Position = spot;
                var shown = PixelsOfHer(display, world, game.playerObj);
                if (shown < FewestPixels)
                    Console.WriteLine(
                        $"{world.SceneName} at {spot.X.ToText("0.#")},{spot.Z.ToText("0.#")}: {shown} pixels"
                    );
            }
        }
        sandbox.Problems.ForEach(Console.Error.WriteLine);
    }

    /// <summary>
    /// Prints how the picture differs from a first one, drawn before anything stood still long enough to be kept in the
    /// sun's map: as the map is kept, once something kept has moved, once it has come back to rest, and once a
    /// picture's camera has drawn its own. Prints it, too, if that camera has the frame's map drawn all again.
    /// </summary>
    internal static void CompareKeptShadows()
    {
        using var sandbox = new Sandbox();
        using var window = new Window(hidden: true);
        var display = new Display(window);
        var resources = GameContent.Open();
        var game = Arrive(new("Forest_Purto_1", "Forest_Purto_1"), resources, sandbox);
        var world = game.World;
        // The merged trees nearest to her, whose shadows are in the picture.
        var tree = world
            .Active<MeshView>()
            .Where(view => view is { CastsShadow: true, Bones: [], Mesh: not null, Owner.Name: "props" })
            .MinBy(view =>
                view.Mesh!.Bounds.Transformed(view.Owner.ToWorld).Centre.DistanceTo(game.playerObj.Position)
            )!
            .Owner;
        using var first = display.Capture(world, Width, Height);
        Compare("kept");
        tree.Position += Vector3.UnitX;
        display.Capture(world, Width, Height).Dispose();
        tree.Position -= Vector3.UnitX;
        Compare("moving");
        Compare("at rest again");
        var kept = TrianglesOfTheSunsView(display, world);
        var portrait = world.MakeEmpty("portrait").Add(new Camera { PictureSize = new(96, 96) });
        portrait.Owner.Position = game.playerObj.Position + new Vector3(0, 1, -3);
        display.Capture(new CameraPicture(portrait)).Dispose();
        // The frame after one that showed a live picture takes it again, with the sun's map of its own, before drawing.
        display.Capture(world, Width, Height).Dispose();
        if (TrianglesOfTheSunsView(display, world) is var after && after > kept)
            Console.WriteLine($"after a picture: the sun's map drew {after} triangles, kept it drew {kept}");
        Compare("after a picture");

        void Compare(string moment)
        {
            using var again = display.Capture(world, Width, Height);
            if (Differing(first, again) is > 0 and var pixels)
                Console.WriteLine($"{moment}: {pixels} pixels differ");
        }
    }

    /// <summary>
    /// Prints each way round the heroine from which the cards of grass and flowers add too little to the picture: a
    /// card that is turned away, or thought out of sight, leaves the meadow bare from that side.
    /// </summary>
    internal static void ListWaysWithoutPlants()
    {
        // Of the 130,000 pixels, its plants change about 14,000 from any side.
        const int FewestPixels = 8000;
        using var sandbox = new Sandbox();
        using var window = new Window(hidden: true);
        var display = new Display(window);
        var game = Arrive(new("Arena", "Arena"), GameContent.Open(), sandbox);
        var (camera, focus) = (game.cm.Owner, game.playerObj.Position);
        var (eye, facing) = (camera.Position, camera.Rotation);
        var plants = game.World.Active<MeshView>().Where(view => view.Material.FacesEye).ToList();
        if (plants.Count == 0)
            Console.WriteLine("the arena has no cards");
        foreach (var yaw in (float[])[0, 90, 180, 270])
        {
            var turn = Space.Turn(0, yaw, 0);
            (camera.Position, camera.Rotation) = (focus + (eye - focus).Turned(turn), turn * facing);
            using var with = display.Capture(game.World, Width, Height);
            plants.ForEach(view => view.Enabled = false);
            using var without = display.Capture(game.World, Width, Height);
            plants.ForEach(view => view.Enabled = true);
            if (Differing(with, without) is < FewestPixels and var pixels)
                Console.WriteLine($"turned {yaw}: the plants change only {pixels} pixels");
        }
    }

    /// <summary>
    /// Stands a rock and then a creature in front of her, in the field and in a battle, and prints where her silhouette
    /// goes against the rule: scenery always has her show through it, and a creature only outside a battle, since in a
    /// battle it is a spell's, and there to be seen. Then, seen from above, a tall rock behind her, whose top is nearer
    /// the eye than her feet are, and which hides nothing of her; and last a stone before her feet, which has only the
    /// bone that it hides show through.
    /// </summary>
    internal static void SayWhatHasHerShowThrough()
    {
        using var window = new Window(hidden: true);
        var display = new Display(window);
        var world = new Stage(GameContent.Open()).World;
        Vertex corner = new(default, -Vector3.UnitZ, Colour.White);
        var square = new Mesh(
            [
                corner,
                corner with
                {
                    Position = Vector3.UnitX,
                },
                corner with
                {
                    Position = Vector3.One with { Z = 0 },
                },
                corner with
                {
                    Position = Vector3.UnitY,
                },
            ],
            [0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2]
        );
        var her = world.MakeEmpty("her", new(-0.5f, -0.5f, 4));
        her.Add(
            new MeshView
            {
                Mesh = square,
                BindPoses = [Matrix4x4.Identity],
                Bones = [her],
            }
        );
        var marker = her.Add<ShowThrough>();
        var hider = world.MakeEmpty("in front", new(-0.5f, -0.5f, 2));
        var view = hider.Add(new MeshView { Mesh = square, BindPoses = [Matrix4x4.Identity] });
        (bool Creature, bool InBattle, bool Behind, bool ShowsThrough)[] cases =
        [
            (false, false, false, true),
            (false, true, false, true),
            (true, false, false, true),
            (true, true, false, false),
            (false, false, true, false),
        ];
        var eye = world.Active<Camera>().Single().Owner;
        foreach (var (creature, inBattle, behind, showsThrough) in cases)
        {
            (view.Bones, marker.OnlySceneryHides) = (creature ? [hider] : [], inBattle);
            if (behind)
            {
                (hider.Position, hider.Scale) = (new(-0.5f, -0.5f, 5), new(1, 3.5f, 1));
                eye.Position = new(0, 4, 0);
                eye.LookAt(new(0, 0, 4));
            }
            var profile = display.Profile = new();
            display.Capture(world, Width, Height).Dispose();
            display.Profile = null;
            var drawn = profile.Passes.First(pass => pass.Pass == "silhouettes").Triangles > 0;
            if (drawn != showsThrough)
                Console.WriteLine(
                    $"{(creature ? "a creature" : "a rock")} {(behind ? "behind her" : "in front")} {(inBattle ? "in a battle" : "in the field")}: her silhouette is {(drawn ? "" : "not ")}drawn"
                );
        }

        var raised = square.Vertices.ToArray();
        for (var i = 0; i < raised.Length; i++)
            raised[i] = raised[i] with { Position = raised[i].Position + 2 * Vector3.UnitY, Bone = 1 };
        var shown = her.Get<MeshView>()!;
        (shown.Mesh, shown.BindPoses, shown.Bones) = (
            new Mesh(
                [.. square.Vertices, .. raised],
                [.. square.Indices.ToArray(), .. square.Indices.ToArray().Select(i => i + 4)]
            ),
            [Matrix4x4.Identity, Matrix4x4.Identity],
            [her, her]
        );
        (hider.Position, hider.Scale, view.Bones) = (new(-0.5f, -0.5f, 2), Vector3.One, []);
        (eye.Position, eye.Rotation) = (Vector3.Zero, Quaternion.Identity);
        var feet = display.Profile = new();
        display.Capture(world, Width, Height).Dispose();
        display.Profile = null;
        if (feet.Passes.First(pass => pass.Pass == "silhouettes").Triangles is var triangles and not 2)
            Console.WriteLine(
                $"a stone before her feet: {triangles} triangles of her show through, not the 2 of her feet"
            );

        // Standing on the ground, which is drawn before her, but sunk into it, with a tall stone before her: what the
        // ground hides of her stays hidden, though the stone has her show through it.
        var ground = world.MakeEmpty("ground", new(-5, 0, 0));
        (ground.Rotation, ground.Scale) = (Space.Turn(90, 0, 0), new(10, 10, 1));
        ground.Add(
            new MeshView
            {
                Mesh = square,
                Material = new() { Shading = Shading.Ground },
            }
        );
        var lowered = square.Vertices.ToArray();
        for (var i = 0; i < lowered.Length; i++)
            lowered[i] = lowered[i] with { Position = lowered[i].Position - 1.2f * Vector3.UnitY };
        (shown.Mesh, shown.BindPoses, shown.Bones) = (
            new Mesh(lowered, square.Indices.ToArray()),
            [Matrix4x4.Identity],
            [her]
        );
        her.Position = new(-0.5f, 0, 4);
        (hider.Position, hider.Scale) = (new(-0.5f, 0, 2), new(1, 2, 1));
        eye.Position = new(0, 3, 0);
        eye.LookAt(new(0, 0, 4));
        var sunk = display.Profile = new();
        var seen = PixelsOfHer(display, world, her);
        display.Profile = null;
        if (sunk.Passes.First(pass => pass.Pass == "silhouettes").Triangles == 0)
            Console.WriteLine("sunk into the ground behind a stone: her silhouette is not drawn at all");
        if (seen > 0)
            Console.WriteLine($"sunk into the ground behind a stone: {seen} pixels of her show through the ground");
    }

    static double TrianglesOfTheSunsView(Display display, World world)
    {
        var profile = display.Profile = new();
        display.Capture(world, Width, Height).Dispose();
        display.Profile = null;
        return profile.Passes.First(pass => pass.Pass == "shadows").Triangles;
    }

    /// <summary>Panels and story pictures may cover her too, but that is no matter of where she stands.</summary>
    static DataSet Arrive(Workload place, Resources resources, Sandbox sandbox)
    {
        var game = place.Start(resources, sandbox.Platform);
        foreach (var canvas in game.World.Active<Canvas>().ToList())
            canvas.Owner.Active = false;
        return game;
    }

    static int PixelsOfHer(Display display, World world, SceneObject heroine)
    {
        using var with = display.Capture(world, Width, Height);
        heroine.Active = false;
        using var without = display.Capture(world, Width, Height);
        heroine.Active = true;
        return Differing(with, without);
    }

    static int Differing(SKBitmap one, SKBitmap other)
    {
        var a = one.GetPixelSpan();
        var b = other.GetPixelSpan();
        var differing = 0;
        for (var i = 0; i < a.Length; i += 4)
            if (Math.Abs(a[i] - b[i]) + Math.Abs(a[i + 1] - b[i + 1]) + Math.Abs(a[i + 2] - b[i + 2]) > 24)
                differing++;
        return differing;
    }
}
