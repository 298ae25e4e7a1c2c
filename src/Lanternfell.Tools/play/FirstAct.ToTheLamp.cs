/*
 * Scripts the way from the font to the lit lamp, and a later visit to the nest that is not among
 * the beats. The beats share one player and lean on what earlier ones left behind: the scene she
 * stands in, the tactics set at the gate and the switches of the game. Ride, GoHome and Camp are
 * the steps that several beats reuse, and progress is checked against the scene's name, the open
 * panel or an entry in switchList.
 */
namespace Lanternfell.Tools;

public sealed partial class FirstAct
{
    /// <summary>Her choice at the nest; otherwise she gives the eggs a spark.</summary>
    public bool TakesTheHoard { get; init; }

    /// <summary>
    /// In "frost" two answers follow the switch number: Yes, then the choice at the nest. With
    /// TakesTheHoard set they are 0 and 1, otherwise 0 and 0. The property is read when the beat is
    /// played.
    /// </summary>
    Beat[] ToTheLamp =>
        [
            new("font", BuildASpell),
            new("lessons", TakeLessons),
            new("map", () => Ride("KingsLobby")),
            new("gate", KnockAtTheGate),
            new("mine", ExploreTheMine),
            new("warden", () => player.WalkInto("beforeTheWarden", 451)),
            new("dragon", () => player.WalkInto("beforeTheCart", 452)),
            new("hook", FlyToTheCrag),
            new("sheep", ClimbTheCrag),
            new("frost", () => player.WalkInto("beforeTheDragon", 415, Yes, TakesTheHoard ? 1 : 0)),
            new("finale", LightTheLamp),
        ];

    /// <summary>From Purto, once the story is over: on foot to the tower, and with Nook to call on Mother Frost.</summary>
    public void RevisitTheNest()
    {
        player.Travel("Forest_Purto_1", "KingsLobby");
        player.RideTheChair("TopHill");
        player.WaitUntil(() => Game.ui.nowPanel.Exists(), "the map unfolds");
        player.Wait(2);
        player.Click("button_Valley_WhiteDragon_1");
        player.Click("button_ok");
        player.PlayUntil(() => player.World.SceneName == "Valley_WhiteDragon_1", "Nook has flown", atMost: 60);
        player.Settle();
        player.Use("frostTalk");
    }

    void Ride(string floor)
    {
        player.RideTheChair(floor);
        player.Settle();
    }

    void BuildASpell()
    {
        player.Settle();
        player.Use("event_font");
        player.Use("event_workbench");
    }

    /// <summary>
    /// Goes down and straight back without training, and ends in WitchRoom, where the next beat's
    /// ride begins.
    /// </summary>
    void TakeLessons()
    {
        Ride("TrainingRoom");
        Ride("WitchRoom");
    }

    void KnockAtTheGate()
    {
        // Set before the journey so that fights on the way use it too; no later beat of this act
        // sets it again.
        player.Tactics = CarefulTactics.Choose;
        player.Travel("Forest_Purto_1", "Village_Purto");
        player.Use("warpPoint", 0);
        player.Travel("Forest_Purto_2", "Forest_Purto_bridge");
        player.WalkTo("loggersChest");
        player.WalkInto("beforeTheGate", Switches.PoertaBeaten);
    }

    void ExploreTheMine()
    {
        player.Travel("Cave_mine_1");
        player.WalkTo("mite_big_0");
        player.Use("seam_0");
        player.WalkTo("rocko_1");
        player.WalkInto("campPoint", 450);
        Camp();
    }

    void FlyToTheCrag()
    {
        GoHome();
        player.Use("bed", Yes);
        Ride("TopHill");
        // The landing is told by switch 453 and not by a scene name, so she settles only once the
        // game has recorded it.
        player.PlayUntil(() => Game.switchList[453], "she has landed on the crag", atMost: 90);
        player.Settle();
    }

    void ClimbTheCrag()
    {
        player.WalkInto("beforeTheSheep", 414);
        player.WalkTo("lambkin_0");
        player.WalkTo("shelfChest");
        player.WalkInto("campPoint", 454);
        Camp();
    }

    void LightTheLamp()
    {
        GoHome();
        player.Use("warpPoint", 0);
        // Tests the switch at once instead of playing on until it is set, so using the warp point
        // must already have lit the lamp.
        player.Expect(Game.switchList[417], "the Hearth Lamp is lit");
        player.Use("cormTalk");
    }

    void GoHome()
    {
        player.ChooseFromFan("button_home");
        player.Settle(Yes);
        player.WakeAFullStone();
    }

    void Camp()
    {
        player.ChooseFromFan("button_items");
        player.UseItem("tent");
        // Read before waiting for the diary, so that the branch below rests on how things stood
        // beforehand, even if the lesson sets the switch. With the switch off, the lesson is
        // played until no panel is left; with it on, the diary is closed by its button.
        var firstDiary = !Game.switchList[Switches.DiaryTaught];
        player.PlayUntil(() => Game.ui.nowPanel.IfAlive()?.Name == "diaryPanel", "she wakes in the tent", atMost: 30);
        if (firstDiary)
            player.PlayUntil(() => !Game.ui.nowPanel.Exists(), "the diary's lesson is over", atMost: 60);
        else
            player.Click("button_closeDiary");
        player.Settle();
        player.WaitUntil(() => Pointing.PointToClick(Game.pc.fmp?.mainButton) is not null, "the menu is back");
    }
}
