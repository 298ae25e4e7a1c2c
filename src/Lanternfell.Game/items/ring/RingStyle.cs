namespace Lanternfell.Game;

/// <summary>The screens that show a <see cref="RingList"/>.</summary>
public enum RingKind
{
    Items,
    TwoListMain,
    TwoListQuick,
    Crafting,
    MagicSlots,
}

/// <summary>All that differs between the rings of the item screens.</summary>
sealed record RingStyle
{
    const float Unit = RingList.unit_angle;

    static readonly RingStyle Crafting = new();

    static readonly RingStyle Items = new()
    {
        maxShowCount = 10,
        SpareButtons = 4,
        Fits = 10,
        HasLeadButton = true,
        topAngle = -30,
        TurnsEveryFrame = true,
        Pull = new(-1, 0),
        InDragZone = share => share.Y < 0.35f,
    };

    static readonly RingStyle TwoListMain = new()
    {
        ShortAngle = gaps => Unit / -2.5f * gaps - Unit,
        SelectsFirst = false,
        Pull = new(0, 1),
        MinDist = float.NegativeInfinity,
    };

    static readonly RingStyle TwoListQuick = TwoListMain with
    {
        AnchorName = "posFast_",
        Sense = -1,
        topAngle = 28,
        ShortAngle = gaps => Unit + Unit / 2.5f * gaps,
        InDragZone = share => share.X < 0.3f,
    };

    static readonly RingStyle MagicSlots = new()
    {
        maxShowCount = 7,
        Fits = 4,
        SelectsFirst = false,
        Highlights = false,
        TurnsEveryFrame = true,
    };

    public int maxShowCount { get; init; } = 11;
    public int SpareButtons { get; init; }

    /// <summary>The longest list that doesn't scroll.</summary>
    public int Fits { get; init; } = 8;
    public bool HasLeadButton { get; init; }
    public string AnchorName { get; init; } = "pos_";

    /// <summary>The entries follow each other anticlockwise (1) or clockwise (-1).</summary>
    public int Sense { get; init; } = 1;

    /// <summary>The frame's turn for a list that scrolls, and for a shorter one by the gaps between its buttons.</summary>
    public float topAngle { get; init; } = -28;
    public Func<int, float> ShortAngle { get; init; } = gaps => -0.5f * Unit * gaps;

    public bool SelectsFirst { get; init; } = true;
    public bool Highlights { get; init; } = true;

    /// <summary>Otherwise it turns with the physics step.</summary>
    public bool TurnsEveryFrame { get; init; }

    /// <summary>The direction of the drag that moves the entries toward the leading end.</summary>
    public Vector2 Pull { get; init; } = new(0, -1);
    public float MinDist { get; init; } = -RingList.maxDist;

    /// <summary>Takes the pointer as a share of the screen.</summary>
    public Func<Vector2, bool> InDragZone { get; init; } = share => share.X > 0.7f;

    public static RingStyle Of(RingKind kind) =>
        kind switch
        {
            RingKind.Items => Items,
            RingKind.TwoListMain => TwoListMain,
            RingKind.TwoListQuick => TwoListQuick,
            RingKind.Crafting => Crafting,
            _ => MagicSlots,
        };
}
