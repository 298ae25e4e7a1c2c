/*
 * Plays the crafting effects one after another and ends with the result panel. SetMakingItem must
 * come first, since SetMakingBookToVuzezHand counts the ingredients from the stored list.
 * MakingItemEffect then calls itself by timer, once per ingredient, and afterwards each step
 * starts the next.
 */
namespace Lanternfell.Game;

// The crafting ceremony at the font. Its script calls the first two steps by name.
public sealed partial class PlayController
{
    const int IngredientSpots = 8;

    string nowMakingItem = "";
    int nowMakingItemCount;
    string[] makingIngredientList = [];
    int ingredientCount;
    int ingredientMaxCount;

    Vector3 FountainPoint => World.Need("fountainPoint").Position;

    /// <summary>
    /// The array is kept, not copied, so it must stay unchanged until the ingredients are counted.
    /// </summary>
    public void SetMakingItem(string itemID, int nCount, string[] ingre) =>
        (nowMakingItem, nowMakingItemCount, makingIngredientList) = (itemID, nCount, ingre);

    public void SetMakingBookToVuzezHand()
    {
        World
            .Need("mBook")
            .AttachTo(World.Need("vuzezHand"), new(-13.5f, -9.4f, 22.3f), new(183.376f, 176.712f, -368.699f));
        ingredientCount = 0;
        // Adds up amounts, not entries: amounts of 3 and 2 make 5 effects.
        ingredientMaxCount = makingIngredientList.Sum(entry => ItemString.Parse(entry).Count);
    }

    public void MakingItemEffect()
    {
        // With 5 ingredients, the effects come at 0 to 0.4 seconds, the sixth call at 0.5 ends the
        // loop, and the next step follows at 1.7. With none, the first call goes straight on.
        if (ingredientCount >= ingredientMaxCount)
        {
            After(1.2f, MakingItemEffect_next);
            return;
        }
        // The remainder wraps the spots, so the ninth ingredient appears at pos_0 again.
        var spot = World.Need("itemPoints/pos_" + (ingredientCount++ % IngredientSpots).ToText());
        dataSet.MakeEffect("itemMakingEffect", spot.Position);
        dataSet.PlaySound("spell_2");
        After(0.1f, MakingItemEffect);
    }

    void MakingItemEffect_next()
    {
        cm.ShakeCamera(0.1f, 2);
        dataSet.PlaySound("spell_1");
        dataSet.MakeEffect("itemMakingEffect_next", FountainPoint);
        After(2, MakingItemEffect_final);
    }

    void MakingItemEffect_final()
    {
        cm.ShakeCamera(0.2f, 1.5f);
        dataSet.PlaySound("spell_0");
        dataSet.MakeEffect("itemMakingEffect_final", FountainPoint);
        After(0.3f, MakingItemEffect_endStep_0);
    }

    void MakingItemEffect_endStep_0()
    {
        player.Animate("sit_making", 0);
        playerObj.Yaw = 210;
        dataSet.MakeEffect("itemObj", World.Need("finalMakingPoint").Position).Name = "resultItemObj";
        cm.SetViewSize(17, 0.5f, 0, 0);
        cm.MatchCameraTrans(World.Need("point_makingPoint_camera_3"));
        World.Need("vuzez").Need<CharacterBasic>().Animate("carryBook_after");
        After(3, MakingItemEffect_endStep_2);
    }

    /// <summary>
    /// Item and count are read only now, so another SetMakingItem during the ceremony would change
    /// the result shown.
    /// </summary>
    void MakingItemEffect_endStep_2() =>
        ui.MakePanel("itemResultPanel", Level.Menus, true)
            .Need<ItemResultPanel>()
            .SetExplain(nowMakingItem, nowMakingItemCount);
}
