namespace Lanternfell.Engine;

/// <summary>What a model file describes: bones and meshes, shared by every <see cref="Model"/> that shows it.</summary>
public sealed class Figure : IResource<Figure>, IReadable<Figure>
{
    readonly Lazy<Mesh> whole;

    Figure(FigureRecipe recipe, Binder binder)
    {
        Skeleton = new(recipe.Bones, recipe.Size);
        var pieces = new Sculptor(Skeleton, binder).Sculpt(recipe);
        var baker = new Baker(Skeleton, pieces);

        Springs = [.. recipe.Springs.Select(spring => (Skeleton.Find(spring.Key), spring.Value))];

        var faceMesh = pieces.Find(piece => piece.Style.Feature is not null)?.Style.Mesh;
        var groups = pieces.GroupBy(piece =>
            (Name: piece.Style.Feature is null ? piece.Style.Mesh : faceMesh!, piece.Picture)
        );
        foreach (var group in groups)
        {
            int[] bones = [.. group.SelectMany(piece => piece.Style.Bones).Distinct()];
            var isFace = group.Key == (faceMesh, null);
            if (isFace)
                Expressions = new(recipe, baker, [.. group], bones);
            var mesh = isFace ? Expressions!.MeshOf(Expressions.Normal, blinking: false) : baker.Bake(group, bones);
            Meshes.Add(new(group.Key.Name, mesh, bones, group.Key.Picture, isFace));
        }
        whole = new(() => Meshes is [var only] ? only.Mesh : Merged());
        FarCard = recipe.FarCard;
    }

    public static string[] Suffixes => [".model.yaml"];

    /// <summary>All of it at rest as one mesh, without its decals: what scenery is made of.</summary>
    public Mesh Mesh => whole.Value;
    public Material Material { get; } = new();
    public Expressions? Expressions { get; }

    /// <summary>It looks about the same from every side, as a tree does, and so far off may be a picture facing the eye.</summary>
    internal bool FarCard { get; }

    internal List<Vector2[]> Footprints => field ??= Footprint.Of(Mesh);
    internal Skeleton Skeleton { get; }
    internal List<FigureMesh> Meshes { get; } = [];
    internal (int Bone, float Stiffness)[] Springs { get; }

    public static Figure Load(ContentFile file) => Read(file.ReadYaml(), new(file.Resources));

    public static Figure Read(Node node, Binder binder) => new(binder.Fill(new FigureRecipe(), node), binder);

    Mesh Merged()
    {
        var builder = new MeshBuilder();
        foreach (var part in Meshes.Where(part => part.Picture is null))
            builder.Add(part.Mesh, Matrix4x4.Identity);
        return builder.BuildWithCoarse();
    }
}

/// <summary>One named mesh of a figure, with the skeleton's number for each of its bones.</summary>
sealed record FigureMesh(string Name, Mesh Mesh, int[] Bones, Picture? Picture, bool IsFace);

/// <summary>The top level of a model file; see docs/content/models.md.</summary>
sealed class FigureRecipe
{
    public float Size { get; set; } = 1;
    public float? Detail { get; set; }
    public bool FarCard { get; set; }
    public OrderedDictionary<string, Node> Bones { get; set; } = [];
    public OrderedDictionary<string, float> Springs { get; set; } = [];
    public Node? Parts { get; set; }
    public Dictionary<string, string[]> Expressions { get; set; } = [];
    public Dictionary<string, string> Blink { get; set; } = [];
    public OrderedDictionary<string, string> Moods { get; set; } = [];
}
