/*
 * Fills a panel with one icon button per value, spreads them about the centre point and narrows
 * the window when the row is short. The string overload does the work, and the one taking a text
 * number only looks up the title first. Call Setting once per panel: it appends to buttonList, and
 * Spread adds to the offsets that buttons already have.
 */
namespace Lanternfell.Game;

/// <summary>A scrolling row of icon buttons.</summary>
public sealed class ListPanel_hor_scroll : ScrollingList
{
    /// <summary>The icons are item pictures.</summary>
    public bool spriteFromDataSet;
    public float plusSpace = 20;

    public void Setting(
        DataSet dt,
        string titleString,
        SceneObject? targetObj,
        string functionName,
        List<string> values,
        string closeFunction,
        SceneObject? closeFunctionTargetObj,
        string buttonImageTag,
        List<string> buttonImageNames
    )
    {
        (dataSet, function_close, targetObj_close) = (dt, closeFunction, closeFunctionTargetObj);
        titleText?.Type(titleString);
        for (var i = 0; i < values.Count; i++)
        {
            // The image names are matched to the values by index, so that list must be at least as
            // long as the values.
            var button = AddButton(targetObj, functionName, values[i]);
            button.Name = "button_" + buttonImageNames[i];
            SetIcon(button, IconOf(buttonImageTag, buttonImageNames[i]));
        }
        // Set before the early return, so that an empty list still shows its note.
        Owner.Search("emptyNote")?.Active = buttonList.Count == 0;
        if (buttonList.Count == 0)
            return;
        // The first button's width sets the pitch for the whole row: at width 100 and plusSpace
        // 20, three buttons land at -120, 0 and 120.
        var pitch = buttonList[0].Width + plusSpace;
        Spread(new(pitch, 0));
        contentsPanel.Size = new(pitch * buttonList.Count + 100, 300);
        FitTo(contentsPanel.Width);
        contentsPanel.Owner.GetAbove<ScrollView>()?.Progress = Vector2.Zero;
    }

    public void Setting(
        DataSet dt,
        int titleTextNum,
        SceneObject? targetObj,
        string functionName,
        List<string> values,
        string closeFunction,
        SceneObject? closeFunctionTargetObj,
        string buttonImageTag,
        List<string> buttonImageNames
    ) =>
        Setting(
            dt,
            dt.GetInfoText(titleTextNum),
            targetObj,
            functionName,
            values,
            closeFunction,
            closeFunctionTargetObj,
            buttonImageTag,
            buttonImageNames
        );

    /// <summary>A short row gets a window that closes in round it, down to the width of its title.</summary>
    void FitTo(float rowWidth)
    {
        const float LeastRow = 620;
        var body = Owner.Body();
        var view = body.Child<Box>("Scroll View");
        // A view 1000 wide with a row of 500 counts the row as 620 and gives up 380.
        var spare = view.Width - Math.Max(rowWidth, LeastRow);
        if (spare <= 0)
            return;
        foreach (var part in (string[])["frame", "shelf", "Scroll View"])
            body.Child<Box>(part).Size -= new Vector2(spare, 0);
        // Half the spare, because a frame that shrinks about its centre draws its right edge in by
        // half.
        body.Child<Box>("button_close").Offset -= new Vector2(spare / 2, 0);
    }

    /// <summary>
    /// The data set flag wins over the tag, and only the last case joins tag and name into a
    /// resource path.
    /// </summary>
    Picture? IconOf(string tag, string name) =>
        spriteFromDataSet ? dataSet.GetItemSprite(name)
        : tag.Contains("enemySprite") ? dataSet.GetEnemySprite(name)
        : World.Resources.TryLoad<Picture>(tag + name);
}
