namespace Lanternfell.Game;

public sealed partial class EventLoader
{
    Script? textAsset;

    /// <summary>Lines run by tag or by number. Each is one unit of game time when the script ends.</summary>
    int eventCount;

    public string[] eventList { get; private set; } = [];

    /// <summary>The line last run.</summary>
    public int eventStep { get; private set; }

    /// <summary>Where the line last run stands in its file.</summary>
    public Place? LinePlace => HasLine(eventStep) ? textAsset?.Places[eventStep] : null;

    public void DoNextEvent()
    {
        eventStep++;
        eo.MakeCurrent(this);
        DoEventAgain();
    }

    public void DoEvent(int num)
    {
        eventStep = num;
        eventCount++;
        DoEventAgain();
    }

    /// <summary>Runs the first line with this tag; false when there is none.</summary>
    public bool DoEventByTag(string tag)
    {
        var index = Array.FindIndex(eventList, line => new ScriptLine(line).Tag == tag);
        if (index >= 0)
            DoEvent(index);
        return index >= 0;
    }

    public void DoEventAgain()
    {
        if (!HasLine(eventStep))
            return;
        // Talk lines in a row share one window.
        if (WordAt(eventStep) != ScriptLine.TalkWord && ui.nowTalkPanel.Exists())
            ui.CloseTalkWindow();
        eo.DoEvent(eventList[eventStep]);
    }

    public void CloseWindowAndNextEvent()
    {
        ui.CloseWindow();
        eventStep++;
        DoEventAgain();
    }

    public string NextEventName() => HasLine(eventStep + 1) ? WordAt(eventStep + 1) : "none";

    public bool CheckIfPreEventIsTalking() => IsTalk(eventStep - 1);

    public void GoToPastTalk()
    {
        if (CheckIfPreEventIsTalking())
            eo.DoEvent(eventList[--eventStep]);
    }

    public void SkipTalk()
    {
        var next = eventStep + 1;
        while (IsTalk(next))
            next++;
        if (!HasLine(next))
            return;
        DoEvent(next);
        if (IsTalk(eventStep))
            return;
        ui.nowTalkPanel.IfAlive()?.Find("talkWindow_sub/bPanel").Destroy();
        ui.nowTalkPanel = null;
    }

    void SetEventList()
    {
        textAsset = World.Resources.TryLoad<Script>(eventName);
        eventList = textAsset?.SplitLines() ?? [];
        if (textAsset is null)
            World.Note($"There is no script \"{eventName}\".");
    }

    void DoFirstEvent()
    {
        if (HasLine(eventStep))
            eo.DoEvent(eventList[eventStep]);
    }

    bool HasLine(int index) => index >= 0 && index < eventList.Length;

    bool IsTalk(int index) => HasLine(index) && eventList[index].Contains(ScriptLine.TalkWord);

    string WordAt(int index) => new ScriptLine(eventList[index]).Word;
}
