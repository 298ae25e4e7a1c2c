namespace Lanternfell.Desktop;

/// <summary>Reads the content in the background, since sculpting a creature on its entrance would stall the game.</summary>
public static class Preloader
{
    /// <summary>Folders in the order in which a game first needs them. All others follow.</summary>
    static readonly string[] Earliest = ["Title/", "UI/", "Ground/", "Props/", "Character/", "Particles/", "Effects/"];

    public static Thread Start(Resources resources)
    {
        var thread = new Thread(() => LoadAll(resources)) { IsBackground = true, Priority = ThreadPriority.Lowest };
        thread.Start();
        return thread;
    }

    static void LoadAll(Resources resources)
    {
        List<string> paths =
        [
            .. resources.List<Template>(),
            .. resources.List<Figure>(Prop.Folder),
            .. resources.List<Picture>(),
            .. resources.List<Font>(),
        ];
        Attempt(() => paths.AddRange(Picture.ListHeld(resources).Select(held => held.Path)));
        foreach (var path in paths.OrderBy(Rank))
            Attempt(() => Load(resources, path));
        resources.ForgetFragments();
    }

    static int Rank(string path) =>
        Earliest.TakeWhile(folder => !path.StartsWith(folder, StringComparison.Ordinal)).Count();

    static void Load(Resources resources, string path)
    {
        resources.TryLoad<Template>(path);
        resources.TryLoad<Font>(path);
        if (path.StartsWith(Prop.Folder, StringComparison.Ordinal))
            resources.TryLoad<Figure>(path);
        (resources.TryLoad<Picture>(path) as SvgPicture)?.Build();
    }

    static void Attempt(Action loading)
    {
        try
        {
            loading();
        }
        catch (ContentException)
        {
            // Whoever comes to need it meets the same problem, and reports it.
        }
    }
}
