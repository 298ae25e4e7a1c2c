/*
 * The caller sets the title number and size and puts its finished buttons in buttonSampleList,
 * then calls ShowList once. ShowList sizes the window to the row count, then moves the buttons
 * into the content box and stacks them about its middle.
 */
namespace Lanternfell.Game;

/// <summary>A box that fits itself round a column of buttons made by its caller, the first one lowest.</summary>
public sealed class ListPanel_text : GameComponent
{
    const float RowHeight = 90;
    const int MostRowsUnscrolled = 6;

    public Box contentPanel = null!;
    public Box scrollView = null!;
    public Box titleRect = null!;
    public Label titleText = null!;
    public ButtonBasic closeButton = null!;

    public List<SceneObject> buttonSampleList = [];
    public List<SceneObject> buttonList = [];
    public int titleTextInfoNum;
    public float bw = 1200;
    public float bh = 800;

    public void ShowList()
    {
        // A zero width replaces the height too, whatever the caller gave.
        if (bw == 0)
            (bw, bh) = (800, 400);
        titleText.Text = dataSet.GetInfoText(titleTextInfoNum);
        buttonList.AddRange(buttonSampleList);
        // Six rows, 540 high, still fit without scrolling; the seventh turns it on and fixes the
        // window's height from bh.
        var scrolls = buttonList.Count > MostRowsUnscrolled;
        FitBox(buttonList.Count * RowHeight, scrolls);
        for (var i = 0; i < buttonList.Count; i++)
        {
            buttonList[i].Parent = contentPanel.Owner;
            buttonList[i].LocalScale = Vector3.One;
            // Three rows land at -90, 0 and 90.
            buttonList[i].LocalPosition = new(0, RowHeight * (i - (buttonList.Count - 1) / 2f), 0);
        }
        var view = scrollView.Owner.Need<ScrollView>();
        (view.Vertical, view.Progress) = (scrolls, Vector2.UnitY);
    }

    public void ClosePanel() => ui.ClosePanel();

    void FitBox(float rowsHeight, bool scrolls)
    {
        var back = Owner.Body().Child<Box>("back");
        var scale = back.Owner.LocalScale.X;
        // Dividing by the scale makes the unscrolled back appear rowsHeight + 120 high, however it
        // is scaled.
        back.Size = new(bw, scrolls ? bh / 2 + 100 : (rowsHeight + 120) / scale);
        scrollView.Size = new(bw - 100, scrolls ? bh / 2 - 20 : rowsHeight + 80);
        contentPanel.Size = new(bw / 2 - 100, rowsHeight + 80);
        Owner.Body().Child<Box>("mask").Size = back.Size;
        back.Owner.Child<Box>("serif_1").Offset = new(28 - bw / 2, 0);
        back.Owner.Child<Box>("serif_2").Offset = new(bw / 2 - 28, 0);
        // Half the size as it appears: three rows give 390, so corner.Y is 195, the title sits at
        // 215 and the close button at -175.
        var corner = back.Size * scale / 2;
        titleRect.Offset = new(0, corner.Y + 20);
        closeButton.Owner.Need<Box>().Offset = new(corner.X - 20, 20 - corner.Y);
    }
}
