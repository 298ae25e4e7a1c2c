using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>The first act by pointer alone: nothing here sets a switch, moves her or touches her stats.</summary>
public sealed class PlaythroughTests
{
    const int BackToTheAutosave = 2;

    /// <summary>One launch of the program. It fails on any fault, and on anything that the content lacks.</summary>
    internal sealed class Launch : TestHost
    {
        /// <summary>An unseen speaker has no portrait, and an empty spell slot no circle.</summary>
        static readonly string[] MeantToBeMissing =
        [
            "Picture IllustImages/stranger_normal",
            "Picture Magics/magicCircle_none",
        ];

        public Launch(IPreferences saves)
            : base(Unforgiving, platform => platform with { Preferences = saves })
        {
            Player = new(World, () => Tick());
            World.LoadScene(Scenes.Start);
        }

        public Autoplayer Player { get; }
        public DataSet Game => Player.Game;

        static Resources Unforgiving =>
            new(Resources.ListFolder(GameContent.Folder), typeof(GameContent).Assembly)
            {
                Basis = Content,
                Missed = what => Assert.Contains(what, MeantToBeMissing),
            };
    }

    /// <summary>A game that was played as far as the ledge below the nest.</summary>
    static readonly Lazy<Bookmark> BelowTheNest = new(() =>
        Itinerary.Record(TestHost.Content).Single(leg => leg.Beat == "frost").Start!
    );

    [Fact]
    public void TheActIsPlayedFromLaunchToItsEndInTwoSittings()
    {
        var saves = new MemoryPreferences();
        var first = new Launch(saves);
        Play(new FirstAct(first.Player).Beats.TakeWhile(beat => beat.Name != "warden"), first);

        var second = new Launch(saves);
        var act = new FirstAct(second.Player);
        act.Continue();
        second.Player.Tactics = first.Player.Tactics;
        Assert.Equal(first.Game.myItemList, second.Game.myItemList);
        Play(act.Beats.SkipWhile(beat => beat.Name != "warden"), second);

        Assert.Equal(3, second.Game.fame);
        act.RevisitTheNest();
        Assert.NotNull(second.World.Find("hoard"));
        Assert.Null(second.World.Find("dragonEgg"));
    }

    [Theory]
    [InlineData("normalAttack")]
    [InlineData("skyAttack")]
    public void BlowsAndPotionsAloneLoseToMotherFrostButGuardAndFireWinTheSecondTry(string blow)
    {
        var launch = ContinueBelowTheNest();
        var player = launch.Player;
        player.Tactics = battle => CarefulTactics.Remedies(battle).Append(blow);
        player.WalkUntil("beforeTheDragon", () => launch.Game.eo.gameOver, "she loses", answers: 0);

        player.Settle(BackToTheAutosave);
        Assert.Equal(1, launch.Game.playerObj.Need<Skill_Vozedoror>().soulChargeSpeed);
        player.Tactics = CarefulTactics.Choose;
        var act = new FirstAct(player) { TakesTheHoard = true };
        Play(act.Beats.SkipWhile(beat => beat.Name != "frost"), launch);

        Assert.Equal((-3, 1), (launch.Game.fame, launch.Game.GetItemCount("pendant2")));
        act.RevisitTheNest();
        Assert.Null(launch.World.Find("hoard"));
        Assert.NotNull(launch.World.Find("dragonEgg"));
    }

    static void Play(IEnumerable<Beat> beats, Launch launch)
    {
        foreach (var beat in beats)
        {
            beat.Play();
            var game = launch.Game;
            Assert.False(launch.Player.IsFree && game.storyNum == 0, $"The guide box is empty after \"{beat.Name}\".");
        }
    }

    static Launch ContinueBelowTheNest()
    {
        var saves = new MemoryPreferences();
        saves.Write(
            (Diary.Key(Diary.SlotCount - 1), BelowTheNest.Value.Record),
            (Diary.Key(Diary.AutosaveSlot), BelowTheNest.Value.Autosave)
        );
        var launch = new Launch(saves);
        new FirstAct(launch.Player).Continue();
        return launch;
    }
}
