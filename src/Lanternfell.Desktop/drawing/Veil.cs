namespace Lanternfell.Desktop;

/// <summary>
/// A great spell's dark, a plain sprite that veils, as the cameras before its own see it: they draw through it, and it
/// is not drawn. A quad over the whole screen, blended into every sample, was the dearest thing that software GL drew.
/// </summary>
/// <param name="Colour">What it adds, premultiplied, and in alpha how much of what is behind it it hides.</param>
/// <param name="Alpha">What it leaves in the picture's alpha where it covers it: the glow, or the opacity.</param>
readonly record struct Veil(Vector4 Colour, float Alpha)
{
    /// <summary>A colour that covers all that is behind it, as it is seen through the dark.</summary>
    public Vector4 Over(Vector4 colour) => colour * (1 - Colour.W) + new Vector4(Colour.AsVector3(), Alpha);

    /// <summary>
    /// The veil that lies over what the cameras before this one have drawn, if this camera draws a sprite that veils:
    /// plain, covering its whole view, and of one colour all over, out of the fog or wholly in it. Like a great spell's
    /// dark, it is taken to hang behind all else that this camera draws. Otherwise it is drawn as it is.
    /// </summary>
    public static (Veil Veil, Sprite Sprite)? Of(Camera camera, bool keepsOpacity)
    {
        if (camera.Backdrop != Backdrop.Keep)
            return null;
        foreach (var sprite in camera.World.Active<Sprite>())
            if (
                sprite is { Veils: true, Picture: null, Additive: 0, Facing: SpriteFacing.Camera, Spin: 0 }
                && camera.Layers.Has(sprite.Owner.Layer)
                && Seen(camera, sprite, keepsOpacity) is { } veil
            )
                return (veil, sprite);
        return null;
    }

    /// <summary>The sprite as the camera sees it, if it is one veil all over its view.</summary>
    static Veil? Seen(Camera camera, Sprite sprite, bool keepsOpacity)
    {
        var eye = camera.Owner;
        var ahead = Vector3.Dot(sprite.Owner.Position - eye.Position, eye.Forward);
        var half = sprite.Size * MathF.Abs(sprite.Owner.Scale.X) / 2;
        var view = camera.HalfHeightAt(ahead) * new Vector2(Input.ScreenSize.X / Input.ScreenSize.Y, 1);
        if (ahead <= camera.Near || ahead >= camera.Far || half.X < view.X || half.Y < view.Y)
            return null;
        var air = camera.World.Atmosphere;
        var fogged = air.Fog && !camera.Orthographic;
        // Its corners are further than its middle: beyond the fog's end all of it is in the fog.
        if (fogged && ahead < air.FogEnd)
            return null;
        var cover = Math.Clamp(sprite.Colour.A * sprite.Alpha, 0, 1);
        var colour = (fogged ? air.FogColour : sprite.Colour).Vector.AsVector3() * cover;
        // A brighter one would glow.
        if (MathF.Max(colour.X, MathF.Max(colour.Y, colour.Z)) > 1)
            return null;
        return new(new(colour, cover), keepsOpacity ? cover : 0);
    }
}
