namespace Lanternfell.Tools;

/// <summary>The whole story as far as it is written, one act after another.</summary>
public static class Playthrough
{
    /// <summary>From a world that has just been launched.</summary>
    /// <remarks>
    /// The third act is played to the soup at home at its end. She wakes her ember stone at the font whenever it is full,
    /// sleeps at home before a story battle when she is hurt or short of wick, and calls her strongest friend into it.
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
                DismissesVuzez = answers.DismissesVuzez,
                TakesTheLens = answers.TakesTheLens,
                DoesFavours = answers.DoesFavours,
            }.Beats,
        ];
    }
}
