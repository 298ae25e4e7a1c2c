/*
 * Expands a parsed file recursively: ExpandFile opens it, ExpandMap and Expand walk its nodes, and
 * extends or include lead back to ExpandFile. Scopes are immutable, so each branch and each turn
 * of a repeat adds names without disturbing its siblings. A file reached from another sees the
 * built-in name and the parameters handed to it, not the rest of the asking scope. The stack of
 * open files is shared by the whole walk and catches cycles.
 */
using Scope = System.Collections.Immutable.ImmutableDictionary<string, Lanternfell.Engine.Node>;

namespace Lanternfell.Engine;

/// <summary>Resolves extends, params, include and repeat, for every format. See docs/content/templates.md.</summary>
sealed class Expander(Resources resources, string suffix)
{
    const int MostRepeats = 2000;

    readonly Stack<string> openFiles = [];
    Scope builtIn = Scope.Empty;

    public Node ExpandFile(string file, string name)
    {
        var place = new Place(file, 1);
        // The name stays that of the outermost file, also inside the files it extends or includes.
        // An instance is meant for one such file, as Add throws on a second, different name.
        builtIn = builtIn.Add("name", new TextNode(place, name));
        return ExpandFile(file, place, Scope.Empty).Node;
    }

    (Node Node, Scope Params) ExpandFile(string file, Place askedAt, Scope given)
    {
        if (openFiles.Contains(file))
            throw askedAt.Error($"{file} extends or includes itself");
        openFiles.Push(file);
        // The count is above 1 only for files reached through another one.
        var parsed = resources.ParseYaml(file, keep: openFiles.Count > 1);
        var outer = builtIn.SetItems(given);
        var result = parsed is MapNode map ? ExpandMap(map, outer, given) : (Expand(parsed, outer), given);
        openFiles.Pop();
        return result;
    }

    Node Expand(Node node, Scope scope) =>
        node switch
        {
            TextNode text => Parameters.Fill(text, scope),
            ListNode list => new ListNode(list.Place, [.. list.Items.SelectMany(item => ExpandItem(item, scope))]),
            _ => ExpandMap((MapNode)node, scope, Scope.Empty).Node,
        };

    (Node Node, Scope Params) ExpandMap(MapNode map, Scope outer, Scope given)
    {
        // Parents are expanded with these parameters as given, so they beat the parents' own
        // defaults. If a parent lists size 1 and this mapping size 3, the parent is built with 3.
        var own = WithDefaults(given, map, outer);
        var result = new MapNode(map.Place, []);
        var inherited = Scope.Empty;
        foreach (var reference in map["extends"]?.AsList() ?? [])
        {
            var (parent, parentParams) = ExpandFile(
                Locate(Expand(reference, outer.SetItems(own))),
                reference.Place,
                own
            );
            result = Merger.Merge(result, parent.AsMap());
            inherited = inherited.SetItems(parentParams);
        }

        // The body also sees parameters that only a parent lists; on a clash a later parent beats
        // an earlier one, and this mapping beats both.
        var parameters = inherited.SetItems(own);
        var scope = outer.SetItems(parameters);
        var body = new MapNode(map.Place, []);
        foreach (var (key, value) in map.Entries)
        {
            // These keys steer the expansion and must not reach the result; a repeat has been used
            // by the caller, through Repeats.
            if (key is "extends" or "params" or "repeat")
                continue;
            // With a repeat of 3, the key "lamp$i" becomes lamp0, lamp1 and lamp2; with 0 it is
            // left out.
            foreach (var turn in Repeats(value, scope))
            {
                var name = key.Contains('$') ? Parameters.Fill(new(value.Place, key), turn).AsText() : key;
                if (!body.Entries.TryAdd(name, Expand(value, turn)))
                    throw value.Error($"the key \"{name}\" stands twice: put $i or $it into a repeated key");
            }
        }
        return (map["extends"] is null ? body : Merger.Merge(result, body), parameters);
    }

    /// <summary>The given parameters, and for all others the values that the mapping itself lists.</summary>
    Scope WithDefaults(Scope given, MapNode map, Scope outer)
    {
        // Defaults are filled in order, and each sees the given values and the defaults before it:
        // after width 2, a height of "$width" is 2.
        foreach (var (name, value) in map["params"]?.AsMap().Entries ?? [])
            if (!given.ContainsKey(name))
                given = given.Add(name, Expand(value, outer.SetItems(given)));
        return given;
    }

    /// <summary>
    /// One item can become none or many, since the turns and the included lists are flattened into
    /// the surrounding list.
    /// </summary>
    IEnumerable<Node> ExpandItem(Node item, Scope scope) =>
        Repeats(item, scope)
            .SelectMany(turn =>
                item is MapNode map && map["include"] is { } reference
                    ? Include(map, reference, turn)
                    : [Expand(item, turn)]
            );

    /// <summary>An included file is a list, or has its list under "items" beside its "params".</summary>
    IReadOnlyList<Node> Include(MapNode map, Node reference, Scope scope)
    {
        if (map.Without("include", "params", "repeat").Entries.Keys.FirstOrDefault() is { } stray)
            throw map.Error($"expected only \"params\" or \"repeat\" beside \"include\", not \"{stray}\"");
        var file = Locate(Expand(reference, scope));
        // Here the "params" beside the include are the arguments: they are worked out in the
        // asking scope and override the included file's defaults.
        var included = ExpandFile(file, reference.Place, WithDefaults(Scope.Empty, map, scope)).Node;
        return ((included as MapNode)?["items"] ?? included).AsList();
    }

    /// <summary>One scope for each turn of a "repeat": over a count, or over the values of a list.</summary>
    IEnumerable<Scope> Repeats(Node node, Scope scope)
    {
        if ((node as MapNode)?["repeat"] is not { } written)
            return [scope];
        // The repeat is expanded first, so its count or list can come from a parameter.
        var repeat = Expand(written, scope);
        var values = (repeat as ListNode)?.Items;
        var count = values?.Count ?? (int)repeat.AsNumber();
        if (count is < 0 or > MostRepeats)
            throw repeat.Error($"expected a count from 0 to {MostRepeats}");
        Node Number(int value) => new TextNode(repeat.Place, value.ToText());
        // A list of red and blue gives i 0 and 1, it red and blue, and n 2. For a count, it equals
        // i. An inner repeat hides the outer one's values.
        return Enumerable
            .Range(0, count)
            .Select(i =>
                scope.SetItem("i", Number(i)).SetItem("n", Number(count)).SetItem("it", values?[i] ?? Number(i))
            );
    }

    /// <summary>
    /// The format's own ending is tried first, then plain .yaml.
    /// </summary>
    string Locate(Node reference)
    {
        var path = reference.AsText();
        return resources.HasFile(path + suffix) ? path + suffix
            : resources.HasFile(path + ".yaml") ? path + ".yaml"
            : throw reference.Error($"there is no file {path}{suffix}");
    }
}
