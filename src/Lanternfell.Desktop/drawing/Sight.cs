namespace Lanternfell.Desktop;

/// <summary>Tells what a camera may see: the things themselves, or their shadows.</summary>
readonly record struct Sight(Frustum Frustum)
{
    /// <summary>Room for wind and outlines.</summary>
    const float Slack = 0.12f;

    /// <summary>For shadows: how far one moves for each unit that it falls, and the lowest it can land.</summary>
    public Vector3 Fall { get; init; }
    public float Bottom { get; init; }

    public bool Takes(Bounds box)
    {
        var drop = Fall * Math.Max(0, box.Max.Y - Bottom);
        return Frustum.MaySee(new(box.Min - new Vector3(Slack), box.Max + new Vector3(Slack)), drop);
    }
}
