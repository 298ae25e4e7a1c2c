namespace Lanternfell.Game;

/// <summary>The field side of the system object: it ties heroine, camera and field menu to each scene.</summary>
public sealed partial class PlayController : GameComponent
{
    const string FieldMenuName = "fieldMenuPanel";
    const string FieldMenuBody = "Panel/" + FieldMenuName + "_sub";

    public SceneObject playerObj { get; private set; } = null!;
    public Player player { get; private set; } = null!;
    public CameraMoving cm { get; private set; } = null!;
    public SceneObject cameraObj => cm.Owner;
    public Camera mainCamera => cm?.myCamera!;

    /// <summary>The field menu and battle display; there is none before the first field scene.</summary>
    public FieldMenuPanel? fmp
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>At every scene arrival.</summary>
    public void Setting(DataSet mother)
    {
        movingPointList.Clear();
        dataSet = mother;
        if (dataSet.titleMode)
            return;
        BindCameraRig();
        ResetPlayer();
        if (dataSet.homeMagic)
        {
            eo.eventOperating = true;
            After(0.3f, MotionAfterHomeMagic);
        }
        if (FieldMenuOK() && fmp is null)
            MakeFieldMenu();
        stats.powerOK = !dataSet.areaPowerList_never.Contains(World.SceneName);
        fmp?.ResetPanel();
        SetPlayerHpMpBar();
        if (!dataSet.hotLoaded)
            dataSet.AddHistoryTime(1);
        dataSet.hotLoaded = false;
        playerObj.Position = GetBottomPoint_simple(playerObj.Position);
    }

    /// <summary>Whenever there is a new player object. A camera that looked at the old one looks at the new.</summary>
    public void ResetPlayer()
    {
        playerObj = dataSet.playerObj;
        player = playerObj.Need<Player>();
        if (cm.targetTrans == cm.playerObj)
            cm.targetTrans = playerObj;
        cm.playerObj = playerObj;
    }

    /// <summary>Whether this scene has the field menu; shows or hides it to match.</summary>
    public bool FieldMenuOK()
    {
        var allowed = World.SceneName != "TrainingRoom";
        fmp?.Owner.Active = allowed;
        if (allowed && !ui.nowPanel.Exists() && !eo.eventOperating_2 && !eo.nowEventPoint.Exists())
            fmp?.SetMenu(true);
        return allowed;
    }

    /// <summary>Only hides: the menu comes back by itself when the stage is free.</summary>
    public void FieldMenu(bool sw)
    {
        if (!sw)
            fmp?.SetMenu(false);
    }

    public void CheckFMP()
    {
        if (!eo.eventOperating && !eo.eventOperating_2)
            fmp?.SetOn();
    }

    protected override void OnFrame()
    {
        if (movingChecking)
            MoveCommand();
        if (settingBar_battle)
            CountUp();
    }

    void BindCameraRig()
    {
        var heroine = dataSet.playerObj;
        var followRig = World.Find("cameraObj");
        cm = (followRig ?? World.Need("worldCamera")).Need<CameraMoving>();
        if (followRig is not null)
            cm.iniDistanceWithCamera = followRig.Position - heroine.Position;
        cm.cameraTracingMode = followRig is not null || cm.worldCameraTracingMode;
        cm.playerObj = heroine;
        // When she comes by magic, she waits far below the circle at first.
        cm.targetTrans = dataSet.warping || dataSet.homeMagic ? WarpPoint : heroine;
        cm.SetOnCamera();
    }

    void MakeFieldMenu()
    {
        var menu = ui.MakePanel(FieldMenuName, Level.Menus, false);
        var body = menu.Child(FieldMenuBody);
        body.LocalPosition = Vector3.Zero;
        fmp = menu.Need<FieldMenuPanel>();
        hpBar = body.Child<ImageBar>("centerPanel/hpmpPanel_battle/hpPanel/hpBar");
        mpBar = body.Child<ImageBar>("centerPanel/hpmpPanel_battle/mpPanel/mpBar");
    }
}
