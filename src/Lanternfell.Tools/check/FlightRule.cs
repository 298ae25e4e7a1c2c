namespace Lanternfell.Tools;

/// <summary>Nook sets her down on a place's "nukePoint", so every place that he flies to and that exists must have one.</summary>
public sealed class FlightRule : IContentRule
{
    const string Landing = "nukePoint";

    // In the hall she lands in her chair.
    const string Hall = "KingsLobby";

    public void Check(ContentChecker content)
    {
        var scenes = content.Loaded<Scene>().ToList();
        foreach (var (place, root) in content.Trees)
        foreach (var map in root.AllInTree<WorldMap>())
        foreach (var sky in map.skyArea.Concat(map.skyAreaOnceVisited).Where(sky => sky != Hall))
            if (
                scenes.Find(scene => Path.GetFileName(scene.Place.File) == sky + ".scene.yaml").Resource is { } scene
                && scene.Root.Search(Landing) is null
            )
                content.Report(place, $"Nook flies to \"{sky}\", which has no \"{Landing}\"");
    }
}
