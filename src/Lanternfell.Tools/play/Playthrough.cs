namespace Lanternfell.Tools;

/// <summary>The whole story as far as it is written, one act after another.</summary>
public static class Playthrough
{
    /// <summary>From a world that has just been launched.</summary>
    /// <remarks>
    /// The third act is played as far as Rubid's road in. Her ember stone never rises in play yet, and the first two acts
    /// leave her without potions, so Dozivorir's bell is more than she can answer; the act's own tests bring her on
    /// from here.
    /// </remarks>
    public static IEnumerable<Beat> Beats(Autoplayer player) =>
        [.. new FirstAct(player).Beats, .. new SecondAct(player).Beats, .. new ThirdAct(player).OverTheCauseway];
}
