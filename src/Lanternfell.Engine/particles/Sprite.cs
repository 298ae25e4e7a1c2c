namespace Lanternfell.Engine;

public enum SpriteFacing
{
    Camera,
    Up,
    Forward,
}

/// <summary>One picture in the world. Grey shows one from "Particles/" as it is drawn, and white any other.</summary>
public sealed class Sprite : Component, IQuadSource
{
    [Main]
    public Picture? Picture { get; set; }
    public SpriteFacing Facing { get; set; }
    public Vector2 Size { get; set; } = Vector2.One;
    public Colour Colour { get; set; } = new(0.5f, 0.5f, 0.5f);
    public float Alpha { get; set; } = 1;
    public float Additive { get; set; }

    /// <summary>Degrees per second in its own plane.</summary>
    public float Spin { get; set; }

    /// <summary>
    /// Lies over all that the cameras before its own have drawn, as a great spell's dark does. Where it is plain and
    /// covers the view, the renderer may have them draw through it in place of drawing it.
    /// </summary>
    public bool Veils { get; set; }

    public void WriteQuads(in Viewpoint view, IQuadSink sink)
    {
        var brush = new Brush(view, sink, Picture, Additive);
        var (at, size) = (Owner.Position, Size * MathF.Abs(Owner.Scale.X));
        var angle = (float)(World.Clock.Now * Spin % 360);
        var colour = Colour with { A = Colour.A * Alpha };
        if (Facing == SpriteFacing.Camera)
            brush.Billboard(at, size, angle, nearer: 0, colour);
        else
        {
            var standing = Space.Turn(Facing == SpriteFacing.Forward ? -90 : 0, 0, 0);
            brush.Flat(at, size, Owner.Rotation * standing * Space.Turn(0, angle, 0), colour);
        }
    }
}
