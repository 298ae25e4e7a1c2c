/*
 * Runs the recipe book: a tab fills the ring, a pressed entry becomes the chosen recipe, and the
 * make button tests it and hands it to the ceremony. SetFieldMenu has to run before OnStart, which
 * picks the title and decides on the tutorial by fieldMode. A tab change goes from SetList_kind
 * through RecipesOf to the ring, and ends in SetExplain for the highlighted entry. StartMaking
 * reaches HandOver only when the whole batch's ingredients are there.
 */
namespace Lanternfell.Game;

/// <summary>The recipe book. At the font it takes the ingredients and starts the ceremony; elsewhere it is only read.</summary>
public sealed partial class ItemMakingPanel : ItemScreen
{
    /// <summary>The event point whose script is the ceremony.</summary>
    public const string MakingPoint = "point_makingPoint";

    const string AllRecipes = "normal";
    const string QuickRecipes = "fast";

    /// <summary>The lists and their names, in the order of <see cref="clickedImages"/>.</summary>
    static readonly (string Type, int Name)[] Kinds =
    [
        (AllRecipes, Texts.KindAll),
        ("spending", Texts.KindSpending),
        ("magic", Texts.KindMagic),
        ("equip", Texts.KindGear),
        ("special", Texts.KindSpecial),
        (QuickRecipes, Texts.KindQuick),
    ];

    public List<SceneObject> destroyListOnFieldMenu = [];

    /// <summary>Stands in place of the make button away from the font.</summary>
    public SceneObject fieldNote = null!;
    public List<Image> clickedImages = [];
    public Label titleText = null!;
    public Label useText = null!;
    public Picture sprite_x = null!;

    bool fieldMode;

    /// <summary>
    /// ItemResultPanel sets PotionLessonDone when it hands over a redPortion after the first
    /// crafting. Until then, each opening with these ingredients in the bag can start the lesson's
    /// event again.
    /// </summary>
    bool PotionLessonIsDue =>
        !dataSet.switchList[Switches.PotionLessonDone]
        && dataSet.switchList[Switches.PotionLessonOffered]
        && dataSet.GetItemCount("waterBall") >= 1
        && dataSet.GetItemCount("fruit_purto") >= 3;

    public void SetFieldMenu()
    {
        fieldMode = fieldNote.Active = true;
        destroyListOnFieldMenu.ForEach(control => control.Destroy());
    }

    public void SetList_kind(string type)
    {
        // The type must be one of the words in Kinds; an unknown one gives -1, and the next line
        // throws.
        var kind = Array.FindIndex(Kinds, known => known.Type == type);
        var name = Kinds[kind].Name;
        // This blanks nowTargetID too, so SetExplain below fills the card again even when the
        // first recipe is the one that was just shown.
        ShowNothing();
        foreach (var (tab, highlight) in clickedImages.Index())
            highlight.Colour = new(1, 1, 1, tab == kind ? 0.4f : 0);

        // Pressing the open tab again leaves the ring as it is and only gives a notice, but the
        // choice still goes back to the first entry.
        if (type == nowType)
            Notice(AboutKind(Texts.KindAlreadyListed, name));
        else
            text_title.Text = ring.Show(RecipesOf(type)) ? Titled(Text(name)) : AboutKind(Texts.KindEmpty, name);
        nowType = type;
        // With an empty ring the cleared card stays, so there is nothing to make.
        if (ring.buttonList is not [var first, ..])
            return;
        ring.Highlight(first.intMessage);
        SetExplain(ring.SelectedId);
    }

    public void ButtonClick(SceneObject btn)
    {
        // A rebuilt list keeps the selected place, so its first button may be chosen already.
        if (ring.IsHighlighted(btn))
            return;
        // A newly pressed recipe starts from one piece. SetExplain draws the ingredients with this
        // count, so it is reset first.
        makingCount = 1;
        ring.Select(btn);
        SetExplain(ring.SelectedId);
    }

    public void StartMaking()
    {
        // The order decides which refusal is shown: for a weapon that she owns already, it is
        // AlreadyMade, even away from the font or without the ingredients.
        if (noMakingAgain)
            ui.ShowInfoTextBar(Texts.AlreadyMade, NoticeSeconds);
        else if (dataSet.switchList[Switches.BirdMode])
            eo.StartEventDirectly("event_73");
        else if (nowNeedItems.Length == 0)
            ui.ShowInfoTextBar(Texts.NoRecipeChosen, NoticeSeconds, "mid");
        else if (World.Find(MakingPoint) is not { } font)
            ui.ShowInfoTextBar(Texts.CraftOnlyAtTheFont, NoticeSeconds);
        else if (Needs.Any(need => dataSet.GetItemCount(need.Id) < need.Count))
        {
            dataSet.PlaySound("miniPop3");
            ui.ShowInfoPanel(Texts.IngredientsShort);
        }
        else
            HandOver(font);
    }

    public void Close() => ui.ClosePanel();

    protected override void OnStart()
    {
        // Taken before SetList_kind, whose ShowNothing puts the view back to this offset.
        explainRest = centerViewRect.Offset;
        // Attached before the first list is shown, so that its buttons get their names too.
        ring.ButtonMade += (btn, id) => btn.Child<Label>("Text_side").Text = NameOf(id);
        SetList_kind(AllRecipes);
        titleText.Text = Titled(Text(fieldMode ? Texts.RecipesTitle : Texts.CraftingTitle));
        useText.Text = Text(Texts.Make);
        CheckEvent();
    }

    /// <summary>
    /// The quick list follows the order of fastItemList and drops entries without a recipe; the
    /// others follow makingList. A word that isn't handled gives the whole list, as "normal" does.
    /// </summary>
    IEnumerable<string> RecipesOf(string type) =>
        type switch
        {
            "spending" => RecipesOfType(ItemKinds.Spending),
            "equip" => RecipesOfType(ItemKinds.Gear),
            "magic" => dataSet.makingList.Where(ItemString.IsMagic),
            "special" => dataSet.makingList.Where(id =>
                !ItemString.IsMagic(id) && dataSet.TypeOf(id) == ItemKinds.None
            ),
            QuickRecipes => dataSet.fastItemList.Select(ItemString.IdOf).Where(dataSet.makingList.Contains),
            _ => dataSet.makingList,
        };

    IEnumerable<string> RecipesOfType(IEnumerable<string> ranges) =>
        dataSet.makingList.Where(id => ItemKinds.CheckType(dataSet.TypeOf(id), ranges));

    void HandOver(SceneObject font)
    {
        foreach (var need in Needs)
            if (dataSet.RemoveItem(need.Id, need.Count) < 0)
                break;
        // The product is passed on before the font's script starts. The ingredients go along as
        // for one piece: in a batch of 3, a need of 2 is still listed as 2.
        pc.SetMakingItem(nowTargetID, makingCount, nowNeedItems);
        font.Need<EventLoader>().StartEventDirectly();
        Close();
    }

    /// <summary>
    /// When the tutorial starts, a potion lesson that is also due waits for a later opening.
    /// </summary>
    void CheckEvent()
    {
        // The tutorial ends at the make button, which the field menu's copy lacks.
        if (!dataSet.switchList[Switches.CraftingTutorialBegun] && !fieldMode)
        {
            Owner.Add<TutoMaking>();
            dataSet.switchList[Switches.CraftingTutorialBegun] = true;
        }
        else if (PotionLessonIsDue)
            eo.StartEventDirectly("event_117");
    }
}
