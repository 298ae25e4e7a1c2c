/*
 * Runs one outfit stand. Setting removes the stand if the outfit isn't owned, and CheckHide bares
 * it while the outfit is worn. SetDress blacks out the screen, then SetDress_step_1 replaces the
 * heroine and turns on the dress camera. From then until EndDressCamera, mainObj is set and
 * OnFrame lets the player turn her.
 */
namespace Lanternfell.Game;

/// <summary>A stand in the dress room. It shows an outfit that she owns, and changes her into it on the dais.</summary>
public sealed class ChangeDress : GameComponent
{
    const string Black = "0,0,0";
    const float DaisYaw = 114;
    const float TurnPerFrame = 5;

    public string dressID = "";
    public SceneObject? dressCameraObj;

    /// <summary>The heroine, while she is on show.</summary>
    SceneObject? mainObj;
    bool iniCheck;

    EventLoader el => field ??= Owner.Need<EventLoader>();
    SceneObject dressObj => Owner.Child("dress");
    IEnumerable<ChangeDress> dressList => Owner.Parent!.AllInTree<ChangeDress>();

    public void ShowDressInfo() => ui.ShowItemInfo(dressID, Owner, nameof(SetDress), Texts.WearOutfit);

    public void SetDress()
    {
        ui.ClosePanel();
        // Both flags stay on through the change and the viewing, until EndDressCamera clears them.
        eo.eventOperating = eo.eventOperating_2 = true;
        eo.ScreenColorEffect(Black, 1, 1);
        After(0.5f, PlayClothSound);
        // The swap waits one second so that the black screen hides it.
        After(1, SetDress_step_1);
    }

    public void EndDressCamera()
    {
        SetView(false);
        // Stops OnFrame from turning her; the character herself stays in the world.
        mainObj = null;
        eo.eventOperating = eo.eventOperating_2 = false;
        pc.fmp.IfAlive()?.OpenFieldMenu();
    }

    protected override void OnStart() => After(0.2f, Setting);

    protected override void OnFrame()
    {
        // The pop event may not exist in the first frames, so this looks again each frame until it
        // does, then runs once.
        if (!iniCheck && Owner.Get<EventLoader>()?.myPopEvent.Exists() == true)
        {
            CheckHide();
            iniCheck = true;
        }
        if (!mainObj.Exists() || !World.Input.Held)
            return;
        var fromMiddle = World.Input.Pointer.X - Input.ScreenWidth / 2;
        // On a screen 1600 wide, holding within 400 of the middle turns her 5 degrees a frame, and
        // further out 10. The right half turns her the negative way.
        var rSpeed = MathF.Abs(fromMiddle) < Input.ScreenWidth / 4 ? 1 : 2;
        mainObj.Rotate(0, rSpeed * (fromMiddle > 0 ? -TurnPerFrame : TurnPerFrame), 0);
    }

    void Setting()
    {
        if (dataSet.myItemList.Exists(entry => ItemString.IdOf(entry) == dressID))
            return;
        // The pop event's object goes first, while the stand's EventLoader can still lead to it.
        Owner.Get<EventLoader>()?.myPopEvent.IfAlive()?.Owner.Destroy();
        Owner.Destroy();
    }

    /// <summary>The stand of what she is wearing is bare.</summary>
    void CheckHide()
    {
        var worn = dataSet.playerObjName == dressID;
        dressObj.Active = !worn;
        el.myPopEvent.IfAlive()?.holding = worn;
    }

    void PlayClothSound() => dataSet.PlaySound("cloth_4");

    void SetDress_step_1()
    {
        dataSet.playerObj.Destroy();
        mainObj = dataSet.MakeObject("Character/" + dressID, World.Need("dressRoomCenterPoint").Position, 0, DaisYaw);
        StatStatEffect();
        // Every stand checks itself, since the outfit she took off has to reappear on another one.
        foreach (var stand in dressList)
            stand.CheckHide();
        eo.ScreenColorEffect(Black, 0, 1);
        SetView(true);
        // The shared close button must lead back here, or the camera and the event flags would
        // stay on.
        ui.anyCloseButton.Need<ButtonBasic>().SetTargetAndFunction(Owner, nameof(EndDressCamera));
        mainObj.Need<Player>().Animate("afterDress", 0);
        pc.fmp.IfAlive()?.CloseFieldMenu();
    }

    void StatStatEffect()
    {
        stats.SetDress();
        pc.SetPlayerHpMpBar();
        After(0.5f, OkTextBar);
    }

    void OkTextBar() => ui.ShowInfoTextBar(Texts.OutfitChanged, 2);

    void SetView(bool on) => dressCameraObj!.Active = ui.anyCloseButton.Active = on;
}
