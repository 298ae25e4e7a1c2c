namespace Lanternfell.Tools;

public sealed partial class ThirdAct
{
    /// <summary>Dragon Pass on Nook's back, and Thunder Quarry, to the causeway.</summary>
    Beat[] OverThePass =>
        [
            new("pass", UpToThePass),
            new("drakes", () => player.WalkInto("battleEvent_nana", 318)),
            new("gilded", () => AfterARest(() => player.WalkInto("event_319", 319))),
            new("toll", () => AfterARest(() => player.WalkInto("event_321", 321))),
            new("causeway", () => player.WalkTo("from_Castle_Entrance")),
        ];

    void UpToThePass()
    {
        player.Tactics = Tactics;
        RestBefore("Forest_fire");
        player.Travel("Valley_dragon");
    }

    /// <summary>Up the pass from Verezevi's side, rested, to play on from where she is.</summary>
    void AfterARest(Action then)
    {
        if (player.World.SceneName == "Valley_dragon")
            RestBefore("Forest_fire", "Valley_dragon");
        then();
    }

    /// <summary>Down into Thunder Quarry and the Elder's bay, and back up to the pass: her choice, and a hard one.</summary>
    public void CalmTheElder()
    {
        player.Travel("Cave_whiteRock");
        player.WalkInto("event_323", 234, Yes);
        player.Use("event_324");
        player.Travel("Valley_dragon");
    }

    const int Yes = 0;
}
