using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>
/// Rubid and the mages' cottage by pointer alone, from the state in which the second act leaves her: the first act as
/// its playthrough ends it, with what the second act gives her laid on top, and she at the road in from Cavanes.
/// </summary>
public sealed class ToTheMagesTests
{
    static readonly int[] SecondActDone =
    [
        .. Enumerable.Range(458, 5),
        120,
        .. Enumerable.Range(482, 8),
        148,
        .. Enumerable.Range(355, 11),
        367,
        .. Enumerable.Range(370, 13),
        74,
        75,
        76,
        77,
        81,
        82,
        83,
        84,
        97,
    ];
    static readonly string[] SecondActCompanions = ["Zarav", "Zeze", "Zaze", "Rizav", "Vazaviv", "Zoz"];
    const int SecondActFame = 3 + 3 + 3 + 1 + 1 + 1;

    /// <summary>How often the second act's battles fill her ember stone.</summary>
    const int SecondActStoneLevels = 2;
    const int LaterStoneLevels = 8;

    [Theory]
    [InlineData(false, 3, 398)]
    [InlineData(true, -3, 399)]
    public void DozivorirJoinsAndTheMagesFightBesideHerUntilSheCarriesTheirMessages(
        bool playsThemOff,
        int fameChange,
        int answer
    )
    {
        var launch = EnterRubid();
        var game = launch.Game;
        var fameBefore = game.fame;
        Play(new ThirdAct(launch.Player) { PlaysThemOff = playsThemOff }.ToTheMages, launch);

        Assert.All([390, 391, 392, 393, 396, 397, answer], number => Assert.True(game.switchList[number]));
        Assert.Contains("Dozivorir", game.underlingList);
        Assert.Equal(fameBefore + fameChange + 1, game.fame);
        Assert.Equal(playsThemOff ? 1 : 0, game.GetItemCount("bookVerezevi"));
        Assert.Equal(("Forest_fire", 67), (launch.World.SceneName, game.storyNum));
        launch.Player.WalkTo("from_Valley_dragon");
        var wayUp = launch.World.Need("from_Valley_dragon").Position;
        Assert.InRange(game.playerObj.Position.DistanceTo(wayUp), 0, 1);
    }

    [Fact]
    public void OffTheRoadThePhoenixNestsAndSierraSleepsUntilSheIsWokenBySomeoneStrong()
    {
        var launch = EnterRubid();
        var (game, player) = (launch.Game, launch.Player);
        Play(new ThirdAct(player).ToTheMages, launch);
        Rest(game);

        player.WalkInto("beforeTheNest", 395);
        Assert.Null(launch.World.Find("pheonix"));

        player.Travel("Village_Rubid", "IceField");
        player.WalkUntil("beforeTheDrift", () => game.ui.nowPanel.IfAlive()?.Name == "questionPanel", "she is asked");
        player.Settle(1);
        Assert.False(game.switchList[Switches.SierraCalmed]);
        Assert.NotNull(launch.World.Find("sierra"));

        // A queen who comes back much later in the story.
        for (var level = 0; level < LaterStoneLevels; level++)
            game.stats.UpgradeSoulStone();
        Rest(game);
        player.WalkInto("beforeTheDrift", 394, 0);
        Assert.True(game.switchList[Switches.SierraCalmed]);
        Assert.Equal(1, game.GetItemCount("brinicleSpirit"));
    }

    static void Play(IEnumerable<Beat> beats, PlaythroughTests.Launch launch)
    {
        foreach (var beat in beats)
        {
            beat.Play();
            var free = launch.Player.IsFree && launch.Game.storyNum == 0;
            Assert.False(free, $"The guide box is empty after \"{beat.Name}\".");
        }
    }

    /// <summary>What a night at home does for her.</summary>
    static void Rest(DataSet game) => (game.stats.hp, game.stats.mp) = (game.stats.maxHp, game.stats.maxMp);

    /// <summary>The first act's end as its playthrough leaves it, with the second act's gifts, and she at Rubid.</summary>
    static PlaythroughTests.Launch EnterRubid()
    {
        var launch = ThirdActEntry.AtTheFeast();
        var firstAct = new FirstAct(launch.Player);
        foreach (var beat in firstAct.Beats.SkipWhile(beat => beat.Name != "finale"))
            beat.Play();

        var game = launch.Game;
        foreach (var number in SecondActDone)
            game.switchList[number] = true;
        game.underlingList.AddRange(SecondActCompanions);
        game.fame += SecondActFame;
        for (var level = 0; level < SecondActStoneLevels; level++)
            game.stats.UpgradeSoulStone();
        Rest(game);
        ThirdActEntry.Arrive(launch, "Village_Rubid", "from_Village_Cavanes");
        return launch;
    }
}
