using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>
/// Each course of answers, played from launch into the Drowned Lantern, by pointer alone. Each class is a
/// collection of its own, so that the courses are recorded side by side.
/// </summary>
public abstract class CourseTests(Course course, int fameSoFar)
{
    [Fact]
    public void TheCourseIsPlayedWithoutAFaultToTheFameThatItsAnswersEarn()
    {
        var (_, end, problems) = PlaythroughTests.Chain(course);

        Assert.Empty(problems);
        Assert.NotNull(end);
        var launch = PlaythroughTests.ContinueFrom(end);
        Assert.Equal(("AcientLand", fameSoFar), (launch.World.SceneName, launch.Game.fame));
        var answers = Answers.Of(course);
        Assert.Equal(answers.PlaysThemOff, launch.Game.switchList[399]);
        Assert.Equal(answers.DismissesVuzez, !launch.Game.switchList[269]);
        // Cesilia's lens from Cavanes, and the royal one if she took it from the rubble.
        Assert.Equal(answers.TakesTheLens ? 2 : 1, launch.Game.GetItemCount("royalLens"));
    }
}

/// <summary>
/// Kind at the first act's choice, the second act's three and the third act's three; the favours of Lunata, Cavanes,
/// Catnap and Rubid.
/// </summary>
public sealed class BrightCourseTests() : CourseTests(Course.Bright, 3 + 3 * 3 + 3 * 3 + 4);

/// <summary>
/// Kind to the dragon, the cousins and Vuzez at the table; hard on the fairies, on Vuzez at the shore, on the mages and
/// on Dovaduz; every favour.
/// </summary>
public sealed class MiddleCourseTests() : CourseTests(Course.Middle, 3 + 3 - 3 - 3 - 3 + 3 - 3 + 4);

/// <summary>Hard at every choice, and only Catnap's favour, which the story can't do without.</summary>
public sealed class DarkCourseTests() : CourseTests(Course.Dark, -3 * 7 + 1);
