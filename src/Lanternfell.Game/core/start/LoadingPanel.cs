namespace Lanternfell.Game;

/// <summary>The bar of the data scene. It follows the loading sequence, and then brings in the title.</summary>
public sealed class LoadingPanel : Component
{
    public Image loadingImage = null!;
    public Label loadingText = null!;

    /// <summary>Counts on to 1 once the title is ready, so that the bar is seen to fill.</summary>
    public float afterProgress;

    float goal;
    bool setting;

    protected override void OnFrame()
    {
        if (!setting)
            return;
        if (loadingImage.Fill < goal)
            loadingImage.Fill += FrameTime;
        else
            setting = false;
    }

    public void SetGoal(float x) => (goal, setting) = (x, true);

    public void SetGoalPlus(float x) => SetGoal(goal + x);

    public void ToTitle() => Run(TitleLoad());

    /// <summary>One frame of the count from a ready scene to its activation.</summary>
    internal static float CountOn(float progress, SceneLoad load)
    {
        if (progress < 0.99f)
            return progress + 0.01f;
        load.Held = false;
        return 1;
    }

    IEnumerable<Wait> TitleLoad()
    {
        loadingText.Text = "Loading Scene...";
        var load = World.BeginSceneLoad(Scenes.Title, held: true);
        while (!load.Done)
        {
            var progress = load.Progress;
            if (progress >= SceneLoad.ReadyProgress)
                progress = afterProgress = CountOn(afterProgress, load);
            loadingImage.Fill = 0.5f + 0.5f * progress;
            yield return Wait.Frame;
        }
    }
}
