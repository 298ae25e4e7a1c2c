/*
 * Shows a narration line, times its stay and then lets the script go on. Write starts the
 * typewriter, and SetString follows it, since its typing sounds stop on the typewriter's state.
 * Either a timer or a held input leads to End, which plays the exit clip and then calls Des.
 */
namespace Lanternfell.Game;

/// <summary>A narrator's line. A long one leaves by itself; a short one waits for a touch.</summary>
public sealed class NarrationPanel : GameComponent
{
    const float ShortestTimedLine = 2.1f;
    const float ExitTime = 0.4f;

    public Animator anim = null!;
    public UIText_TextAnimation utx = null!;
    public float inTimes;
    public float liveTimes;
    public float outTimes;
    public int outType;

    bool nextByTouch;

    public void Write(string line)
    {
        var text = Owner.Child<Label>("Text");
        var back = Owner.Find("back");
        text.Text = line;
        back?.Need<Box>().Size = new(2 * text.PreferredWidth, 2.5f * text.PreferredHeight);
        if (dataSet.switchList[Switches.BareNarration])
        {
            utx.SetTextColor("000000", "ffffff");
            back?.Active = false;
        }
        utx.SetString(line);
    }

    public void SetString(float inTime, float liveTime, float outTime, int type)
    {
        (inTimes, liveTimes, outTimes, outType) = (inTime, liveTime, outTime, type);
        // An inTime of 0.5 gives speed 2; the floor of one tick keeps an inTime of 0 from dividing
        // by zero.
        anim.Speed = 1 / Math.Max(inTimes, Clock.TickTime);
        anim.Restart("on");
        // 0.5 in and 1 live make 1.5, below 2.1, so the line waits for a touch; 0.5 and 2 make
        // 2.5, so the timer ends it.
        nextByTouch = inTimes + liveTimes < ShortestTimedLine;
        if (!nextByTouch)
            After(inTimes + liveTimes, DoNextStep);
        // A run of lines shares the panel, so a sound call left from the line before would start a
        // second chain.
        CancelCall(TextSound);
        TextSound();
    }

    public void TextSound()
    {
        if (utx.animatingOK)
            return;
        dataSet.PlaySound("miniPop");
        After(0.1f, TextSound);
    }

    /// <summary>For a typewriter's end call; the panel itself watches the typewriter.</summary>
    public void TextOK() { }

    public void DoNextStep() => End();

    public void End()
    {
        // Otherwise input held during the exit would call End again on the next frame and resume
        // the script twice.
        nextByTouch = false;
        anim.Speed = 1 / ExitTime;
        anim.Play("off");
        After(ExitTime, Des);
    }

    /// <summary>Resumes the script, and goes unless its next line is narration too.</summary>
    public void Des()
    {
        if (eo.el.IfAlive()?.NextEventName() != "Narration")
            ui.RemoveNarration(Owner);
        eo.DoNextEvent();
    }

    protected override void OnFrame()
    {
        if (!nextByTouch || !utx.animatingOK || !World.Input.Held)
            return;
        dataSet.PlaySound("spell_8");
        End();
    }
}
