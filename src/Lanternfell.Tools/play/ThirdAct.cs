namespace Lanternfell.Tools;

/// <summary>The way through the third act, from Cavanes to the table where Agamo eats soup.</summary>
public sealed partial class ThirdAct(Autoplayer player)
{
    /// <summary>From where the second act ends.</summary>
    public IEnumerable<Beat> Beats => [.. OverTheCauseway, .. ToTheMages, .. OverThePass, .. InTheCastle, .. Homeward];

    DataSet Game => player.Game;

    /// <summary>Whether she does Rubid the favour that it asks.</summary>
    public bool DoesFavours { get; init; } = true;
}
