namespace Lanternfell.Game;

/// <summary>The end of the crafting ceremony: it shows the product and hands it over.</summary>
public sealed class ItemResultPanel : ItemDisplay
{
    const string FirstPotion = "redPortion";

    public Label nowCountText = null!;
    public Label plusCountText = null!;
    public List<Label> textList = [];
    public Group cg = null!;
    public Group fastPanel = null!;
    public Button closeButton = null!;

    /// <summary>The ceremony's point, once another script has taken its place as the current one.</summary>
    SceneObject? thisEventObj;

    public void SetExplain(string id, int plusCount)
    {
        foreach (var (label, text) in textList.Zip([Texts.CraftingDone, Texts.QuickUseCaption, Texts.TakeProduct]))
            label.Text = Text(text);
        dataSet.PlaySound("getSound11");
        nowTargetID = id;
        (mainImage.Picture, nameText.Text, explainText.Text) = (
            dataSet.GetItemSprite(id),
            NameOf(id),
            ExplanationOf(id)
        );
        nowCountText.Text = "x" + dataSet.GetItemCount(id).ToText();
        plusCountText.Text = "+" + plusCount.ToText();
        ShowFastMark();
        if (ItemString.IsMagic(id))
            (fastPanel.Alpha, fastPanel.Interactable) = (0, false);

        dataSet.AddItem(id, plusCount);
        if (id.Contains(DataSet.CostumePrefix) && World.Find("DressEvent").Exists())
            eo.SetDressObject();
        CheckEvent(id);
    }

    public void SetAsFastItem() => ToggleFast();

    /// <summary>The product's picture only bounces when it is pressed: things are used from the item menu.</summary>
    public void UseItem() { }

    /// <summary>Sent by the script that a product started, as it ends.</summary>
    public void SetOnCloseButton() => After(0.2f, SetOnCloseButton_final);

    public void Close()
    {
        // The end of a script in between has set her free, though the ceremony isn't over.
        eo.eventOperating = true;

        // Closed first, since the script may open a panel of its own at once.
        ui.nowPanel = Owner;
        ui.ClosePanel();
        if (thisEventObj.Exists())
            thisEventObj.Need<EventLoader>().DoNextEvent();
        else
            eo.DoNextEvent();
    }

    void CheckEvent(string id)
    {
        if (id is "brinicleSpirit" or "vozedoror_2")
        {
            closeButton.Interactable = false;
            eo.StartEventDirectly(id == "brinicleSpirit" ? "event_182" : "event_181");
        }
        else if (!dataSet.switchList[Switches.FirstCraftingDone])
        {
            cg.Interactable = false;
            After(3, Tuto_0);
        }
        else if (!dataSet.switchList[Switches.PotionLessonDone] && id == FirstPotion)
        {
            dataSet.MakeObject("Event/event_110", dataSet.playerObj.Position);
            dataSet.switchList[Switches.PotionLessonDone] = true;
        }
    }

    void Tuto_0()
    {
        thisEventObj = eo.nowEventPoint;
        eo.StartEventDirectly("event_56");
        cg.Interactable = true;
    }

    void SetOnCloseButton_final()
    {
        closeButton.Interactable = true;
        eo.MakeCurrent(World.Need(ItemMakingPanel.MakingPoint).Need<EventLoader>());
    }
}
