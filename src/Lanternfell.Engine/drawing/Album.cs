namespace Lanternfell.Engine;

/// <summary>Many posed pictures in one file, in sets: "sad" in the set "Pim" is the picture "Pim_sad" of its folder.</summary>
public sealed class Album : IResource<Album>
{
    // Kept unread, because reading a picture loads its models.
    readonly OrderedDictionary<string, Node> pages = [];

    public static string[] Suffixes => [".album.yaml"];

    public static Album Load(ContentFile file)
    {
        var album = new Album();
        foreach (var (set, pictures) in file.ReadYaml().AsMap().Entries)
        foreach (var (name, page) in pictures.AsMap().Entries)
            album.pages[$"{set}_{name}"] = page;
        return album;
    }

    /// <summary>The resource path of every picture that an album holds, with that album's file.</summary>
    public static IEnumerable<(string Path, string File)> ListPictures(Resources resources) =>
        from album in resources.List<Album>()
        from id in resources.Load<Album>(album).pages.Keys
        select (album[..(album.LastIndexOf('/') + 1)] + id, album + Suffixes[0]);

    internal static ContentFile? Holding(Resources resources, string path) =>
        resources.FindHolder<Album>(path, (album, id) => album.pages.ContainsKey(id));

    internal Tableau Read(Resources resources, string id) => new Binder(resources).Read<Tableau>(pages[id]);
}
