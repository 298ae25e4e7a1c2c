/*
 * Carries the event runner's public state: the running flags, the current, reset and next event
 * points, the loader and the list of loaders in the scene. The methods here have empty bodies, so
 * a call returns at once and leaves that state as it was.
 */
namespace Lanternfell.Game;

public sealed partial class EventOperator : GameComponent
{
    public bool eventOperating;
    public bool eventOperating_2;
    public bool screenFading;
    public bool changeSceneIfNoPanel;
    public SceneObject? nowEventPoint;
    public SceneObject? resetEventObj;
    public SceneObject? nextEventObj;
    public EventLoader? el;
    public CameraMoving cm = null!;
    public int nowMovingCount;
    public string[] rooms = [];
    public List<EventLoader> eventListOnTheScene = [];

    public void Setting(DataSet mother) { }

    public void ResetPlayer() { }

    public void DoNextEvent() { }

    public void StartEventDirectly(string fileName) { }

    public void GameOver() { }

    /// <summary>
    /// The default of a reference type is null, so the result has to be tested before use.
    /// </summary>
    public SceneObject? FindTarget(string s) => default!;

    public void CameraMovement(SceneObject posTrans, bool setParent) { }

    public void CameraMovement(Vector3 pos, bool setParent) { }

    public void ShakeCamera(float power, float times) { }

    public void ScreenColorEffect(string colorString, float targetAlpha, float times) { }

    public void LensEffect(string colorString, float times) { }

    public void MiniTalk(string targetString, int talkNum, bool doNext) { }

    public void HideBattleRangeLine() { }

    public void HideEventPop() { }
}
