namespace Lanternfell.Game;

public sealed partial class DataSet
{
    /// <summary>As the target of a change: the scene stored in <see cref="nextSceneName"/>, or else this one again.</summary>
    public const string NextScene = "NextScene";

    const string HomeMark = "WitchHouse";

    /// <summary>A scene is being loaded or set up.</summary>
    public bool loading;

    /// <summary>A change is under way, and no other can start.</summary>
    public bool checkLoading;

    public string nowSceneName = "";
    public string lastSceneName = "";
    public string nextSceneName = "";

    /// <summary>The seconds that the next change takes at least; 0 means one.</summary>
    public float finalLoadTiming;

    public bool nowHome;
    public string nowHomeName = "WitchRoom";
    public bool homeMagic;
    public bool warping;
    public bool roomMovingFromLastScene;

    /// <summary>Her probe has stayed in an event point's area since that event began.</summary>
    public bool triggerStaying;

    bool nextSceneFinal;

    public string GetNowSceneName() => nowSceneName = World.SceneName;

    public void ChangeScene(string sName)
    {
        var target =
            sName != NextScene ? sName
            : nextSceneName != "" ? nextSceneName
            : World.SceneName;
        if (checkLoading || !CanEnter(target))
            return;
        if (sName != "TopHill")
            switchList[Switches.SeatedOnTopHill] = false;
        playerObj.IfAlive()?.Get<Player>()?.ChangeScene();
        lastSceneName = World.SceneName;
        if (!sName.Contains(HomeMark))
            nowHome = false;
        nowSceneName = target;
        LeaveScene();
    }

    public void ReloadScene()
    {
        if (checkLoading || !CanEnter(nowSceneName))
            return;
        if (nowSceneName.Contains(HomeMark))
            nowHome = false;
        LeaveScene();
    }

    /// <summary>Ends this game: the data scene brings a fresh system object, and then the title.</summary>
    public void ToTitle_origin()
    {
        playerObj.Destroy();
        ui.canvas.Destroy();
        World.LoadScene(Scenes.Data);
        Owner.Destroy();
    }

    public bool CheckMap(string mapName) => true;

    bool CanEnter(string scene)
    {
        if (!World.HasScene(scene))
            World.Warn($"There is no scene \"{scene}\" to change to.");
        return World.HasScene(scene);
    }

    bool IsFieldScene(string scene) =>
        scene is not (Scenes.Start or Scenes.Data or Scenes.Title) && World.HasScene(scene);

    void LeaveScene()
    {
        CancelCalls();
        ResetPlayingList();
        StopFading();
        eo.eventOperating = false;
        nextSceneName = nowSceneName;
        ui.SceneChanging();
        triggerStaying = false;
        loading = true;
        pc.fmp.IfAlive()?.CloseFieldMenu();

        After(finalLoadTiming == 0 ? 1 : finalLoadTiming, LoadingScene);
        finalLoadTiming = 0;
        nextSceneFinal = false;
        checkLoading = true;
        Run(PreLoad(nextSceneName));
    }

    IEnumerable<Wait> PreLoad(string s)
    {
        var load = World.BeginSceneLoad(s, held: true);
        yield return Wait.Until(() => nextSceneFinal && load.Progress >= SceneLoad.ReadyProgress);
        load.Held = false;
        nextSceneFinal = false;
    }

    void LoadingScene()
    {
        if (playerObj.Exists())
        {
            playerObj.Get<Agent>()?.Enabled = false;
            playerObj.Parent = null;
            playerObj.KeepAcrossScenes();
        }
        nextSceneFinal = true;
    }

    void CheckLoad()
    {
        if (nextSceneFinal || World.LoadingScene || GetNowSceneName() != nextSceneName)
            return;
        // A fault in the set-up must not make every later frame try it again, nor leave the load unfinished.
        try
        {
            ui.skyPlan.IfAlive()?.Colour = Colour.Black;
            SetScene();
            ui.CheckSpecialCanvas();
        }
        finally
        {
            loading = checkLoading = false;
            nextSceneName = "";
        }
    }
}
