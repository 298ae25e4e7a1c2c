/*
 * Loads sounds, effects, data and sprites at the start, either spread over frames by
 * ReadDataSources_start or within one call by ReadDataSources_instant. Both go through
 * FinishLoading, which sets dataSourceLoaded. In the data scene the staged way moves the
 * LoadingPanel's bar and then hands over to the title; elsewhere it calls SetScene itself.
 */
namespace Lanternfell.Game;

public sealed partial class DataSet
{
    const string SoundFolder = "Sounds/";
    const string EffectFolder = "Effects/";

    /// <summary>The sounds to load at the start. A path that ends in "/" stands for all in that folder.</summary>
    public string[] soundNameList = [];

    public List<Sound?> soundClips = [];

    List<Template?> effectList = [];
    Routine? loadingSequence;

    public bool dataSourceLoaded { get; private set; }

    public void ReadDataSources_start() => loadingSequence = Run(ReadDataSources());

    /// <summary>Loads everything within this call, in place of a sequence that may be under way.</summary>
    public void ReadDataSources_instant()
    {
        // Stopped first, or the staged sequence would go on adding clips to the new list and
        // finish a second time.
        loadingSequence?.Stop();
        // Sounds that failed to load are dropped here, while the staged way keeps them as null.
        soundClips = [.. LoadAll<Sound>(SoundFolder).OfType<Sound>()];
        effectList = LoadAll<Template>(EffectFolder);
        SetXMLFiles_instant();
        FinishLoading();
        SetScene();
    }

    IEnumerable<Wait> ReadDataSources()
    {
        var panel = World.SceneName == Scenes.Data ? World.Need("loadingPanel").Need<LoadingPanel>() : null;
        panel?.SetGoal(0.1f);
        soundClips.Clear();
        foreach (var (index, path) in soundNameList.SelectMany(SoundsAt).Index())
        {
            // Without HighQuality, paths that contain "BGM" are skipped, yet they still count in
            // the number shown.
            if (HighQuality || !path.Contains("BGM"))
            {
                panel?.SetGoalPlus(0.001f);
                var clip = LoadOrNull<Sound>(path);
                yield return Wait.Frame;
                soundClips.Add(clip);
            }
            panel?.loadingText.Text = $"Getting sounds...{index + 1}";
        }
        soundNameList = [];

        panel?.SetGoal(0.2f);
        panel?.loadingText.Text = "Preparing Effects...";
        yield return Wait.Frame;
        effectList = LoadAll<Template>(EffectFolder);

        panel?.SetGoal(0.3f);
        panel?.loadingText.Text = "Setting data...";
        foreach (var step in SetXMLFiles())
            yield return step;

        panel?.loadingText.Text = "Preparing Images...";
        panel?.SetGoalPlus(0.5f);
        FinishLoading();
        if (panel is null)
            SetScene();
        else
            panel.ToTitle();
    }

    void FinishLoading()
    {
        LoadSprites();
        dataSourceLoaded = true;
        SetOption();
    }

    IEnumerable<string> SoundsAt(string path) => path.EndsWith('/') ? World.Resources.List<Sound>(path) : [path];

    /// <summary>
    /// Files are read in parallel, but AsOrdered keeps the results in the order of the listing,
    /// with null for a failed one.
    /// </summary>
    List<T?> LoadAll<T>(string folder)
        where T : class, IResource<T> =>
        [.. World.Resources.List<T>(folder).AsParallel().AsOrdered().Select(LoadOrNull<T>)];

    /// <summary>One malformed file costs that sound, effect or picture, and not the start of the game.</summary>
    T? LoadOrNull<T>(string path)
        where T : class, IResource<T>
    {
        try
        {
            return World.Resources.TryLoad<T>(path);
        }
        catch (ContentException problem)
        {
            // LoadAll calls this from several threads at once, so the warnings take turns.
            lock (World.Platform.Log)
                World.Warn(problem.Message);
            return null;
        }
    }
}
