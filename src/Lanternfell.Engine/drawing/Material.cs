namespace Lanternfell.Engine;

public enum Shading
{
    Toon,

    /// <summary>Its own colours, blended by alpha.</summary>
    Unlit,
    Additive,
    Ground,
    Water,
}

/// <summary>How a mesh is drawn. Changing one changes all that share it; see <see cref="MeshView.OwnMaterial"/>.</summary>
public sealed class Material : IResource<Material>
{
    public static string[] Suffixes => [".material.yaml"];

    public Shading Shading { get; set; }

    /// <summary>Multiplies the vertex colours and the texture.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>A second multiplier, for fades that leave the colour alone.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Added after lighting; its alpha is not used.</summary>
    public Colour Emission { get; set; } = Colour.Black;
    public Picture? Texture { get; set; }

    /// <summary>For water: 1 is calm.</summary>
    public float WaveHeight { get; set; } = 1;

    /// <summary>0 is whole and 1 is gone.</summary>
    public float Dissolve { get; set; }

    /// <summary>Relative to the usual width; 0 has none.</summary>
    public float OutlineWidth { get; set; } = 1;

    /// <summary>Null is a darker shade of each part's own colour. With one, a flat unlit mesh gets a border.</summary>
    public Colour? OutlineColour { get; set; }

    /// <summary>Among see-through things, lower is drawn first; equals are drawn from far to near.</summary>
    public int Order { get; set; }

    /// <summary>Blended, but hides what lies behind it: paint has no ground under its middle to do that.</summary>
    public bool Occludes { get; set; }

    /// <summary>
    /// For the middle of a coat of paint on the ground, where nothing of its edge shows: drawn unblended with the ground
    /// itself, and lying on what is under it as paint does.
    /// </summary>
    public bool Plain { get; set; }

    /// <summary>
    /// For cards of grass and flowers: each vertex's normal says where it lies on its card, whose corners lie flat
    /// round its root, and the card is stood up there facing the eye.
    /// </summary>
    public bool FacesEye { get; set; }

    /// <summary>
    /// For cards of trees far off, which face the eye: below its colours the texture holds the way that each pixel's
    /// surface faces, how far it stands out toward the eye, and how much of it is outline, and it is lit so.
    /// </summary>
    public bool Relief { get; set; }

    /// <summary>Four numbers for the ground or water shader, which says what they mean.</summary>
    public Vector4 Settings { get; set; }

    /// <summary>As loaded, and so shared by all worlds: each world works on an instance of its own.</summary>
    internal bool IsResource { get; private set; } = true;

    public static Material Load(ContentFile file) => file.Bind<Material>();

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.IsResource = false;
        return copy;
    }
}
