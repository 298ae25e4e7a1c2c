/*
 * Names the switch and text numbers of the crafting screens. Switch numbers index
 * dataSet.switchList and text numbers choose the wording, so changing a value points its users at
 * another switch or text.
 */
namespace Lanternfell.Game;

public static partial class Switches
{
    public const int FirstCraftingDone = 50;
    public const int CraftingTutorialBegun = 51;
    public const int PotionLessonDone = 116;
}

public static partial class Texts
{
    public const int CraftingTitle = 86;
    public const int Make = 87;
    public const int IngredientsShort = 89;
    public const int RecipesTitle = 177;
    public const int CraftingDone = 248;
    public const int QuickUseCaption = 249;
    public const int TakeProduct = 250;
    public const int NoRecipeChosen = 413;
    public const int NoIngredientThere = 414;
    public const int AlreadyMade = 456;
    public const int CraftOnlyAtTheFont = 990;
}
