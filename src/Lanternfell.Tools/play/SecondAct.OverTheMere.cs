namespace Lanternfell.Tools;

public sealed partial class SecondAct
{
    /// <summary>Her choice at Spoon Camp; otherwise she pardons the cousins.</summary>
    public bool TakesTheLoot { get; init; }

    /// <summary>From Purto over Mirror Mere and through Spoon Camp, to the foot of Lunata's terraces.</summary>
    Beat[] OverTheMere =>
        [
            new("lakeRoad", OpenTheLakeRoad),
            new("ferry", () => player.WalkInto("event_459", 459)),
            new("spout", CrossTheMere),
            new("kettle", TakeTheStockade),
            new("loot", () => player.WalkInto("event_462", 462, TakesTheLoot ? 1 : 0)),
            new("crox", FreeTheDen),
        ];

    void OpenTheLakeRoad()
    {
        player.Tactics = CarefulTactics.Choose;
        player.Travel("Forest_Purto_2", "Forest_Purto_bridge");
        player.WalkUntilIn("event_458", "Lake_Purto");
        player.Settle();
    }

    void CrossTheMere()
    {
        player.Use("westBell");
        player.Expect(Game.pc.player.raftingMode, "she is aboard the raft");
        player.WalkInto("raftHalt", 460);
        player.Use("eastBell");
        player.Expect(!Game.pc.player.raftingMode, "she is ashore");
        player.Travel("Forest_Lunata_camp");
    }

    void TakeTheStockade()
    {
        player.Use("honey");
        player.WalkInto("event_461", 461);
        player.WalkTo("sentry");
    }

    /// <summary>
    /// Fed by the cousins if she pardoned them, or rested at home if she took their loot, she calls Zovo to face the one
    /// who took his family's den.
    /// </summary>
    void FreeTheDen()
    {
        if (TakesTheLoot)
            RestAtHome("Forest_Lunata_camp");
        else
            player.Use("event_465");
        var blows = player.Tactics;
        player.Tactics = battle => ["Zovo", .. CarefulTactics.Choose(battle)];
        player.WalkInto("event_463", 463);
        player.Settle();
        player.Tactics = blows;
        player.Expect(Game.switchList[Switches.ZovoMetCrox], "Zovo has faced Crox");
    }
}
