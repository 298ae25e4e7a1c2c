/*
 * Carries the second act from the wood through to Catnap, home to the pillow and back on foot to
 * Cavanes. Its beats come after those of ToCavanes and before IntoTheSnuffery, and each method
 * steers the one shared player from where the last left off, so neither the beats nor the calls
 * inside them can change places. Story switches and the marked circle carry over between them.
 */
namespace Lanternfell.Tools;

public sealed partial class SecondAct
{
    /// <summary>Her choice among the fairies' lanterns; otherwise she lights them herself.</summary>
    public bool SellsTheFairiesLight { get; init; }

    /// <summary>As a bird through Thimble Wood, the Roundabouts and Catnap, to the pillow.</summary>
    Beat[] OnSmallWings =>
        [
            new("thimble", MeetThimble),
            new("ledges", () => player.FlyTo("feather_74")),
            new("lanterns", LightTheLanterns),
            new("roundabouts", RideTheRings),
            new("catnap", VisitCatnap),
            new("pillow", FlyHome),
            new("way back", WalkBackThroughTheWood),
            new("cavanes", () => player.Travel("Village_Cavanes")),
        ];

    void MeetThimble()
    {
        player.Travel("Forest_Fairy");
        player.WalkInto("thimble", 371);
    }

    void LightTheLanterns()
    {
        player.FlyTo("lanternStand");
        // The last argument is the answer given to the event: 1 sells the light, 0 has her light
        // the lanterns herself.
        player.Use("event_372", SellsTheFairiesLight ? 1 : 0);
    }

    void RideTheRings()
    {
        player.FlyTo("feather_75");
        player.FlyTo("to_Cave_Maze");
        player.Settle();
        player.Ride("ringToEast");
        player.FlyTo("feather_81");
        player.FlyTo("geode_0");
        player.Ride("eastToSouth");
        player.Ride("ringToWest");
        player.WalkTo("feather_76");
        player.Ride("westToNorth");
        player.WalkTo("feather_77");
        player.WalkInto("event_377", 377);
        player.Travel("Village_Cat");
    }

    void VisitCatnap()
    {
        // WalkBackThroughTheWood returns by this circle after the night at home, so it must be
        // marked while she is still in Village_Cat.
        player.MarkTheCircle();
        player.FlyTo("event_380");
        player.FlyTo("feather_82");
    }

    void FlyHome()
    {
        player.WalkUntil("event_379", () => player.World.SceneName == "WitchRoom", "she flies home");
        player.Settle();
        player.WalkUntil("event_381", () => Game.switchList[381], "she finds the pillow");
        // WitchRoom was already reached above, so the scene alone can't tell that the change is
        // over; BirdMode must be off as well.
        player.PlayUntil(
            () => player.World.SceneName == "WitchRoom" && !Game.switchList[Switches.BirdMode],
            "she is herself again, at home",
            atMost: 120
        );
        player.Settle();
        player.WakeAFullStone();
    }

    void WalkBackThroughTheWood()
    {
        player.TakeTheCircle("Village_Cat");
        player.Travel("Cave_Maze");
        // Until here the tactics are still those that CrossTheMarsh set, with Rodoz2 and the
        // guests' orders.
        player.Tactics = CarefulTactics.Choose;
        player.WalkInto("event_376", 376);
        player.Ride("northToWest");
        player.Ride("westToSouth");
        player.Travel("Forest_Fairy");
        player.WalkUntil(
            "toadstoolStones",
            () => player.Game.playerObj.Position.Z < -2,
            "she hops the toadstools over the brook"
        );
        player.Settle();
    }
}
