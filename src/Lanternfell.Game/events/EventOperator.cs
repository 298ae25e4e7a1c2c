using System.Runtime.CompilerServices;

namespace Lanternfell.Game;

/// <summary>The event runner on the system object: it runs the lines of one script at a time.</summary>
public sealed partial class EventOperator : GameComponent
{
    const float SceneFadeSeconds = 0.25f;

    /// <summary>A script runs.</summary>
    public bool eventOperating;

    /// <summary>A sequence outside scripts runs, such as camping. The runner never sets it.</summary>
    public bool eventOperating_2;
    public bool screenFading;

    /// <summary>Resumes the script at "changeScene" once every panel is closed.</summary>
    public bool changeSceneIfNoPanel;
    public CameraMoving cm = null!;
    public EventLoader? el;
    public SceneObject? nowEventPoint;
    public SceneObject? resetEventObj;

    /// <summary>The point of an outer script, which goes on when the running one has ended.</summary>
    public SceneObject? nextEventObj;
    public List<EventLoader> eventListOnTheScene = [];

    Player? player;
    EventLoader? newEl;
    ScriptLine? eventData;
    bool waitBegin;
    float waitTime;
    bool setUp;

    /// <summary>The marker that gates copy.</summary>
    public Template enterSign => World.Load<Template>("enterSign");

    /// <summary>Between the end of an inner script and the outer one's next line, only the point is known.</summary>
    EventLoader? RunningLoader => el.IfAlive() ?? nowEventPoint.IfAlive()?.Get<EventLoader>();

    EventLoader Loader => RunningLoader ?? throw new InvalidOperationException("No script runs.");
    SceneObject Point => nowEventPoint.IfAlive() ?? throw new InvalidOperationException("No event point is current.");
    SceneObject PlayerObject => dataSet.playerObj;
    Player Heroine => player.IfAlive() ?? PlayerObject.Need<Player>();
    List<bool> SwitchList => dataSet.switchList;

    public void Setting(DataSet mother)
    {
        eventListOnTheScene.Clear();
        dataSet = mother;
        setUp = true;
        diaryFromGameOver = false;
        World.FaultContext = DescribeLine;
        SetRoomTags();
        if (!dataSet.titleMode)
            ResetPlayer();
        screenFading = true;
        After(SceneFadeSeconds, EndScreenFading);
    }

    public void ResetPlayer()
    {
        cm = pc.cameraObj?.Get<CameraMoving>()!;
        player = dataSet.playerObj.Get<Player>();
    }

    /// <summary>Starts "EventFiles/" + fileName on a point of its own. A running script is abandoned.</summary>
    public void StartEventDirectly(string fileName)
    {
        var loader = World.Make("Event/emptyEvent", Owner.Position, Quaternion.Identity).Need<EventLoader>();
        loader.SetEventAndStartNow(fileName);
        newEl = loader;
    }

    public void DoEvent(string eventString)
    {
        // Lines that finish at once nest, so a loop that never waits must end as a fault, not as a crash.
        RuntimeHelpers.EnsureSufficientExecutionStack();
        var line = eventData = new(eventString);
        if (line.Command is not { } command)
        {
            World.Warn($"Unknown command in {DescribeLine()}");
            return;
        }
        command.Run(this, line);
        if (command.Continuation == Continuation.AtOnce)
            DoNextEvent();
    }

    public void DoNextEvent()
    {
        if (nowEventPoint.Exists())
            Loader.DoNextEvent();
        else
            eventOperating = false;
    }

    /// <summary>Goes on with the next line for "next", else at the tag, else at the line of that number.</summary>
    public void Jump(string tag)
    {
        if (tag == "next")
            DoNextEvent();
        else if (!Loader.DoEventByTag(tag))
            Loader.DoEvent(tag.ToInt());
    }

    public void WaitSec(string fTime) => (waitTime, waitBegin) = (fTime.ToFloat(), true);

    public void CloseInfoWindow_eo() => ClosePanelAndDoNext();

    public void ClosePanelAndDoNext()
    {
        ui.ClosePanel();
        DoNextEvent();
    }

    public void SetStarting()
    {
        HideBattleRangeLine();
        HideEventPop();
    }

    public void SetEnding() => ShowBattleRangeLine();

    public void HideBattleRangeLine() => eventListOnTheScene.ForEach(point => point.IfAlive()?.HideBattleRangeLine());

    public void ShowBattleRangeLine() => eventListOnTheScene.ForEach(point => point.IfAlive()?.ShowBattleRangeLine());

    public void HideEventPop() => eventListOnTheScene.ForEach(point => point.IfAlive()?.HideEventPop());

    public void MakeCurrent(EventLoader? point) => (el, nowEventPoint) = (point, point?.Owner);

    protected override void OnFrame()
    {
        if (setUp)
        {
            dataSet.playtime += FrameTime;
            AwaitMovers();
            WaitOperating();
        }
        ColorPlanEffect();
        if (changeSceneIfNoPanel && ui.panelList.Count == 0)
        {
            changeSceneIfNoPanel = false;
            el.IfAlive()?.DoEventByTag("changeScene");
        }
    }

    void WaitOperating()
    {
        if (!waitBegin)
            return;
        if (waitTime > 0)
        {
            waitTime -= FrameTime;
            return;
        }
        (waitTime, waitBegin) = (0, false);
        DoNextEvent();
    }

    void EndEvent(string mode)
    {
        if (mode == "Reset")
            Loader.ResetEvent();
        else if (mode == "DestroyEnd")
            Loader.EndEventAndDestroy();
        else if (mode == "End")
            Loader.EndEvent();

        if (nextEventObj.Exists())
            (nowEventPoint, nextEventObj) = (nextEventObj, null);
        else
            eventOperating = false;
    }

    void EndScreenFading() => screenFading = false;

    string? DescribeLine() => RunningLoader?.LinePlace is { } place ? $"script {place} \"{eventData}\"" : null;
}
