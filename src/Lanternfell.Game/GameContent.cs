namespace Lanternfell.Game;

/// <summary>Finds the game's content folder and opens it.</summary>
public static class GameContent
{
    /// <summary>The nearest folder "content" beside or above the program.</summary>
    public static string Folder
    {
        get
        {
            for (var at = new DirectoryInfo(AppContext.BaseDirectory); at is not null; at = at.Parent)
                if (Path.Combine(at.FullName, "content") is var folder && Directory.Exists(folder))
                    return folder;
            throw new DirectoryNotFoundException("The game's \"content\" folder is missing.");
        }
    }

    public static Resources Open() => new(Resources.ListFolder(Folder), typeof(GameContent).Assembly);
}
