namespace Lanternfell.Game;

public sealed partial class UIOperator
{
    const string SideMapName = "mapNamePanel_side";
    const float NameWaitsForACard = 0.3f;

    public Group? mapNamePanel_side;
    public Button? miniMapButton;
    public bool sideNameHiding;

    /// <summary>Only the menu's return frees the mini-map button, so an open fan or chest must not lock it.</summary>
    bool FieldMenuIsAway => pc.fmp is not { cg.Interactable: true };

    SceneObject? mapNamePanel;

    /// <summary>
    /// The place's name, large; its template removes it. The side label follows. One message at a time: it waits
    /// while a received item's card, whose header stands where the name does, is open.
    /// </summary>
    public void MakeMapNamePanel()
    {
        if (World.Active<GetItemPanel>().Any())
        {
            After(NameWaitsForACard, MakeMapNamePanel);
            return;
        }
        var panel = mapNamePanel = MakePanel("mapNamePanel", Level.Sky, false);
        panel.Need<UIText_TextAnimation>().SetString(dataSet.GetName(World.SceneName));
        CheckMiniMap();
        After(2, MakeMapNamePanel_side);
    }

    public void MakeMapNamePanel_side()
    {
        mapNamePanel_side = mapNamePanel_side.IfAlive() ?? MakeSideLabel();
        SetSideNameShown(!sideNameHiding);
        var body = mapNamePanel_side.Owner.Body();
        body.Child<Label>("Text").Type(dataSet.GetName(World.SceneName));
        if (miniMapButton.Exists() && pc.fmp.Exists())
            miniMapButton.Owner.Need<ButtonBasic>().targetObj = pc.fmp.Owner;
        if (eo.eventOperating && FieldMenuIsAway)
            miniMapButton.IfAlive()?.Interactable = false;
    }

    /// <summary>A received item's card takes the place of the large name, which goes at once.</summary>
    public void PutAwayMapName() => mapNamePanel.IfAlive()?.Destroy();

    public void HideSideMapName() => SetSideNameShown(false);

    public void ShowSideMapName() => SetSideNameShown(true);

    Group MakeSideLabel()
    {
        var panel = MakePanel(SideMapName, Level.Menus, false);

        // It outlives the scene, so it must not stay above the fade plane or a window that is open now.
        panel.Parent = layers[Level.Menus];
        panel.SiblingIndex = 0;
        var button = panel.Child<Button>("mapNamePanel_side_sub/button_miniMap");
        button.Interactable = pc.fmp.Exists() && !(AnyScriptRuns && FieldMenuIsAway);
        miniMapButton = pc.fmp.Exists() ? button : null;
        return panel.Need<Group>();
    }

    void SetSideNameShown(bool shown)
    {
        sideNameHiding = !shown;
        if (mapNamePanel_side.Exists())
            (mapNamePanel_side.Alpha, mapNamePanel_side.Interactable) = (shown ? 1 : 0, shown);
    }
}
