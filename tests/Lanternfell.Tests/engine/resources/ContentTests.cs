/*
 * Checks how content files become object trees and how mistakes in them are reported. `Post` is
 * the shared sample: one test extends and includes it and traces the resulting values, and another
 * damages it at random places. The remaining tests feed single bad lines to `ContentChecker` and
 * odd paths to the loader. Files are given as in-memory name and text pairs, except in the path
 * test, which uses `TestHost.Content`.
 */
using CsCheck;
using Lanternfell.Tools;

namespace Lanternfell.Tests;

public sealed class ContentTests
{
    /// <summary>
    /// Parameters are filled in wherever `$` stands, also in names. With the defaults, `$(height *
    /// (1 + 0.5))` gives 3, and `repeat: $count` makes `rung0` and `rung1` with numbers 0 and 10.
    /// The dot in `friends` refers to the object itself.
    /// </summary>
    const string Post = """
        params: { height: 2, count: 2 }
        Probe: { number: 1, amount: $height, friends: [.] }
        Light: { range: 3 }
        children:
          $(name)_top: { at: [0, $(height * (1 + 0.5)), 0] }
          rung$i: { repeat: $count, Probe: $(i * 10) }
          sign: {}
        """;

    [Fact]
    public void AFileExtendsIncludesAndRepeats()
    {
        var content = TestHost.Files(
            ("_post.yaml", Post),
            ("_rungs.yaml", "{ params: { first: 0 }, items: [rung$first, rung2] }"),
            (
                "tall.yaml",
                """
                extends: _post
                params: { count: 3 }
                Probe: { number: $(height + 5), friends+: [{ include: _rungs, params: { first: 1 } }] }
                Light: ~
                children:
                  sign: ~
                  inner: { extends: _post, params: { height: 4 }, Probe: 8, under: rung0 }
                """
            )
        );

        var root = content.Load<Template>("tall").Root;

        var probe = root.Need<Probe>();
        // `number` is 2 + 5 = 7 from the overriding file, while `amount` keeps the inherited
        // `$height`, because the override merges into the component field by field.
        Assert.Equal((7, 2), (probe.number, probe.amount));
        // `friends+` appends to the inherited list: first the object itself with 7, then `rung1`
        // and `rung2` from the included file, whose `first` is set to 1.
        Assert.Equal([7, 10, 20], probe.friends.Select(friend => friend.number));
        // The tilde removes what was inherited, here a component and below it the child `sign`.
        Assert.Null(root.Get<Light>());
        Assert.Equal(["tall_top", "rung0", "rung1", "rung2"], root.Children.Select(child => child.Name));
        Assert.Equal(3, root.Children[0].LocalPosition.Y);
        var inner = root.Child<Probe>("rung0/inner");
        Assert.Equal((8, 4), (inner.number, inner.amount));
        // `inner` has its own parameters: it sets `height` to 4 but keeps the default `count` of
        // 2, so the outer count of 3 doesn't reach it.
        Assert.Null(inner.Owner.Find("rung2"));
    }

    [Theory]
    [InlineData("Lamp: {}", "unknown component \"Lamp\"")]
    [InlineData("Light: { rang: 2 }", "expected one of: colour, intensity, range")]
    [InlineData("Light: { range: far }", "expected a number")]
    [InlineData("Light: { colour: red }", "expected a colour")]
    [InlineData("at: [1, 2, 3, 4]", "expected 3 numbers")]
    [InlineData("at: [$x, 0, 0]", "unknown parameter \"x\"")]
    [InlineData("Probe: { target: nobody }", "there is no object \"nobody\"")]
    [InlineData("Animator: missing", "there is no ClipSet \"missing\"")]
    [InlineData("Animator: { clips: { a: { exit: b } } }", "there is no clip \"b\"")]
    [InlineData("Animator: { clips: { a: { events: { 2: Plain } } } }", "outside the clip's length")]
    [InlineData("Animator: { clips: { a: { events: { 1: Nonsense } } } }", "no component has a method")]
    [InlineData("Animator: { clips: { a: { tracks: { tail: { turn: 0 } } } } }", "has no \"tail\"")]
    [InlineData("extends: bad", "extends or includes itself")]
    [InlineData("extends: ../secret", "there is no file")]
    [InlineData("tag: again", "stands twice")]
    [InlineData("at: [1, 2 }", "")]
    public void AMistakeIsReportedWithFileLineAndWhatWasExpected(string line, string expected)
    {
        // The tested line is the second in the file, hence the `:2:` below. One mistake must give
        // exactly one problem, with no follow-up errors. `extends: bad` names the very file it
        // stands in.
        var problem = Assert.Single(
            ContentChecker.Run(TestHost.Files(("bad.yaml", $"tag: x\n{line}")), new ClipEventRule())
        );
        Assert.StartsWith("content/bad.yaml:2: ", problem);
        Assert.Contains(expected, problem);
    }

    [Fact]
    public void NoDamageToAFileGivesAnythingButAContentError() =>
        Gen.Select(Gen.Int[0, Post.Length - 4], Gen.Int[0, 3], Gen.Char["[]{}:$()'\"\n -&*~!|"].Array[0, 3])
            .Sample(
                (at, cut, typed) =>
                {
                    var content = TestHost.Files(("post.yaml", Post.Remove(at, cut).Insert(at, new(typed))));
                    // Loading may succeed, since some damage leaves valid content. Any other
                    // exception, or one without a place, fails the sample.
                    return Record.Exception(() => content.Load<Template>("post"))
                        is null
                            or ContentException { Place: not null };
                },
                iter: 300
            );

    [Theory]
    [InlineData("../content/Scenes/Empty")]
    [InlineData("Scenes/../Scenes/Empty")]
    [InlineData("/Scenes/Empty")]
    [InlineData("scenes/empty")]
    public void OnlyAPlainPathInsideTheContentFolderResolves(string path)
    {
        // Shows that the scene exists, so each null below comes from the form of the path. One
        // case differs only in letter case and must fail even where the file system ignores case.
        Assert.NotNull(TestHost.Content.TryLoad<Scene>("Scenes/Empty"));
        Assert.Null(TestHost.Content.TryLoad<Scene>(path));
    }
}
