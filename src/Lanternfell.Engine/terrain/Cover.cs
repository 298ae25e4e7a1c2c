namespace Lanternfell.Engine;

/// <summary>What the ground is made of: grass, sand, cobbles, or the face of a cliff.</summary>
public sealed class Cover : IResource<Cover>
{
    public static string[] Suffixes => [".cover.yaml"];

    /// <summary>A repeating picture that lightens the colour where it is above mid grey, and darkens it below.</summary>
    public Picture? Pattern;

    /// <summary>The width of one repeat of the pattern.</summary>
    public float Tile = 3;

    /// <summary>Two colours, which drift into each other over a few paces.</summary>
    public Colour[] Colours = [Colour.White];

    /// <summary>How far a painted edge strays from its outline, and how many times to the unit.</summary>
    public Vector2 Fray = new(0.3f, 4);

    /// <summary>How much lighter it gets toward its edge; below 0 darker, like a sunken path.</summary>
    public float Rim;

    /// <summary>The strength of the shadow that its edge casts on what is under it.</summary>
    public float Lip;

    /// <summary>Further than its edge, or the shadow of it, ever lies from the outline.</summary>
    internal float Stray => Fray.X * 0.75f + 0.09f;

    /// <summary>
    /// Further inside its outline than its edge can stray or its rim reach, where a coat of it is plain ground: the
    /// shader frays the edge by at most 1.7 times the fray's width, lightens the rim up to 0.45 in, and smooths the cut
    /// over a pixel.
    /// </summary>
    internal float Plain => Math.Max(Stray, (Rim == 0 ? 0.2f : 0.45f) + 1.7f * Fray.X);

    public static Cover Load(ContentFile file) => file.Bind<Cover>();

    internal Colour ColourAt(Vector2 point)
    {
        var drift = Noise.At(point * 0.2f) * 0.7f + Noise.At(point * 0.7f, seed: 1) * 0.3f;
        return Colour.Lerp(Colours[0], Colours[^1], Ramps.Smooth(drift * 1.6f - 0.3f));
    }

    internal Vector2 Uv(Vector2 point) => new Vector2(point.X, -point.Y) / Tile;

    /// <param name="coat">0 is solid ground; higher coats are painted over it in turn.</param>
    /// <param name="plain">For the middle of a coat, where nothing of its edge shows.</param>
    internal Material Material(int coat, bool occludes = true, bool plain = false) =>
        new()
        {
            Shading = Shading.Ground,
            Texture = Pattern,
            // With no picture the shader reads white, which doubles the colour.
            Colour = Pattern is null ? new(0.5f, 0.5f, 0.5f) : Colour.White,
            OutlineWidth = 0,
            Order = coat,
            Occludes = occludes,
            Plain = plain,
            Settings = coat == 0 ? default : new(Fray.X, Fray.Y * Tile, Rim, Lip),
        };
}
