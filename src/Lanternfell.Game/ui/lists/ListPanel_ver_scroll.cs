/*
 * Builds one labelled button per value and spaces them evenly about the centre point, or relabels
 * the buttons already there. Closing takes the panel down first, then sends the close call, and
 * for the diary also tells the event operator.
 */
namespace Lanternfell.Game;

/// <summary>A scrolling column of text buttons, the first one lowest.</summary>
public sealed class ListPanel_ver_scroll : ScrollingList
{
    /// <param name="refresh">Only gives the buttons that exist the new method and labels.</param>
    public void Setting(
        DataSet dt,
        int titleTextNum,
        SceneObject? targetObj,
        string functionName,
        List<string> values,
        string closeFunction,
        SceneObject? closeFunctionTargetObj,
        string buttonImageTag,
        List<string> buttonImageNames,
        List<string> innerTextList,
        bool refresh
    )
    {
        (dataSet, function_close, targetObj_close) = (dt, closeFunction, closeFunctionTargetObj);
        titleText?.Type(dt.GetInfoText(titleTextNum));
        // A refresh leaves each button's target, value and icon as they were, so values must keep
        // their old order.
        if (refresh)
        {
            Relabel(functionName, innerTextList);
            return;
        }
        for (var i = 0; i < values.Count; i++)
        {
            var button = AddButton(targetObj, functionName, values[i]);
            button.Child<Label>("Text").Text = innerTextList[i];
            // With an empty tag the image names are never read, so that list may be empty.
            if (buttonImageTag != "")
                SetIcon(button, World.Resources.TryLoad<Picture>(buttonImageTag + buttonImageNames[i]));
        }
        if (buttonList.Count == 0)
            return;
        // Four buttons 80 high land at -120, -40, 40 and 120, in content 420 high.
        var pitch = buttonList[0].Height;
        Spread(new(0, pitch));
        contentsPanel.Size = new(700, pitch * buttonList.Count + 100);
    }

    public override void Close()
    {
        base.Close();
        if (Owner.Name == "diaryPanel")
            eo.DiaryClosed();
    }

    void Relabel(string functionName, List<string> labels)
    {
        // Zip stops at the shorter list, so buttons beyond the last label keep their old method
        // and text.
        foreach (var (button, label) in buttonList.Zip(labels))
        {
            button.Owner.Need<ButtonBasic>().functionName = functionName;
            button.Owner.Child<Label>("Text").Text = label;
        }
    }
}
