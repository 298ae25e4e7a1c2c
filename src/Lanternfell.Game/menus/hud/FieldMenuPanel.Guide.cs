/*
 * Shows the hint that belongs to a story number, in a box sized to its text, and pops the two
 * reminder bubbles. SetTalkBox fills the box or, for zero and below, hides it; SetTalkBox_talkArea
 * then folds it and unfolds it without touching the story number. SetOn starts the bubbles after a
 * short delay, and both run through PopHint.
 */
namespace Lanternfell.Game;

// The guide box with the story's hint, and the two bubbles that say a gauge is full.
public sealed partial class FieldMenuPanel
{
    const float GuideLineWidth = 670;
    const float GuideTextScale = 0.8f;

    public Animator cg_talk = null!;
    public Group talkArea = null!;
    public Box talkBox = null!;
    public Label talkBoxText = null!;
    public Group button_talkBoxCG = null!;
    public Animator guidePanelAnim = null!;
    public Animator tTalkBox = null!;
    public Animator tTalkBox_soul = null!;

    public bool popTrainingTalkBox_opening { get; private set; }

    /// <summary>Where the guide box stands on the screen, while it can be seen.</summary>
    public Area? GuideArea =>
        cg.Alpha > 0 && talkArea.Alpha > 0 && talkBox.Owner.ActiveInScene && !putAway ? talkBox.OnScreen : null;

    public void SetTalkBox(string num) => SetTalkBox(num.ToInt());

    public void SetTalkBox(int num)
    {
        button_talkBoxCG.Show(num > 0);
        // The stored number is cleared too, so the next SetOn, which passes dataSet.storyNum,
        // keeps the box hidden.
        if (num <= 0)
        {
            (dataSet.storyNum, talkArea.Alpha) = (0, 0);
            return;
        }
        var hint = dataSet.GetStoryText(num);
        guidePanelAnim.Play("pop");
        PopTalkArea();
        // The whole hint is set first so that its width can be measured; typing starts when the
        // box already has its final size.
        talkBoxText.Text = hint;
        FitTalkBox(talkBoxText.PreferredWidth);
        talkBoxText.Type(hint);
    }

    /// <summary>The guide's button folds the hint away, or brings it back.</summary>
    public void SetTalkBox_talkArea()
    {
        if (talkArea.Alpha != 0)
        {
            talkArea.Alpha = 0;
            return;
        }
        pc.holding_field = true;
        After(0.03f, ResetMovingHold);
        cg_talk.Restart("pop");
        PopTalkArea();
    }

    void ResetMovingHold() => pc.holding_field = false;

    void TalkBoxOff() => guidePanelAnim.Play("hide");

    void PopTalkArea()
    {
        talkArea.Alpha = 1;
        talkArea.Owner.Need<Animator>().Restart("pop");
    }

    void FitTalkBox(float textWidth)
    {
        var oneLine = textWidth < GuideLineWidth;
        // Each further line adds 35. A width of 1500 needs 3 lines: 2 * 35 + 90 = 160, so the text
        // gets 670 by 160 / 0.8 = 200 and the box 650 by 250. A width of 300 stays at 90, with a
        // box of 400 by 180.
        var height = oneLine ? 90 : (MathF.Ceiling(textWidth / GuideLineWidth) - 1) * 35 + 90;
        talkBoxText.Box.Size = new(Math.Min(textWidth, GuideLineWidth), height / GuideTextScale);
        talkBox.Size = new(oneLine ? textWidth + 100 : 650, height + 90);
        // The offset shifts by half of any change in width: 164 for a box of 400, 289 for one of
        // 650.
        talkArea.Owner.Need<Box>().Offset = new((talkBox.Size.X - 540) / 2 + 234, 202);
    }

    void PopTrainingTalkBox() => PopHint(tTalkBox, Switches.TrainingPowerShown, Texts.ReadyToTrain);

    void PopTrainingTalkBox_soul() => PopHint(tTalkBox_soul, Switches.LessonsOver, Texts.ReadyToUpgrade);

    void PopHint(Animator bubble, int neededSwitch, int textNum)
    {
        // Tested when the bubble is due, since the menu may have been switched off during the
        // delay that SetOn gave it.
        if (!cg.Interactable || !IsOn(neededSwitch))
            return;
        popTrainingTalkBox_opening = true;
        dataSet.PlaySound("miniPop10");
        var text = bubble.Owner.Child<Label>("Text");
        if (dataSet.language == "ja")
            text.ShrinkToFit = false;
        text.Type(dataSet.GetInfoText(textNum));
        bubble.Restart("pop");
        After(2, PopTrainingTalkBox_end);
    }

    void PopTrainingTalkBox_end() => popTrainingTalkBox_opening = false;
}
