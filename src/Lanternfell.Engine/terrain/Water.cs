namespace Lanternfell.Engine;

/// <summary>A sea, pond or stream. The ground slopes down to meet it at its outline.</summary>
public sealed class Water : Region
{
    /// <summary>More of the same water, such as the stream that leaves a pond.</summary>
    public List<Region> Also = [];

    /// <summary>Painted under it and a little way up its bank.</summary>
    public Cover? Bed;

    /// <summary>How far its surface lies below the ground that it is in.</summary>
    public float Below = 0.2f;

    /// <summary>The width of the slope down to it.</summary>
    public float Bank = 1;

    /// <summary>From the shore to the depths, which begin <see cref="Shelf"/> out.</summary>
    public Colour[] Colours = [Colour.Hex(0x8CE6D2), Colour.Hex(0x3FC0D4), Colour.Hex(0x2484C4)];
    public float Shelf = 3;
    public Picture? Pattern;

    /// <summary>1 sends waves up the shore; 0 is still.</summary>
    public float Surf = 0.2f;
    public Vector2 Flow;

    /// <summary>Shallow enough to walk through.</summary>
    public bool Wade;

    /// <summary>Gives its surface an object of this name, for a script to move.</summary>
    public string? Name;

    internal IEnumerable<Region> Regions => [this, .. Also];

    internal Material Material(bool falling) =>
        new()
        {
            Shading = Shading.Water,
            Texture = Pattern,
            OutlineWidth = 0,
            Settings = falling ? new(0, -1, 0, 1) : new(Flow, Surf, 0),
        };
}
