/*
 * Keeps what the player owns: gold as a number, magic circles in a list of their own, and other
 * items as one text entry per kind in myItemList. AddItem sorts a new item into one of these. The
 * methods that count or change items look up an entry's index, where -1 means not owned and counts
 * as 0, and write a changed entry back as a whole new string.
 */
namespace Lanternfell.Game;

public sealed partial class DataSet
{
    const int RecentItemCount = 5;

    public int gold;
    public string weaponName = "";

    /// <summary>One <see cref="ItemString"/> for each kind of item, the newest kind first.</summary>
    public List<string> myItemList = [];
    public List<string> fastItemList = [];
    public List<string> recentGetItemList = [];
    public List<string> makingList = [];
    public List<string> magicCircles = [];
    public List<string> specialPendantList = [];

    public int goldWithCatMerchant;
    public int goldWithPurtoMerchant;
    public int gemWithFairyMerchant;

    /// <summary>
    /// The amount comes from count, not from the text of id. For a circle it plays no part: each
    /// call adds one.
    /// </summary>
    public void AddItem(string id, int count)
    {
        id = ItemString.IdOf(id);
        if (id == ItemString.Gold)
            gold += count;
        else if (ItemString.IsCircle(id))
            magicCircles.Add(id);
        else
            Stow(id, count);
    }

    /// <summary>Answers how many are left, which is negative when more were asked for than owned.</summary>
    public int RemoveItem(string id, int count)
    {
        // The id is compared as given, so it must be the bare id without a count.
        var entry = EntryOf(id);
        var left = CountAt(entry) - count;
        if (entry < 0)
            return left;
        // Owning 5, removing 3 rewrites the entry with 2; removing 7 drops it and answers -2. An
        // entry that is nothing but the bare id is dropped whole.
        if (left > 0 && myItemList[entry] != id)
            myItemList[entry] = new ItemString(id, left).ToString();
        else
            myItemList.RemoveAt(entry);
        return left;
    }

    /// <summary>For scripts: "gem1,3".</summary>
    public void RemoveItem(string s) => RemoveItem(s.Before(','), s.Split(',')[1].ToInt());

    /// <summary>Adds to an item that is already owned. A count below 1 throws all of it away.</summary>
    public void PlusItem(string id, int nCount)
    {
        id = ItemString.IdOf(id);
        var entry = EntryOf(id);
        if (entry < 0)
            return;
        if (nCount <= 0)
            myItemList.RemoveAt(entry);
        else
            myItemList[entry] = new ItemString(id, CountAt(entry) + nCount).ToString();
    }

    public int GetItemCount(string itemID) => CountAt(EntryOf(ItemString.IdOf(itemID)));

    public int CountItem(string? id)
    {
        if (id is null)
            return 0;
        // A circle counts as 1 at most, and part of its id is enough for a match.
        if (ItemString.IsCircle(id))
            return magicCircles.Exists(circle => circle.Contains(id)) ? 1 : 0;
        return CountAt(myItemList.FindLastIndex(entry => ItemString.IdOf(entry) == id));
    }

    public bool MagicCheck(string id) => mediaList.Contains(id) || magicCircles.Contains(id);

    public void AddMagicCircle(string id) => AddOnce(magicCircles, id);

    public void AddMakingList(string s) => makingList.Add(s);

    /// <summary>Works out anew what everything she wears does to her stats.</summary>
    public void SetItemStat()
    {
        stats.SetEquip(stats.equipName);
        stats.SetDress();
        stats.SetSpecialEquip_all();
        stats.SetWeapon(weaponName);
    }

    void Stow(string id, int count)
    {
        var entry = EntryOf(id);
        var stowed = new ItemString(id, CountAt(entry) + count).ToString();
        if (entry < 0)
            myItemList.Insert(0, stowed);
        else
            myItemList[entry] = stowed;

        // Taking the id out first moves a repeated item to the newest place, the end. A sixth
        // different id pushes out the oldest, at index 0.
        recentGetItemList.Remove(id);
        recentGetItemList.Add(id);
        if (recentGetItemList.Count > RecentItemCount)
            recentGetItemList.RemoveAt(0);
    }

    int EntryOf(string id) => myItemList.FindIndex(entry => ItemString.IdOf(entry) == id);

    int CountAt(int entry) => entry < 0 ? 0 : ItemString.Parse(myItemList[entry]).Count;
}
