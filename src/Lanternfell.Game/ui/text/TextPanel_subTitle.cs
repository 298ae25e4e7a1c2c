namespace Lanternfell.Game;

/// <summary>The subtitle strip under a battle menu: it fits its backing to the text and types it.</summary>
public sealed class TextPanel_subTitle : GameComponent
{
    public Label targetText = null!;
    public Group cg = null!;
    public string myContents = "";

    bool setting;

    /// <summary>An empty text hides the strip.</summary>
    public void SetText(string contents, DataSet ds)
    {
        setting = true;
        cg.Alpha = contents == "" ? 0 : 1;
        if (contents == "")
            return;
        dataSet = ds;
        targetText.Text = myContents = contents;
        var width = targetText.PreferredWidth;
        targetText.Type(contents);
        Owner.Child<Box>("textBack_left").Offset = new(-width / 2, 0);
        Owner.Child<Box>("textBack_right").Offset = new(width / 2, 0);
        Owner.Child<Box>("textBack").Size = new(width + 20, 70);
    }

    public void SetText() => SetText(myContents, dataSet);

    public void Hide() => cg.Alpha = 0;

    protected override void OnStart()
    {
        if (!setting)
            Hide();
    }
}
