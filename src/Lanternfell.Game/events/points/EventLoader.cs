namespace Lanternfell.Game;

/// <summary>An event point: it owns one script, shows it in the field, and decides when it starts.</summary>
public sealed partial class EventLoader : GameComponent
{
    const string FirstPopScript = Script.NumberedPrefix + "0";
    const string LooseItemScript = Script.NumberedPrefix + "8";
    public const string FieldEnemyScript = Script.NumberedPrefix + "27";
    public const string GatheringScript = Script.NumberedPrefix + "63";

    /// <summary>This script makes its point's actor itself.</summary>
    const string LateActorScript = Script.NumberedPrefix + "208";

    public string eventName = "";
    public int eventNum;

    /// <summary>The point waits to be given a script by name.</summary>
    public bool emptyEventObject;

    public bool autoStart;
    public bool popEvent;

    /// <summary>The area starts the script when she enters it, not while she stays in it.</summary>
    public bool enterTriggerMode;

    /// <summary>The area never starts the script.</summary>
    public bool delay;

    /// <summary>A quarter of the area's radius until set-up, and the radius after it.</summary>
    public float meetingRange;

    /// <summary>With the first n of these switches on, the radius is the nth <see cref="colliderSize"/>.</summary>
    public int[] colliderSizeSwitch = [];
    public float[] colliderSize = [];

    /// <summary>How far above the point she may be; when negative, how far below.</summary>
    public float verticalDistance;
    public float popDistance;
    public bool popLeft;

    public int switchOnEnterEvent;
    public int switchOffEnterEvent;
    public int switchOnAfterEvent;
    public int switchOffAfterEvent;
    public bool noEndSwitchCheckIfReset;

    /// <summary>The actor: a template path, "innerObj", "this" or "walkSign".</summary>
    public string basicObject = "";
    public string basicObjectName = "";

    /// <summary>360 stands for any angle.</summary>
    public float iniAngle;

    /// <summary>What the pop-up button follows.</summary>
    public SceneObject? mainObject;
    public string enemyObjID = "";
    public string enemyID = "";

    /// <summary>The reward, "id+count", or a list of them to draw from.</summary>
    public string itemID = "";

    /// <summary>The game time for which a finished point stays away.</summary>
    public int regenTime;

    public bool noBGMChange;
    public bool noCameraMovingBattle;
    public bool noEscape;
    public bool subCameraOn;
    public int battleBGMnum;
    public string makingEventNameAfterEnd = "";
    public string makingPanelName = "";
    public bool dontDestroyEnd;

    [NotData]
    public SceneObject? basicObj;

    [NotData]
    public EventPop? myPopEvent;

    /// <summary>The script has been started before, in any game, so its talk may be skipped.</summary>
    [NotData]
    public bool cleared;

    List<bool> SwitchList => dataSet.switchList;
    SphereCollider? Sphere => Owner.Get<SphereCollider>();
    bool IsTreasureBox => Owner.Name.Contains("treasureBox");
    string TreasureBoxId => World.SceneName + Owner.Name;

    protected override void OnStart() => Owner.Tag = "eventPoint";

    protected override void OnLateFrame()
    {
        if (!setting && !emptyEventObject)
            SetEvent();
    }
}
