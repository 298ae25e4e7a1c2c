namespace Lanternfell.Tools;

/// <summary>The whole story as far as it is written, one act after another.</summary>
public static class Playthrough
{
    /// <summary>From a world that has just been launched.</summary>
    /// <remarks>
    /// The third act is played as far as Rubid's road in. She wakes her ember stone at home whenever it is full, but the
    /// first two acts leave her without potions, and Dozivorir's bell is more than she can answer with none; the act's
    /// own tests bring her on from here.
    /// </remarks>
    public static IEnumerable<Beat> Beats(Autoplayer player) => Beats(player, Course.Bright);

    /// <summary>From a world that has just been launched, answering the story as the course would.</summary>
    public static IEnumerable<Beat> Beats(Autoplayer player, Course course)
    {
        var answers = Answers.Of(course);
        return
        [
            .. new FirstAct(player) { TakesTheHoard = answers.TakesTheHoard }.Beats,
            .. new SecondAct(player)
            {
                TakesTheLoot = answers.TakesTheLoot,
                SellsTheFairiesLight = answers.SellsTheFairiesLight,
                OrdersVuzez = answers.OrdersVuzez,
                DoesFavours = answers.DoesFavours,
            }.Beats,
            .. new ThirdAct(player)
            {
                PlaysThemOff = answers.PlaysThemOff,
                DoesFavours = answers.DoesFavours,
            }.OverTheCauseway,
        ];
    }
}
