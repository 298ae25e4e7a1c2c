namespace Lanternfell.Desktop;

/// <summary>Reads all templates and models in the background, since sculpting a creature on its entrance would stall the game.</summary>
public static class Preloader
{
    public static Thread Start(Resources resources)
    {
        var thread = new Thread(LoadBoth) { IsBackground = true, Priority = ThreadPriority.Lowest };
        thread.Start();
        return thread;

        void LoadBoth()
        {
            LoadAll<Template>(resources);
            LoadAll<Figure>(resources);
        }
    }

    static void LoadAll<T>(Resources resources)
        where T : class, IResource<T>
    {
        foreach (var path in resources.List<T>())
        {
            try
            {
                resources.Load<T>(path);
            }
            catch (ContentException)
            {
                // Whoever comes to need it meets the same problem, and reports it.
            }
        }
    }
}
