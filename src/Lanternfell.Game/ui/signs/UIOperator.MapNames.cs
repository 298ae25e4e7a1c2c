namespace Lanternfell.Game;

public sealed partial class UIOperator
{
    const string SideMapName = "mapNamePanel_side";

    public Group? mapNamePanel_side;
    public Button? miniMapButton;
    public bool sideNameHiding;

    /// <summary>The place's name, large; its template removes it. The side label follows.</summary>
    public void MakeMapNamePanel()
    {
        var panel = MakePanel("mapNamePanel", Level.Sky, false);
        panel.Need<UIText_TextAnimation>().SetString(dataSet.GetName(World.SceneName));
        CheckMiniMap();
        After(2, MakeMapNamePanel_side);
    }

    public void MakeMapNamePanel_side()
    {
        mapNamePanel_side = mapNamePanel_side.IfAlive() ?? MakeSideLabel();
        mapNamePanel_side.Alpha = sideNameHiding ? 0 : 1;
        var body = mapNamePanel_side.Owner.Body();
        body.Child<Label>("Text").Type(dataSet.GetName(World.SceneName));
        if (miniMapButton.Exists() && pc.fmp.Exists())
            miniMapButton.Owner.Need<ButtonBasic>().targetObj = pc.fmp.Owner;
        if (eo.eventOperating)
            miniMapButton.IfAlive()?.Interactable = false;
    }

    public void HideSideMapName() => SetSideNameShown(false);

    public void ShowSideMapName() => SetSideNameShown(true);

    Group MakeSideLabel()
    {
        var panel = MakePanel(SideMapName, Level.Menus, false);

        // It outlives the scene, so it must not stay above the fade plane or a window that is open now.
        panel.Parent = layers[Level.Menus];
        panel.SiblingIndex = 0;
        var button = panel.Body().Child<Button>("button_miniMap");
        button.Interactable = pc.fmp.Exists() && !AnyScriptRuns;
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
