using Raylib_cs;
using Image = Lanternfell.Engine.Image;

namespace Lanternfell.Desktop;

/// <summary>Draws the canvases at the window's own resolution, parents before children.</summary>
sealed partial class UiPainter(TextureCache textures)
{
    const float PressDepth = 3;
    const float HoverLight = 0.2f;
    static readonly Vector4 PressedTint = new(0.82f, 0.82f, 0.86f, 1);
    static readonly Vector4 DisabledTint = new(0.5f, 0.52f, 0.62f, 1);

    readonly UiAtlas atlas = new();
    readonly UiBatch batch = new();
    float windowScale;

    /// <summary>What an object hands down to its children. The tint is premultiplied.</summary>
    record struct Shade(Matrix3x2 ToWindow, Vector4 Tint, bool Lit);

    /// <summary>The frame is where the game's screen lies in the window, in pixels.</summary>
    public void Draw(World world, PixelRect frame)
    {
        windowScale = frame.Height / Input.ScreenSize.Y;
        var toWindow = new Matrix3x2(windowScale, 0, 0, -windowScale, frame.X, frame.Y + frame.Height);
        batch.Transform = toWindow;
        batch.CutTo(new(Vector2.Zero, Input.ScreenSize));
        foreach (var canvas in world.Ui.Canvases)
            Draw(canvas.Owner, new(toWindow, Vector4.One, Lit: false));
        batch.UndoCuts(0);
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// Whether a plain opaque panel covers the whole screen, as a fade to black or a white flash does at its height, so
    /// that nothing drawn under it could be seen.
    /// </summary>
    public static bool CoversTheScreen(World world)
    {
        foreach (var canvas in world.Ui.Canvases)
            if (Covers(canvas.Owner, opacity: 1))
                return true;
        return false;
    }

    static bool Covers(SceneObject item, float opacity)
    {
        if (!item.Active)
            return false;
        if (item.Get<Group>() is { } group)
            opacity *= Math.Clamp(group.Alpha, 0, 1);
        // A button moves when pressed, and a mask cuts what is inside it.
        if (opacity < 1 || item.Get<Button>() is not null || item.Get<Mask>() is { Enabled: true })
            return false;
        if (
            item.Get<Box>() is { } box
            && item.Get<Image>() is { Enabled: true, Picture: null, Additive: false, Fill: 1, Alpha: >= 1 } image
            && CoversTheScreen(box.ToScreen, image.ShownArea)
        )
            return true;
        for (var i = 0; i < item.Children.Count; i++)
            if (Covers(item.Children[i], opacity))
                return true;
        return false;
    }

    static bool CoversTheScreen(Matrix3x2 toScreen, Area area)
    {
        if (toScreen.M12 != 0 || toScreen.M21 != 0)
            return false;
        var (a, b) = (Vector2.Transform(area.Min, toScreen), Vector2.Transform(area.Max, toScreen));
        var (near, far) = (Vector2.Min(a, b), Vector2.Max(a, b));
        return near is { X: <= 0, Y: <= 0 } && far.X >= Input.ScreenSize.X && far.Y >= Input.ScreenSize.Y;
    }

    void Draw(SceneObject item, Shade shade)
    {
        if (!item.Active)
            return;
        if (item.Get<Group>() is { } group)
            shade.Tint *= Math.Clamp(group.Alpha, 0, 1);
        if (shade.Tint.W <= 0)
            return;
        if (item.Get<Button>() is { } button)
            shade = Shaded(shade, button.Look);

        var cuts = batch.Cuts;
        if (item.Get<Box>() is { } box)
        {
            batch.Transform = box.ToScreen * shade.ToWindow;
            if (!float.IsNormal(batch.Transform.GetDeterminant()))
                return;
            if (item.Get<Image>() is { Enabled: true, Alpha: > 0, Fill: > 0 } image)
                Draw(image, shade);
            if (item.Get<Label>() is { Enabled: true, Alpha: > 0 } label)
                Draw(label, shade.Tint);
            if (item.Get<Mask>() is { Enabled: true })
                batch.CutTo(box.Area);
        }
        for (var i = 0; i < item.Children.Count; i++)
            Draw(item.Children[i], shade);
        batch.UndoCuts(cuts);
    }

    static Shade Shaded(Shade shade, ButtonLook look) =>
        look switch
        {
            ButtonLook.Hovered => shade with { Lit = true },
            ButtonLook.Pressed => shade with
            {
                Tint = shade.Tint * PressedTint,
                ToWindow = Matrix3x2.CreateTranslation(0, -PressDepth) * shade.ToWindow,
            },
            ButtonLook.Disabled => shade with { Tint = shade.Tint * DisabledTint },
            _ => shade,
        };

    /// <summary>
    /// Pixels per unit at which to paint the current object's glyphs and pictures. It goes in coarse steps, so that a
    /// panel which pops open or a button which swells is not painted anew for every frame.
    /// </summary>
    float Density()
    {
        const float Swelling = 1.15f;
        var scale = MathF.Sqrt(MathF.Abs(batch.Transform.GetDeterminant())) / windowScale;
        // Twentieths are the scales that templates are written with, and these stay.
        if (scale is >= 0.5f and <= 2 && MathF.Abs(scale * 20 - MathF.Round(scale * 20)) < 0.001f)
            return windowScale * scale;
        if (scale > 1)
            scale = Math.Max(1, scale / Swelling);
        var halfOctaves = MathF.Ceiling(2 * MathF.Log2(Math.Clamp(scale, 0.25f, 4)) - 0.01f);
        return windowScale * MathF.Pow(2, halfOctaves / 2);
    }

    static Vector4 Premultiplied(Colour colour) =>
        Vector4.Clamp(new Vector4(colour.R, colour.G, colour.B, 1), Vector4.Zero, Vector4.One)
        * Math.Clamp(colour.A, 0, 1);
}
