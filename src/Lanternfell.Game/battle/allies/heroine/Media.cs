/*
 * Holds the ids of the magic media and builds a template path from one: "mediaObj_3" becomes
 * "Magics/mediaObj_3".
 */
namespace Lanternfell.Game;

/// <summary>The ids of the magic media.</summary>
public static class Media
{
    public const string Orb = "mediaObj_0";
    public const string Rocket = "mediaObj_1";
    public const string Bow = "mediaObj_2";
    public const string Meteor = "mediaObj_3";
    public const string Sword = "mediaObj_4";
    /// <summary>
    /// The element suffix belongs to the id and so to the template's path as well.
    /// </summary>
    public const string Bolt = "mediaObj_8thunder";
    public const string Flames = "mediaObj_9fire";
    public const string Frost = "mediaObj_10ice";
    public const string Terrenord = "mediaObj_11";
    public const string Exceedrox = "mediaObj_12thunder";
    public const string Meteonix = "mediaObj_13fire";
    public const string Sierra = "mediaObj_14ice";

    /// <summary>
    /// The id is not checked; an empty one gives just "Magics/".
    /// </summary>
    public static string TemplateOf(string medium) => "Magics/" + medium;
}
