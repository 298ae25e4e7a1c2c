namespace Lanternfell.Tools;

/// <summary>A game as the diary would keep it, and what its autosave held at that time.</summary>
public sealed record Bookmark(string Record, string Autosave);

/// <summary>A beat as it was played.</summary>
/// <param name="Start">Null where she could not have saved.</param>
public sealed record Leg(string Beat, int Ticks, Bookmark? Start);

/// <summary>The story, played through once, so that each run of a soak can take it up near its own beat.</summary>
public static class Itinerary
{
    public static List<Leg> Record(Resources resources) => Record(resources, Playthrough.Beats).Legs;

    /// <summary>Plays these beats from launch; keeps the game as it stands at their end, and what it logged.</summary>
    public static (List<Leg> Legs, Bookmark? End, List<string> Problems) Record(
        Resources resources,
        Func<Autoplayer, IEnumerable<Beat>> beats
    )
    {
        using var sandbox = new Sandbox();
        var world = sandbox.Launch(resources, seed: 1);
        var player = new Autoplayer(world, world.Tick);
        List<Leg> legs = [];
        foreach (var beat in beats(player))
        {
            var (start, began) = (legs.Count > 0 ? BookmarkOf(player) : null, world.Clock.Ticks);
            beat.Play();
            legs.Add(new(beat.Name, (int)(world.Clock.Ticks - began), start));
        }
        return (legs, BookmarkOf(player), sandbox.Problems);
    }

    /// <summary>What the diary would keep if she wrote it now; null where she could not.</summary>
    public static Bookmark? BookmarkOf(Autoplayer player) =>
        player is { IsFree: true, Game: var game } && Pointing.PointToClick(game.pc.fmp?.mainButton) is not null
            ? new(game.GetNowData(), game.Preferences.ReadSlot(Diary.AutosaveSlot))
            : null;
}
