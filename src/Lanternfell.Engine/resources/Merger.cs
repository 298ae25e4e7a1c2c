namespace Lanternfell.Engine;

/// <summary>Lays a mapping over the one it extends.</summary>
static class Merger
{
    /// <summary>The key under which a component keeps a value that was written without one.</summary>
    public const string MainKey = "";

    /// <summary>Mappings merge and all else replaces; "key!" replaces a mapping, "key+" appends, "~" removes.</summary>
    public static MapNode Merge(MapNode under, MapNode over)
    {
        OrderedDictionary<string, Node> merged = new(under.Entries);
        foreach (var (written, value) in over.Entries)
        {
            var key = written.TrimEnd('!', '+');
            var old = merged.GetValueOrDefault(key);
            if (value is TextNode { IsNothing: true } && old is not null)
                merged.Remove(key);
            else if (old is null || written.EndsWith('!'))
                merged[key] = value;
            else if (written.EndsWith('+'))
                merged[key] = new ListNode(value.Place, [.. old.AsList(), .. value.AsList()]);
            else if (old is MapNode oldMap && value is MapNode map)
                merged[key] = Merge(oldMap, map);
            else if (NamesComponent(key) && (old is MapNode || value is MapNode))
                merged[key] = Merge(Spelled(old), Spelled(value));
            else
                merged[key] = value;
        }
        return new(over.Place, merged);
    }

    /// <summary>The long form of a component that is written as its main value alone.</summary>
    public static MapNode Spelled(Node node) =>
        node is MapNode or TextNode { Text: "" } ? node.AsMap() : new(node.Place, new() { [MainKey] = node });

    static bool NamesComponent(string key) => key is [>= 'A' and <= 'Z', ..];
}
