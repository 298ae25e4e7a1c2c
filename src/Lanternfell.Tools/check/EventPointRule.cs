/*
 * Checks each event point found in the loaded templates and scenes in two passes: Missing looks up
 * the scripts, templates, enemies, items and switches it names, and AreaProblems compares its
 * settings with its colliders and child objects. Both yield bare messages lazily, and Check adds
 * the place and the point's name. Points marked emptyEventObject are skipped.
 */
namespace Lanternfell.Tools;

/// <summary>What an event point names must exist, and it must have the volume that its script needs.</summary>
public sealed class EventPointRule : IContentRule
{
    const float BoxRange = 100;

    public void Check(ContentChecker content)
    {
        // Built once and shared by all points of the run.
        var known = new Vocabulary(content);
        foreach (var (place, root) in content.Trees)
        foreach (var point in root.AllInTree<EventLoader>().Where(point => !point.emptyEventObject))
        foreach (var problem in Missing(point, content.Resources, known).Concat(AreaProblems(point)))
            content.Report(place, $"event point \"{point.Owner.Name}\": {problem}");
    }

    static IEnumerable<string> Missing(EventLoader point, Resources resources, Vocabulary known)
    {
        if (!resources.Has<Script>(point.eventName))
            yield return $"there is no script \"{point.eventName}\"";

        (string Folder, string Name)[] templates =
        [
            ("", point.basicObject is "innerObj" or "this" or "walkSign" ? "" : point.basicObject),
            ("", point.makingEventNameAfterEnd),
            ("Enemys/", point.enemyObjID),
            ("UI/", point.makingPanelName),
        ];
        // An empty name asks for nothing; the three special words of basicObject were turned into
        // empty names above, so they are skipped too.
        foreach (var (folder, name) in templates)
            if (name != "" && !resources.Has<Template>(folder + name))
                yield return $"there is no template \"{folder}{name}\"";

        // Except also removes duplicates: an unknown enemy listed as "a,b,a" is reported once for
        // the point.
        foreach (var enemy in Parts(point.enemyID).Except(known.Enemies))
            yield return $"there is no enemy \"{enemy}\"";
        foreach (
            var item in Parts(point.itemID).Concat(Parts(point.startItem)).Select(ItemString.IdOf).Except(known.Items)
        )
            yield return $"there is no item \"{item}\"";
        foreach (var number in SwitchesOf(point).Where(number => !known.IsSwitch(number)))
            yield return $"there is no switch {number.ToText()}";
    }

    static IEnumerable<string> AreaProblems(EventLoader point)
    {
        // The comparison is exact, so a range of 99 needs no box.
        if (point.meetingRange == BoxRange && point.Owner.Get<BoxCollider>() is null)
            yield return "a meetingRange of 100 needs a BoxCollider";
        if (point.eventName == EventLoader.GatheringScript && point.Owner.Get<SphereCollider>() is null)
            yield return "a gathering spot needs a SphereCollider";
        if (point.colliderSize.Length != point.colliderSizeSwitch.Length)
            yield return "each colliderSizeSwitch needs one colliderSize";
        if (point.basicObject == "innerObj" && point.Owner.Find("obj") is null)
            yield return "\"innerObj\" needs a child \"obj\"";
    }

    /// <summary>
    /// An empty string gives no parts and "a,,b" gives two. Spaces are kept, so "a, b" yields " b",
    /// which must match as it is.
    /// </summary>
    static string[] Parts(string list) => list.Split(',', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Finds switches by reflection: public fields with "switch" in their name, in any case,
    /// holding an int or int array. A new field so named is checked without a change here; renaming
    /// one can drop it from the check.
    /// </summary>
    static IEnumerable<int> SwitchesOf(EventLoader point) =>
        from field in typeof(EventLoader).GetFields()
        where field.Name.Contains("switch", StringComparison.OrdinalIgnoreCase)
        from number in field.GetValue(point) switch
        {
            int one => [one],
            int[] many => many,
            _ => [],
        }
        select number;
}
