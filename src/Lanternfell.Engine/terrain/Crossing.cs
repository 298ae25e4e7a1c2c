namespace Lanternfell.Engine;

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
