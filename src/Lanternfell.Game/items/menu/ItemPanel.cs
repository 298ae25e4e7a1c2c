/*
 * Runs the screen of the item menu. OnStart fills the fixed texts and picks a first category, and
 * ButtonClick turns a press on the ring into SetExplain, which stores the id in nowTargetID and
 * draws its card. Using, wearing and the marks work on that id. SetEquipText and SetStat redraw
 * what such actions change, so they must be called after the change.
 */
namespace Lanternfell.Game;

/// <summary>The item menu of the field and the battle: her belongings by category, to look at, use and wear.</summary>
public sealed partial class ItemPanel : ItemScreen
{
    const float AreaWidth = 750;

    /// <summary>The description is drawn larger than it is laid out.</summary>
    const float ExplainShare = 0.75f;

    public Box centerViewRect = null!;
    public Label useText = null!;
    public Button useButton = null!;
    public Label equipText = null!;
    public Label equipOffText = null!;
    public Button equpOffButton = null!;
    public Label goldText = null!;
    public Label statTypeText = null!;
    public Label hpText = null!;
    public Label mpText = null!;
    public Label statText = null!;

    /// <summary>What a battle does without: the backdrop, the money and the stats.</summary>
    public List<SceneObject> fieldOnly = [];

    bool InBattle => bs.battleStart;
    bool ShowsMagic => ItemString.IsMagic(nowTargetID);
    string ShownType => RecordOf(nowTargetID)?.type ?? "";

    public void ButtonClick(SceneObject btn)
    {
        if (ring.Select(btn))
            SetExplain(ring.SelectedId);
    }

    public void SetAsFast()
    {
        if (nowTargetID == "")
            Notice(Text(Texts.NothingChosen));
        else if (ShowsMagic)
            ui.ShowInfoTextBar(Texts.NoQuickMagic, 2);
        else
        {
            ToggleFast();
            // List is called directly because SetList_kind with the same name would only report
            // that the category is already listed. The rebuild makes the toggled item appear or
            // vanish.
            if (nowType == Fast)
                List(CategoryOf(Fast)!, quietly: true);
        }
    }

    public void Close()
    {
        if (InBattle)
            bs.ShowActPanel();
        ui.ClosePanel();
    }

    protected override void OnStart()
    {
        (useText.Text, equipOffText.Text) = (Text(Texts.Use), Text(Texts.TakeOff));
        goldText.Text = dataSet.gold.ToText();
        SetEquipText();
        // The quick list is chosen even when she has run out of its items. The ring can then be
        // empty, and the text below stands in for a card.
        SetList_kind(
            dataSet.fastItemList.Count > 0 ? Fast
            : InBattle ? "spending"
            : "all"
        );
        if (ring.buttonList.Count == 0)
            (explainText.Text, explainText.Box.Offset) = (Text(Texts.NothingChosen), new(0, -120));
        // After this the stat labels are gone in battle, so SetStat must leave them alone there,
        // and goldText has to be written earlier.
        if (InBattle)
            fieldOnly.ForEach(part => part.Destroy());
        SetStat();
    }

    void SetExplain(string id)
    {
        if (id == nowTargetID)
            return;
        nowTargetID = id;
        // FinishUse may have turned the button off when the last item was used up.
        useButton.Interactable = true;
        if (ShowsMagic)
            ShowCard(dataSet.GetMagicName(id), dataSet.GetMagicExplain(id), "+1");
        else if (RecordOf(id) is not null)
            ShowCard(dataSet.GetItemName(id), dataSet.GetItemExplain(id), Counted(dataSet.CountItem(id)));
        SetEquipText();
        ShowFastMark();

        // A PreferredHeight of 300 gives 300 / 0.75 + 110 = 510, and the name then sits at 255 -
        // 50 = 205.
        centerViewRect.Size = new(AreaWidth, explainText.PreferredHeight / ExplainShare + 110);
        nameText.Box.Offset = new(0, centerViewRect.Height * 0.5f - 50);
        explainText.Box.Offset = new(0, -170);
    }

    void SetEquipText()
    {
        // The kind is tested first because BookIsRead is also true for items that teach nothing.
        equipText.Text =
            ShownType == ItemKinds.Book && BookIsRead ? Text(Texts.MarkRead)
            : IsWorn ? Text(Texts.MarkWorn)
            : "";
        equpOffButton.Interactable = CheckEquipOff();
        equpOffButton.Owner.Need<Group>().Alpha = equpOffButton.Interactable ? 1 : 0;
    }

    bool IsWorn =>
        ShownType switch
        {
            ItemKinds.Weapon => dataSet.weaponName == nowTargetID,
            ItemKinds.Dress => dataSet.playerObjName == nowTargetID,
            ItemKinds.Pendant => stats.equipName == nowTargetID,
            ItemKinds.Special => dataSet.specialPendantList.Contains(nowTargetID),
            _ => false,
        };

    /// <summary>
    /// The category decides: a worn pendant can be taken off under pendant or equip, but not under
    /// all, where only accessories can. In the gear categories an id with CostumePrefix stays on.
    /// </summary>
    bool CheckEquipOff() =>
        IsWorn
        && (nowType is "pendant" or "weapon" or "equip" ? !nowTargetID.Contains(DataSet.CostumePrefix) : IsAccessory);

    void SetStat()
    {
        if (InBattle)
            return;
        statTypeText.Text = Text(Texts.FieldValues);
        hpText.Text = Line(Stat.MaxHp, $"{stats.GetNowHP().ToText()} / ");
        mpText.Text = Line(Stat.MaxMp, $"{stats.GetNowMP().ToText()} / ");
        statText.Text = string.Join('\n', Line(Stat.Sp), Line(Stat.Power), Line(Stat.Def), Line(Stat.Agt));

        string Line(int stat, string current = "") =>
            $"{Text(Texts.FirstStatName + stat)} : {current}{stats.GetStat(stat).ToText()}";
    }
}
