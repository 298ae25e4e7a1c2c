using System.Text.RegularExpressions;

namespace Lanternfell.Engine;

/// <summary>Fills "$name" and "$(arithmetic)" into a value; "$$" is a plain dollar sign.</summary>
static partial class Parameters
{
    public static Node Fill(TextNode node, IReadOnlyDictionary<string, Node> scope)
    {
        if (!node.Text.Contains('$'))
            return node;
        // A value that is one parameter and nothing else may stand for a list or a mapping.
        if (Use().Match(node.Text) is { Success: true } use && use.Length == node.Text.Length)
            return ValueOf(use, node, scope);
        return new TextNode(node.Place, Use().Replace(node.Text, each => ValueOf(each, node, scope).AsText()));
    }

    static Node ValueOf(Match use, TextNode node, IReadOnlyDictionary<string, Node> scope)
    {
        var body = use.Groups["body"].Value;
        if (use.Value == "$$")
            return new TextNode(node.Place, "$");
        if (Lookup(body) is { } value)
            return value;
        var number = new Arithmetic(body, node.Place, Lookup).Evaluate();
        return new TextNode(node.Place, number.ToText());

        // "it.x" picks a key of a mapping, and "it.0" an item of a list.
        Node? Lookup(string name)
        {
            var steps = name.Split('.');
            var found = scope.GetValueOrDefault(steps[0]);
            foreach (var step in steps.Skip(1))
                found = Numbers.TryParse(step, out int index)
                    ? found?.AsList().ElementAtOrDefault(index)
                    : (found as MapNode)?[step];
            return found;
        }
    }

    [GeneratedRegex(@"\$(?:\$|(?<body>[A-Za-z]\w*)|\((?<body>(?:[^()]|(?<open>\()|(?<-open>\)))*)(?(open)(?!))\))")]
    private static partial Regex Use();
}
