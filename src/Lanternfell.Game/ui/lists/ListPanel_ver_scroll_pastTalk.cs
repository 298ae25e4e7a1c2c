namespace Lanternfell.Game;

/// <summary>A scrolling column of spoken lines with their speakers, opened at its end.</summary>
public sealed class ListPanel_ver_scroll_pastTalk : ScrollingList
{
    const float LineWidth = 720;
    const float FarEnd = 5000;

    /// <summary>For a panel that is not on the stack: closing destroys it.</summary>
    public bool destroyClose;

    public void Setting(DataSet dt, List<string> innerNameTextList, List<string> innerTextList)
    {
        dataSet = dt;
        foreach (var (name, text) in innerNameTextList.Zip(innerTextList))
        {
            var line = World.Make(buttonSample, parent: contentsPanel.Owner).Need<Label>();
            line.Owner.Child<Label>("nameArea/nameText").Text = name;
            line.Text = text;
            line.Box.Size = new(LineWidth, line.PreferredHeight);
            buttonList.Add(line.Box);
        }
        var column = contentsPanel.Owner.Need<Column>();
        column.Enabled = true;
        column.Arrange();
        contentsPanel.Offset += new Vector2(0, FarEnd);
    }

    public void ClosePanel()
    {
        if (destroyClose)
            Owner.Destroy();
        else
            ui.ClosePanel();
    }
}
