/*
 * Scripts an early run of the story as named beats, each of which drives the shared player when
 * its action is invoked. Beats places this list between the title beat and ToTheLamp. Order
 * matters, since a beat starts in whatever scene the one before it left: "soup" plays on until
 * KingsLobby is the scene, and "duty" then settles there before "path" sets out.
 */
namespace Lanternfell.Tools;

public sealed partial class FirstAct
{
    /// <summary>
    /// Answers are passed by number, counted from 0; the "frost" beat passes 1 for the other
    /// choice.
    /// </summary>
    const int Yes = 0;

    Beat[] ToTheBridge =>
        [
            new("opening", () => player.Settle()),
            new("lamp", () => player.WalkInto("lampFront", 400)),
            new("snuffer", () => player.WalkUntilIn("secondBush", "WitchRoom")),
            new("soup", () => player.PlayUntil(() => player.World.SceneName == "KingsLobby", "she rides the chair")),
            new("duty", () => player.Settle()),
            new("path", WalkTheWood),
            new("purto", VisitPurto),
            new("bait", CatchZovo),
            new("bridge", CrossTheBridge),
            new("homing", () => player.WalkUntilIn("beforeTheGate", "WitchRoom")),
        ];

    void WalkTheWood()
    {
        player.Travel("Forest_Purto_1");
        player.WalkInto("woodView", 422);
        player.Use("mint_0");
        player.WalkTo("roadBurr");
        player.WalkTo("roadCrow");
    }

    void VisitPurto()
    {
        player.Travel("Village_Purto");
        player.WalkInto("onTheGreen", 404);
        player.Use("pimTalk");
        player.Use("well");
    }

    /// <summary>
    /// Two of the plums are used before the walk to the adder and the third after it, so these
    /// calls can't be grouped by name.
    /// </summary>
    void CatchZovo()
    {
        player.Travel("Forest_Purto_2");
        player.Use("plums_0");
        player.Use("plums_1");
        player.WalkTo("adder");
        player.Use("plums_2");
        player.Use("event_405", Yes);
    }

    void CrossTheBridge()
    {
        player.Travel("Forest_Purto_bridge");
        player.WalkTo("sparkpie_0");
        player.WalkInto("wardenPoint", 426);
    }
}
