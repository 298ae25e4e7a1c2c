namespace Lanternfell.Tools;

/// <summary>The whole story as far as it is written, one act after another.</summary>
public static class Playthrough
{
    /// <summary>From a world that has just been launched.</summary>
    public static IEnumerable<Beat> Beats(Autoplayer player) =>
        [.. new FirstAct(player).Beats, .. new SecondAct(player).Beats];
}
