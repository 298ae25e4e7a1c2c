/*
 * Steps the mini-map through three states kept in two flags: miniMapOn alone is the full map,
 * miniMapOn with dataSet.miniMapTracingMode is the corner map, and neither is off. ShowMiniMap
 * moves to the next state, and PlaceMiniMapCamera makes the camera on first use and places it
 * above her. SetOffMiniMap is an interruption: it keeps the tracing flag, so CheckMiniMapOpen can
 * resume the corner map, while CloseMiniMap clears both flags.
 */
namespace Lanternfell.Game;

// The mini-map's button goes round: off, over the whole screen, tracing her in the corner.
public sealed partial class FieldMenuPanel
{
    const float FullMapSize = 12;
    const float FullMapOutline = 0.006f;
    const float CornerMapOutline = 0.02f;

    /// <summary>From those widths to a material's, where 1 is a hair line.</summary>
    const float OutlineUnit = 150;

    SceneObject? miniMapCamera;
    SceneObject? miniMapPlan;

    public bool miniMapOn { get; private set; }

    public void ShowMiniMap()
    {
        if (!CheckMiniMapOK())
        {
            ui.ShowInfoTextBar(Texts.NoMiniMapHere, 2);
            return;
        }
        if (!dataSet.playerObj.Exists())
            return;
        dataSet.PlaySound("click_");
        if (!miniMapOn)
            ShowFullMap();
        else if (!dataSet.miniMapTracingMode)
        {
            // From full map to corner: Trace lets her move again, and ReturnFromMap brings back
            // the menu that ShowFullMap hid.
            dataSet.miniMapTracingMode = true;
            Trace();
            ReturnFromMap();
        }
        else
            CloseMiniMap();
    }

    public bool CheckMiniMapOK() => World.SceneName is not (WickRoom or "KingsLobby" or "TrainingRoom" or "TopHill");

    /// <summary>Brings the tracing map back after whatever stopped it.</summary>
    public void CheckMiniMapOpen()
    {
        ShowJoystick();
        // The tracing flag outlives an interruption, so the scene and the scripts have to be
        // tested again before the map returns.
        if (dataSet.miniMapTracingMode && !AnyScriptRuns && CheckMiniMapOK())
            Trace();
    }

    public void SetOffMiniMap()
    {
        // Comes before the test for a camera, because the joystick must go even where no map was
        // ever opened.
        HideJoystick();
        if (!miniMapCamera.Exists())
            return;
        // A script or an enemy that interrupts the full map must not leave her held behind it.
        if (miniMapOn && !dataSet.miniMapTracingMode)
            (pc.holding, cg.Alpha) = (false, 1);
        miniMapCamera.Need<MiniMapCamera>().StopTrace();
        miniMapOn = miniMapCamera.Need<Camera>().Enabled = false;
    }

    public void SetOnMiniMapButton()
    {
        TalkBoxOff();
        EnableMiniMapButton(true);
    }

    void EnableMiniMapButton(bool on) => ui.miniMapButton.IfAlive()?.Interactable = on;

    void ShowFullMap()
    {
        // The full map takes hold of her and hides the menu, which would clash with a script that
        // is in control.
        if (AnyScriptRuns)
            return;
        var map = PlaceMiniMapCamera(FullMapOutline);
        ui.HideRegenSign();
        var camera = map.Owner.Need<Camera>();
        (camera.Viewport, camera.OrthographicSize) = (new(0, 0, 1, 1), FullMapSize);
        map.Align();
        // She stands still behind the full map. ReturnFromMap shows the menu again, but the hold
        // is released by Trace, CloseMiniMap or SetOffMiniMap.
        pc.holding = true;
        pc.player.StopMoving();
        (cg.Alpha, cg.Interactable) = (0, false);
        map.ShowBack();
    }

    void Trace()
    {
        pc.holding = false;
        PlaceMiniMapCamera(CornerMapOutline).Setting(dataSet);
    }

    void CloseMiniMap()
    {
        dataSet.miniMapTracingMode = miniMapOn = false;
        if (!miniMapCamera.Exists())
            return;
        pc.holding = miniMapCamera.Need<Camera>().Enabled = false;
        ReturnFromMap();
    }

    void ReturnFromMap()
    {
        (cg.Alpha, cg.Interactable) = (1, true);
        ui.ShowRegenSign();
    }

    MiniMapCamera PlaceMiniMapCamera(float outline)
    {
        // The plan is looked up together with the camera, so a destroyed camera renews both. A
        // scene may have no plan; the outline is then skipped.
        if (!miniMapCamera.Exists())
            (miniMapCamera, miniMapPlan) = (World.Make("Map/miniMapCamera"), World.Find("miniMapPlan"));
        miniMapCamera.Position = dataSet.playerObj.Position + new Vector3(0, MiniMapCamera.Height, 0);
        miniMapOn = miniMapCamera.Need<Camera>().Enabled = true;
        // 0.006 * 150 = 0.9 for the full map, and 0.02 * 150 = 3 for the corner, where lines must
        // be thicker to be seen.
        miniMapPlan?.Need<MeshView>().Material.OutlineWidth = outline * OutlineUnit;
        return miniMapCamera.Need<MiniMapCamera>();
    }
}
