/*
 * Places the props of a ground on its relief and keeps, in Room, how much space they leave. The
 * constructor runs everything: walls, crossings, single props and rows come first, and scatters
 * last, since they fill the room left over. Add records a prop and, if it blocks, has Occupy lower
 * Room around its footprints.
 */
namespace Lanternfell.Engine;

sealed record PlacedProp(Prop Prop, Matrix4x4 Pose, bool Blocks)
{
    public Vector2 Spot => Pose.Translation.FromAbove();

    /// <summary>
    /// The outline goes through the whole pose before its height is dropped, so it is turned and
    /// scaled with the prop.
    /// </summary>
    public IEnumerable<Vector2[]> Footprints =>
        Prop.Footprints.Select(outline =>
            Array.ConvertAll(outline, point => Vector3.Transform(point.AtHeight(0), Pose).FromAbove())
        );
}

/// <summary>Decides where every prop of a place stands.</summary>
sealed partial class Scenery
{
    const float RoomReach = 2;
    const float FenceSpan = 1.1f;

    readonly Ground ground;
    readonly Relief relief;

    public Scenery(Ground ground, Relief relief)
    {
        (this.ground, this.relief) = (ground, relief);
        // Both lattices must be filled before anything is placed, as Occupy lowers Room and Strew
        // reads the two.
        Room = Lattice.Filled(RoomReach);
        Walkable = Lattice.Depths(ground.Walk.Concat(ground.Sail), WalkReach);
        foreach (var wall in ground.Walls)
            Occupy(wall.Border);
        ground.Crossings.ForEach(Lay);
        ground.Props.ForEach(Place);
        ground.Rows.ForEach(LineUp);
        // The seed is the index, so inserting a scatter also changes the throws of those after it.
        for (var i = 0; i < ground.Scatter.Count; i++)
            Strew(ground.Scatter[i], seed: i);
    }

    public List<PlacedProp> Props { get; } = [];

    /// <summary>Behind placed trees and houses; the floor leaves these out.</summary>
    public List<Vector2[]> BlindSpots { get; } = [];

    /// <summary>For each node, the distance to the nearest footprint or wall.</summary>
    public float[] Room { get; }

    /// <summary>For each node, how far it lies inside the walkable area.</summary>
    public float[] Walkable { get; }

    Lattice Lattice => relief.Lattice;

    void Place(Placement placement)
    {
        foreach (var numbers in placement.At)
        {
            if (numbers is not [var x, var z, .. var rest] || placement.Prop is null)
                throw new ContentException("expected a prop at a list of [x, z], [x, z, yaw] or [x, z, yaw, size]");
            var at = new Vector3(x, relief.FootingAt(new(x, z)) + placement.Lift, z);
            // [3, 4, 90] gives a yaw of 90 and size 1; [3, 4] alone faces 180.
            var pose = Pose(at, rest is [var yaw, ..] ? yaw : 180, rest is [_, var size] ? size : 1);
            // A prop lifted by 1 or more leaves the ground beneath it free.
            Add(placement.Prop, pose, placement.Blocks && placement.Lift < 1);
            if (Props[^1].Blocks && placement.Prop.BlindSpot(pose) is { } blind)
                BlindSpots.Add(blind);
        }
    }

    void LineUp(Row row)
    {
        var spots = Region
            .Spaced(row.Course, row.Step ?? FenceSpan * row.Size)
            .ConvertAll(spot => spot.AtHeight(relief.FootingAt(spot) + row.Lift));
        // Without a Step each piece spans the gap to the next spot, so 4 spots take 3 pieces. With
        // one, a prop stands on each spot, but a closed course drops its last, which would double
        // the first. A lone spot counts as closed and gets nothing, so the lookup of spots[i - 1]
        // below stays in range.
        var count = row.Step is null || spots[0].DistanceTo(spots[^1]) < 0.01f ? spots.Count - 1 : spots.Count;
        for (var i = 0; i < count; i++)
        {
            var way = i + 1 < spots.Count ? spots[i + 1] - spots[i] : spots[i] - spots[i - 1];
            var pose = row.Step is null
                ? Spanning(spots[i], way, new(row.Size))
                : Pose(spots[i], Space.YawOf(way) + row.Turn, row.Size);
            Add(row.Props[i % row.Props.Count], pose, blocks: row.Lift < 1);
        }
    }

    void Lay(Crossing crossing)
    {
        List<Vector3> Along(Vector2 offset, float step) =>
            Region
                .Spaced([crossing.From + offset, crossing.To + offset], step)
                .ConvertAll(spot => spot.AtHeight(crossing.HeightAt(spot, relief)));

        if (crossing.Piece is { } piece && Along(default, piece.Size.Z) is var joints)
            foreach (var (from, to) in joints.Zip(joints.Skip(1)))
            {
                // Spanning maps one unit of z to the way, so dividing by the piece's length makes
                // it fill the gap: a 2.2 gap stretches a piece of length 2 by 1.1. Steps use the
                // flat way and stay level, each at the mean height of its joints.
                var way = (crossing.Steps ? (to - from).Flat() : to - from) / piece.Size.Z;
                Props.Add(new(piece, Spanning((from + to) / 2, way, new(crossing.Width, 1)), Blocks: false));
            }
        if (crossing.Rail is not { } rail)
            return;
        foreach (var side in (int[])[-1, 1])
        {
            var posts = Along(crossing.Aside * side * crossing.Width / 2, FenceSpan);
            foreach (var (from, to) in posts.Zip(posts.Skip(1)))
                Props.Add(new(rail, Spanning(from, to - from, Vector2.One), Blocks: false));
        }
    }

    void Add(Prop prop, Matrix4x4 pose, bool blocks)
    {
        Props.Add(new(prop, pose, blocks));
        if (blocks)
            foreach (var outline in Props[^1].Footprints)
                Occupy(outline);
    }

    /// <summary>
    /// The outline needs at least one point. Only nodes within RoomReach are visited, and the
    /// minimum keeps the distance to the nearest outline whatever the order of calls.
    /// </summary>
    void Occupy(Vector2[] outline)
    {
        var (low, high) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        foreach (var node in Lattice.Within(low, high, RoomReach))
            Room[node] = Math.Min(Room[node], Plan.DistanceOutside(outline, Lattice[node]));
    }

    static Matrix4x4 Pose(Vector3 at, float yaw, float size) => Space.Pose(at, Space.Turn(0, yaw, 0), new(size));

    /// <summary>Stretches a unit along z over the way, and shears it so that posts stay upright on a slope.</summary>
    static Matrix4x4 Spanning(Vector3 from, Vector3 way, Vector2 size) =>
        Matrix4x4.Create(
            new Vector4(Vector3.Cross(Vector3.UnitY, way).Direction() * size.X, 0),
            Vector4.UnitY * size.Y,
            new(way, 0),
            new(from, 1)
        );
}
