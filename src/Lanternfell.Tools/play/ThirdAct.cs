namespace Lanternfell.Tools;

/// <summary>The way through the third act, from Cavanes to the table where Agamo eats soup.</summary>
public sealed partial class ThirdAct(Autoplayer player)
{
    /// <summary>From where the second act ends.</summary>
    public IEnumerable<Beat> Beats => [.. OverTheCauseway, .. ToTheMages, .. OverThePass, .. InTheCastle, .. Homeward];

    DataSet Game => player.Game;

    /// <summary>
    /// Hurt, or short of the wick that her strongest friend asks for, she goes home to sleep before the next battle, and
    /// comes back by Rubid's circle and the roads from it. The stone is woken at the font if it is full.
    /// </summary>
    void RestBefore(params string[] wayBack)
    {
        var stats = Game.stats;
        var rested = stats.hp >= stats.maxHp * Rested && stats.mp >= stats.maxMp * Rested;
        // Without Rubid's circle marked there is no quick way back.
        if (rested || !Game.warpList.Contains("Village_Rubid"))
            return;
        player.ChooseFromFan("button_home");
        player.Settle(Yes);
        player.WakeAFullStone();
        player.Use("bed", Yes);
        player.TakeTheCircle("Village_Rubid");
        player.Travel(wayBack);
    }

    const float Rested = 0.8f;

    /// <summary>Whether she does Rubid the favour that it asks.</summary>
    public bool DoesFavours { get; init; } = true;
}
