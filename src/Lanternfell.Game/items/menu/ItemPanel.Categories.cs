/*
 * Lists her belongings by category on the ring. SetList_kind looks a category name up in
 * CategoryOf, lights its tab and hands the entries to List. The name in More opens a question
 * instead, whose answers name SetList_kind again with one of MoreCategories. nowType remembers the
 * last name asked for, and CheckEquipOff reads it as well.
 */
namespace Lanternfell.Game;

public sealed partial class ItemPanel
{
    const string Fast = "fast";
    const string More = "plus";
    const int MoreTab = 7;
    const float LitTabAlpha = 0.8f;

    static readonly string[] MoreCategories =
    [
        "recover",
        "statUp",
        "weapon",
        "pendant",
        "magicBook",
        "dress",
        "special",
    ];

    /// <summary>The highlights of the category buttons.</summary>
    public List<Image> clickedImages = [];

    public void SetList_kind(string type)
    {
        var category = CategoryOf(type);
        // The extra categories share tab 7, so recover and statUp light the same button. With a
        // null category, as for More, the highlights all go out.
        for (var i = 0; i < clickedImages.Count; i++)
            clickedImages[i].Alpha = i == category?.Tab ? LitTabAlpha : 0;
        var again = type == nowType;
        // Set before List runs, since SetEquipText there depends on nowType. Asking through More
        // also overwrites it, so recover chosen twice that way is listed anew, not reported as
        // already listed.
        nowType = type;
        if (type == More)
            AskForCategory();
        else if (category is not null && again)
            Notice(AboutKind(Texts.KindAlreadyListed, category.Title));
        else if (category is not null)
            List(category, quietly: false);
    }

    /// <summary>The answer that chooses no category.</summary>
    public void BlackFunction() { }

    void List(Category category, bool quietly)
    {
        if (ring.Show(category.Entries))
        {
            // What can be taken off depends on the category, also when the shown item stays the same.
            SetEquipText();
            text_title.Text = Titled(Text(category.Title));
            if (!quietly)
                Notice(AboutKind(Texts.KindListed, category.Title));
        }
        else if (!quietly)
            text_title.Text = AboutKind(Texts.KindEmpty, category.Title);
    }

    /// <summary>
    /// The three lists run in step, one title, method name and argument per answer, with the
    /// closing answer last. Each of MoreCategories needs a match in CategoryOf, because the ! takes
    /// the result as not null.
    /// </summary>
    void AskForCategory() =>
        ui.AskInMenu(
            Text(Texts.KindQuestion),
            [.. MoreCategories.Select(type => CategoryOf(type)!.Title), Texts.Close],
            [.. MoreCategories.Select(_ => nameof(SetList_kind)), nameof(BlackFunction)],
            [.. MoreCategories, ""],
            Owner
        );

    Category? CategoryOf(string type) =>
        type switch
        {
            "none" => new(0, Texts.KindIngredients, Owned(kinds => kinds == ItemKinds.None)),
            "spending" => new(1, Texts.KindSpending, Owned(ItemKinds.Spending)),
            Fast => new(2, Texts.KindQuick, dataSet.fastItemList.Where(id => dataSet.CountItem(id) > 0)),
            "magic" => new(3, Texts.KindMagic, dataSet.magicCircles),
            "equip" => new(4, Texts.KindGear, Owned(kinds => kinds == "equip" || ItemKinds.Gear.Contains(kinds))),
            "all" => new(5, Texts.KindAll, dataSet.myItemList.Where(entry => !ItemString.IsMedium(entry))),
            "time" => new(6, Texts.KindRecent, dataSet.recentGetItemList),
            "recover" => new(MoreTab, Texts.KindRecovery, Owned(ItemKinds.Recovery)),
            "statUp" => new(MoreTab, Texts.KindStatUps, Owned(ItemKinds.StatUps)),
            ItemKinds.Weapon => new(MoreTab, Texts.KindNails, Owned([type])),
            ItemKinds.Pendant => new(MoreTab, Texts.KindPendants, Owned([type])),
            ItemKinds.Book => new(MoreTab, Texts.KindBooks, Owned([type])),
            ItemKinds.Dress => new(MoreTab, Texts.KindDresses, Owned([type])),
            ItemKinds.Special => new(MoreTab, Texts.KindSpecial, Owned([type])),
            _ => null,
        };

    sealed record Category(int Tab, int Title, IEnumerable<string> Entries);
}
