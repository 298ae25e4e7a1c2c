/*
 * Lays a grid of nodes over a place, numbered row by row from Low, so that a plain array can hold
 * a height or distance for each. Depths turns outlines into signed distances at the nodes, and
 * Read gives the value between nodes. Span limits the work to the nodes near an edge or box.
 */
namespace Lanternfell.Engine;

/// <summary>The lattice over a place. Heights and distances are arrays with one value for each of its nodes.</summary>
sealed class Lattice(Vector2 low, Vector2 high)
{
    public const float Step = 0.5f;

    public Vector2 Low { get; } = low;
    public Vector2 High { get; } = high;
    /// <summary>
    /// Both ends count: a width of 10 has 21 columns. A width that is no multiple of Step leaves
    /// the last column short of High.
    /// </summary>
    public int Columns { get; } = (int)((high.X - low.X) / Step) + 1;
    public int Rows { get; } = (int)((high.Y - low.Y) / Step) + 1;
    public int Count => Columns * Rows;

    public Vector2 this[int node] => Low + new Vector2(node % Columns, node / Columns) * Step;

    /// <summary>
    /// Adding 1 brings the last column to 0 and the first to 1, so one test catches both.
    /// </summary>
    public bool IsOutermost(int node) => node < Columns || node >= Count - Columns || (node + 1) % Columns < 2;

    public float[] Filled(float value)
    {
        var values = new float[Count];
        Array.Fill(values, value);
        return values;
    }

    /// <summary>The value between nodes, on the same two triangles to a cell as the ground is drawn with.</summary>
    public float Read(float[] values, Vector2 point)
    {
        // Stops just short of the last node, so that the cell's far corners exist; a point outside
        // reads as the nearest edge.
        var at = Vector2.Clamp((point - Low) / Step, Vector2.Zero, new(Columns - 1.001f, Rows - 1.001f));
        var (node, across, up) = ((int)at.Y * Columns + (int)at.X, at.X - (int)at.X, at.Y - (int)at.Y);
        var (first, last) = (values[node], values[node + Columns + 1]);
        return across > up
            ? first + (values[node + 1] - first) * across + (last - values[node + 1]) * up
            : first + (values[node + Columns] - first) * up + (last - values[node + Columns]) * across;
    }

    /// <summary>How far inside the border each node lies, negative outside, and never more than the reach.</summary>
    public float[] Depths(Vector2[] border, float reach)
    {
        var depths = Filled(-reach);
        var windings = new sbyte[Count];
        for (var i = 0; i < border.Length; i++)
        {
            var (from, to) = (border[i], border[(i + 1) % border.Length]);
            var (first, last) = Span(Vector2.Min(from, to), Vector2.Max(from, to), reach);
            for (var row = first.Row; row <= last.Row; row++)
            {
                var z = Low.Y + row * Step;
                for (var column = first.Column; column <= last.Column; column++)
                {
                    ref var depth = ref depths[row * Columns + column];
                    depth = Math.Max(depth, -Plan.DistanceToSegment(from, to, new(Low.X + column * Step, z)));
                }
                // Counts an end that lies on the row for one side only, so two edges meeting there
                // aren't both counted by mistake. Level edges are skipped too, which keeps the
                // division below from being by zero.
                if (from.Y <= z == to.Y <= z)
                    continue;
                var crossing = float.Lerp(from.X, to.X, (z - from.Y) / (to.Y - from.Y));
                // Marks the first node at or right of the crossing, for the running sum below to
                // carry along the row. A crossing left of the lattice counts from column 0; one
                // beyond its right has no node to affect.
                var next = Math.Max(0, (int)MathF.Ceiling((crossing - Low.X) / Step));
                if (next < Columns)
                    windings[row * Columns + next] += (sbyte)(from.Y > to.Y ? 1 : -1);
            }
        }

        for (var row = 0; row < Rows; row++)
        for (int node = row * Columns, winding = 0; node < (row + 1) * Columns; node++)
            if ((winding += windings[node]) != 0)
                depths[node] = -depths[node];
        return depths;
    }

    /// <summary>The depths of several areas taken together.</summary>
    public float[] Depths(IEnumerable<Region> areas, float reach)
    {
        // Where areas overlap, a node keeps its depth in the deepest one, not its distance to
        // their joint outline.
        var deepest = Filled(-reach);
        foreach (var area in areas)
        {
            var depths = Depths(area.Border, reach);
            for (var node = 0; node < deepest.Length; node++)
                deepest[node] = Math.Max(deepest[node], depths[node]);
        }
        return deepest;
    }

    public IEnumerable<int> Within(Vector2 from, Vector2 to, float reach)
    {
        var (first, last) = Span(from, to, reach);
        for (var row = first.Row; row <= last.Row; row++)
        for (var column = first.Column; column <= last.Column; column++)
            yield return row * Columns + column;
    }

    ((int Column, int Row) First, (int Column, int Row) Last) Span(Vector2 from, Vector2 to, float reach)
    {
        // Rounds inward to the nodes within the grown box. If it misses the lattice, First passes
        // Last and the callers' loops do nothing.
        var (first, last) = ((from - Low - new Vector2(reach)) / Step, (to - Low + new Vector2(reach)) / Step);
        return (
            (Math.Max(0, (int)MathF.Ceiling(first.X)), Math.Max(0, (int)MathF.Ceiling(first.Y))),
            (Math.Min(Columns - 1, (int)MathF.Floor(last.X)), Math.Min(Rows - 1, (int)MathF.Floor(last.Y)))
        );
    }
}
