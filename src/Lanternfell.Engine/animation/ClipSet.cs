namespace Lanternfell.Engine;

/// <summary>A call by name at a moment of a clip.</summary>
public sealed record ClipEvent(float Time, string Method, string? Argument, Place Place);

/// <summary>One named state of an animator.</summary>
public sealed class Clip
{
    public string Name { get; internal set; } = "";
    public float Length { get; set; } = 1;
    public bool Loop { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The state that follows. Without one, a clip that doesn't loop holds its last pose.</summary>
    public string? Exit { get; set; }
    public float ExitFade { get; set; } = 0.15f;
    public IReadOnlyList<ClipEvent> Events { get; internal set; } = [];

    internal Dictionary<int, Track> Tracks { get; } = [];
}

/// <summary>A curve, started a share of the clip late.</summary>
sealed record Track(Curve Curve, float Shift)
{
    public Vector4 At(float share, bool loops) =>
        Curve.At(loops ? share - Shift - MathF.Floor(share - Shift) : share - Shift);
}

/// <summary>The states of an animator, and all the properties that any of them moves.</summary>
public sealed class ClipSet : IResource<ClipSet>, IReadable<ClipSet>
{
    public static string[] Suffixes => [".clips.yaml"];

    public OrderedDictionary<string, Clip> Clips { get; } = [];

    /// <summary>The state in which an animator begins: the one named by "default", else the first.</summary>
    public Clip? Default { get; internal set; }

    internal List<ChannelName> Channels { get; } = [];

    public static ClipSet Load(ContentFile file) => Read(file.ReadYaml(), new(file.Resources));

    public static ClipSet Read(Node node, Binder binder) => new ClipReader(node.AsMap(), binder).Read();
}
