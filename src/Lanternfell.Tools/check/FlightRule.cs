namespace Lanternfell.Tools;

/// <summary>Every place that Nook flies to and that exists must have him waiting there, and a spot to set her down on.</summary>
public sealed class FlightRule : IContentRule
{
    static readonly string[] Needs = ["nukeEvent", "nukePoint"];

    // In the hall she lands in her chair.
    const string Hall = "KingsLobby";

    public void Check(ContentChecker content)
    {
        var scenes = content.Loaded<Scene>().ToList();
        foreach (var (place, root) in content.Trees)
        foreach (var map in root.AllInTree<WorldMap>())
        foreach (var sky in map.skyArea.Where(sky => sky != Hall))
        {
            var scene = scenes.Find(scene => Path.GetFileName(scene.Place.File) == sky + ".scene.yaml").Resource;
            foreach (var missing in Needs.Where(name => scene is not null && scene.Root.Search(name) is null))
                content.Report(place, $"Nook flies to \"{sky}\", which has no \"{missing}\"");
        }
    }
}
