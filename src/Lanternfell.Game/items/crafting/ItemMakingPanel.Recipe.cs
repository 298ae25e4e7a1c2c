/*
 * Keeps the chosen recipe and its batch size, and redraws the card when either changes. SetExplain
 * clears the card with ShowNothing, looks up the ingredient string, then fills in the texts and
 * slots; SetCount redraws only the slots. Needs multiplies the parsed ingredients by makingCount
 * whenever it is enumerated, so the display and the hand-over work from the same amounts.
 */
namespace Lanternfell.Game;

// The chosen recipe: its product, its ingredients, and how many to make.
public sealed partial class ItemMakingPanel
{
    const int MostAtOnce = 99;
    const float ExplainWidth = 764;

    static readonly Colour Enough = new(0.74f, 0.67f, 0.38f);
    static readonly Colour Lacking = new(0.8f, 0.25f, 0.2f);

    public List<Image> countImageList = [];
    public List<Label> countTextList = [];
    public Picture crossSprite = null!;
    public Label makingCountText = null!;
    public Animator makingCountAnim = null!;
    public Group countPanel = null!;
    public Box centerViewRect = null!;

    /// <summary>
    /// The ingredients for a single piece; empty while no recipe is chosen, which StartMaking
    /// tests.
    /// </summary>
    string[] nowNeedItems = [];
    int makingCount = 1;
    bool noMakingAgain;
    Vector2 explainRest;

    /// <summary>What the whole batch takes.</summary>
    IEnumerable<ItemString> Needs =>
        nowNeedItems.Select(ItemString.Parse).Select(need => need with { Count = need.Count * makingCount });

    public void SetCount(int num)
    {
        var wanted = makingCount + num;
        ShowIngredients(Math.Clamp(wanted, 1, MostAtOnce));
        // ShowIngredients has already stored the clamped count, so a difference means that the
        // step left the range: from 99, +1 wants 100, 99 stays, and nothing pops.
        if (wanted != makingCount)
            return;
        makingCountAnim.Play("pop");
        foreach (var text in countTextList.Take(nowNeedItems.Length))
            text.Owner.Parent!.Need<Animator>().Play("pop");
    }

    /// <param name="num">The slot, counted from 1.</param>
    public void ShowIngInfo(int num)
    {
        if (num > nowNeedItems.Length)
        {
            ui.ShowInfoTextBar(Texts.NoIngredientThere, NoticeSeconds);
            return;
        }
        var id = ItemString.IdOf(nowNeedItems[num - 1]);
        ui.ShowItemCard(id, dataSet.CountItem(id));
    }

    void SetExplain(string itemID)
    {
        if (itemID == nowTargetID)
            return;
        // Magic is made once; an item keeps the count that was chosen, also across the tabs.
        var magic = ItemString.IsMagic(itemID);
        if (magic)
            makingCount = 1;
        ShowNothing();
        // Stored after ShowNothing, which blanks it, and before ShowCard, which finds the picture
        // by it.
        nowTargetID = itemID;
        (countPanel.Alpha, countPanel.Interactable) = (magic ? 0.7f : 1, !magic);
        var needItem = magic ? dataSet.magicStats.Find(row => row.ID == itemID)?.needItem : RecordOf(itemID)?.needItem;
        // Without a recipe the cleared card stays, and there are no ingredients to hand over.
        if (needItem is null)
            return;

        var owned = dataSet.CountItem(itemID);
        noMakingAgain = CheckMakingAgin(itemID, dataSet.TypeOf(itemID));
        nowNeedItems = needItem.Split(',', StringSplitOptions.RemoveEmptyEntries);
        ShowCard(NameOf(itemID), ExplanationOf(itemID), Counted(owned));
        ShowIngredients(makingCount);
        TypeExplanation(lowered: !magic);
    }

    /// <summary>True when one is all that she can use, and she has it.</summary>
    bool CheckMakingAgin(string id, string type) =>
        (ItemString.IsMagic(id) || ItemKinds.Gear.Contains(type)) && dataSet.CountItem(id) > 0;

    void TypeExplanation(bool lowered)
    {
        var height = SizeExplanation(new(ExplainWidth, explainText.PreferredHeight + 110));
        // SizeExplanation has just put the offset back to explainRest, so the lowering doesn't add
        // up from item to item. A height of 300 lowers the view by 150.
        if (lowered)
            centerViewRect.Offset -= new Vector2(0, height / 2);
        explainText.Type(explainText.Text);
    }

    float SizeExplanation(Vector2 size)
    {
        (centerViewRect.Size, centerViewRect.Offset) = (size, explainRest);
        // The name follows the height of the box: 230 puts it at 230 / 2 - 30 = 85.
        nameText.Owner.LocalPosition = new(0, size.Y / 2 - 30, 0);
        return size.Y;
    }

    void ShowIngredients(int count)
    {
        // Stored before the loop, because Needs multiplies by it.
        makingCount = count;
        makingCountText.Text = "+" + count.ToText();
        // The loop reaches only as many slots as there are ingredients; the rest keep the cross
        // from here.
        ResetIgnImageList();
        foreach (var (need, image, text) in Needs.Zip(countImageList, countTextList))
        {
            var have = dataSet.GetItemCount(need.Id);
            image.Picture = dataSet.GetItemSprite(need.Id);
            // With 5 in the bag and 3 needed for each of 2 pieces, this shows 5/6 in the colour
            // for lacking.
            text.Text = $"{have.ToText()}/{need.Count.ToText()}";
            text.Colour = have >= need.Count ? Enough : Lacking with { A = ItemString.IsMagic(nowTargetID) ? 1 : 0.8f };
        }
    }

    void ResetIgnImageList()
    {
        foreach (var (image, text) in countImageList.Zip(countTextList))
            (image.Picture, text.Text, text.Colour) = (crossSprite, "x0", Enough with { A = 0.3f });
    }

    void ShowNothing()
    {
        (nowTargetID, nowNeedItems, noMakingAgain) = ("", [], false);
        (mainImage.Picture, nameText.Text, countText.Text) = (sprite_x, "", Counted(0));
        // No ingredients are left by now, so this blanks the slots while the chosen count stays.
        ShowIngredients(makingCount);
        explainText.Owner.Need<UIText_TextAnimation>().Stop();
        explainText.Text = Text(Texts.NothingChosen);
        SizeExplanation(new(750, 230));
    }
}
