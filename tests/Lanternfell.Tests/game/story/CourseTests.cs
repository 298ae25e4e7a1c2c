using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>
/// Each course of answers, played from launch as far as the story is written, by pointer alone. Each class is a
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
        Assert.Equal(("Castle_inner", fameSoFar), (launch.World.SceneName, launch.Game.fame));
        Assert.Equal(Answers.Of(course).PlaysThemOff, launch.Game.switchList[399]);
    }
}

/// <summary>
/// Kind at the first act's choice, the second act's three and the mages'; the favours of Lunata, Cavanes, Catnap and
/// Rubid.
/// </summary>
public sealed class BrightCourseTests() : CourseTests(Course.Bright, 3 + 3 * 3 + 3 + 4);

/// <summary>
/// Kind to the dragon and the cousins; hard on the fairies, on Vuzez and on the mages; every favour.
/// </summary>
public sealed class MiddleCourseTests() : CourseTests(Course.Middle, 3 + 3 - 3 - 3 - 3 + 4);

/// <summary>Hard at every choice, and only Catnap's favour, which the story can't do without.</summary>
public sealed class DarkCourseTests() : CourseTests(Course.Dark, -3 * 5 + 1);
