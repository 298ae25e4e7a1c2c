namespace Lanternfell.Game;

public sealed partial class DataSet
{
    public const string ItemPictures = "ItemSprites/itemSprite_";
    public const string MagicPictures = "Magics/magicCircle_";
    public const string EnemyPictures = "Enemys/enemySprite_";

    static readonly string[] BasicCircles = ["basic_0", "basic_1", "basic_2"];

    /// <summary>One entry for each row of the item table, null where the picture is missing.</summary>
    public List<Picture?> itemSpriteList = [];

    /// <summary>One entry for each row of the magic table, then the three basic circles.</summary>
    public List<Picture?> magicSpriteList = [];

    public Picture? GetItemSprite(string id)
    {
        id = ItemString.IdOf(id);
        if (ItemString.IsMedium(id))
            return LoadOrNull<Picture>(MagicPictures + id);
        return ItemString.IsCircle(id)
            ? magicSpriteList.ElementAtOrDefault(magicStats.FindIndex(row => row.ID == id))
            : itemSpriteList.ElementAtOrDefault(ItemRowOf(id));
    }

    public Picture? GetEnemySprite(string ids)
    {
        Picture? Of(string id) => LoadOrNull<Picture>(EnemyPictures + id);

        if (ids.Contains("zovoFriend_"))
            return Of(ids) ?? Of("zovo_f");
        return Of(ids)
            ?? ids switch
            {
                "urisf_2" or "zovoFriend" => Of("zovo_f"),
                "warriorBoss" => Of("warrior_0_boss"),
                _ => null,
            }
            ?? Of(ids.Before('_'));
    }

    /// <summary>The circle of a magic, or for "none" the basic circle of that number.</summary>
    public Picture? GetMagicTexture(string t, int num) =>
        LoadOrNull<Picture>(MagicPictures + (t == NoMagic ? $"basic_{num}" : t));

    void LoadSprites()
    {
        itemSpriteList = itemInfo.ConvertAll(row => LoadOrNull<Picture>(ItemPictures + row.id));
        magicSpriteList =
        [
            .. magicStats
                .Select(row => row.ID)
                .Concat(BasicCircles)
                .Select(id => LoadOrNull<Picture>(MagicPictures + id)),
        ];
    }
}
