namespace Lanternfell.Game;

/// <summary>The typewriter: reveals a text step by step, and reports when all of it shows.</summary>
public sealed class UIText_TextAnimation : Component
{
    const int FastStride = 8;
    static readonly Colour Unseen = new(0, 0, 0, 0);

    /// <summary>The label to write to, where it isn't on this object.</summary>
    public Label? talkText;
    public SoundSource? talkWindowAudio;
    public SceneObject? endFuntionTargetObj;
    public string endFutionName = "";

    /// <summary>Seconds from the end of typing to the report.</summary>
    public float delayTimes;

    /// <summary>Seconds that the first text waits; later ones start at once.</summary>
    public float startDelay;
    public bool slowMode;
    public bool fastMode;
    public bool noCursor;
    public string colorCode = "#8fcac9";
    public string colorCode2 = "#291b1b";

    /// <summary>Shows the rest of the text in a shadow colour while it is typed, not unseen.</summary>
    public bool shadowMode;
    public string colorCode_white = "#ffffff";
    public string colorCode_miniBlack = "#344545";

    /// <summary>The whole text shows.</summary>
    public bool animatingOK;

    string nowTalkCharacters = "";
    (Colour? Typed, Colour? Waiting) shadowColours;
    int talkCharacterStep;
    bool readyOK;
    bool slowing;
    bool cursorLit;

    Label Label => talkText ??= Owner.Need<Label>();

    public void SetString(string targetString)
    {
        (nowTalkCharacters, talkCharacterStep, slowing, animatingOK) = (targetString, 0, false, false);
        shadowColours = (Markup.Read(colorCode_white), Markup.Read(colorCode_miniBlack));
        Label.Text = "";
        talkWindowAudio?.Play();
        if (startDelay != 0)
            After(startDelay, ReadyOK);
        else
            ReadyOK();
    }

    public void EndAnimation()
    {
        Label.Text = nowTalkCharacters;
        Finish();
    }

    /// <summary>For shadow mode, from the next text on.</summary>
    public void SetTextColor(string normalColor, string blackColor) =>
        (colorCode_white, colorCode_miniBlack) = ("#" + normalColor, "#" + blackColor);

    public void ReadyOK() => readyOK = true;

    /// <summary>Leaves the label alone until the next text.</summary>
    public void Stop()
    {
        CancelCalls();
        readyOK = false;
    }

    public void SetCursor()
    {
        if (!animatingOK || noCursor || shadowMode)
            return;
        Label.Text = nowTalkCharacters + Cursor(cursorLit ? colorCode : colorCode2);
        cursorLit = !cursorLit;
        After(0.3f, SetCursor);
    }

    public void DoIt() => endFuntionTargetObj?.Send(endFutionName);

    protected override void OnStep()
    {
        if (!readyOK || animatingOK)
            return;
        if (slowing)
            slowing = false;
        else if (talkCharacterStep >= nowTalkCharacters.Length)
            Finish();
        else
            TypeNext();
    }

    void TypeNext()
    {
        var length = nowTalkCharacters.Length;
        var shown = Markup.PastTag(nowTalkCharacters, talkCharacterStep + 1);
        // The whole text is laid out from the first letter, so that a word never starts on one line and jumps to the
        // next as it is typed; the rest waits unseen, or in shadow. The cursor blinks once the text is whole.
        Label.Text = nowTalkCharacters;
        Label.Typing = shadowMode ? new(shown, shadowColours.Typed, shadowColours.Waiting) : new(shown, null, Unseen);
        slowing = slowMode;
        talkCharacterStep =
            fastMode && !slowMode && shown < length ? Math.Min(shown - 1 + FastStride, length - 1) : shown;
    }

    void Finish()
    {
        CancelCalls();
        After(0.2f, SetCursor);
        talkWindowAudio?.Stop();
        animatingOK = true;
        if (delayTimes > 0)
            After(delayTimes, DoIt);
        else
            DoIt();
    }

    string Cursor(string colour) => noCursor ? "" : Coloured(" |", colour);

    static string Coloured(string text, string colour) => $"<color={colour}>{text}</color>";
}
