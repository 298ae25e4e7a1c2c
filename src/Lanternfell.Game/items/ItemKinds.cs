using System.Collections.Immutable;

namespace Lanternfell.Game;

/// <summary>The words of an item's <c>type</c>, and the groups in which the item screens list them.</summary>
public static class ItemKinds
{
    public const string None = "none";
    public const string Weapon = "weapon";
    public const string Pendant = "pendant";
    public const string Dress = "dress";
    public const string Book = "magicBook";
    public const string Special = "special";
    public const string Tent = "tent";

    public static readonly IReadOnlyList<string> Gear = [Dress, Weapon, Pendant];
    public static readonly IReadOnlyList<string> Recovery = [Tent, "portion_hp", "portion_mp"];

    /// <summary>In the order of the stat numbers.</summary>
    public static readonly ImmutableArray<string> StatUps =
    [
        "statUp_hp",
        "statUp_mp",
        "statUp_sp",
        "statUp_str",
        "statUp_def",
        "statUp_agt",
    ];

    public static readonly IReadOnlyList<string> Spending =
    [
        .. Recovery,
        .. StatUps,
        "stimulus_sp",
        "stimulus_str",
        "statDown_hp",
        "statDown_mp",
    ];

    public static bool CheckType(string type, IEnumerable<string> ranges) => ranges.Any(type.Contains);

    /// <summary>The <c>type</c> of an id or item string; row 0's for an unknown one.</summary>
    public static string TypeOf(this DataSet dataSet, string entry) =>
        dataSet.itemInfo[dataSet.GetItemNumForInfo(entry)].type;
}
