/*
 * Builds the question panels for the lift, the ship and the warp list. A panel takes parallel
 * arrays of answers, method names and values, so entry i of each belongs to the same button, and
 * filters must be applied alike to all of them. SetRoomTags fills the floor arrays that
 * CheckSpecial_questionWindow reads; until it has run, the lift offers only its closing answer.
 */
namespace Lanternfell.Game;

public sealed partial class EventOperator
{
    const string Castle = "Castle_Entrance";
    const string BrokenCastle = "Castle_Entrance_break";
    const string SeaStair = "AcientLand_enter";

    /// <summary>The floors that the lift chair links, bottom up, and the info texts of their names.</summary>
    public string[] rooms = [];
    /// <summary>
    /// Parallel to rooms: the two are replaced together and zipped by position.
    /// </summary>
    public int[] roomTextNums = [];

    static IEnumerable<(string Scene, int Text, string Tag)> Harbours =>
        [
            ("AcientLand_1", Texts.SailToLand1, "land1"),
            ("AcientLand_2", Texts.SailToLand2, "land2"),
            ("AcientLand_3", Texts.SailToLand3, "land3"),
            (SeaStair, Texts.SailToSeaStair, "land4"),
            ("Village_Rubid", Texts.SailToVillage, "village"),
        ];

    /// <summary>
    /// Starts from two floors. The training room goes in at index 0, and the tower top is
    /// considered only once that room is open, so with both the order is TrainingRoom, WitchRoom,
    /// KingsLobby, TopHillFly.
    /// </summary>
    public void SetRoomTags()
    {
        List<(string Scene, int Text)> floors = [("WitchRoom", Texts.WitchRoom), ("KingsLobby", Texts.KingsLobby)];
        if (SwitchList[Switches.TrainingRoomOpen])
        {
            floors.Insert(0, ("TrainingRoom", Texts.TrainingRoom));
            if (SwitchList[Switches.TowerTopOpen] && !SwitchList[Switches.BirdMode] && !SwitchList[Switches.Imprisoned])
                floors.Add(("TopHillFly", Texts.TowerTop));
        }
        rooms = [.. floors.Select(floor => floor.Scene)];
        roomTextNums = [.. floors.Select(floor => floor.Text)];
    }

    void AskQuestion(ScriptLine line)
    {
        // A single method name is repeated for every answer, and "" means Jump: three answers with
        // "" give Jump three times. A comma-separated list is used as it stands.
        var (answers, values) = CheckSpecial_questionWindow(line[2], line[4]);
        var functions = line[3].Contains(',')
            ? line.List(3)
            : Array.ConvertAll(answers, _ => line[3] == "" ? nameof(Jump) : line[3]);
        ui.ShowQuestionPanel(line.Integer(1), answers, functions, values);
    }

    /// <summary>The answers and their values, with the lift's and the ship's filled in.</summary>
    (int[] Answers, string[] Values) CheckSpecial_questionWindow(string answers, string values)
    {
        // Reversed so that the top floor comes first, and the floor the player is on is left out.
        var floors = rooms.Zip(roomTextNums).Reverse().Where(floor => !floor.First.Contains(World.SceneName));
        var seaIsDown = AcientSeaEvent.StepsDone(dataSet) == AcientSeaEvent.Steps;
        // Leaves out the current harbour, and the sea stair until all steps of the sea event are
        // done.
        var harbours = Harbours.Where(stop => stop.Scene != World.SceneName && (seaIsDown || stop.Scene != SeaStair));
        return (
            answers switch
            {
                "roomAnswers" => [.. floors.Select(floor => floor.Second), Texts.Close],
                "shipAnswers" => [.. harbours.Select(stop => stop.Text), Texts.StayAshore],
                _ => Array.ConvertAll(answers.Split(','), Numbers.ToInt),
            },
            values switch
            {
                "roomTags" when answers == "roomAnswers" => [.. floors.Select(floor => floor.First), "Reset"],
                "roomTags" => ["", "Reset"],
                "shipTags" => [.. harbours.Select(stop => stop.Tag), "no"],
                _ => values.Split(','),
            }
        );
    }

    void ShowWarpList()
    {
        if (SwitchList[Switches.Imprisoned] && !SwitchList[Switches.AgamoFled])
        {
            StartEventDirectly("event_187");
            return;
        }
        var known = dataSet.warpList;
        // Read before the scene is added, because the notice at the end depends on it.
        var isNew = !known.Contains(World.SceneName);
        if (isNew)
            known.Add(World.SceneName);
        if (SwitchList[Switches.CastleBroken] && !known.Contains(BrokenCastle))
            known.Add(BrokenCastle);
        // The broken castle takes the place of the intact one, so the two are not offered
        // together.
        if (known.Contains(BrokenCastle))
            known.Remove(Castle);

        var places = known.FindAll(scene => scene != World.SceneName);
        // The closing answer comes last, matching the extra Jump and "reset" below.
        string[] answers = [.. places.Select(dataSet.GetName), dataSet.GetInfoText(Texts.Close)];
        ui.ShowQuestionPanel(
            Texts.WarpWhere,
            answers,
            [.. places.Select(_ => nameof(FieldMenuPanel.Warp)), nameof(Jump)],
            [.. places, "reset"]
        );
        if (isNew)
            ui.ShowInfoTextBar(Texts.NewWarpPlace, 3);
    }
}
