namespace Lanternfell.Desktop;

/// <summary>Reads all templates and models in the background, since sculpting a creature on its entrance would stall the game.</summary>
public static class Preloader
{
    public static Thread Start(Resources resources)
    {
        var thread = new Thread(LoadEach) { IsBackground = true, Priority = ThreadPriority.Lowest };
        thread.Start();
        return thread;

        void LoadEach()
        {
            LoadAll<Template>(resources);
            LoadAll<Figure>(resources);
            // Most of the time that the first place takes goes into compiling the code that builds it.
            LoadAll<Scene>(resources, most: 1);
        }
    }

    static void LoadAll<T>(Resources resources, int most = int.MaxValue)
        where T : class, IResource<T>
    {
        foreach (var path in resources.List<T>().Take(most))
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
