namespace Lanternfell.Engine;

/// <summary>A gentle rise, or with a height below 0 a dip.</summary>
public sealed class Hill : Region
{
    public float Height = 0.6f;

    /// <summary>How far inside its edge it reaches its height.</summary>
    public float Slope = 3;
}

/// <summary>Raised ground with a cliff all round.</summary>
public class Terrace : Region
{
    public float Height = 1.2f;

    /// <summary>On its top; else that of the ground.</summary>
    public Cover? Cover;
    public Cover Face = new();

    /// <summary>1 is a broken cliff that the top hangs over; 0 is masonry.</summary>
    public float Rough = 1;
    public List<Water> Water = [];
    public List<Patch> Paint = [];
}

/// <summary>A wall along a line or an arc.</summary>
public sealed class Wall : Region
{
    public float Height = 3;
    public Cover Face = new();
    public Colour Top = Colour.Black;

    public Wall() => Width = 0.5f;

    private protected override bool IsBuilt => true;
}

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

/// <summary>Stairs, a bridge or a jetty: a straight way that is walkable whatever lies under it.</summary>
public sealed class Crossing
{
    const float Overlap = 0.05f;

    /// <summary>Stairs are level for this last stretch, in which the cliff's edge should lie.</summary>
    const float Landing = 0.8f;

    public Vector2 From;
    public Vector2 To;
    public float Width = 2;

    /// <summary>Of its two ends; else that of the ground there.</summary>
    public Vector2? Heights;

    /// <summary>How far its middle rises.</summary>
    public float Arch;

    /// <summary>One plank or step, 1 wide, with its top at 0; laid side by side from end to end.</summary>
    public Prop? Piece;

    /// <summary>Keeps the pieces level, as steps, which are written from the foot to the top.</summary>
    public bool Steps;

    /// <summary>Joined up along both sides.</summary>
    public Prop? Rail;

    internal Vector2 Aside => Vector2.Normalize(To - From).Left();

    internal Vector2[] Deck(float wider, float longer)
    {
        var (side, ahead) = (Aside * (Width / 2 + wider), Vector2.Normalize(To - From) * longer);
        return [From - ahead - side, To + ahead - side, To + ahead + side, From - ahead + side];
    }

    internal bool Carries(Vector2 point, float margin = Overlap) =>
        Vector2.Dot(point - From, To - From) >= 0
        && Vector2.Dot(point - To, From - To) >= 0
        && Plan.DistanceToSegment(From, To, point) <= Width / 2 + margin;

    internal float HeightAt(Vector2 point, Relief relief)
    {
        var ends = Heights ?? new(relief.LandAt(From), relief.LandAt(To));
        var share = Plan.Along(From, To, point);
        if (Steps)
            share = Math.Min(1, share / (1 - Landing / Vector2.Distance(From, To)));
        return float.Lerp(ends.X, ends.Y, share) + Arch * 4 * share * (1 - share);
    }
}
