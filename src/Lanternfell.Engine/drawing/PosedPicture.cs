namespace Lanternfell.Engine;

/// <summary>A template held still in one moment of a clip.</summary>
public class Sitter
{
    public Template? Template { get; set; }
    public string? Clip { get; set; }
    public float Time { get; set; }

    /// <summary>An expression; without one, the face suits the clip.</summary>
    public string? Face { get; set; }

    /// <summary>Paths of children to leave out.</summary>
    public List<string> Without { get; set; } = [];
    public Vector3 At { get; set; }

    /// <summary>180 faces a viewer who looks along +z.</summary>
    public float Turn { get; set; } = 160;
}

/// <summary>What a ".picture.yaml" says: a figure, perhaps with company and a backdrop, and how it is framed.</summary>
public sealed class Tableau : Sitter
{
    public Vector2 Size { get; set; } = new(512);
    public List<Sitter> With { get; set; } = [];

    /// <summary>Fills the frame behind the figures; without one it is transparent.</summary>
    public Picture? Backdrop { get; set; }

    /// <summary>These two replace the <see cref="Atmosphere"/>'s.</summary>
    public Colour? Sunlight { get; set; }
    public Colour? Shade { get; set; }
    public Framing Framing { get; set; } = new();
}

/// <summary>A picture that the renderer makes from posed models: a portrait, a creature's page, a story's plate.</summary>
public sealed class PosedPicture(Resources resources, Tableau tableau) : Picture
{
    public override Vector2 Size => tableau.Size;
    public FlatPicture? Background => tableau.Backdrop as FlatPicture;

    /// <summary>A camera that looks at the figures, in a world of their own.</summary>
    public Camera SetUp()
    {
        var stage = new Stage(resources);
        stage.Camera.Backdrop = Backdrop.Colour;
        stage.Camera.Background = Colour.Clear;
        var figures = tableau.With.Prepend(tableau).Where(f => f.Template is not null).Select(stage.Pose).ToList();
        stage.Frame(figures, tableau.Framing, Size.X / Size.Y);
        var air = stage.World.Atmosphere;
        (air.Sunlight, air.Shade) = (tableau.Sunlight ?? air.Sunlight, tableau.Shade ?? air.Shade);
        if (tableau.Backdrop is { } backdrop)
            stage.Hang(backdrop, Size.X / Size.Y);
        return stage.Camera;
    }

    internal static PosedPicture Read(ContentFile file) =>
        new(
            file.Resources,
            file.Part is { } id ? file.Resources.Load<Album>(file.Path).Read(file.Resources, id) : file.Bind<Tableau>()
        );
}
