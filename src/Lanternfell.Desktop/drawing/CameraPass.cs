using Silk.NET.OpenGL;

namespace Lanternfell.Desktop;

/// <summary>Draws what one camera sees: shadows, the ground, solids, outlines, the sky, then all that is blended.</summary>
/// <param name="forPictures">Draws into pictures, not the frame, and so keeps a sun's view of its own.</param>
sealed partial class CameraPass(Gpu gpu, bool forPictures = false)
{
    readonly GL gl = gpu.Gl;

    ShadowMap Shadows => forPictures ? gpu.PictureShadows : gpu.Shadows;

    /// <summary>Whether anything in the last drawing may have glowed.</summary>
    public bool Glowed { get; private set; }

    /// <param name="keepsOpacity">Makes the target's alpha its opacity. Otherwise it is how much each pixel glows.</param>
    /// <param name="upsideDown">With its top row first, as a texture for pictures must be.</param>
    /// <param name="veil">What this camera draws is seen through it.</param>
    /// <param name="unseen">A veil that this camera would draw, and which those before it have drawn through.</param>
    public void Draw(
        Camera camera,
        SceneTarget target,
        PixelRect area,
        bool keepsOpacity,
        bool upsideDown = false,
        Veil veil = default,
        Sprite? unseen = null
    )
    {
        var view = new View(camera, area, upsideDown);
        Gather(view, unseen, ViewBlock.OutlinePixels(target.Height, keepsOpacity));
        Glowed = quads.Runs.Exists(static run => run.Additive > 0) || meshes.Exists(static item => item.Glows);
        gpu.ViewBlock.Describe(view, target.Height, keepsOpacity, veil);
        gpu.Quads.Load(quads.Quads);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);

