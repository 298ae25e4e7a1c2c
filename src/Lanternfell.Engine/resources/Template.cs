namespace Lanternfell.Engine;

/// <summary>A tree of objects to be copied into a world; see <see cref="World.Make(Template, Vector3?, Quaternion?, SceneObject?)"/>.</summary>
public sealed class Template(SceneObject root) : IResource<Template>, IReadable<Template>
{
    public static string[] Suffixes => [".yaml"];

    public string Name => root.Name;

    /// <summary>To be read and copied, never changed.</summary>
    public SceneObject Root => root;

    public static Template Load(ContentFile file) => new(TreeReader.Read(file, file.Stem));

    public static Template Read(Node node, Binder binder) => new(TreeReader.Read(binder.Resources, node, "object"));
}
