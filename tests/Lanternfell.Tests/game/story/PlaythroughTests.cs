using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>The story by pointer alone: nothing here sets a switch, moves her or touches her stats.</summary>
public sealed class PlaythroughTests
{
    const int BackToTheAutosave = 2;

    /// <summary>One launch of the program. It fails on any fault, and on anything that the content lacks.</summary>
    internal sealed class Launch : TestHost
    {
        /// <summary>An empty spell slot has no circle.</summary>
        static readonly string[] MeantToBeMissing = ["Picture Magics/magicCircle_none"];

        public Launch(IPreferences saves)
            : base(Unforgiving, platform => platform with { Preferences = saves })
        {
            Player = new(World, () => Tick());
            World.LoadScene(Scenes.Start);
        }

        public Autoplayer Player { get; }
        public DataSet Game => Player.Game;

        internal static Resources Unforgiving =>
            new(Resources.ListFolder(GameContent.Folder), typeof(GameContent).Assembly)
            {
                Basis = Content,
                Missed = what => Assert.Contains(what, MeantToBeMissing),
            };
    }

    /// <summary>
    /// The whole story as far as it is written, played once from launch by pointer alone on each course, with a bookmark
    /// wherever a beat begins and she could have saved. The tests of the acts take the game up from the bright one.
    /// </summary>
    /// <remarks>A course is recorded at most once in a run, when a test first asks for it.</remarks>
    static readonly Dictionary<Course, Lazy<(List<Leg> Legs, Bookmark? End, List<string> Problems)>> Courses =
        Enum.GetValues<Course>()
            .ToDictionary(
                course => course,
                course => new Lazy<(List<Leg>, Bookmark?, List<string>)>(() =>
                    Itinerary.Record(Launch.Unforgiving, player => Playthrough.Beats(player, course))
                )
            );

    internal static (List<Leg> Legs, Bookmark? End, List<string> Problems) Chain(Course course) =>
        Courses[course].Value;

    static (List<Leg> Legs, Bookmark? End, List<string> Problems) Story => Chain(Course.Bright);

    internal static List<Leg> Legs => Story.Legs;
    internal static Bookmark? StoryEnd => Story.End;
    internal static List<string> StoryProblems => Story.Problems;

    /// <summary>A new launch that takes up the chained playthrough where the beat begins.</summary>
    /// <remarks>From the last bookmark before it, the beats between are played again, as the soak does.</remarks>
    internal static Launch ResumeAt(string beat)
    {
        var at = Legs.FindIndex(leg => leg.Beat == beat);
        Assert.True(at >= 0, $"The story has a beat \"{beat}\".");
        var from = Legs.FindLastIndex(at, leg => leg.Start is not null);
        var launch = ContinueFrom(Legs[from].Start!);
        launch.Player.Tactics = CarefulTactics.Choose;
        Play(Playthrough.Beats(launch.Player).Take(at).Skip(from), launch);
        return launch;
    }

    /// <summary>The beats of this act from the named one on, to the act's end or to the one before "until".</summary>
    internal static IEnumerable<Beat> From(IEnumerable<Beat> beats, string first, string? until = null) =>
        beats.SkipWhile(beat => beat.Name != first).TakeWhile(beat => beat.Name != until);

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

    internal static void Play(IEnumerable<Beat> beats, Launch launch)
    {
        foreach (var beat in beats)
        {
            beat.Play();
            var game = launch.Game;
            Assert.False(launch.Player.IsFree && game.storyNum == 0, $"The guide box is empty after \"{beat.Name}\".");
        }
    }

    static Launch ContinueBelowTheNest() => ContinueFrom(Legs.Single(leg => leg.Beat == "frost").Start!);

    /// <summary>A new launch that takes up the game where the bookmark was made.</summary>
    internal static Launch ContinueFrom(Bookmark bookmark, MemoryPreferences? saves = null)
    {
        saves ??= new MemoryPreferences();
        saves.Write(
            (Diary.Key(Diary.SlotCount - 1), bookmark.Record),
            (Diary.Key(Diary.AutosaveSlot), bookmark.Autosave)
        );
        var launch = new Launch(saves);
        new FirstAct(launch.Player).Continue();
        return launch;
    }
}
