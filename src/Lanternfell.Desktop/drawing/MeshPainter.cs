using Silk.NET.OpenGL;

namespace Lanternfell.Desktop;

/// <summary>Draws single meshes: their surfaces, their outlines and their shadows.</summary>
sealed class MeshPainter(Gpu gpu)
{
    public const int MaxBones = 128;

    /// <summary>The most lamps that light a view.</summary>
    public const int MostLamps = 6;

    /// <summary>How many of the lamps that reach a surface lit at its pixels light it so; the rest light its corners.</summary>
    public const int PixelLamps = 2;

    /// <summary>The longest edge that a lamp lights evenly at its corners, over the lamp's reach.</summary>
    const float FinestEdge = 0.1f;

    const float SceneryShadowGap = 0.03f;
    const float CreatureShadowGap = 0.6f;

    readonly Dictionary<(string Shader, Variant Variant), ShaderProgram> programs = [];
    readonly Sieve sieve = new();
    readonly Vector4[] boneRows = new Vector4[3 * MaxBones];
    readonly Vector4[] lampPlaces = new Vector4[MostLamps];
    readonly Vector4[] lampColours = new Vector4[MostLamps];
    readonly uint repeating = MakeRepeatingSampler(gpu.Gl);

    /// <summary>Each is a word defined for the shaders. Software GL runs every line of a shader for every pixel.</summary>
    [Flags]
    enum Variant
    {
        Plain = 0,
        Skinned = 1,
        Cut = 2,
        VertexLamps = 4,
        PixelLamps = 8,
        Outline = 16,
        Depth = 32,
        Silhouette = 64,
        Card = 128,
        Dissolve = 256,
        Relief = 512,
        Coverage = 1024,
    }

    readonly bool canMaskSamples = gpu.Gl.IsExtensionPresent(ShaderProgram.SampleMask);

    /// <summary>Whether cards choose which of a pixel's samples they cover, where GL lets a shader do that.</summary>
    public bool MasksSamples
    {
        get => field && canMaskSamples;
        set;
    } = true;

    /// <summary>Whether the view is mirrored, which turns every triangle the other way round.</summary>
    public bool Mirrored { get; set; }

    /// <summary>
    /// Whether it is drawn unblended, its edges covering a share of each pixel's samples: grass and flowers. Blended,
    /// a card's pixel cost software GL as much as shading a solid one again, whatever it showed.
    /// </summary>
    public bool CoversSamples(in MeshItem item) => MasksSamples && item.Material is { FacesEye: true, Relief: false };

    public void DrawDepth(in MeshItem item, in Sight sight)
    {
        // Paint and loose leaves add nothing to the shadow of something small.
        if (!sieve.Choose(item, sight, Sides.Front, outlinedOnly: item is { CoarseError: < 1, Mesh.Outlined: true }))
            return;
        Begin("depth", Variant.Depth, item);
        item.Mesh.Draw(sieve.Indices, gpu.Counts);
    }

    public void DrawOutline(in MeshItem item, in Sight sight)
    {
        if (!sieve.Choose(item, sight, item.HasBorder ? Sides.Both : Sides.Back, outlinedOnly: true))
            return;
        var material = item.Material;
        var program = Begin("outline", Variant.Outline | (material.Dissolve > 0 ? Variant.Dissolve : 0), item);
        Colour(program, item);
        program.Set("outline", material.OutlineWidth);
        program.Set("outlineColour", material.OutlineColour?.Vector ?? default);
        item.Mesh.Draw(sieve.Indices, gpu.Counts);
    }

    /// <summary>
    /// Where something is in front of it: depth is tested the other way round, and not written. A flat, dim shape
    /// needs no more than the coarse triangles, and only those of the bones that may be hidden.
    /// </summary>
    public void DrawSilhouette(in MeshItem item, in Sight sight, UInt128 bones)
    {
        if (!sieve.Choose(item, sight with { Tolerance = float.MaxValue }, Sides.Front, bones: bones))
            return;
        var program = Begin("outline", Variant.Outline | Variant.Silhouette, item);
        Colour(program, item);
        program.Set("outline", 0f);
        program.Set("outlineColour", default(Vector4));
        program.Set("groundLevel", item.Floor);
        gpu.Gl.Enable(EnableCap.CullFace);
        item.Mesh.Draw(sieve.Indices, gpu.Counts);
    }

