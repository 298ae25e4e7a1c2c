/*
 * Opens the menu screens, mostly through OpenScreen, which plays the sound and makes the panel on
 * the menus' level. The two lists go through OpenList, which hands over method names and this
 * object as their target; a chosen entry comes back as a string to ShowUnderlingInfo or
 * ShowEnemyInfo, which opens a card for it. Those handlers must therefore stay callable by name
 * with one string.
 */
namespace Lanternfell.Game;

// The screens that the fan's buttons open.
public sealed partial class FieldMenuPanel
{
    const string OpenSound = "open_1";

    static readonly Vector2 NarrowStatusShift = new(60, -80);

    public void ShowMapPanel()
    {
        // Either switch is enough: a lent map opens as well as one that is her own.
        if (!IsOn(Switches.MapLent) && !IsOn(Switches.MapGiven))
        {
            ui.ShowInfoTextBar(Texts.NoMapYet, 2);
            return;
        }
        dataSet.PlaySound(OpenSound);
        ui.ShowMapPanel();
    }

    public void ShowVudarInfo()
    {
        dataSet.PlaySound(OpenSound);
        var panel = ui.MakePanel_dataSet("vudarPanel", Level.Menus, true);
        // At a rate of 1 or more the panel stays as made. At 0.8 its scale is multiplied by 0.8,
        // and it moves by the whole shift, whatever the rate.
        if (ui.makingPanelSizeRate >= 1)
            return;
        panel.LocalScale *= ui.makingPanelSizeRate;
        panel.Need<Box>().Offset += NarrowStatusShift;
    }

    public void ShowItemPanel() => OpenScreen("itemPanel");

    public void ShowMakingPanel() => OpenScreen("itemMakingPanel").Need<ItemMakingPanel>().SetFieldMenu();

    public void ShowMagicPanel() => OpenScreen("magicPanel").Need<MagicPanel>().Setting(dataSet);

    public void ShowOptionPanel() => OpenScreen("optionPanel").Need<OptionPanel>().Setting(dataSet);

    /// <summary>
    /// ConvertAll keeps order and count, so a companion's name and picture stand at the same index.
    /// </summary>
    public void ShowUnderlingPanel() =>
        OpenList(
            Texts.CompanionList,
            nameof(ShowUnderlingInfo),
            dataSet.underlingList,
            TeamInfoPanel.CompanionIcons,
            dataSet.underlingList.ConvertAll(TeamInfoPanel.FirstFormOf)
        );

    /// <summary>
    /// The names serve as picture names too, so one list is passed twice.
    /// </summary>
    public void ShowEnemyPanel() =>
        OpenList(Texts.Bestiary, nameof(ShowEnemyInfo), dataSet.enemyList, DataSet.EnemyPictures, dataSet.enemyList);

    public void ShowUnderlingInfo(string uName) => OpenCard().SetJustInfo(dataSet, uName);

    public void ShowEnemyInfo(string uName) => OpenCard().SetJustInfoEnemy(dataSet, uName);

    public void ClosePanel() => ui.ClosePanel();

    SceneObject OpenScreen(string panelName)
    {
        dataSet.PlaySound(OpenSound);
        return ui.MakePanel(panelName, Level.Menus, true);
    }

    TeamInfoPanel OpenCard() => OpenScreen("teamInfoPanel").Need<TeamInfoPanel>();

    void OpenList(int title, string onClick, List<string> values, string pictureFolder, List<string> pictures) =>
        OpenScreen("listPanel_hor_scroll")
            .Need<ListPanel_hor_scroll>()
            .Setting(dataSet, title, Owner, onClick, values, nameof(ClosePanel), Owner, pictureFolder, pictures);
}
