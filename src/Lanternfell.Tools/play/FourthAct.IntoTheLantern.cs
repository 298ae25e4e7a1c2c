namespace Lanternfell.Tools;

public sealed partial class FourthAct
{
    /// <summary>Her answer to the small girl under the shadow; otherwise she holds out a hand.</summary>
    public bool CommandsHerToHeel { get; init; }

    /// <summary>Her answer to Zarav at the foot of the last flight; otherwise he comes up the stair with her.</summary>
    public bool LeavesZaravAtTheWheel { get; init; }

    /// <summary>The beat of the shadow and the last choice, from which the endings part.</summary>
    public const string LastChoice = "shadow";

    const int SeaStairReached = 303;
    const int EirudyJoined = 304;
    const int StairWon = 305;
    const int LanternEntered = 306;
    const int ShadowLifted = 307;

    /// <summary>The Sea Stair, the Drowned Lantern, an ending and the title.</summary>
    Beat[] IntoTheLantern =>
        [
            new("stair", LandAtTheStair),
            new("eirudy", MeetEirudy),
            .. CalmsTheElders ? (Beat[])[new("statue", CalmTheLastElderAndRest)] : [],
            new("glassmaker", ClimbTheLastFlight),
            new("lantern", () => player.WalkInto("from_AcientLand_enter", LanternEntered)),
            new(LastChoice, LiftTheShadow),
        ];

    /// <summary>From whichever landing she is at, once the sea is down.</summary>
    void LandAtTheStair()
    {
        Sail("AcientLand_enter");
        player.WalkInto("from_ship", SeaStairReached);
    }

    /// <summary>Eirudy on the first landing; then home to rest.</summary>
    void MeetEirudy()
    {
        player.WalkInto("event_304", EirudyJoined);
        RestAndComeBack();
    }

    /// <summary>The statue, and home to rest after it.</summary>
    void CalmTheLastElderAndRest()
    {
        CalmTheLastElder();
        RestAndComeBack();
    }

    /// <summary>Home by homing to rest, and back by the circle and Ida's ship.</summary>
    void RestAndComeBack()
    {
        player.ChooseFromFan("button_home");
        player.Settle(Yes);
        player.WakeAFullStone();
        player.Use("bed", Yes);
        player.TakeTheCircle("Village_Rubid");
        LandAtTheStair();
    }

    void ClimbTheLastFlight()
    {
        player.WalkUntil(
            "event_202",
            () => Game.switchList[StairWon] && player.World.SceneName == "AcientLand",
            "the stair is won and she is in the Lantern",
            LeavesZaravAtTheWheel ? Yes : No
        );
        player.Settle();
    }

    /// <summary>Plays up to the voyage home, whose script is the ending's own.</summary>
    void LiftTheShadow()
    {
        player.WalkUntil(
            "event_307",
            () => Game.switchList[ShadowLifted],
            "the shadow is lifted",
            CommandsHerToHeel ? No : Yes
        );
        player.PlayUntil(() => Game.eo.el.IfAlive()?.eventName == VoyageHome, "the voyage home begins");
    }

    /// <summary>Up the stair's alcove to the kneeling statue: her choice, and the hardest fight of all.</summary>
    public void CalmTheLastElder()
    {
        var tactics = player.Tactics;
        player.Tactics = Guardian.Choose;
        player.WalkInto("event_313", GaiaGenesisCalmed, Yes);
        player.Tactics = tactics;
    }

    /// <summary>How she fights the kneeling statue once woken.</summary>
    public GuardianTactics Guardian { get; } = new();

    const string VoyageHome = "EventFiles/event_278";
    const int GaiaGenesisCalmed = 313;
    const int Yes = 0;
    const int No = 1;
}
