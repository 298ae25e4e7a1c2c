/*
 * Names the switch and text numbers of the magic slot screens. FirstSlot is a base to which a slot
 * counted from 0 is added: the last reads 92 + 2 = 94.
 */
namespace Lanternfell.Game;

public static partial class Switches
{
    public const int MagicTutorialBegun = 52;
    public const int MediumListOpened = 53;
    public const int FirstSlotBuilt = 60;
}

public static partial class Texts
{
    public const int SlotEditorTitle = 91;

    /// <summary>The other two follow.</summary>
    public const int FirstSlot = 92;
    public const int SetInSlot = 95;
    public const int SlotNeedsMedium = 96;
    public const int SlotCleared = 97;
    public const int Medium = 185;
    public const int NoSlotFilled = 186;
    public const int NothingSet = 187;
    public const int SameElement = 425;
}
