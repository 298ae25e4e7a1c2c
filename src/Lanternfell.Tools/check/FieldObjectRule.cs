/*
 * Checks the gates and chests of all loaded scenes. A first pass maps each scene's name to the
 * maps its gates lead to; the second tests each gate's target through ProblemOf, then uses that
 * map to look for a way back, and tests each chest's item and name.
 */
namespace Lanternfell.Tools;

/// <summary>
/// A gate must lead to a spawn that exists, in a scene with a gate back, and a chest must hold a real item under a name
/// of its own.
/// </summary>
public sealed class FieldObjectRule : IContentRule
{
    public void Check(ContentChecker content)
    {
        var items = new Vocabulary(content).Items;
        HashSet<string> chestNames = [];
        var scenes = content.Loaded<Scene>().ToList();
        var waysOut = scenes.ToLookup(
            scene => NameOf(scene.Place),
            scene => scene.Resource.Root.AllInTree<MapGate>().Select(gate => gate.MapName)
        );
        foreach (var (place, scene) in scenes)
        {
            // The way back is asked for only when the gate itself is sound and its target is among
            // the loaded scenes. A target without gates still has an entry, an empty list, and so
            // is reported.
            foreach (var gate in scene.Root.AllInTree<MapGate>())
                if (ProblemOf(gate, content.Resources) is { } problem)
                    content.Report(place, $"gate \"{gate.Owner.Name}\": {problem}");
                else if (
                    waysOut[gate.MapName].Any() && !waysOut[gate.MapName].Any(back => back.Contains(NameOf(place)))
                )
                    content.Report(place, $"gate \"{gate.Owner.Name}\": \"{gate.MapName}\" has no gate back");
            foreach (var chest in scene.Root.AllInTree<TreasureBox>())
            {
                if (!items.Contains(chest.itemID))
                    content.Report(place, $"chest \"{chest.Owner.Name}\": there is no item \"{chest.itemID}\"");
                // The set spans all scenes, so a name repeated in another scene is reported at the
                // later chest.
                if (!chestNames.Add(chest.Owner.Name))
                    content.Report(place, $"another chest is called \"{chest.Owner.Name}\"");
            }
        }
    }

    /// <summary>
    /// Gives the bare name, the form in which gates name their maps.
    /// </summary>
    static string NameOf(Place scene) => Path.GetFileName(scene.File).Replace(Scene.Suffixes[0], "");

    /// <summary>
    /// Null means the gate is sound. Three warpPoint values, the empty one included, pass without a
    /// search of the target scene.
    /// </summary>
    static string? ProblemOf(MapGate gate, Resources resources) =>
        resources.TryLoad<Scene>(Scene.PathOf(gate.MapName)) is not { } target ? $"there is no scene \"{gate.MapName}\""
        : gate.warpPoint is "" or "noChange" or "warpPoint_under" || target.Root.Search(gate.warpPoint) is not null
            ? null
        : $"\"{gate.MapName}\" has no spawn \"{gate.warpPoint}\"";
}
