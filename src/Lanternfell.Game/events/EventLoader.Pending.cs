/*
 * Carries the public state of an event point. Here DoEventByTag gives false, which
 * EventOperator.Jump takes as a tag that was not found, and the other two methods return at once.
 */
namespace Lanternfell.Game;

public sealed partial class EventLoader : GameComponent
{
    public string eventName = "";
    public string enemyID = "";
    public string itemID = "";
    public string basicObject = "";
    public string basicObjectName = "";
    public SceneObject? basicObj;
    public EventPop? myPopEvent;
    public bool cleared;
    public bool subCameraOn;
    public bool noBGMChange;
    public bool noCameraMovingBattle;
    public bool noEscape;
    public int battleBGMnum;

    public bool DoEventByTag(string tag) => default!;

    public void DoNextEvent() { }

    public void StartEventDirectly() { }
}
