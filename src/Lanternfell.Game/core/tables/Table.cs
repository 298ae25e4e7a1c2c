using System.Reflection;
using System.Xml;
using System.Xml.Linq;

namespace Lanternfell.Game;

/// <summary>An XML table, whatever its rows: where it lies and what its document must look like.</summary>
public abstract class Table(string name, string root)
{
    public const string DefaultLanguage = "en";

    public string Name => name;
    public string Root => root;
    public bool PerLanguage => name.EndsWith('_');

    /// <summary>The attributes of a row, in order.</summary>
    public abstract IReadOnlyList<string> Columns { get; }

    // A table is a root with rows, and the longest of ours is a few dozen kilobytes.
    const int DeepestNesting = 16;
    const int LongestText = 4 << 20;

    static readonly XmlReaderSettings Limits = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        MaxCharactersInDocument = LongestText,
    };

    /// <summary>
    /// Tables may come from a server, so a DTD is refused like any other malformed text, and so is a text far deeper
    /// or longer than any table.
    /// </summary>
    public static XDocument Parse(string text)
    {
        using (var check = XmlReader.Create(new StringReader(text), Limits))
            while (check.Read())
                if (check.Depth > DeepestNesting)
                    throw new XmlException(
                        $"Nested deeper than {DeepestNesting}.",
                        null,
                        ((IXmlLineInfo)check).LineNumber,
                        0
                    );
        using var reader = XmlReader.Create(new StringReader(text), Limits);
        return XDocument.Load(reader, LoadOptions.SetLineInfo);
    }

    public string PathFor(string language) => $"XML/{name}{(PerLanguage ? language : "")}";

    public bool IsRootOf(XDocument document) => document.Root?.Name == root;
}

/// <summary>Maps the rows of a table to records and back: one attribute for each field.</summary>
public sealed class Table<TRow>(string name, string root, string[]? readFrom = null) : Table(name, root)
    where TRow : new()
{
    static readonly FieldInfo[] Fields = [.. typeof(TRow).GetFields().OrderBy(field => field.MetadataToken)];

    public override IReadOnlyList<string> Columns { get; } = readFrom ?? [.. Fields.Select(field => field.Name)];

    /// <summary>The shipped table, in English when the language has none.</summary>
    public List<TRow> Read(Resources resources, string language) =>
        Read(
            (
                resources.TryLoad<TableFile>(PathFor(language)) ?? resources.Load<TableFile>(PathFor(DefaultLanguage))
            ).Document
        );

    public List<TRow> Read(XDocument dc) => ReadRows(dc, (row, column) => row.Attribute(column)?.Value);

    public void Write(List<TRow> list, string filePath) =>
        WriteRows(list, filePath, (column, value) => new XAttribute(column, value));

    /// <summary>Reads the long form of a table, which has one child element for each field.</summary>
    public List<TRow> ReadValue(string filePath) =>
        ReadRows(Parse(File.ReadAllText(filePath)), (row, column) => row.Element(column)?.Value);

    public void WriteValue(List<TRow> list, string filePath) =>
        WriteRows(list, filePath, (column, value) => new XElement(column, value));

    List<TRow> ReadRows(XDocument document, Func<XElement, string, string?> cell)
    {
        if (!IsRootOf(document))
            throw new XmlException($"{Name} must have the root {Root}.");
        List<TRow> rows = [];
        foreach (var element in document.Root!.Elements())
        {
            TRow row = new();
            for (var i = 0; i < Fields.Length; i++)
                Fields[i].SetValue(row, cell(element, Columns[i]) ?? "");
            rows.Add(row);
        }
        return rows;
    }

    void WriteRows(List<TRow> rows, string filePath, Func<string, object, XObject> cell)
    {
        var rowName = Root == Tables.StatList ? "Stat" : "Item";
        XElement Element(TRow row) => new(rowName, Fields.Select(field => cell(field.Name, field.GetValue(row)!)));
        new XDocument(new XElement(Root, rows.Select(Element))).Save(filePath);
    }
}
