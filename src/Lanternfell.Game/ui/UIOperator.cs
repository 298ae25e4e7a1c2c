/*
 * Sets the UI up for a scene and clears it when the scene is left. Setting makes the canvas if
 * there is none, paints the screen black and schedules the opening fade; SceneChanging destroys
 * the panel stack. If dataSet.checkingGettingReserved is set, the fade waits for
 * CheckReservedFading instead. MakeCanvas fills the layers, the moving controls and skyPlan, so it
 * has to run before the methods that use them.
 */
namespace Lanternfell.Game;

/// <summary>The UI manager: it keeps the canvas, and every panel, window, bar and sign is made through it.</summary>
public sealed partial class UIOperator : GameComponent
{
    const float ReferenceHeight = 1080;
    const float WidestNarrowScreen = 1.4f;
    const string Black = "0,0,0,1";

    /// <summary>
    /// In the order of Level, one place lower: level 1 takes the entry at 0, "UnderPanel".
    /// </summary>
    static readonly string[] LayerNames =
    [
        "UnderPanel",
        "BottomPanel",
        "MidPanel",
        "Mid-UpPanel",
        "TopPanel",
        "SignPanel",
        "SkyPanel",
    ];

    public float sizeRate = 1;
    public float makingPanelSizeRate = 1;
    public float ui_width = Input.ScreenWidth;
    public float ui_height = Input.ScreenHeight;
    public SceneObject? canvas;

    /// <summary>By <see cref="Level"/>; slot 0 stays empty.</summary>
    public SceneObject[] layers = new SceneObject[Level.Sky + 1];
    public List<SceneObject> destroyPanelAfterSceneChange = [];
    public SceneObject anyCloseButton = null!;
    public SceneObject movingButton_type_0 = null!;
    public Box movingButton_type_1 = null!;

    /// <summary>The plane that the screen fades paint.</summary>
    public Image skyPlan = null!;

    /// <summary>The opening fade waits until the panel stack is empty.</summary>
    public bool fadingReserved;

    bool AnyScriptRuns => eo.eventOperating || eo.eventOperating_2;

    /// <summary>A scene has arrived.</summary>
    public void Setting(DataSet motherDataSet)
    {
        sideNameHiding = false;
        (closeAndSendFunctionObject, closeAndSendFunctionPanel, closeAndSendFunctionName) = (null, "", "");
        dataSet = motherDataSet;
        // Must precede CheckMovingType and the use of skyPlan, since MakeCanvas fills their
        // fields. The canvas is kept across scenes, so a later scene finds it and skips this.
        if (!canvas.Exists())
            MakeCanvas();
        CheckMovingType();
        movingButton_type_0.Need<Image>().TakesPointer = !dataSet.titleMode;
        skyPlan.Colour = Colour.Black;
        // In this case the screen stays black until the panel stack empties and ReturnToField
        // calls CheckReservedFading.
        if (dataSet.checkingGettingReserved)
            fadingReserved = true;
        else
        {
            After(0.1f, SetOpeningScreenColor);
            if (!dataSet.titleMode && !dataSet.switchList[Switches.NoMapName])
                After(0.2f, MakeMapNamePanel);
        }
        ClearAllPanel();
        mapNamePanel_side.IfAlive()?.Alpha = 0;
    }

    /// <summary>A scene is being left.</summary>
    public void SceneChanging()
    {
        CancelCalls();
        AutoSaveTextOff();
        DestroyStack();
    }

    public void ClearAllPanel()
    {
        DestroyAll(destroyPanelAfterSceneChange);
        DestroyStack();
        ClearSignObjList();
        // Once bs.battleStart is set, the listed text bars are kept, but the current bar is
        // destroyed either way.
        if (!bs.battleStart)
            DestroyAll(infoTextBars_all);
        nowInfoTextBar.Destroy();
        nowTalkPanel.Destroy();
        (nowInfoTextBar, narrationPanel) = (null, null);
        CloseTalkWindow();
    }

    public void SetOpeningScreenColor() => eo.ScreenColorEffect(Black, 0, dataSet.titleMode ? 3 : 0.5f);

    public void CheckReservedFading()
    {
        if (!fadingReserved)
            return;
        eo.ScreenColorEffect(Black, 0, 0.5f);
        After(0.1f, MakeMapNamePanel);
        fadingReserved = false;
    }

    /// <summary>Shows the movement control that the options ask for, and none on the title.</summary>
    public void CheckMovingType()
    {
        var moving = World.SceneName != Scenes.Title;
        var joystick = dataSet.Preferences.ReadInt(PreferenceKeys.MovingOption) != 0;
        // On the title both controls are switched off and pc.movingType_joystick keeps its value;
        // elsewhere option 0 shows type 0, and any other value shows type 1.
        movingButton_type_0.Active = moving && !joystick;
        movingButton_type_1.Owner.Active = moving && joystick;
        if (moving)
            pc.movingType_joystick = joystick;
    }

    public void CheckSpecialCanvas()
    {
        if (World.SceneName == "TrainingRoom" && !dataSet.switchList[Switches.BirdMode])
            destroyPanelAfterSceneChange.Add(MakePanel("Canvas_training", Level.Behind, false));
    }

    public void HideUnderLayers() => SetUnderLayersAlpha(0);

    public void ShowUnderLayers() => SetUnderLayersAlpha(1);

    /// <summary>
    /// Scales screen pixels to canvas units: with a 1920 by 1080 canvas on a 3840 by 2160 screen,
    /// (960, 540) becomes (480, 270).
    /// </summary>
    public Vector2 UIPoint(Vector3 pos) => new Vector2(ui_width, ui_height) * pos.AsVector2() / Input.ScreenSize;

    /// <summary>Puts a marker, which is anchored at the bottom left, where a camera sees a world point.</summary>
    public void PlaceOver(SceneObject marker, Camera camera, Vector3 point) =>
        marker.Need<Box>().Offset = UIPoint(camera.WorldToScreen(point));

    public void PlaySound(string s) => dataSet.PlaySound(s);

    public void CheckMiniMap() => pc.fmp.IfAlive()?.CheckMiniMapOpen();

    void MakeCanvas()
    {
        canvas = World.Make("UI/Canvas");
        canvas.Name = "Canvas";
        canvas.KeepAcrossScenes();
        movingButton_type_0 = canvas.Child("button_moving");
        movingButton_type_1 = canvas.Child<Box>("LeftDown/button_moving");
        anyCloseButton = canvas.Child("SkyPanel/RightDownPanel/button_anyClose");
        for (var level = Level.Under; level <= Level.Sky; level++)
            layers[level] = canvas.Child(LayerNames[level - 1]);
        eo.colorPlan = skyPlan = layers[Level.Sky].Child<Image>("blackPanel");

        var size = canvas.Need<Box>().Size;
        (ui_width, ui_height, sizeRate) = (size.X, size.Y, size.Y / ReferenceHeight);
        // A 1920 by 1080 canvas has a ratio of about 1.78 and gets 1; 1440 by 1080 has about 1.33
        // and gets 0.85.
        makingPanelSizeRate = size.X / size.Y > WidestNarrowScreen ? 1 : 0.85f;
    }

    void SetUnderLayersAlpha(float alpha)
    {
        // The loop stops at Menus, so the layers above that keep their alpha.
        for (var level = Level.Under; level <= Level.Menus; level++)
            layers[level].Need<Group>().Alpha = alpha;
    }

    static void DestroyAll(List<SceneObject> objects)
    {
        foreach (var item in objects)
            item.Destroy();
        // Without this the destroyed objects would stay in the list and be destroyed again by the
        // next call.
        objects.Clear();
    }
}
