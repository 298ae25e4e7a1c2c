namespace Lanternfell.Tools;

/// <summary>Two sheets or albums of one folder must not hold the same id: only one of the two pictures could be reached.</summary>
public sealed class SheetRule : IContentRule
{
    public void Check(ContentChecker content)
    {
        foreach (var holders in Picture.ListHeld(content.Resources).GroupBy(p => p.Path, p => p.File))
        foreach (var file in holders.Skip(1))
            content.Report(new(file, 1), $"\"{holders.Key}\" is also in {holders.First()}");
    }
}
