namespace Lanternfell.Engine;

/// <summary>A tree of objects to be copied into a world; see <see cref="World.Make(Template, Vector3?, Quaternion?, SceneObject?)"/>.</summary>
public sealed class Template(string path, SceneObject root) : IResource<Template>, IReadable<Template>
{
    public static string[] Suffixes => [".yaml"];

    public string Path => path;
    public string Name => root.Name;

    /// <summary>To be read and copied, never changed.</summary>
    public SceneObject Root => root;

    public static Template Load(ContentFile file) => new(file.Path, TreeReader.Read(file, file.Stem));

    public static Template Read(Node node, Binder binder) =>
        new(node.Place.File, TreeReader.Read(binder.Resources, node, "object"));
}

/// <summary>A template whose top object holds the ground and the light, and whose children become root objects.</summary>
public sealed class Scene(SceneObject root) : IResource<Scene>
{
    public const string Folder = "Scenes/";

    public static string[] Suffixes => [".scene.yaml"];

    public SceneObject Root => root;

    public static string PathOf(string name) => Folder + name;

    public static Scene Load(ContentFile file) => new(TreeReader.Read(file, "scene"));
}

/// <summary>A component with work to do once, when its template is read, that all copies then share.</summary>
public interface IBuilder
{
    /// <summary>Its fields are set, except references. The children that it adds can be amended by the file.</summary>
    void Build(Resources resources) { }

    /// <summary>The whole tree stands and is wired. What it throws is reported with the component's line.</summary>
    void Finish(Resources resources) { }
}