        var shadow = camera.Orthographic || camera.Backdrop == Backdrop.Keep ? default : CastShadows(view);
        gpu.ViewBlock.Send(view.ToClip, shadow);
        gpu.EndPass("shadows");
        // Upside down, every triangle turns the other way round.
        gpu.Painter.Mirrored = upsideDown;
        target.Bind();
        gpu.SetViewport(area);
        Clear(camera, area, keepsOpacity, veil);
        // Software GL shades nothing until it is handed the triangles, and the ground is quick to send and slow to
        // shade: handed over first, it is shaded while the solids are sent, which would otherwise find its other
        // threads idle. What the solids hide of it costs no more than it would behind them, for with four samples a
        // pixel software GL shades what fails the depth test all the same.
        // Paint and faces lie right on other surfaces, as do the middles of coats of paint on the ground.
        gl.PolygonOffset(-1, -2);
        DrawQueues(Queue.Floor, Queue.Floor);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Flush();
        gpu.EndPass("ground");
        DrawSolids(view);
        DrawOutlines();
        gpu.EndPass("outlines");
        if (camera.Backdrop == Backdrop.Sky)
            DrawSky(camera.World.Atmosphere, keepsOpacity, upsideDown);
        gpu.EndPass("sky");

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrc1Alpha);
        gl.Enable(EnableCap.PolygonOffsetFill);
        DrawQueues(Queue.GroundPaint, Queue.SeeThrough);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.DepthMask(true);
        gpu.Painter.Mirrored = false;
        gpu.EndPass("paint, water and see-through");
        LetGoOfTheWorld();
    }

    /// <summary>Sends to the card all that the camera would draw, and draws nothing.</summary>
    public void Prepare(Camera camera, PixelRect area)
    {
        Gather(new View(camera, area, upsideDown: false), unseen: null, ViewBlock.OutlinePixels(area.Height, false));
        LetGoOfTheWorld();
    }

    /// <summary>Which of the solids are drawn together.</summary>
    enum Solids
    {
        /// <summary>Whatever can hide the figures that show through.</summary>
        Hiding,
        ShowingThrough,

        /// <summary>Last, so that grass and flowers round her feet don't count as hiding her.</summary>
        Plants,
    }

    /// <summary>
    /// What hides comes first, then the silhouettes of what it hides, which the figures themselves then cover wherever
    /// they are in sight.
    /// </summary>
    void DrawSolids(in View view)
    {
        DrawQueues(Queue.Solid, Queue.Solid, Solids.Hiding);
        gpu.EndPass("scenery and creatures");
        DrawSilhouettes(view);
        gpu.EndPass("silhouettes");
        DrawQueues(Queue.Solid, Queue.Solid, Solids.ShowingThrough);
        gpu.EndPass("heroine and fighters");
        DrawQueues(Queue.Solid, Queue.Solid, Solids.Plants);
        gpu.EndPass("plants");
        // Its other threads shade the solids while its one thread works out the rest. Handing over every pass costs more
        // than it wins, for each reloads the picture.
        gl.Flush();
    }

    static Solids SolidsOf(in MeshItem item) =>
        item.ShowsThrough ? Solids.ShowingThrough
        : item is { Skinned: false, HasOutline: false } ? Solids.Plants
        : Solids.Hiding;

    ShadowFit CastShadows(in View view)
    {
        if (casters.Count == 0)
            return default;
        var fit = ShadowMap.Fit(view, FloorHeight(view));
        var shadows = SightOfShadows(ShadowMap.SunDirection(view.Camera.World.Atmosphere));
        gpu.ViewBlock.Send(fit.ToClip, fit);
        gl.Enable(EnableCap.CullFace);
        Shadows.Keep(casters, shadows, view.ToClip, fit.ToClip, gpu.Painter);
        Shadows.Begin();
        foreach (var item in casters)
            if (Shadows.Moves(item) && shadows.Takes(item.Bounds))
                gpu.Painter.DrawDepth(item, shadows);
        Shadows.Show();
        return fit;
    }

    void Clear(Camera camera, PixelRect area, bool keepsOpacity, in Veil veil)
    {
        var (r, g, b, a) = camera.Background;
        var clear = veil.Over(keepsOpacity ? new(r * a, g * a, b * a, a) : new(r, g, b, 0));
        gl.ClearColor(clear.X, clear.Y, clear.Z, clear.W);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        gl.Clear(
            ClearBufferMask.DepthBufferBit | (camera.Backdrop == Backdrop.Colour ? ClearBufferMask.ColorBufferBit : 0)
        );
        gl.Disable(EnableCap.ScissorTest);
    }

    void DrawQueues(Queue first, Queue last, Solids? only = null)
    {
        var blended = first >= Queue.GroundPaint;
        foreach (var turn in turns)
        {
            if (turn.Queue < first || turn.Queue > last)
                continue;
            if (only is not null && (turn.Index >= meshes.Count || SolidsOf(meshes[turn.Index]) != only))
                continue;
            if (turn.Index >= meshes.Count)
            {
                gl.DepthMask(false);
                gpu.Quads.Draw(quads.Runs[turn.Index - meshes.Count]);
                continue;
            }
            var item = meshes[turn.Index];
            if (turn.Queue == Queue.Floor)
                gpu.Switch(EnableCap.PolygonOffsetFill, item.Material.Plain);
            gl.DepthMask(
                turn.Queue is <= Queue.Floor or Queue.Water
                    || item.Material is { Shading: Shading.Toon } or { Occludes: true }
            );
            if (item is { Material: { Shading: Shading.Toon, Dissolve: 0 }, Paint.A: < 1 })
                HideInnards(item);
            // Grass and flowers hide what is behind them sample by sample.
            var unblended = blended && gpu.Painter.CoversSamples(item);
            if (unblended)
                gl.Disable(EnableCap.Blend);
            gpu.Painter.DrawSurface(item, sight, LampsNear(item.Bounds));
            if (unblended)
                gl.Enable(EnableCap.Blend);
        }
    }

    /// <summary>Lays down a faded figure's depth first, so that it doesn't show the parts inside it.</summary>
    void HideInnards(in MeshItem item)
    {
        gl.ColorMask(false, false, false, false);
        gl.Disable(EnableCap.Blend);
        gpu.Painter.DrawDepth(item, sight);
        gl.Enable(EnableCap.Blend);
        gl.ColorMask(true, true, true, true);
    }

    /// <summary>An outline is the inside of a slightly larger copy of its mesh.</summary>
    void DrawOutlines()
    {
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Front);
        foreach (var item in meshes)
            if (item.HasOutline)
                gpu.Painter.DrawOutline(item, sight);
        gl.CullFace(TriangleFace.Back);
        gl.Disable(EnableCap.CullFace);
        foreach (var item in meshes)
            if (item.HasBorder)
                gpu.Painter.DrawOutline(item with { Mesh = gpu.BorderOf(item.View.Mesh!) }, sight);
    }

    void DrawSky(Atmosphere air, bool keepsOpacity, bool upsideDown)
    {
        // The land ends in the fog's colour, so the sky must begin in it.
        var (horizon, zenith) = air.Fog
            ? (air.FogColour, Colour.Lerp(air.Sky, air.FogColour, 0.3f))
            : (air.Horizon, air.Sky);
        gpu.Sky.Use();
        gpu.Sky.Set("horizon", horizon.Vector with { W = keepsOpacity ? 1 : 0 });
        gpu.Sky.Set("zenith", zenith.Vector with { W = keepsOpacity ? 1 : 0 });
        gpu.Sky.Set("upsideDown", upsideDown ? 1f : 0f);
        gpu.Screen.Draw();
    }
}
