namespace Lanternfell.Desktop;

/// <summary>Tells what a camera may see: the things themselves, or their shadows.</summary>
/// <param name="Viewer">A place, with w = 1, or the way to one that is endlessly far, with w = 0.</param>
readonly record struct Sight(Frustum Frustum, Vector4 Viewer)
{
    /// <summary>Room for wind and outlines.</summary>
    const float Slack = 0.12f;

    /// <summary>By how many pixels a shape may stray without being noticed.</summary>
    public float Tolerance { get; init; } = 1;

    /// <summary>For shadows: how far one moves for each unit that it falls, and the lowest it can land.</summary>
    public Vector3 Fall { get; init; }
    public float Bottom { get; init; }

    public bool Takes(Bounds box) => Frustum.MaySee(WithSlack(box), Fall * Math.Max(0, box.Max.Y - Bottom));

    /// <summary>As far as it may reach while it sways, or with its outline.</summary>
    public static Bounds WithSlack(Bounds box) => new(box.Min - new Vector3(Slack), box.Max + new Vector3(Slack));
}
