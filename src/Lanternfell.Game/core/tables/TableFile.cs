using System.Xml;
using System.Xml.Linq;

namespace Lanternfell.Game;

/// <summary>A table of the content folder, parsed once. Only read its document.</summary>
public sealed class TableFile(XDocument document) : IResource<TableFile>
{
    public static string[] Suffixes => [".xml"];

    public XDocument Document => document;

    public static TableFile Load(ContentFile file)
    {
        try
        {
            return new(Table.Parse(file.ReadText()));
        }
        catch (XmlException problem)
        {
            throw new Place(file.Name, problem.LineNumber).Error(problem.Message);
        }
    }
}
