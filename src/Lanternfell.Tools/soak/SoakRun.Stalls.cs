namespace Lanternfell.Tools;

// A game can answer every press and still never let her go. That is a stall too.
public sealed partial class SoakRun
{
    const int MinutesToGetFree = 10;
    const int PrologueOver = 403;

    IEnumerable<string> Panels =>
        from panel in world.Find(GameComponent.SystemObjectName)?.Get<UIOperator>()?.panelList ?? []
        where panel.Exists()
        select panel.Name;

    /// <summary>What keeps her from playing on, if anything does. The title is as good as free.</summary>
    string? Hindrance =>
        Game is not { } game ? null
        : !player.IsFree ? "she is not free"
        : game.ui.skyPlan.Alpha > 0 ? "the screen stays dark"
        : !game.playerObj.Exists() || !game.playerObj.Active ? "she is gone"
        : game.pc.fmp is { Owner.Active: true } menu && Pointing.PointToClick(menu.mainButton) is null && MenuIsHers
            ? "the menu is locked"
        : game.switchList[Switches.SeatedOnTopHill] || player.TryAStep() ? null
        : "she can't walk";

    bool MenuIsHers => Game!.switchList[PrologueOver];

    /// <summary>Plays out what is going on and backs out of every screen, until nothing is in her way.</summary>
    void WalkOn()
    {
        var end = world.Clock.Ticks + MinutesToGetFree * TicksPerMinute;
        while (Hindrance is { } hindrance)
        {
            if (world.Clock.Ticks > end)
                throw new StuckException($"For good, {hindrance}: {Describe()}");
            PlayFor(TicksPerMinute / 6, player.BackOut, unless: () => Game is null);
            // What Escape doesn't close wants an answer.
            if (Game is not null && !player.IsFree)
                monkey.Act();
        }
    }

    void WalkOnFromAutosave()
    {
        if (world.Platform.Preferences.ReadSlot(Diary.AutosaveSlot) == "")
            return;
        beat += ", then its autosave";
        Continue();
        WalkOn();
    }

    /// <summary>All by which a player could tell that the game still answers.</summary>
    string Describe()
    {
        var screen = $"scene {world.SceneName}, panels [{string.Join(", ", Panels)}]";
        if (Game is not { } game)
            return $"{screen}, {world.Active<Control>().Count} buttons";
        var place = game.playerObj.IfAlive()?.Position * 2 ?? default;
        return $"{screen}, at {Vector3.Round(place) / 2}, fan {game.pc.fmp?.opened}, held {game.pc.holding}, "
            + $"signs [{string.Join(", ", game.ui.signObjList.Where(sign => sign.Exists()).Select(sign => sign.Name))}], "
            + $"turn {game.bs.battleTurnCount} of {game.bs.Acting?.myID}, menu {game.bs.nowActPanel.IfAlive()?.Name}, "
            + $"script {game.eo.eventOperating}/{game.eo.eventOperating_2} {world.FaultContext?.Invoke()}";
    }
}
