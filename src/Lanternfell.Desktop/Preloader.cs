namespace Lanternfell.Desktop;

/// <summary>Reads all templates in the background, since sculpting a creature on its entrance would stall the game.</summary>
public static class Preloader
{
    public static Thread Start(Resources resources)
    {
        var thread = new Thread(() => LoadAll(resources)) { IsBackground = true, Priority = ThreadPriority.Lowest };
        thread.Start();
        return thread;
    }

    static void LoadAll(Resources resources)
    {
        foreach (var path in resources.List<Template>())
        {
            try
            {
                resources.Load<Template>(path);
            }
            catch (ContentException)
            {
                // Whoever comes to need it meets the same problem, and reports it.
            }
        }
    }
}
