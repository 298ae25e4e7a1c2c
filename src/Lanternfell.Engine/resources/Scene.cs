namespace Lanternfell.Engine;

/// <summary>A template whose top object holds the ground and the light, and whose children become root objects.</summary>
public sealed class Scene(SceneObject root) : IResource<Scene>
{
    public const string Folder = "Scenes/";

    public static string[] Suffixes => [".scene.yaml"];

    public SceneObject Root => root;

    public static string PathOf(string name) => Folder + name;

    public static Scene Load(ContentFile file) => new(TreeReader.Read(file, "scene"));
}
