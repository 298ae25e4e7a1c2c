/*
 * Takes up the recorded story at Rubid's square and plays the ToTheMages beats of ThirdAct on from
 * there, so each test begins with EnterRubid and then Play. The first test checks what either
 * answer to the mages leaves behind. The other two go on from the end of those beats, rest her,
 * and visit optional encounters: the phoenix's nest, sleeping Sierra, and Verezevi at noon. They
 * depend on the switches and fame that the beats have set, so the beats have to come first.
 */
using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>Rubid and the mages' cottage by pointer alone, from where the recorded story reaches Rubid.</summary>
public sealed class ToTheMagesTests
{
    /// <summary>
    /// Soul stone upgrades given between the two visits to Sierra. They have to make her strong
    /// enough to win the second.
    /// </summary>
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

        // The last number is the switch of the course taken: 398 when she is kind, 399 when she
        // plays the mages off.
        Assert.All([390, 391, 392, 393, 396, 397, answer], number => Assert.True(game.switchList[number]));
        Assert.Contains("Dozivorir", game.underlingList);
        // Both courses earn one more fame besides the choice, so the change is 3 + 1 = 4 or -3 + 1
        // = -2.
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
        // The beats leave her with whatever the battles spared, so she is filled up before the
        // next encounter.
        Rest(game);

        player.WalkInto("beforeTheNest", 395);
        Assert.Null(launch.World.Find("pheonix"));

        player.Travel("Village_Rubid", "IceField");
        // Stops as soon as the question opens, so that the next line can give the answer. IfAlive
        // passes over a panel that is already gone.
        player.WalkUntil("beforeTheDrift", () => game.ui.nowPanel.IfAlive()?.Name == "questionPanel", "she is asked");
        player.Settle(1);
        Assert.False(game.switchList[Switches.SierraCalmed]);
        Assert.NotNull(launch.World.Find("sierra"));

        // A queen who comes back much later in the story.
        for (var level = 0; level < LaterStoneLevels; level++)
            game.stats.UpgradeSoulStone();
        // Comes after the upgrades, so that she is filled to the maxima they leave her with.
        Rest(game);
        player.WalkInto("beforeTheDrift", 394, 0);
        Assert.True(game.switchList[Switches.SierraCalmed]);
        Assert.Equal(1, game.GetItemCount("brinicleSpirit"));
    }

    [Fact]
    public void AQueenWhoPlayedTheMagesOffMayStandUpToVerezeviAtNoon()
    {
        var launch = EnterRubid();
        var (game, player) = (launch.Game, launch.Player);
        Play(new ThirdAct(player) { PlaysThemOff = true }.ToTheMages, launch);
        Rest(game);
        player.Touch("verezeviTalk");
        player.Settle(BackAway);
        Assert.Null(launch.World.Find("noon"));
        Assert.True(player.IsFree);

        BattleStats? noon = null;
        long herHeat = 0;
        // Called for each choice in the battle. The null check lets only the first call record the
        // fighter and cut his hit points, and every call then chooses as usual.
        player.Tactics = battle =>
        {
            if (noon is null)
            {
                // Single also checks that he fights alone: it throws if there is no fighter
                // outside team 0, or more than one.
                noon = battle.battleInfo.Single(fighter => fighter.teamNum != 0);
                var stats = game.Owner.Need<DataSet_Stats>();
                herHeat = stats.GetBattleStat(Stat.Sp) + stats.GetBattleStat(Stat.Power);
                // A noon as long as his, cut short.
                noon.hp = 1;
            }
            return CarefulTactics.Choose(battle);
        };
        player.Touch("verezeviTalk");
        player.Settle(Stand);

        Assert.NotNull(noon);
        Assert.Equal("VerezeviSuper", noon.myID);
        // His maximum grows with her own strength. If Sp and Power came to 5,000 together, it
        // would be 5,000 * 80 + 1,000,000 = 1,400,000. Only hp was cut, so maxHp still shows it.
        Assert.Equal(herHeat * 80 + 1_000_000, noon.maxHp);
        Assert.Null(launch.World.Find("noon"));
        Assert.True(launch.World.Need("verezevi").ActiveInScene, "he is himself again, at his door");
        Assert.False(game.switchList[Switches.VerezeviSuperPortrait]);
        Assert.True(player.IsFree);
    }

    /// <summary>
    /// Positions of the two answers to Verezevi's question, counted from 0.
    /// </summary>
    const int Stand = 0;
    const int BackAway = 1;

    static void Play(IEnumerable<Beat> beats, PlaythroughTests.Launch launch)
    {
        foreach (var beat in beats)
        {
            beat.Play();
            // Number 0 means an empty guide box, which is wrong only while she is free to move.
            // During an event it may be 0.
            var free = launch.Player.IsFree && launch.Game.storyNum == 0;
            Assert.False(free, $"The guide box is empty after \"{beat.Name}\".");
        }
    }

    /// <summary>What a night at home does for her.</summary>
    static void Rest(DataSet game) => (game.stats.hp, game.stats.mp) = (game.stats.maxHp, game.stats.maxMp);

    /// <summary>
    /// Fails at once if recording the story met any problem.
    /// </summary>
    static PlaythroughTests.Launch EnterRubid() => ThirdActEntry.AtRubid();
}
