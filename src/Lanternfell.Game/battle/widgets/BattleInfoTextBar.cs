namespace Lanternfell.Game;

/// <summary>One line of the battle's messages. Newer lines push it up, and after a while it fades.</summary>
public sealed class BattleInfoTextBar : GameComponent
{
    const float LineHeight = 50;

    /// <summary>The whole message, which its label types out.</summary>
    public string oriText = "";
    public FieldMenuPanel? fmp;

    /// <summary>How many newer lines have pushed it.</summary>
    int myNum;
    bool hiding;

    public void MoveUp() => myNum++;

    protected override void OnCreate()
    {
        After(3.8f, AlphaDown);
        After(4.9f, DestoryMe);
    }

    protected override void OnFrame()
    {
        var (myPos, nowPos) = (Owner.Need<Box>(), new Vector2(0, LineHeight * myNum));
        if (myPos.Offset.Y < nowPos.Y - 1)
            myPos.Offset = Vector2.Lerp(myPos.Offset, nowPos, 0.5f);
        if (hiding && Owner.Get<Group>() is { } line)
            line.Alpha = Math.Max(line.Alpha - FrameTime, 0);
    }

    void AlphaDown()
    {
        Owner.Child<UIText_TextAnimation>("Text").Destroy();
        Owner.Child<Label>("Text").Text = oriText;
        hiding = true;
    }

    void DestoryMe()
    {
        fmp?.battleInfoTextList.Remove(this);
        Owner.Destroy();
    }
}
