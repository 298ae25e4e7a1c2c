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
        Assert.Equal(("Village_Rubid", fameSoFar), (launch.World.SceneName, launch.Game.fame));
    }
}

/// <summary>Kind at the first act's choice and the second act's three; the favours of Lunata, Cavanes and Catnap.</summary>
public sealed class BrightCourseTests() : CourseTests(Course.Bright, 3 + 3 * 3 + 1 + 1 + 1);

/// <summary>Kind to the dragon and the cousins, hard on the fairies and on Vuzez; every favour.</summary>
public sealed class MiddleCourseTests() : CourseTests(Course.Middle, 3 + 3 - 3 - 3 + 1 + 1 + 1);
