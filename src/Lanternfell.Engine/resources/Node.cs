namespace Lanternfell.Engine;

/// <summary>A value of a YAML file that remembers where it was written.</summary>
public abstract class Node(Place place)
{
    public Place Place => place;

    public ContentException Error(string problem) => place.Error(problem);

    public string AsText() => (this as TextNode ?? throw Error("expected a single value")).Text;

    public float AsNumber() =>
        Numbers.TryParse(AsText(), out float number) ? number : throw Error($"expected a number, not \"{AsText()}\"");

    public bool AsFlag() =>
        bool.TryParse(AsText(), out var flag) ? flag : throw Error($"expected true or false, not \"{AsText()}\"");

    /// <summary>A single value counts as a list of one.</summary>
    public IReadOnlyList<Node> AsList() => this is ListNode list ? list.Items : [this];

    /// <summary>A key with nothing after it counts as an empty mapping.</summary>
    public MapNode AsMap() =>
        this switch
        {
            MapNode map => map,
            TextNode { Text: "" } => new(place, []),
            _ => throw Error("expected keys with values"),
        };
}

public sealed class TextNode(Place place, string text) : Node(place)
{
    public string Text => text;

    /// <summary>"~" stands for nothing, and removes a key that was inherited.</summary>
    public bool IsNothing => text == "~";
}

public sealed class ListNode(Place place, IReadOnlyList<Node> items) : Node(place)
{
    public IReadOnlyList<Node> Items => items;
}

/// <summary>Keys with values, in the order written.</summary>
public sealed class MapNode(Place place, OrderedDictionary<string, Node> entries) : Node(place)
{
    public OrderedDictionary<string, Node> Entries => entries;

    public Node? this[string key] => entries.GetValueOrDefault(key);

    public Node Need(string key) => this[key] ?? throw Error($"expected the key \"{key}\"");

    public MapNode Without(params string[] keys) => new(Place, new(entries.Where(e => !keys.Contains(e.Key))));
}
