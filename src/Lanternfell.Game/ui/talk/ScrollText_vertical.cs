/*
 * Lays out a text as pages one box high or as one plain block, and types it if asked. Setting
 * comes first, since it supplies dataSet and picks the layout by talkingMode. In the paged layout
 * CheckNext starts a scroll that OnFrame carries out, and clickDelay refuses clicks until the page
 * has settled. After the last page, control passes to the talk window's board.
 */
namespace Lanternfell.Game;

/// <summary>A text box that types its text: page by page in the talk window, freely scrolling elsewhere.</summary>
public sealed class ScrollText_vertical : GameComponent
{
    /// <summary>A last page that is filled less than this doesn't count.</summary>
    const float LeastShareOfAPage = 0.3f;
    static readonly Vector2 PagedSize = new(630, 94);

    public Label explainText = null!;
    public Box contentsPanel = null!;
    public bool talkingMode;
    public ScrollBar? bar;

    /// <summary>The page shown, from 1.</summary>
    public int step;
    public int maxStep;

    float originHeight;
    float goalPos_y;
    bool clickDelay;
    bool scrollAnimation;
    bool firstPageTyping;

    public bool TakesClick => !clickDelay && Typewriter.animatingOK;

    Vector2 TextSize => new(explainText.PreferredWidth, explainText.PreferredHeight);
    UIText_TextAnimation Typewriter => field ??= explainText.Owner.Need<UIText_TextAnimation>();

    public void Setting(string s, DataSet dt, bool textAnimation)
    {
        dataSet = dt;
        explainText.Text = s;
        if (dataSet.language is "ja" or "cn" or "tw")
            explainText.LineSpacing = 1;
        if (talkingMode)
            ShowPaged(s);
        else
            ShowPlain(s, textAnimation);
    }

    /// <summary>Turns the page, or after the last one hands over to the talk window's board.</summary>
    public void CheckNext()
    {
        if (!TakesClick)
            return;
        clickDelay = true;
        if (step < maxStep)
        {
            step++;
            (goalPos_y, scrollAnimation) = (contentsPanel.Offset.Y + originHeight - 4, true);
            dataSet.PlaySound("clock_2");
            return;
        }
        // clickDelay stays set here, so further clicks are refused until the next text has been
        // set and typed.
        step = 1;
        ui.nowTalkPanel.IfAlive()?.Body().Child<TalkWindow_textLine>("backBoard").CheckNext();
    }

    public void EndTextAnimation()
    {
        if (!Typewriter.animatingOK)
            Typewriter.EndAnimation();
    }

    public void ReleaseClickDelay() => clickDelay = false;

    /// <summary>
    /// With pages of 94, a height of 200 leaves 12 over, less than 28.2, so it makes 2 pages; 230
    /// leaves 42 and makes 3. A single short line would come to 0 and is raised to 1.
    /// </summary>
    public static int PagesFor(float textHeight, float pageHeight)
    {
        var overhang = textHeight % pageHeight;
        var pages = (int)MathF.Ceiling(textHeight / pageHeight);
        return Math.Max(1, overhang > 0 && overhang < LeastShareOfAPage * pageHeight ? pages - 1 : pages);
    }

    protected override void OnFrame()
    {
        if (firstPageTyping && Typewriter.animatingOK)
            firstPageTyping = clickDelay = false;
        if (!scrollAnimation)
            return;
        // Each frame halves the gap, and a gap of 2 or less snaps to the goal: 90 goes 45, 22.5,
        // 11.25, 5.6, 2.8, 1.4, then 0.
        var remaining = goalPos_y - contentsPanel.Offset.Y;
        scrollAnimation = remaining > 2;
        contentsPanel.Offset = new(0, scrollAnimation ? goalPos_y - remaining / 2 : goalPos_y);
        if (!scrollAnimation)
            After(0.2f, ReleaseClickDelay);
    }

    void ShowPaged(string text)
    {
        // The height is read before the box takes PagedSize, and it is this earlier height that
        // the pages are measured by.
        var box = Owner.Need<Box>();
        (originHeight, box.Size) = (box.Height, PagedSize);
        var textHeight = explainText.PreferredHeight;
        (step, maxStep) = (1, PagesFor(textHeight, originHeight));
        contentsPanel.Size = contentsPanel.Size with { Y = originHeight * maxStep };
        explainText.Box.Offset = new(contentsPanel.Width / 2, -50);
        contentsPanel.Offset = new(0, -textHeight / 2);
        bar?.Interactable = false;
        Typewriter.SetString(text);
        firstPageTyping = clickDelay = true;
        // A pending call from the text before could release the click delay too early or cut the
        // new typing short.
        CancelCalls();
        if (maxStep > 1)
            After(1, EndTextAnimation);
    }

    void ShowPlain(string text, bool typed)
    {
        contentsPanel.Size = TextSize + new Vector2(0, 40);
        if (typed)
            Typewriter.SetString(text);
        contentsPanel.Offset = -TextSize / 2;
    }
}
