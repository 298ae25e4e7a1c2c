/*
 * Fills the status screen from the DataSet and her stats: title, outfit, fame, training levels,
 * equipment and portrait. GetDataSet stores the DataSet and calls Setting, which draws everything
 * and ends by starting the count of the stat numbers. An empty name stands for a pendant or nail
 * that is not worn, and both the pictures and the info buttons go by that. The buttons open an
 * item card, a guide or a short notice.
 */
namespace Lanternfell.Game;

/// <summary>The status screen: her title, what she wears, and her stats in the field or in battle.</summary>
public sealed partial class VudarPanel : GameComponent
{
    /// <summary>
    /// The fame at which the dark bar is full; BrightestFame does the same for the other bar.
    /// </summary>
    const float DarkestFame = -14;
    const float BrightestFame = 17;

    static readonly int[] Elders =
    [
        Switches.ExceedroxCalmed,
        Switches.TerrenordReturns,
        Switches.SierraCalmed,
        Switches.GaiaGenesisCalmed,
    ];

    public Label nameText = null!;
    public Label clothText = null!;
    public Label text_fame = null!;
    public Image fameBar_plus = null!;
    public Image fameBar_minus = null!;

    /// <summary>The six training levels.</summary>
    public List<Label> statFontList = [];

    // The pictures on the three buttons.
    public Image equipImage = null!;
    public Image weaponImage = null!;
    public Image dressImage = null!;
    public Picture equipIconSprite = null!;

    // The same three things, small, beside the stats that they raise.
    public Image image_cloth = null!;
    public Image image_weapon = null!;
    public Image image_equip = null!;

    bool WearsPendant => stats.equipName != "";
    bool WearsNail => dataSet.weaponName != "";

    /// <summary>
    /// The elders' title wins over fame once all four switches are on. Otherwise the first matching
    /// limit counts, so the arms must stay in rising order: -13 gives GoldQueenTitle, -12
    /// SelfishTitle, 10 PlainTitle and 15 BrightTitle.
    /// </summary>
    int Title =>
        dataSet.switchList.AllOn(Elders)
            ? Texts.EldersTitle
            : dataSet.fame switch
            {
                <= -13 => Texts.GoldQueenTitle,
                <= -9 => Texts.SelfishTitle,
                <= 10 => Texts.PlainTitle,
                <= 14 => Texts.KindTitle,
                _ => Texts.BrightTitle,
            };

    public void GetDataSet(DataSet dt)
    {
        // Setting and all that it calls read this field, so it has to be filled first.
        dataSet = dt;
        Setting();
    }

    public void Setting()
    {
        nameText.Text = Text(Title);
        clothText.Text = Text(Texts.OutfitLine).Replace("#name", dataSet.GetItemName(dataSet.playerObjName));
        text_fame.Text = $"{Text(Texts.Fame)} : {dataSet.fame.ToText()}";
        // Two negative numbers make a positive fill: fame -7 over -14 fills half of this bar,
        // while the other stays at 0. At fame 0 both are empty.
        fameBar_minus.Fill = Math.Min(dataSet.fame, 0) / DarkestFame;
        fameBar_plus.Fill = Math.Max(dataSet.fame, 0) / BrightestFame;
        for (var i = 0; i < Training.Count; i++)
            statFontList[i].Text = stats.statLevel[i].ToText();
        ShowEquipment();
        ShowPortrait();
        CountToStats();
    }

    public void ShowEquipInfo()
    {
        if (WearsPendant)
            ShowCard(stats.equipName);
        else
            ui.ShowInfoTextBar(Texts.NoPendantWorn, 2);
    }

    public void ShowWeaponInfo()
    {
        if (WearsNail)
            ShowCard(dataSet.weaponName);
        else
            ui.ShowInfoTextBar(Texts.NoNailWorn, 2);
    }

    public void ShowDressInfo() => ShowCard(dataSet.playerObjName);

    public void ShowStatGuideInfo() => ShowGuide("status");

    /// <param name="num">The kind of training, from 1.</param>
    public void ShowLevelInfo(int num) => ShowGuide((num - 1).ToText());

    public void ShowAttackInfo_0() => ui.MakeTutoPanel("TutoPanel_soul");

    public void ShowAttackInfo_1() => ui.ShowInfoPanel(Texts.AttackInfo);

    public void ClosePanel()
    {
        // Speeds up the panel's animation as it closes.
        Owner.Body().Need<Animator>().Speed = 2;
        ui.ClosePanel();
    }

    void ShowEquipment()
    {
        // The outfit has no empty case. Without a nail only the button's picture is faded; without
        // a pendant the button gets its plain icon and the small picture is faded.
        ShowItem(dataSet.playerObjName, dressImage, image_cloth);
        if (WearsNail)
            ShowItem(dataSet.weaponName, weaponImage, image_weapon);
        else
            weaponImage.Colour = new(1, 1, 1, 0.5f);
        if (WearsPendant)
            ShowItem(stats.equipName, equipImage, image_equip);
        else
            (equipImage.Picture, image_equip.Colour) = (equipIconSprite, new(1, 1, 1, 0.4f));
    }

    /// <summary>
    /// If the item has no sprite, the picture already on the small image goes onto both.
    /// </summary>
    void ShowItem(string id, Image onButton, Image small) =>
        onButton.Picture = small.Picture = dataSet.GetItemSprite(id) ?? small.Picture;

    void ShowPortrait()
    {
        // Without her crown, one fixed portrait is used whatever she wears. A portrait that cannot
        // be loaded leaves the present one in place.
        var look = dataSet.noCrown ? "Vozedoror_noCrown" : dataSet.playerObjName;
        var image = Owner.Body().Child<Image>("illustPanel/Image");
        image.Picture =
            World.Resources.TryLoad<Picture>($"{EventOperator.PictureFolder}{look}_normal") ?? image.Picture;
    }

    void ShowCard(string id) => ui.ShowItemCard(id, 1);

    /// <summary>
    /// The topic completes a panel's name. Trainings count from 0 there, so ShowLevelInfo(1) opens
    /// "StatLevelInfoPanel_0".
    /// </summary>
    void ShowGuide(string topic) => ui.MakeTutoPanel("StatLevelInfoPanel_" + topic);

    string Text(int textNum) => dataSet.GetInfoText(textNum);
}
