using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Lanternfell.Engine;

/// <summary>Many small pictures in one SVG file: each top-level symbol with an id is a picture.</summary>
public sealed partial class SvgSheet : IResource<SvgSheet>
{
    readonly XElement root;
    readonly Dictionary<string, XElement> elements = [];
    readonly OrderedDictionary<string, SvgPicture> pictures = [];

    SvgSheet(XElement root)
    {
        this.root = root;
        foreach (var element in root.Descendants())
            if (element.Attribute("id")?.Value is { } id && !elements.TryAdd(id, element))
                throw new FormatException($"the id \"{id}\" is used twice");
        foreach (var symbol in root.Elements(root.Name.Namespace + "symbol"))
            if (symbol.Attribute("id")?.Value is { } id)
                pictures[id] = new(Standalone(symbol));
    }

    public static string[] Suffixes => [".sheet.svg"];

    /// <summary>In the order of the file.</summary>
    public IReadOnlyList<SvgPicture> Pictures => pictures.Values;

    public SvgPicture this[string id] => pictures[id];

    public static SvgSheet Load(ContentFile file) => new(SvgPicture.Parse(file));

    /// <summary>The resource path of every picture that a sheet holds, with that sheet's file.</summary>
    public static IEnumerable<(string Path, string File)> ListPictures(Resources resources) =>
        from file in resources.Files
        where file.EndsWith(Suffixes[0], StringComparison.Ordinal)
        from id in resources.Load<SvgSheet>(file[..^Suffixes[0].Length]).pictures.Keys
        select (file[..(file.LastIndexOf('/') + 1)] + id, file);

    /// <summary>The sheet that answers for the picture "folder/id": any in that folder with a symbol of that id.</summary>
    internal static ContentFile? Holding(Resources resources, string path) =>
        resources.FindHolder<SvgSheet>(path, (sheet, id) => sheet.pictures.ContainsKey(id));

    /// <summary>The symbol as a drawing of its own, with the sheet's attributes and only the definitions it needs.</summary>
    XElement Standalone(XElement symbol)
    {
        var ns = root.Name.Namespace;
        var needed = new HashSet<XElement> { symbol };
        var styles = root.Descendants(ns + "style");
        CollectReferences(
            [.. ValuesIn(symbol), .. root.Attributes().Select(a => a.Value), .. styles.Select(s => s.Value)],
            needed
        );
        var definitions = needed.Where(element => element != symbol && !element.Ancestors().Any(needed.Contains));
        var drawing = new XElement(
            root.Name,
            root.Attributes(),
            styles,
            new XElement(ns + "defs", definitions),
            symbol.Elements()
        );
        foreach (var attribute in symbol.Attributes())
            drawing.SetAttributeValue(attribute.Name, attribute.Value);
        return drawing;
    }

    void CollectReferences(IEnumerable<string> values, HashSet<XElement> found)
    {
        foreach (var reference in values.SelectMany(value => Reference().Matches(value)))
            if (elements.TryGetValue(reference.Groups[1].Value, out var target) && found.Add(target))
                CollectReferences(ValuesIn(target), found);
    }

    static IEnumerable<string> ValuesIn(XElement element) =>
        element.DescendantsAndSelf().Attributes().Select(attribute => attribute.Value);

    [GeneratedRegex(@"#([\w.-]+)")]
    private static partial Regex Reference();
}
