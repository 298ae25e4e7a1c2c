using System.Runtime.InteropServices;

namespace Lanternfell.Engine;

/// <summary>All objects of a world by name, so that finding one scans nothing.</summary>
sealed class NameIndex
{
    readonly Dictionary<string, List<SceneObject>> byName = [];

    public IEnumerable<SceneObject> All => byName.Values.SelectMany(namesakes => namesakes);

    public void Add(SceneObject added) =>
        (CollectionsMarshal.GetValueRefOrAddDefault(byName, added.Name, out _) ??= []).Add(added);

    public void Remove(SceneObject removed)
    {
        var namesakes = byName[removed.Name];
        namesakes.Remove(removed);
        if (namesakes.Count == 0)
            byName.Remove(removed.Name);
    }

    public SceneObject? FindActive(ReadOnlySpan<char> path)
    {
        // A name may itself hold "/", so every split is tried, the whole text first.
        for (var end = path.Length; end > 0; end = path[..end].LastIndexOf('/'))
        {
            if (!byName.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(path[..end], out var heads))
                continue;
            foreach (var head in heads)
                if ((end == path.Length ? head : head.Find(path[(end + 1)..])) is { ActiveInScene: true } found)
                    return found;
        }
        return null;
    }
}
