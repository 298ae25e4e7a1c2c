namespace Lanternfell.Tools;

/// <summary>How she answers the story from the first act on; each course makes for its own ending.</summary>
public enum Course
{
    /// <summary>She gives the light away at every turn.</summary>
    Bright,

    /// <summary>Kind and hard by turns.</summary>
    Middle,

    /// <summary>She keeps everything, and helps only where the story can't go on without it.</summary>
    Dark,
}

/// <summary>Her answer to each choice met so far, and whether she does a village a favour that it asks.</summary>
public sealed record Answers(
    bool TakesTheHoard,
    bool TakesTheLoot,
    bool SellsTheFairiesLight,
    bool OrdersVuzez,
    bool PlaysThemOff,
    bool DismissesVuzez,
    bool TakesTheLens,
    bool DoesFavours,
    bool CalmsTheElders,
    bool LeavesZaravAtTheWheel,
    bool CommandsHerToHeel
)
{
    public static Answers Of(Course course) =>
        course switch
        {
            Course.Bright => new(
                TakesTheHoard: false,
                TakesTheLoot: false,
                SellsTheFairiesLight: false,
                OrdersVuzez: false,
                PlaysThemOff: false,
                DismissesVuzez: false,
                TakesTheLens: false,
                DoesFavours: true,
                CalmsTheElders: true,
                LeavesZaravAtTheWheel: false,
                CommandsHerToHeel: false
            ),
            Course.Middle => new(
                TakesTheHoard: false,
                TakesTheLoot: false,
                SellsTheFairiesLight: true,
                OrdersVuzez: true,
                PlaysThemOff: true,
                DismissesVuzez: false,
                TakesTheLens: true,
                DoesFavours: true,
                CalmsTheElders: false,
                LeavesZaravAtTheWheel: true,
                CommandsHerToHeel: false
            ),
            Course.Dark => new(
                TakesTheHoard: true,
                TakesTheLoot: true,
                SellsTheFairiesLight: true,
                OrdersVuzez: true,
                PlaysThemOff: true,
                DismissesVuzez: true,
                TakesTheLens: true,
                DoesFavours: false,
                CalmsTheElders: false,
                LeavesZaravAtTheWheel: false,
                CommandsHerToHeel: true
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(course)),
        };
}
