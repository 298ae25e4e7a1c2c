namespace Lanternfell.Tools;

public sealed partial class FourthAct
{
    /// <summary>The Harbour Lamp, Ida's ship and the three sluices, and the Elder of the storm in his crag.</summary>
    Beat[] ToTheSluices =>
        [
            new("lamp", () => player.WalkInto("beforeTheLamp", 285)),
            new("coral", OpenTheCoralSluice),
            new("wreck", OpenTheWreckSluice),
            new("storm", OpenTheStormSluice),
            new("crag", () => player.WalkInto("beforeTheCrag", 266, 0)),
        ];

    /// <summary>Where Ida sails, and how her chart names it.</summary>
    static readonly Dictionary<string, int> Chart = new()
    {
        ["AcientLand_1"] = Texts.SailToLand1,
        ["AcientLand_2"] = Texts.SailToLand2,
        ["AcientLand_3"] = Texts.SailToLand3,
        ["AcientLand_enter"] = Texts.SailToSeaStair,
        ["Village_Rubid"] = Texts.SailToVillage,
    };

    /// <summary>Boards Ida's ship where she is, and sails to that landing.</summary>
    void Sail(string scene)
    {
        player.Touch("ship");
        player.PlayUntil(
            () => Game.ui.nowPanel.IfAlive()?.Get<QuestionPanel>() is { buttonList.Count: > 0 },
            "Ida asks where to"
        );
        player.Choose(Game.GetInfoText(Chart[scene]));
        player.PlayUntil(() => player.World.SceneName == scene && !Game.loading, $"Ida lands her in \"{scene}\"");
        player.Settle();
    }

    void OpenTheCoralSluice()
    {
        Sail("AcientLand_1");
        player.WalkTo("coral_0");
        player.WalkInto("beforeTheWheel", 288);
        player.Use("event_289");
    }

    void OpenTheWreckSluice()
    {
        Sail("AcientLand_2");
        player.WalkTo("brass_0");
        player.WalkInto("beforeTheKnight", 290);
        player.Use("event_293");
    }

    void OpenTheStormSluice()
    {
        Sail("AcientLand_3");
        player.WalkInto("beforeTheDragon", 295);
        player.Use("event_296");
    }
}
