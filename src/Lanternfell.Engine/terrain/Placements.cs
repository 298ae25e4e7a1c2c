namespace Lanternfell.Engine;

/// <summary>One prop at one or more chosen spots.</summary>
public sealed class Placement
{
    public Prop? Prop;

    /// <summary>Each is x and z, then optionally a yaw and a size. At yaw 180 a prop faces the camera.</summary>
    public List<List<float>> At = [];

    /// <summary>Above the ground.</summary>
    public float Lift;

    /// <summary>False lets one walk through it.</summary>
    public bool Blocks = true;
}

/// <summary>Props at even steps along a line, or round the edge of an area.</summary>
public sealed class Row : Region
{
    public List<Prop> Props = [];

    /// <summary>Without a step they join up, as a fence does: the model then runs along z from 0 to 1.</summary>
    public float? Step;

    /// <summary>Added to the yaw of the line.</summary>
    public float Turn;
    public float Size = 1;
    public float Lift;
}

/// <summary>Props strewn by chance, over an area or else everywhere. None ever hides ground that can be walked on.</summary>
public sealed class Scatter : Region
{
    public List<Prop> Props = [];

    /// <summary>How many to the square unit, at most.</summary>
    public float Density = 1;

    /// <summary>From 0, evenly, to 1, in a few drifts.</summary>
    public float Clumping;
    public Vector2 Size = new(0.8f, 1.2f);

    /// <summary>The covers that it grows on; else only on unpainted ground, and so never on a path.</summary>
    public List<Cover> On = [];

    /// <summary>
    /// The least and most distance outside the walkable area, below 0 inside it. Without it, props that block the way
    /// keep outside and others go anywhere.
    /// </summary>
    public Vector2? Away;

    /// <summary>The least and most distance from the water's edge, below 0 afloat; else anywhere on dry land.</summary>
    public Vector2? Shore;
}
