/*
 * Tests how labels get their text: typed letter by letter, put together from replacements, or
 * filled in by a guide panel. The typing tests run on a bare canvas whose ticks they control, and
 * compare what is visible after each one; the others load a small YAML panel into a full game and
 * read the finished labels. Two helpers turn a half-typed label into a plain string: Stage marks
 * the part still waiting, and TypedLines gives the visible letters line by line.
 */
using System.Text.RegularExpressions;

namespace Lanternfell.Tests;

public sealed class TextFillerTests
{
    /// <summary>
    /// Stages are separated by slashes, one for each tick, with the untyped rest in brackets. Slow
    /// mode holds each stage for two ticks, and fast mode goes from one letter to nine and then to
    /// all eleven. A colour tag is typed whole, never letter by letter, and in shadow mode it takes
    /// a stage of its own.
    /// </summary>
    [Theory]
    [InlineData("noCursor: true", "abc", "a[bc]/ab[c]/abc[]")]
    [InlineData("noCursor: true, slowMode: true", "ab", "a[b]/a[b]/ab[]/ab[]")]
    [InlineData("noCursor: true, fastMode: true", "abcdefghijk", "a[bcdefghijk]/abcdefghi[jk]/abcdefghijk[]")]
    [InlineData("noCursor: true", "<color=#ff0000>a", "<color=#ff0000>[a]/<color=#ff0000>a[]")]
    [InlineData("noCursor: false", "a", "a[]")]
    [InlineData(
        "shadowMode: true",
        "a<color=#ff0000>b</color>",
        "a[<color=#ff0000>b</color>]/a<color=#ff0000>[b</color>]/a<color=#ff0000>b[</color>]/a<color=#ff0000>b</color>[]"
    )]
    public void TheTypewriterShowsOneStageAStepAndThenReports(string modes, string text, string stages)
    {
        var host = new CanvasHost(
            $"t: {{ Label: , UIText_TextAnimation: {{ {modes}, endFuntionTargetObj: screen, endFutionName: Plain }} }}"
        );
        var label = host.Get<Label>("t");
        // Another text is already under way when the real one starts, so typing has to begin again
        // from the first letter.
        label.Type("something else");
        host.Tick(3);

        // At this pace every tick has exactly one physics step.
        host.World.Clock.Scale = (float)Clock.StepTime / Clock.TickTime;
        label.Type(text);
        // The pattern splits at a slash unless a < stands before it, which keeps closing tags such
        // as </color> in one piece.
        foreach (var stage in Regex.Split(stages, "(?<!<)/"))
        {
            host.Tick();
            Assert.Equal(stage, Stage(label));
            Assert.Empty(host.Calls);
        }
        // The report comes one tick after the last stage, not together with it.
        host.Tick();
        Assert.Equal(["plain"], host.Calls);
    }

    [Theory]
    [InlineData("noCursor: false", "by the week's end", "by the week'")]
    [InlineData("shadowMode: true", "by the week's end", "by the week'")]
    [InlineData("fastMode: true, slowMode: true", "灯りを「とも」", "灯りを「")]
    public void AWordThatIsBeingTypedStaysOnTheLineWhereItWillEnd(string modes, string text, string lineWidthOf)
    {
        var host = new CanvasHost($"t: {{ Box: [100, 200], Label: , UIText_TextAnimation: {{ {modes} }} }}");
        var label = host.Get<Label>("t");
        // The label is given this text only to measure it. The box then gets exactly that width,
        // so "by the week'" fits but "week's" as a whole doesn't, and the word has to start on the
        // second line from its first letter on.
        label.Text = lineWidthOf;
        label.Box.Size = new(label.PreferredWidth, 200);
        label.Type(text);
        var typewriter = host.Get<UIText_TextAnimation>("t");
        List<string> stages = [];

        // The condition also does the recording: it is asked again and again until the typing
        // ends, and notes the visible lines each time.
        host.WaitUntil(() =>
        {
            stages.Add(TypedLines(label));
            return typewriter.animatingOK;
        });

        var whole = TypedLines(label).Split('\n');
        // Without a line break in the finished text, the comparison below could not catch a word
        // that jumps.
        Assert.Equal(2, whole.Length);
        // Zip stops at the shorter side, so an early stage with one line is compared with the
        // first line only. Each typed line must be the beginning of the finished line at the same
        // place.
        foreach (var stage in stages)
            Assert.All(stage.Split('\n').Zip(whole), pair => Assert.StartsWith(pair.First, pair.Second));
    }

    /// <summary>The letters that can be seen, line by line, without the typing cursor.</summary>
    static string TypedLines(Label label)
    {
        List<System.Text.StringBuilder> lines = [];
        // When nothing is being typed, the limit is set so high that all letters count as visible.
        var (typed, seen) = (label.Typing is { } typing ? typing.Length : int.MaxValue, 0);
        foreach (var letter in label.Shown().Layout.Letters)
        {
            // A letter may be the first on its line, so lines are added until its index exists.
            while (lines.Count <= letter.Line)
                lines.Add(new());
            // The count goes up for hidden letters and the cursor too, as it stands first in the
            // condition. It is compared with a position in the text, which works here because
            // these texts contain no tags.
            if (seen++ < typed && letter.Character != '|')
                lines[letter.Line].Append(char.ConvertFromUtf32(letter.Character));
        }
        return string.Join('\n', lines.Select(line => line.ToString().TrimEnd()));
    }

