/*
 * Tests how a label breaks lines, reads colour markup, colours text being typed, shrinks to its
 * box and copes with a missing font. Most tests set the text and size of one label, then read the
 * finished layout through Shown and Spelled, which turn its letters back into strings. Lines are
 * joined by "|" there, so expected results can be written as plain text.
 */
namespace Lanternfell.Tests;

public sealed class LabelTests
{
    readonly Label label = new CanvasHost("text: { Box: [1000, 100], Label: { fontSize: 40 } }").Get<Label>("text");

    /// <summary>
    /// The box is made exactly as wide as the second string, and the third shows the lines that
    /// must result. A word too long for a line is split, closing punctuation may not start a line,
    /// and an opening bracket or quote may not end one; a character is moved down where needed to
    /// keep this.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two t", "one two|three")]
    [InlineData("one\n\ntwo\n", "one two", "one||two|")]
    [InlineData("nnnnnnn", "nnn", "nnn|nnn|n")]
    [InlineData("by the week's end", "by the week'", "by the|week's end")]
    [InlineData("by the week’s end", "by the week’", "by the|week’s end")]
    [InlineData("등불을 켜두었어", "등불을 켜두", "등불을|켜두었어")]
    [InlineData("灯りをともして", "灯りをと", "灯りをと|もして")]
    [InlineData("灯りをと。もし", "灯りをと", "灯りを|と。もし")]
    [InlineData("灯りを「とも」", "灯りを「", "灯りを|「とも」")]
    [InlineData("灯をきっと", "灯をき", "灯を|きっと")]
    [InlineData("灯はLantern", "灯はLan", "灯は|Lantern")]
    [InlineData("我们点亮了灯，", "我们点亮了灯", "我们点亮了|灯，")]
    [InlineData("他说：“灯”", "他说：“", "他说：|“灯”")]
    [InlineData("燈芯·燼", "燈芯", "燈|芯·|燼")]
    public void LinesBreakWhereTheLanguageAllows(string text, string widthOf, string lines)
    {
        label.Text = widthOf;
        // The width has to be measured while the label still holds the shorter text, since the
        // next line replaces it.
        label.Box.Size = new(label.PreferredWidth, 100);
        label.Text = text;
        Assert.Equal(lines, Shown());
        // A line is 50 high at font size 40, and empty lines count.
        Assert.Equal(lines.Split('|').Length * 50, label.PreferredHeight);
    }

    /// <summary>
    /// A closing tag returns to the colour around it, and one with nothing to close is dropped. A
    /// broken colour tag disappears without colouring, while other uses of "&lt;" are shown as
    /// written.
    /// </summary>
    [Theory]
    [InlineData("a<color=#ff0000>b</color>c", "abc", "b")]
    [InlineData("<color=#ff0000>a<color=#00ff00>b</color>c", "abc", "ac")]
    [InlineData("a</color>b<color=nonsense>c</color>", "abc", "")]
    [InlineData("a<color=#ff<color=#ff0000>b</col", "ab", "b")]
    [InlineData("1 < 2 <b> <", "1 < 2 <b> <", "")]
    public void MarkupColoursAndBrokenTagsDoNoHarm(string text, string shown, string red)
    {
        label.Text = text;
        Assert.Equal(shown, Shown());
        Assert.Equal(red, Spelled(letter => letter.Colour == new Colour(1, 0, 0)));
    }

    [Fact]
    public void TypingColoursTheTextButKeepsItsLinesUntilTheTextChanges()
    {
        (label.Text, label.Box.Size) = ("one <color=#ff0000>two</color> three", new(200, 100));
        var lines = Shown();
        var (typed, waiting) = (new Colour(0, 0, 1), new Colour(0, 1, 0));
        // The length counts characters of the source, tags included: 4 + 15 + 1 = 20. Typed
        // letters keep a colour given by markup, so "t" stays red, but waiting letters lose
        // theirs.
        label.Typing = new("one <color=#ff0000>t".Length, typed, waiting);

        Assert.Equal(lines, Shown());
        Assert.Equal(
            ("one ", "t", "wo three"),
            (Spelled(Coloured(typed)), Spelled(Coloured(new(1, 0, 0))), Spelled(Coloured(waiting)))
        );
        label.Text = "four";
        Assert.Equal((null, "four"), (label.Typing, Spelled(Coloured(null))));
    }

    [Fact]
    public void ShrinkingFitsTheBoxButLeavesThePreferredSize()
    {
        (label.Text, label.Box.Size) = ("Someone has kept that lantern burning all night.", new(300, 100));
        var preferred = label.PreferredHeight;
        label.ShrinkToFit = true;
        var shown = label.Shown();
        // Smaller than the font size of 40, but not below half of it.
        Assert.InRange(shown.Size, 20, 39);
        Assert.True(shown.Layout.Lines * shown.LineHeight <= 100);
        Assert.Equal(preferred, label.PreferredHeight);
    }

    [Fact]
    public void AMissingFontIsReplacedAndNamesItsPackageOnce()
    {
        var host = new TestHost(TestHost.Files(("lost.font.yaml", "{ families: No Such Face, package: fonts-lost }")));
        var text = host.World.MakeEmpty("text").Add(new Label { Font = host.World.Load<Font>("lost") });
        // Two texts are measured so that a complaint logged at each use would show up as a second
        // entry.
        foreach (var word in (string[])["one", "two"])
        {
            text.Text = word;
            Assert.True(text.PreferredWidth > 0);
        }
        Assert.Contains("fonts-lost", Assert.Single(host.Log.Entries));
    }

    /// <summary>
    /// Trimming removes the space left at a break; an empty line becomes an empty string and still
    /// counts.
    /// </summary>
    string Shown() =>
        string.Join(
            '|',
            Enumerable.Range(0, label.Shown().Layout.Lines).Select(line => Spelled(l => l.Line == line).Trim())
        );

    static Func<Letter, bool> Coloured(Colour? colour) => letter => letter.Colour == colour;

    /// <summary>
    /// Casts each character to one char, so texts compared through it must keep to characters of a
    /// single UTF-16 unit.
    /// </summary>
    string Spelled(Func<Letter, bool> wanted) =>
        string.Concat(label.Shown().Layout.Letters.ToArray().Where(wanted).Select(l => (char)l.Character));
}
