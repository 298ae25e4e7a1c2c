namespace Lanternfell.Game;

/// <summary>The backlog: the latest talk and narration lines of the running script.</summary>
public sealed class PastTalkPanel : GameComponent
{
    const int MostLines = 11;

    public void GetDataSet(DataSet dt)
    {
        dataSet = dt;
        var lines = (eo.el?.eventList.Take(eo.el.eventStep + 1) ?? [])
            .Where(line => IsTalk(line) || line.Contains("Narration"))
            .TakeLast(MostLines)
            .ToList();
        Owner
            .Need<ListPanel_ver_scroll_pastTalk>()
            .Setting(
                dt,
                lines.ConvertAll(line => IsTalk(line) ? dt.GetName(line.Split(':')[1]) : ""),
                lines.ConvertAll(line => dt.GetTalkText(line.Split(':')[3].ToInt()))
            );
    }

    public void ClosePanel() => Owner.Destroy();

    /// <summary>For a button that is only there to be pressed.</summary>
    public void EmptyFunction() { }

    static bool IsTalk(string line) => line.Contains("CharacterTalk");
}
