using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>
/// Each course's fourth act, played by pointer from Rubid's quay to its own ending and the title's gallery, with the
/// queen that its recorded story brings there, and saved and taken up again from the title's diary at the Sea Stair.
/// Each class is a collection of its own, so that the courses are played side by side.
/// </summary>
public abstract class CourseEndingsTests(Course course, int ending)
{
    /// <summary>The beat at whose start she writes the diary and the game is launched again.</summary>
    const string Sitting = "stair";

    const int ZaravHoldsTheSluice = 325;

    /// <summary>The storm's Elder in his crag, Sierra, the quarry's Elder and the statue on the Sea Stair.</summary>
    static readonly int[] Elders = [266, 270, 234, 313];

    /// <summary>The latecomer's ship turns for Rubid (315), comes in (316) and is kept on the windows board (292).</summary>
    static readonly int[] ExtraScene = [315, 316, Switches.EndingLatecomer];

    internal static FourthAct ActFor(Autoplayer player, Course course)
    {
        player.Tactics = FourthAct.Tactics;
        return new(player)
        {
            CalmsTheElders = course == Course.Bright,
            LeavesZaravAtTheWheel = course == Course.Middle,
            CommandsHerToHeel = course == Course.Dark,
        };
    }

    [Fact]
    public void TheCourseEndsInItsOwnWayAndTheGalleryKeepsWhatItEarned()
    {
        var first = FourthActEntry.AtTheQuay(course);
        foreach (var beat in ActFor(first.Player, course).Beats.TakeWhile(beat => beat.Name != Sitting))
            beat.Play();
        var bookmark = Itinerary.BookmarkOf(first.Player);
        Assert.NotNull(bookmark);

        var launch = PlaythroughTests.ContinueFrom(bookmark);
        var game = launch.Game;
        Assert.Equal(first.Game.myItemList, game.myItemList);
        var act = ActFor(launch.Player, course);
        foreach (
            var beat in act.Beats.SkipWhile(beat => beat.Name != Sitting).TakeWhile(beat => beat.Name != "gallery")
        )
            beat.Play();

        var saved = DataSet.ParseToStringList(
            game.Preferences.ReadSlot(FourthAct.LastPage).Split(SaveRecord.Separator)[SaveRecord.SwitchesField]
        );
        int[] endings = [309, 310, 311, Switches.ExtraEnding];
        int[] earnedEndings = course == Course.Bright ? [ending, Switches.ExtraEnding] : [ending];
        Assert.Equal(earnedEndings, endings.Where(number => saved[number] == "True"));
        Assert.All(
            [.. Elders, .. ExtraScene],
            number => Assert.Equal(course == Course.Bright, saved[number] == "True")
        );
        if (course == Course.Bright)
        {
            Assert.Equal(5, game.stats.statLevel[Training.Defence]);
            Assert.NotEqual(0, act.Guardian.SwordsDrawn);
            Assert.Equal(0, act.Guardian.SwordsIntoItsGuard);
        }
        var zaravStayed = saved[ZaravHoldsTheSluice] == "True";
        Assert.Equal(course == Course.Middle, zaravStayed);
        var earned = IllustPanel.Gallery(zaravStayed).Where(entry => saved[entry.Switch] == "True");
        Assert.Equal(earned.Select(entry => entry.Picture), act.LookThroughTheGallery());
        Assert.Contains(zaravStayed ? "illust_278_1" : "illust_278_2", earned.Select(entry => entry.Picture));
    }
}

/// <summary>
/// Three Elders calmed on the way, the statue after she has trained at home, and a hand held out to her shadow: A
/// Thousand Windows, with the latecomer's ship.
/// </summary>
public sealed class BrightEndingTests() : CourseEndingsTests(Course.Bright, 309);

/// <summary>Zarav left at the wheel, and a hand held out: Turn and Turn About.</summary>
public sealed class MiddleEndingTests() : CourseEndingsTests(Course.Middle, 311);

/// <summary>Her shadow commanded to heel: The Gold Queen.</summary>
public sealed class DarkEndingTests() : CourseEndingsTests(Course.Dark, 310);
