/*
 * Builds nodes from the events of YamlDotNet's parser by recursive descent: ReadNode takes one
 * event and hands lists and mappings to ReadList and ReadMap, which call it back until their end
 * event. The parser only moves forward, so each method must consume its node's events to the last.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Lanternfell.Engine;

/// <summary>Parses YAML text into nodes.</summary>
sealed class YamlReader(string file, string text)
{
    readonly Parser parser = new(new StringReader(text));
    readonly Dictionary<AnchorName, Node> anchors = [];

    public Node Read()
    {
        try
        {
            parser.Consume<StreamStart>();
            return parser.TryConsume<DocumentStart>(out _) ? ReadNode() : new MapNode(new(file, 1), []);
        }
        catch (YamlException fault)
        {
            throw At(fault.Start).Error(fault.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner reports some unclosed brackets this way.
            throw At(parser.Current?.End ?? Mark.Empty).Error("expected a closing bracket or quote");
        }
    }

    Node ReadNode()
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw At(alias.Start).Error($"unknown anchor {alias.Value}");
        var start = parser.Consume<NodeEvent>();
        Node node = start switch
        {
            Scalar scalar => new TextNode(At(start.Start), scalar.Value),
            SequenceStart => ReadList(At(start.Start)),
            _ => ReadMap(At(start.Start)),
        };
        // Stored once the node is complete, so an alias can't reach the node that encloses it.
        // Aliases return this same node, not a copy.
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = node;
        return node;
    }

    ListNode ReadList(Place place)
    {
        List<Node> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode());
        return new(place, items);
    }

    MapNode ReadMap(Place place)
    {
        OrderedDictionary<string, Node> entries = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode();
            if (!entries.TryAdd(key.AsText(), ReadNode()))
                throw key.Error($"the key \"{key.AsText()}\" stands twice");
        }
        return new(place, entries);
    }

    Place At(Mark mark) => new(file, (int)mark.Line);
}
