namespace Lanternfell.Tools;

public sealed partial class SecondAct
{
    const float Hurt = 0.5f;

    /// <summary>What a guest of the party is told to do at its turn; the heroine's menus offer none of these.</summary>
    static string[] GuestOrders(BattleSystem battle) =>
        battle.Heroine.hp < battle.Heroine.maxHp * Hurt
            ? ["vazavivHeal", "zozHealHP", "bun"]
            : ["vazavivFire_shoot", "vazavivFire_gather", "zozHealHP"];

    /// <summary>Through Sallow Marsh to Cavanes, until the lens makes her a bird.</summary>
    Beat[] ToCavanes =>
        [
            new("marsh", CrossTheMarsh),
            new("cavanes", MeetTheBaker),
            new("favour", () => player.Use("ferrywomanTalk", 0)),
            new("zoz", () => player.Use("zozTalk")),
            new("lens", LookThroughTheLens),
        ];

    /// <summary>Her answer to Vuzez at the act's end; otherwise she tells him gently.</summary>
    public bool OrdersVuzez { get; init; }

    /// <summary>Herself again: down into the Snuffery, and home to tell Vuzez.</summary>
    Beat[] IntoTheSnuffery =>
        [new("snuffery", GoDownIntoTheSnuffery), new("nest", FaceTheSnuffer), new("vuzez", TellVuzez)];

    void CrossTheMarsh()
    {
        player.Tactics = battle => [.. GuestOrders(battle), .. CarefulTactics.Choose(battle)];
        player.Travel("Forest_CavanesSwamp");
        player.WalkInto("intoTheMarsh", 355);
        player.Use("reeds_0");
        player.WalkTo("falseFace_0");
        player.Use("reeds_1");
        player.Use("reeds_2");
        player.Use("caps_0");
    }

    void MeetTheBaker()
    {
        player.Travel("Village_Cavanes");
        player.WalkInto("atTheOven", 356);
        player.WalkTo("ovenChest");
    }

    void LookThroughTheLens()
    {
        player.WalkInto("beforeTheLens", 359);
        player.WalkTo("from_Forest_Fairy");
    }

    void GoDownIntoTheSnuffery()
    {
        player.Tactics = battle => [.. GuestOrders(battle), .. CarefulTactics.Choose(battle)];
        player.Travel("Cave_Swamp_3");
        player.WalkInto("intoTheBurrow", 361);
        player.WalkTo("friar_0");
        player.Use("stones_0");
        player.WalkInto("lairView", 362);
    }

    void FaceTheSnuffer()
    {
        player.WalkInto("beforeTheNest", 363);
        player.PlayUntil(() => Game.switchList[364], "the Marsh Lamp is lit");
        player.Settle();
    }

    void TellVuzez()
    {
        player.ChooseFromFan("button_home");
        player.Settle(0, OrdersVuzez ? 1 : 0);
    }
}
