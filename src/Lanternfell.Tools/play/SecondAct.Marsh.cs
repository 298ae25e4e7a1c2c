namespace Lanternfell.Tools;

public sealed partial class SecondAct
{
    const float Hurt = 0.5f;

    static readonly string[] Mending = ["vazavivHeal", "zozHealHP", "bun"];
    static readonly string[] Stoking = ["vazavivFire_shoot", "vazavivFire_gather", "zozHealHP"];

    /// <summary>
    /// The baker's and the healer's orders come first, since her own menus offer none of them; when she is hurt they
    /// heal her, and she eats a bun.
    /// </summary>
    static IEnumerable<string> WithGuests(BattleSystem battle) =>
        [.. battle.Heroine.hp < battle.Heroine.maxHp * Hurt ? Mending : Stoking, .. CarefulTactics.Choose(battle)];

    /// <summary>Through Sallow Marsh to Cavanes, until the lens makes her a bird.</summary>
    Beat[] ToCavanes =>
        [
            new("marsh", CrossTheMarsh),
            new("cavanes", MeetTheBaker),
            new("favour", () => player.Use("ferrywomanTalk", FavourAnswer)),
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
        // A False Face feeds on her health, and she has no potion left by now: Rodoz helps her beat each one quickly.
        player.Tactics = Calling("Rodoz2", WithGuests);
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
        RestAtHome("Village_Cavanes");
        player.Tactics = WithGuests;
        player.Travel("Cave_Swamp_3");
        player.WalkInto("intoTheBurrow", 361);
        player.WalkTo("friar_0");
        player.Use("stones_0");
        player.WalkInto("lairView", 362);
        // Rizav stands up to the dragon who sleeps here.
        player.Tactics = Calling("Rizav", WithGuests);
        player.WalkTo("sootDragon");
        player.Tactics = WithGuests;
    }

    /// <summary>
    /// The marsh and the wood have spent her MP, or the day her health: she marks the circle here, flies home to sleep,
    /// and comes back by it.
    /// </summary>
    void RestAtHome(string here)
    {
        player.MarkTheCircle();
        player.ChooseFromFan("button_home");
        player.Settle(Agree);
        player.WakeAFullStone();
        player.Use("bed", Agree);
        player.TakeTheCircle(here);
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
        player.WakeAFullStone();
    }
}
