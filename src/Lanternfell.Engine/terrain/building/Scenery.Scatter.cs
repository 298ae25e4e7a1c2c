namespace Lanternfell.Engine;

sealed partial class Scenery
{
    const float WalkReach = 4;
    const float CliffClearance = 0.3f;
    const float PathClearance = 0.12f;

    /// <summary>Leaves may overhang this much of the floor's edge, which frames the view.</summary>
    const float Verge = 0.6f;

    void Strew(Scatter scatter, int seed)
    {
        var dice = new Dice(seed * 101);
        var inside = scatter.HasShape ? Lattice.Depths(scatter.Border, Relief.Reach) : null;
        var girths = scatter.Props.ConvertAll(prop => prop.Girth);
        var step = 1 / MathF.Sqrt(scatter.Density);
        for (var z = Lattice.Low.Y; z < Lattice.High.Y; z += step)
        for (var x = Lattice.Low.X; x < Lattice.High.X; x += step)
        {
            var spot = new Vector2(x + dice.Range(0, step * 0.9f), z + dice.Range(0, step * 0.9f));
            var (kind, yaw) = (dice.Range(0, girths.Count), dice.Range(0, 360f));
            var size = dice.Range(scatter.Size.X, scatter.Size.Y);
            if (inside is not null && Lattice.Read(inside, spot) < 0)
                continue;
            if (Noise.At(spot * 0.5f, seed) < scatter.Clumping * 0.8f)
                continue;
            if (!HasRoom(scatter, spot, girths[kind] * size) || !Suits(scatter, spot, girths[kind] * size))
                continue;
            var at = spot.AtHeight(relief.PoolAt(spot)?.Height ?? relief.LandAt(spot));
            if (!HidesWalkers(at, scatter.Props[kind], size))
                Add(scatter.Props[kind], Pose(at, yaw, size), blocks: girths[kind] > 0);
        }
    }

    bool HasRoom(Scatter scatter, Vector2 spot, float girth)
    {
        var away = scatter.Away ?? new(girth > 0 ? girth * 0.6f : float.MinValue, float.MaxValue);
        if (
            !Between(away, -Lattice.Read(Walkable, spot))
            || Lattice.Read(Room, spot) < Math.Min(girth * 0.35f, 1) - 0.1f
        )
            return false;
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
        var fromWater = float.MaxValue;
        foreach (var pool in level.Pools)
            fromWater = Math.Min(fromWater, -Lattice.Read(pool.Inside, spot));
        if (!Between(scatter.Shore ?? new(PathClearance, float.MaxValue), fromWater))
            return false;
        return scatter.Shore is not null && scatter.On.Count == 0
            || GrowsOn(relief.CoverAt(spot, 0)) && GrowsOn(relief.CoverAt(spot, Math.Min(girth + PathClearance, 0.9f)));

        bool GrowsOn(Cover cover) => scatter.On.Count == 0 ? cover == level.Cover : scatter.On.Contains(cover);
    }

    bool HidesWalkers(Vector3 at, Prop prop, float size)
    {
        var (height, halfWidth) = (prop.Height * size, Math.Max(prop.Size.X, prop.Size.Z) * size / 2);
        if (height < Prop.HarmlessHeight)
            return false;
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
