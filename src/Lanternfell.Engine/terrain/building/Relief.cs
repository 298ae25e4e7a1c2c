namespace Lanternfell.Engine;

/// <summary>The ground's own level, or a terrace's, with how far each node lies inside it and inside its waters.</summary>
sealed record Level(Terrace? Terrace, Cover Cover, float[] Inside, float[] Heights, List<Pool> Pools, List<Coat> Coats);

sealed record Coat(Cover Cover, float[] Inside);

sealed record Pool(Water Water, float Height, float[] Inside);

/// <summary>The heights and covers of a place, worked out on its lattice.</summary>
sealed class Relief
{
    /// <summary>How far from its outline the distance to a terrace or patch is still known.</summary>
    public const float Reach = 1;

    /// <summary>Land beyond the walkable area: more than the camera sees from its edge.</summary>
    const float Margin = 11;
    const float BedSlope = 0.22f;
    const float BedMargin = 0.3f;
    const float WadingDepth = 0.12f;

    readonly List<Crossing> crossings;

    public Relief(Ground ground)
    {
        var corners = ground.Walk.Concat(ground.Sail).SelectMany(area => area.Border).ToList();
        Lattice = new(
            Vector2.Round(corners.Aggregate(Vector2.Min) - new Vector2(Margin)),
            Vector2.Round(corners.Aggregate(Vector2.Max) + new Vector2(Margin))
        );
        crossings = ground.Crossings;
        var hills = Raise(ground.Hills);
        Levels =
        [
            Carve(null, ground.Cover, ground.Height, ground.Water, ground.Paint, hills),
            .. ground.Terraces.Select(t => Carve(t, t.Cover ?? ground.Cover, t.Height, t.Water, t.Paint, hills)),
        ];
    }

    public Lattice Lattice { get; }

    /// <summary>Each lies on those before it.</summary>
    public List<Level> Levels { get; }

    public Level LevelAt(Vector2 point)
    {
        var top = Levels.Count - 1;
        while (Lattice.Read(Levels[top].Inside, point) < 0)
            top--;
        return Levels[top];
    }

    public float LandAt(Vector2 point) => Lattice.Read(LevelAt(point).Heights, point);

    public Pool? PoolAt(Vector2 point) => LevelAt(point).Pools.Find(pool => Lattice.Read(pool.Inside, point) > 0);

    public Crossing? CrossingAt(Vector2 point) => crossings.Find(crossing => crossing.Carries(point));

    /// <summary>Where one would stand: on a crossing, on deep water or on the land.</summary>
    public float FootingAt(Vector2 point) =>
        CrossingAt(point)?.HeightAt(point, this)
        ?? (PoolAt(point) is { Water.Wade: false } pool ? pool.Height : LandAt(point));

    /// <summary>The topmost cover at a point, or within a margin of it.</summary>
    public Cover CoverAt(Vector2 point, float margin)
    {
        var level = LevelAt(point);
        for (var i = level.Coats.Count - 1; i >= 0; i--)
            if (Lattice.Read(level.Coats[i].Inside, point) > -margin)
                return level.Coats[i].Cover;
        return level.Cover;
    }

    float[] Raise(List<Hill> hills)
    {
        var heights = Lattice.Filled(0);
        foreach (var hill in hills)
        {
            var inside = Lattice.Depths(hill.Border, hill.Slope);
            for (var node = 0; node < heights.Length; node++)
                heights[node] += hill.Height * Ramps.Smooth(inside[node] / hill.Slope);
        }
        return heights;
    }

    Level Carve(Terrace? terrace, Cover cover, float height, List<Water> waters, List<Patch> paint, float[] hills)
    {
        var heights = Array.ConvertAll(hills, hill => hill + height);
        var pools = waters.ConvertAll(water => new Pool(
            water,
            height - water.Below,
            Lattice.Depths(water.Regions, Math.Max(water.Shelf, water.Bank) + 1)
        ));
        foreach (var (water, surface, inside) in pools)
            for (var node = 0; node < heights.Length; node++)
            {
                var ashore = Math.Clamp(-inside[node] / water.Bank, 0, 1);
                var depth = Math.Clamp(inside[node] * BedSlope, 0, water.Wade ? WadingDepth : 1);
                heights[node] = Math.Min(
                    heights[node],
                    float.Lerp(surface - depth, heights[node], ashore * (2 - ashore))
                );
            }
        var beds =
            from pool in pools
            where pool.Water.Bed is not null
            select new Coat(
                pool.Water.Bed!,
                Array.ConvertAll(pool.Inside, inside => Math.Clamp(inside + BedMargin, -Reach, Reach))
            );
        var patches = paint.GroupBy(patch => patch.Cover).Select(all => new Coat(all.Key, Lattice.Depths(all, Reach)));
        var within = terrace is null ? Lattice.Filled(Reach) : Lattice.Depths(terrace.Border, Reach);
        return new(terrace, cover, within, heights, pools, [.. patches, .. beds]);
    }
}
