/*
 * Holds the limits of the bench and the text form in which readings travel. A budget stamps its
 * row name on each reading, and the report matches the two by that name. ToString and Parse must
 * change together, since the parent process parses what the child prints.
 */
namespace Lanternfell.Tools;

/// <summary>One row of the bench, and the most that it may be.</summary>
sealed record Budget(string Row, float Limit)
{
    public static readonly Budget Tick = new("tick_p99_ms", 1);
    public static readonly Budget IdleBytes = new("idle_bytes_per_tick", 0);
    public static readonly Budget Scenery = new("scenery_10x_ratio", 1.2f);
    public static readonly Budget Draws = new("draws", 250);
    public static readonly Budget Triangles = new("triangles", 120_000);
    public static readonly Budget Frame = new("frame_ratio", 1.5f);
    public static readonly Budget Hitch = new("hitch_ms", 50);
    public static readonly Budget SceneLoad = new("scene_load_ms", 500);
    public static readonly Budget FirstFrame = new("first_frame_ms", 1000);
    public static readonly Budget Memory = new("peak_memory_mb", 500);

    /// <summary>
    /// The report prints its rows in this order and leaves out a budget that isn't listed here.
    /// </summary>
    public static Budget[] All =>
        [Tick, IdleBytes, Scenery, Draws, Triangles, Frame, Hitch, SceneLoad, FirstFrame, Memory];

    public Reading Read(double value, string where) => new(Row, (float)value, where);
}

/// <summary>One measurement, as a line of text between the bench's processes.</summary>
sealed record Reading(string Row, float Value, string Where)
{
    /// <summary>
    /// At most three pieces, so spaces in the place survive. Values arrive rounded to two decimals:
    /// 1.004 is judged as 1.
    /// </summary>
    public static Reading? Parse(string line) =>
        line.Split(' ', 3) is [var row, var value, var where] && Numbers.TryParse(value, out float number)
            ? new(row.TrimEnd(':'), number, where)
            : null;

    public override string ToString() => $"{Row}: {Value.ToText("0.##")} {Where}";
}
