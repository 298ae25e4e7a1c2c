namespace Lanternfell.Tools;

public sealed partial class FourthAct
{
    /// <summary>Whether she calms the optional Elders on her way, as the story's last scene asks: otherwise she leaves them be.</summary>
    public bool CalmsTheElders { get; init; }

    /// <summary>The Harbour Lamp, Ida's ship and the three sluices; and, if she likes, the three Elders that can be
    /// woken before the stair: the storm's in his crag, and the snows' and the quarry's, back on the mainland.</summary>
    Beat[] ToTheSluices =>
        [
            new("harbour", LightTheLamp),
            new("coral", OpenTheCoralSluice),
            new("wreck", OpenTheWreckSluice),
            new("storm", OpenTheStormSluice),
            .. CalmsTheElders
                ? (Beat[])
                    [
                        new("crag", () => player.WalkInto("beforeTheCrag", 266, Yes)),
                        new("snows", CalmTheSnows),
                        new("quarry", CalmTheQuarry),
                        new("training", TrainForTheStatue),
                    ]
                : [],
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

    void LightTheLamp()
    {
        player.Tactics = Tactics;
        GoToRubid();
        player.WalkInto("beforeTheLamp", 285);
    }

    /// <summary>
    /// From home, where the third act ends, with a night in her own bed: by Rubid's circle if she has marked it, else
    /// by Cavanes's and the causeway.
    /// </summary>
    public void GoToRubid()
    {
        if (player.World.SceneName == "Village_Rubid")
            return;
        player.WakeAFullStone();
        player.Use("bed", Yes);
        if (Game.warpList.Contains("Village_Rubid"))
            player.TakeTheCircle("Village_Rubid");
        else
        {
            player.TakeTheCircle("Village_Cavanes");
            player.Travel("Village_Rubid");
        }
    }

    void OpenTheCoralSluice()
    {
        Restock();
        Sail("AcientLand_1");
        player.WalkTo("coral_0");
        player.WalkInto("beforeTheWheel", 288);
        player.Use("event_289");
        RestAtHome();
    }

    void OpenTheWreckSluice()
    {
        Sail("AcientLand_2");
        player.WalkTo("brass_0");
        player.WalkInto("beforeTheKnight", 290);
        player.Use("event_293");
        RestAtHome();
    }

    /// <summary>Back to Rubid, north to Sierra's drift in Veva's Sulk, and home to rest.</summary>
    void CalmTheSnows()
    {
        if (Game.switchList[SierraCalmed])
            return;
        Sail("Village_Rubid");
        player.Travel("IceField");
        player.WalkInto("event_394", SierraCalmed, Yes);
        player.Travel("Village_Rubid");
        RestAtHome();
    }

    /// <summary>Over the pass to the quarry's Elder, and back the way she came to Ida's ship.</summary>
    void CalmTheQuarry()
    {
        if (Game.switchList[ExceedroxCalmed])
            return;
        if (player.World.SceneName != "Village_Rubid")
            Sail("Village_Rubid");
        player.Travel("IceField", "Valley_dragon", "Cave_whiteRock");
        player.WalkInto("event_323", ExceedroxCalmed, Yes);
        player.Use("event_324");
        player.Travel("Valley_dragon", "IceField", "Village_Rubid");
        RestAtHome();
    }

    const int SierraCalmed = 270;
    const int ExceedroxCalmed = 234;

    void OpenTheStormSluice()
    {
        Sail("AcientLand_3");
        player.WalkInto("beforeTheDragon", 295);
        player.Use("event_296");
        RestAtHome();
    }

    /// <summary>
    /// By the landing's circle home, to wake a full stone at the font and sleep in her own bed, and back again: as a
    /// player does between the sluices, for nothing on the sea heals her.
    /// </summary>
    void RestAtHome()
    {
        var landing = player.World.SceneName;
        player.TakeTheCircle("WitchRoom");
        player.WakeAFullStone();
        player.Use("bed", Yes);
        Restock();
        player.TakeTheCircle(landing);
    }

    /// <summary>A player's store of potions for the sea.</summary>
    const int PotionsToCarry = 6;

    const int PotionPrice = 180;

    /// <summary>By the circle to Purto, where Tilly sells potions for gold, if she is short of them, and back.</summary>
    void Restock()
    {
        var wanted = PotionsToCarry - Game.GetItemCount("redPortion");
        if (wanted < 1 || Game.gold < PotionPrice)
            return;
        var from = player.World.SceneName;
        player.TakeTheCircle("Village_Purto");
        player.Buy("tilly", "redPortion", wanted, PotionPrice);
        player.TakeTheCircle(from);
    }
}
