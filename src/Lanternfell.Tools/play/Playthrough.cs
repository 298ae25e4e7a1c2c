namespace Lanternfell.Tools;

/// <summary>The whole story as far as it is written, one act after another.</summary>
public static class Playthrough
{
    /// <summary>From a world that has just been launched.</summary>
    /// <remarks>
    /// The fourth act is played into the Drowned Lantern, up to the last choice; the tests of the endings play on from
    /// there. She wakes her ember stone at the font whenever it is full, sleeps at home before a story battle when she is
    /// hurt or short of wick, and buys her potions on the way.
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
            .. new FourthAct(player)
            {
                CalmsTheElders = answers.CalmsTheElders,
                LeavesZaravAtTheWheel = answers.LeavesZaravAtTheWheel,
                CommandsHerToHeel = answers.CommandsHerToHeel,
            }.Beats.TakeWhile(beat => beat.Name != FourthAct.LastChoice),
        ];
    }
}
