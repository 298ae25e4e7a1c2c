/*
 * Reads a table's XML into rows that remember their line, so that the rules can report a problem
 * where it stands; a wrong root element throws at once.
 */
using System.Xml;
using System.Xml.Linq;

namespace Lanternfell.Tools;

/// <summary>A row of a table, with its place in the file.</summary>
sealed record TableRow(Place Place, XElement Element)
{
    /// <summary>
    /// A missing attribute and an empty one look the same to callers.
    /// </summary>
    public string this[string column] => Element.Attribute(column)?.Value ?? "";

    public static List<TableRow> Read(Resources resources, Table table, string language = Table.DefaultLanguage)
    {
        var path = table.PathFor(language);
        var file = path + TableFile.Suffixes[0];
        var document = resources.Load<TableFile>(path).Document;
        return table.IsRootOf(document)
            ? [.. document.Root!.Elements().Select(row => new TableRow(new(file, ((IXmlLineInfo)row).LineNumber), row))]
            : throw new Place(file, 1).Error($"expected the root {table.Root}");
    }
}