    public void DrawSurface(in MeshItem item, in Sight sight, ReadOnlySpan<Light> lamps)
    {
        var material = item.Material;
        var solid = material.Shading is Shading.Toon or Shading.Ground;
        if (!sieve.Choose(item, sight, solid ? Sides.Front : Sides.Both))
            return;
        // Land and creatures are cut finely enough to be lit at their vertices, and so is scenery whose triangles are small
        // beside the lamps' reach; a wall by a torch is not. Nor is a tree far off, but its lamplight barely changes
        // across it.
        var atPixels =
            material is { Shading: Shading.Toon, Relief: false } && !item.Skinned && TooCoarseFor(item, lamps);
        var lit =
            lamps.IsEmpty ? 0
            : atPixels ? Variant.PixelLamps
            : Variant.VertexLamps;
        var look =
            (material.Dissolve > 0 ? Variant.Dissolve : 0)
            | (material.FacesEye ? Variant.Card : 0)
            | (material.Relief ? Variant.Relief : 0)
            | (CoversSamples(item) ? Variant.Coverage : 0);
        var program = material.Shading switch
        {
            Shading.Toon => Begin("toon", lit | look | (item.Queue == Queue.Solid ? 0 : Variant.Cut), item),
            Shading.Ground => Begin("ground", lit | (item.Queue == Queue.Floor ? 0 : Variant.Cut), item),
            Shading.Water => Begin("water", lit, item),
            _ => Begin("unlit", look, item),
        };
        if (lit != 0)
            SendLamps(program, lamps);
        Colour(program, item);
        program.Set("settings", material.Settings);
        program.Set("waveHeight", material.WaveHeight);
        program.Set("additive", material.Shading == Shading.Additive ? 1 : 0);
        program.Set("shadowGap", item.Skinned ? Math.Max(CreatureShadowGap, item.Bounds.Size.Y / 3) : SceneryShadowGap);
        item.Texture!.Bind(ShaderProgram.PictureUnit);
        gpu.Switch(EnableCap.CullFace, solid);
        gpu.Gl.BindSampler(
            ShaderProgram.PictureUnit,
            material.Shading is Shading.Ground or Shading.Water ? repeating : 0
        );
        item.Mesh.Draw(sieve.Indices, gpu.Counts);
        gpu.Gl.BindSampler(ShaderProgram.PictureUnit, 0);
    }

    /// <summary>
    /// Whether the mesh's triangles are too large to be lit evenly at their corners by the lamps that would light it at
    /// its pixels: a lamp's light falls off too much along an edge longer than a tenth of its reach.
    /// </summary>
    static bool TooCoarseFor(in MeshItem item, ReadOnlySpan<Light> lamps)
    {
        var edge = item.Mesh.LongestEdge * item.View.Owner.ToWorld.Y.Length();
        foreach (var lamp in lamps[..Math.Min(lamps.Length, PixelLamps)])
            if (edge > FinestEdge * lamp.Range)
                return true;
        return false;
    }

    ShaderProgram Begin(string shader, Variant variant, in MeshItem item)
    {
        variant |= item.Skinned ? Variant.Skinned : 0;
        if (!programs.TryGetValue((shader, variant), out var program))
            programs[(shader, variant)] = program = new(
                gpu.Gl,
                "mesh",
                shader,
                variant.ToString().ToUpperInvariant().Split(", ")
            );
        program.Use();

        var pose = item.View.Owner.ToWorld;
        var handedness = pose.GetDeterminant() < 0 != Mirrored ? -1 : 1;
        gpu.Gl.FrontFace(handedness > 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        if (item.Skinned)
            program.Set("bones", BoneRows(item.View));
        else
        {
            program.Set("model", pose);
            program.Set(
                "modelForNormals",
                Matrix4x4.Invert(pose, out var inverse) ? Matrix4x4.Transpose(inverse) : pose
            );
        }
        return program;
    }

    /// <summary>The lamps that reach the mesh, strongest first; the places of those lit at its pixels stay dark if unused.</summary>
    void SendLamps(ShaderProgram program, ReadOnlySpan<Light> lamps)
    {
        var places = Math.Max(lamps.Length, PixelLamps);
        for (var i = 0; i < places; i++)
            (lampPlaces[i], lampColours[i]) =
                i < lamps.Length
                    ? (
                        new Vector4(lamps[i].Owner.Position, 1 / lamps[i].Range),
                        lamps[i].Colour.Vector * lamps[i].Intensity
                    )
                    : (Vector4.UnitW, Vector4.Zero);
        program.Set("lampPlace", lampPlaces.AsSpan(0, places));
        program.Set("lampColour", lampColours.AsSpan(0, places));
        program.SetInteger("lampCount", lamps.Length);
    }

    ReadOnlySpan<Vector4> BoneRows(MeshView view)
    {
        var count = Math.Min(view.Bones.Length, MaxBones);
        for (var bone = 0; bone < count; bone++)
        {
            var rows = Matrix4x4.Transpose(view.PoseOf(bone));
            (boneRows[3 * bone], boneRows[3 * bone + 1], boneRows[3 * bone + 2]) = (rows.X, rows.Y, rows.Z);
        }
        return boneRows.AsSpan(0, 3 * count);
    }

    static void Colour(ShaderProgram program, in MeshItem item)
    {
        program.Set("paint", item.Paint.Vector);
        program.Set("emission", item.Material.Emission.Vector.AsVector3());
        program.Set("dissolve", item.Material.Dissolve);
    }

    static uint MakeRepeatingSampler(GL gl)
    {
        var sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        return sampler;
    }
}
