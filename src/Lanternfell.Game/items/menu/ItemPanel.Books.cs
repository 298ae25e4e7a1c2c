/*
 * Turns a magic book into known recipes. GetBookList maps an id to its recipes, BookIsRead checks
 * them against dataSet.makingList, and ReadBook, reached from Apply, adds them there. The outcome
 * goes back to FinishUse through kept and tookEffect.
 */
namespace Lanternfell.Game;

public sealed partial class ItemPanel
{
    /// <summary>
    /// The first recipe stands for the whole book: bookVerezevi counts as read once magicStone is
    /// known. An id without recipes counts as read too.
    /// </summary>
    bool BookIsRead => GetBookList(nowTargetID) is not [var first, ..] || !CheckBook(first);

    /// <summary>The recipes that a book teaches.</summary>
    public static List<string> GetBookList(string id) =>
        id switch
        {
            "bookBlue" => ["mediaObj_12thunder", "m#innc2thunder"],
            "bookVerezevi" => ["magicStone", "tangTurtle", "nar"],
            "bookLunata" => ["m#innc4thunder", "m#innc4fire"],
            "bookCrystal" => ["pureDarkStone"],
            "redBook" => ["mediaObj_13fire"],
            "bookVazaviv" => ["m#innc2fire", "lifeStone", "gall3"],
            "bookPurto" => ["mediaObj_8thunder", "lightBlueThorn", "windBranch", "gall4", "fruitKing"],
            "bookNova" => ["mediaObj_14ice"],
            "iceBook" => ["m#innc4ice", "mediaObj_10ice"],
            "bookMirac" => ["m#innc3thunder", "m#innc3fire"],
            "bookFairy" => ["callPipe", "darkNail", "twilightCrystal", "redPortion2", "rainbowPortion"],
            _ => [],
        };

    /// <summary>Whether a recipe is still to be learned.</summary>
    bool CheckBook(string id) => !dataSet.makingList.Contains(id);

    void ReadBook()
    {
        kept = true;
        if (BookIsRead)
        {
            // UseItem clears tookEffect at the start, so a true value here comes from an earlier
            // kind in the same use.
            if (tookEffect)
                ui.ShowInfoTextBar(Texts.RecipesLearned, 2);
            Refuse(Texts.BookAlreadyRead, 2);
            return;
        }
        var recipes = GetBookList(nowTargetID);

        // A battle closes the top panel after a use, and that must be this menu.
        if (!InBattle)
            ui.ShowMagicBookList(dataSet.GetItemName(nowTargetID), recipes);
        dataSet.makingList.AddRange(recipes);
        ui.ShowInfoTextBar(Texts.RecipesLearned, 2);
        // Must follow AddRange, because the read mark is worked out from makingList.
        SetEquipText();
        tookEffect = true;
    }
}
