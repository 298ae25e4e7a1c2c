namespace Lanternfell.Tools;

/// <summary>The way through the second act, from the lighting of the Hearth Lamp to the Marsh Lamp.</summary>
public sealed partial class SecondAct(Autoplayer player)
{
    /// <summary>From where the first act ends, in Purto.</summary>
    public IEnumerable<Beat> Beats => [.. OverTheMere, .. InLunata, .. ToCavanes, .. OnSmallWings, .. IntoTheSnuffery];

    DataSet Game => player.Game;
}
