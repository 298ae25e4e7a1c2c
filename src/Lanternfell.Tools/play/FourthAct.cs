namespace Lanternfell.Tools;

/// <summary>The way through the fourth act, from the Harbour Lamp to an ending and the title.</summary>
public sealed partial class FourthAct(Autoplayer player)
{
    /// <summary>From where the third act ends.</summary>
    public IEnumerable<Beat> Beats => [.. ToTheSluices, .. IntoTheLantern, .. Homecoming];

    DataSet Game => player.Game;
}
