namespace Lanternfell.Engine;

/// <summary>
/// A place's land, water and scenery, and from them its walkable floor; see docs/content/places.md. It sits on the
/// scene's top object and does its work when the scene is read.
/// </summary>
public sealed class Ground : Component, IBuilder
{
    // How near one may come to the water, to the foot of a cliff, and to its brink.
    const float FromWater = 0.1f;
    const float FromFoot = 0.5f;
    const float FromBrink = 0.25f;

    public Cover Cover = new();
    public float Height;
    public List<Hill> Hills = [];
    public List<Water> Water = [];
    public List<Terrace> Terraces = [];
    public List<Wall> Walls = [];
    public List<Crossing> Crossings = [];
    public List<Patch> Paint = [];

    /// <summary>Where one may walk, less the water, cliffs, walls and props in it.</summary>
    public List<Region> Walk = [];
    public List<Region> Block = [];

    /// <summary>Water that a raft may cross: a floor of its own, which must not touch the land's.</summary>
    public List<Region> Sail = [];

    /// <summary>Only the largest piece of the floor is kept, and those with one of these spots, reached by jump or warp.</summary>
    public List<Vector2> Landings = [];

    public List<Placement> Props = [];
    public List<Row> Rows = [];
    public List<Scatter> Scatter = [];

    Relief relief = null!;
    List<PlacedProp> living = [];
    Task<FloorPlan>? floor;
    int ownChildren;

    /// <summary>The point on the ground, or on the water or bridge, at an x and z.</summary>
    public Vector3 PointAt(Vector2 spot) => spot.AtHeight(relief.FootingAt(spot));

    void IBuilder.Build(Resources resources)
    {
        if (Walk.Count == 0)
            throw new ContentException("expected at least one area under \"walk\"");
        var plan = Task.Run(PlanFloor);
        relief = new(this);
        var scenery = new Scenery(this, relief);
        floor = Task.Run(() => CutScenery(plan.GetAwaiter().GetResult(), scenery));

        var parent = Owner.AddChild("ground");
        // Each level is meshed on a core of its own, and hung in the scene in turn.
        var meshers = relief.Levels.Select(_ => new LandMesher(relief, scenery, parent)).ToList();
        Parallel.For(0, meshers.Count, level => meshers[level].AddLevel(relief.Levels[level]));
        var walls = new LandMesher(relief, scenery, parent);
        Walls.ForEach(walls.AddWall);
        foreach (var mesher in meshers.Append(walls))
            mesher.Hang();
        SceneryChunks.AddTo(parent, scenery.Props);
        ownChildren = Owner.Children.Count;
        living = scenery.Props.FindAll(placed => placed.Prop.Life is not null);
    }

    /// <summary>Sets the scene's objects that are at height 0 down on the ground, and lays the floor round them.</summary>
    void IBuilder.Finish(Resources resources)
    {
        foreach (var child in Owner.Children.Skip(ownChildren))
            if (child.LocalPosition.Y == 0)
                child.LocalPosition = PointAt(child.LocalPosition.FromAbove());
        var plan = floor!.GetAwaiter().GetResult();
        plan.Cut(Owner.AllInTree<Obstacle>().SelectMany(obstacle => obstacle.Footprints))
            .KeepIslands([.. Landings, .. Sail.SelectMany(water => water.Border)]);
        Owner.Add(new Floor { Mesh = new(plan.Drape(relief.FootingAt)) });
        floor = null;
    }

    protected internal override void OnCopy(Component source) =>
        (relief, living) = (((Ground)source).relief, ((Ground)source).living);

    protected internal override void OnCreate()
    {
        foreach (var (prop, pose, _) in living)
        {
            var forward = pose.Z.AsVector3();
            var life = World.Make(prop.Life!, pose.Translation, Space.Turn(0, Space.YawOf(forward), 0), Owner);
            life.LocalScale *= pose.Y.Length();
        }
    }

    FloorPlan PlanFloor()
    {
        var plan = new FloorPlan().Add(Borders(Walk)).Cut(Deep(Water), FromWater);
        foreach (var terrace in Terraces)
            plan.Cut([terrace.Border], terrace.Rough > 0 ? FromFoot : FromBrink)
                .Add([terrace.Border], -FromBrink)
                .Cut(Deep(terrace.Water), FromWater);
        // A crossing has a gap cut round its sides, so that it is entered only at its ends.
        return plan.Cut(Crossings.Select(crossing => crossing.Deck(wider: FromBrink, longer: -FromBrink)))
            .Add(Crossings.Select(crossing => crossing.Deck(wider: -FromBrink, longer: FromFoot)))
            .KeepInside(Borders(Walk))
            .Add(Borders(Sail))
            .Cut(Borders(Walls), FromBrink);
    }

    FloorPlan CutScenery(FloorPlan plan, Scenery scenery)
    {
        var footprints =
            from placed in scenery.Props
            where placed.Blocks
            from outline in placed.Footprints
            where outline.Any(corner => relief.Lattice.Read(scenery.Walkable, corner) > -0.1f)
            select outline;
        return plan.Cut([.. footprints, .. scenery.BlindSpots, .. Borders(Block)]);
    }

    static IEnumerable<Vector2[]> Borders(IEnumerable<Region> regions) => regions.Select(region => region.Border);

    static IEnumerable<Vector2[]> Deep(List<Water> waters) =>
        Borders(waters.Where(water => !water.Wade).SelectMany(water => water.Regions));
}
