namespace Lanternfell.Tools;

/// <summary>Every picture of an album can be posed: its template, clip and focus exist.</summary>
public sealed class AlbumRule : IContentRule
{
    public void Check(ContentChecker content)
    {
        foreach (var (path, file) in Album.ListPictures(content.Resources))
            try
            {
                ((PosedPicture)content.Resources.Load<Picture>(path)).SetUp();
            }
            catch (ContentException fault)
            {
                content.Report(new(file, 1), $"{path}: {fault.Message}");
            }
    }
}