    /// <summary>
    /// The first typing is left out: what is made once, such as a shared equality comparer that unoptimised code asks
    /// for or a cached delegate, is made then or never, depending on how soon the code is optimised on that machine.
    /// </summary>
    [Fact]
    public void TypingAWholeTextAllocatesNothing()
    {
        var host = new CanvasHost("t: { Box: [600, 200], Label: , UIText_TextAnimation: { shadowMode: true } }");
        var label = host.Get<Label>("t");
        var typewriter = host.Get<UIText_TextAnimation>("t");
        const string Text = "Someone has kept <color=#ffd700>that lantern</color> burning all night.";
        List<long> allocated = [];
        for (var time = 0; time < 2; time++)
        {
            label.Type(Text);
            host.Tick();
            // Cleared at the start of each round, so only the second typing is judged.
            allocated.Clear();
            while (!typewriter.animatingOK)
            {
                // This counter covers the current thread only, so work on other threads can't
                // disturb it. The call to Shown lies inside the measured stretch because laying
                // out the text must not allocate either.
                var before = GC.GetAllocatedBytesForCurrentThread();
                host.Tick();
                label.Shown();
                // Each text ends with one call set up for its cursor.
                if (!typewriter.animatingOK)
                    allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            }
            // Past the cursor's call, which would be the first of its kind to come due.
            host.Tick(60);
        }
        // Guards against an empty or very short list, with which the check below would pass
        // without proving much.
        Assert.True(allocated.Count > 30);
        Assert.All(allocated, bytes => Assert.Equal(0, bytes));
    }

    [Fact]
    public void OnlyTheFirstTextWaitsForTheStartDelay()
    {
        var host = new CanvasHost("t: { Label: , UIText_TextAnimation: { startDelay: 1 } }");
        var typewriter = host.Get<UIText_TextAnimation>("t");
        // The same typewriter is used twice. Its text is empty, so the time measured is the delay
        // alone: one second at first, then none.
        foreach (var seconds in (float[])[1, 0])
        {
            typewriter.SetString("");
            Assert.Equal(seconds, host.WaitUntil(() => typewriter.animatingOK), 0.05f);
        }
    }

    /// <summary>The text, with the part that waits to be typed in brackets.</summary>
    static string Stage(Label label) =>
        label.Typing is { Length: var typed } ? $"{label.Text[..typed]}[{label.Text[typed..]}]" : label.Text;

    [Fact]
    public void AFixedLabelReplacesAndAppends()
    {
        // A, B and C are each replaced by the entry at the same index, and the parts of addString
        // follow at the end. Info text 317 gives Yes, #itemNamelost gives lost, and the appended
        // ": " and 318 give ": No".
        const string Label = """
            Label: A, B and C
            UIText: { replaceTarget: [A, B, C], replaceString: ["#infoText317", "#itemNamelost", plain], addString: [": ", 318] }
            """;
        var game = new UiGame(files: ("UI/sample.yaml", Label));
        game.Ui.MakePanel("sample", Level.Menus, false);
        game.Tick();
        Assert.Equal("Yes, lost and plain: No", game.TextOf("sample"));
    }

    [Fact]
    public void AGuideCountsLevelsUpAndShowsASavingOfATenthAsTen()
    {
        // The lists belong together by index, and the last one may be shorter than the others. The
        // entry -5 occurs twice with different results, power 2 in the first label and 10 in the
        // third, so the number alone doesn't decide the text. In the second label the front text
        // 318 comes before 317, giving "No Yes".
        const string Guide = """
            TextDistribution:
              textList: [t0, t1, t2, t3]
              textNumList: [-5, 317, -5, -2]
              textNumList_plus_front: [0, 318, 0, 0]
              textNumList_plus_after: [90, 90, 90]
            children: { t$i: { repeat: 4, Label: } }
            """;
        var game = new UiGame(files: ("UI/guide.yaml", Guide));
        game.Ui.MakePanel("guide", Level.Menus, false);
        game.Tick();
        // The expected texts are read from the game's own table, so only the number put in for
        // #power is fixed here.
        string With(int text, string power) => game.Data.GetInfoText(text).Replace("#power", power);
        Assert.Equal(
            [With(353, "2"), "No Yes", With(353, "10") + "\n\n" + With(352, "10"), With(350, "36")],
            Enumerable.Range(0, 4).Select(i => game.TextOf($"guide/t{i}"))
        );
    }

    [Fact]
    public void AGuideKnowsTheGoldenWeaponsByThePlaceOfTheirLabels()
    {
        // The entry -7 stands at three places and means something different at each: label 0 keeps
        // its text, label 3 gets the sword's explanation and label 10 its name. Moving a label
        // within this list would therefore change what it shows.
        const string Guide = """
            TextDistribution:
              textList: [t0, t1, t2, t3, t4, t5, t6, t7, t8, t9, t10]
              textNumList: [-7, 0, 0, -7, 0, 0, 0, 0, 0, 0, -7]
            children: { t$i: { repeat: 11, Label: kept } }
            """;
        var game = new UiGame(files: ("UI/guide.yaml", Guide));
        game.Ui.MakePanel("guide", 3, false);
        game.Tick();
        // Single throws unless exactly one row has this id.
        var sword = game.Data.skillNameStat.Single(row => row.id == "goldenSword");
        Assert.Equal(
            ("kept", sword.explain, sword.name),
            (game.TextOf("guide/t0"), game.TextOf("guide/t3"), game.TextOf("guide/t10"))
        );
    }
}
