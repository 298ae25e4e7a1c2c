/*
 * Fills a place with props thrown at random over a jittered grid. Strew tests the throws in
 * parallel against the relief and the walkable area, then adds those that fit one by one. Only
 * that last pass reads Room, because each blocking prop added there lowers it for the throws that
 * follow.
 */
namespace Lanternfell.Engine;

sealed partial class Scenery
{
    const float WalkReach = 4;
    const float CliffClearance = 0.3f;
    const float PathClearance = 0.12f;

    /// <summary>Leaves may overhang this much of the floor's edge, which frames the view.</summary>
    const float Verge = 0.6f;

    /// <summary>A prop that may stand at a spot of the scatter's grid.</summary>
    readonly record struct Throw(Vector2 Spot, int Kind, float Yaw, float Size);

    void Strew(Scatter scatter, int seed)
    {
        var dice = new Dice(seed * 101);
        var inside = scatter.HasShape ? Lattice.Depths(scatter.Border, Relief.Reach) : null;
        var girths = scatter.Props.ConvertAll(prop => prop.Girth);
        // One throw falls in each square cell: a density of 4 gives a step of 0.5, so four throws
        // per unit of area.
        var step = 1 / MathF.Sqrt(scatter.Density);
        // Every spot is thrown first, in turn, so that each is the same however the looking is shared out.
        List<Throw> throws = [];
        for (var z = Lattice.Low.Y; z < Lattice.High.Y; z += step)
        for (var x = Lattice.Low.X; x < Lattice.High.X; x += step)
        {
            var spot = new Vector2(x + dice.Range(0, step * 0.9f), z + dice.Range(0, step * 0.9f));
            var (kind, yaw) = (dice.Range(0, girths.Count), dice.Range(0, 360f));
            throws.Add(new(spot, kind, yaw, dice.Range(scatter.Size.X, scatter.Size.Y)));
        }
        // All but the room left by the props already placed is looked at on every core.
        var fits = new bool[throws.Count];
        Parallel.For(
            0,
            throws.Count,
            i =>
            {
                var (spot, kind, _, size) = throws[i];
                fits[i] =
                    (inside is null || Lattice.Read(inside, spot) >= 0)
                    && Noise.At(spot * 0.5f, seed) >= scatter.Clumping * 0.8f
                    && IsOpen(scatter, spot, girths[kind] * size)
                    && Suits(scatter, spot, girths[kind] * size)
                    && !HidesWalkers(AtHeight(spot), scatter.Props[kind], size);
            }
        );
        for (var i = 0; i < throws.Count; i++)
        {
            var (spot, kind, yaw, size) = throws[i];
            // A girth of 2 at size 1 needs 2 * 0.35 - 0.1 = 0.6 of room. The cap of 1 keeps the
            // demand below RoomReach, the value of nodes with nothing near.
            if (fits[i] && Lattice.Read(Room, spot) >= Math.Min(girths[kind] * size * 0.35f, 1) - 0.1f)
                Add(scatter.Props[kind], Pose(AtHeight(spot), yaw, size), blocks: girths[kind] > 0);
        }
    }

    Vector3 AtHeight(Vector2 spot) => spot.AtHeight(relief.PoolAt(spot)?.Height ?? relief.LandAt(spot));

    /// <summary>Whether it is the scatter's distance from the edge of the walk, and clear of cliffs and crossings.</summary>
    bool IsOpen(Scatter scatter, Vector2 spot, float girth)
    {
        // Without a range of its own, a prop with girth stays 0.6 of it outside the walk; one
        // without may stand anywhere.
        var away = scatter.Away ?? new(girth > 0 ? girth * 0.6f : float.MinValue, float.MaxValue);
        if (!Between(away, -Lattice.Read(Walkable, spot)))
            return false;
        // Refuses depths between -0.45 and 0.15, so more outside a terrace's outline than inside.
        // The ground's own level is 1 throughout and passes.
        foreach (var level in relief.Levels)
            if (Math.Abs(Lattice.Read(level.Inside, spot) + CliffClearance / 2) < CliffClearance)
                return false;
        foreach (var crossing in ground.Crossings)
            if (crossing.Carries(spot, girth + PathClearance))
                return false;
        return true;
    }

    bool Suits(Scatter scatter, Vector2 spot, float girth)
    {
        var level = relief.LevelAt(spot);
        // Negative in water. Without pools it stays at the maximum, which the default range
        // accepts but a Shore with a nearer limit refuses.
        var fromWater = float.MaxValue;
        foreach (var pool in level.Pools)
            fromWater = Math.Min(fromWater, -Lattice.Read(pool.Inside, spot));
        if (!Between(scatter.Shore ?? new(PathClearance, float.MaxValue), fromWater))
            return false;
        // A scatter with a Shore and no listed covers ignores the cover. Otherwise the topmost
        // cover within the girth must suit too, capped at 0.9 because coats know distances only up
        // to Reach, which is 1.
        return scatter.Shore is not null && scatter.On.Count == 0
            || GrowsOn(relief.CoverAt(spot, 0)) && GrowsOn(relief.CoverAt(spot, Math.Min(girth + PathClearance, 0.9f)));

        bool GrowsOn(Cover cover) => scatter.On.Count == 0 ? cover == level.Cover : scatter.On.Contains(cover);
    }

    bool HidesWalkers(Vector3 at, Prop prop, float size)
    {
        var (height, halfWidth) = (prop.Height * size, Math.Max(prop.Size.X, prop.Size.Z) * size / 2);
        if (height < Prop.HarmlessHeight)
            return false;
        // Steps away from the camera until the sight line over the prop's top has sunk to
        // HarmlessHeight above its foot. Walkable land below that line is hidden.
        for (var behind = 0f; behind < (height - Prop.HarmlessHeight) * Prop.HiddenPerHeight; behind += Lattice.Step)
        for (var side = -1; side <= 1; side++)
        {
            var spot = at.FromAbove() + new Vector2(side * halfWidth * 0.7f, behind);
            if (
                Lattice.Read(Walkable, spot) > Verge
                && relief.LandAt(spot) < at.Y + height - behind / Prop.HiddenPerHeight
            )
                return true;
        }
        return false;
    }

    static bool Between(Vector2 range, float value) => value >= range.X && value <= range.Y;
}
