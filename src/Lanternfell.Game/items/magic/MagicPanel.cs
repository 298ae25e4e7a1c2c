/*
 * Fills a view of the magic slots in which nothing can be set. Setting draws the slot buttons and
 * opens the first slot, or shows blanks and a message when no slot has a medium. ShowMagicInfo
 * draws the parts of one slot and leaves each part's id on its circle's button, for ShowCircleInfo
 * to open the card.
 */
namespace Lanternfell.Game;

/// <summary>Shows the three magic slots without changing them.</summary>
public sealed class MagicPanel : MagicSlotScreen
{
    const int SlotNameLabel = 4;

    /// <summary>The captions of the three parts, the title, and the chosen slot's name.</summary>
    public List<Label> fontList = [];
    public List<Image> mainImageList = [];

    /// <summary>Each on a button that opens its part's card.</summary>
    public List<Image> circleList = [];
    public Label actText = null!;
    public Box centerViewRect = null!;

    public void Setting(DataSet dt)
    {
        dataSet = dt;
        ShowCaptions(fontList);
        // A part without a picture of its own falls back to basic_0 for the medium and basic_1 for
        // both circles, whereas ShowPart gives the second circle basic_2.
        for (var slot = 0; slot < SlotCount; slot++)
        for (var part = 0; part < PartCount; part++)
            SlotButton(slot).Child<Image>("circle_" + part.ToText()).Picture = GetMagicSprite(
                PartOf(slot, part),
                Math.Min(part, 1)
            );
        if (Enumerable.Range(0, SlotCount).Any(HasMedium))
        {
            // Slot 1 opens even when only a later slot has a medium; its text then says that
            // nothing is set.
            ShowMagicInfo(1);
            return;
        }
        for (var part = 0; part < PartCount; part++)
            ShowPart(part, DataSet.NoMagic);
        ui.ShowInfoPanel(Texts.NoSlotFilled);
    }

    /// <param name="num">The slot, counted from 1.</param>
    public void ShowMagicInfo(int num)
    {
        var slot = num - 1;
        for (var part = 0; part < PartCount; part++)
            ShowPart(part, PartOf(slot, part));
        for (var other = 0; other < SlotCount; other++)
            SlotButton(other).Child("chosen").Active = other == slot;
        actText.Text = SlotInfo(slot, whenEmpty: Texts.NothingSet);
        // Measured after the text is set, since the height depends on it.
        centerViewRect.Size = new(510, actText.PreferredHeight + 20);
        fontList[SlotNameLabel].Text = $"{{ {dataSet.GetInfoText(Texts.FirstSlot + slot).Before('|').Trim()} }}";
    }

    /// <summary>
    /// The shared card has a button for setting the part, which is removed here because this view
    /// changes no slot.
    /// </summary>
    public void ShowCircleInfo(string id)
    {
        if (id is "" or DataSet.NoMagic)
            ui.ShowInfoTextBar(Texts.NothingSet, 1.4f);
        else
            ShowCard(id, nameof(ClosePanel)).Child("button_set").Destroy();
    }

    public void ClosePanel() => ui.ClosePanel();

    SceneObject SlotButton(int slot) => Owner.Body().Child("button_" + slot.ToText());

    void ShowPart(int part, string id)
    {
        mainImageList[part].Picture = circleList[part].Picture = GetMagicSprite(id, part);
        circleList[part].Owner.Parent!.Need<ButtonBasic>().stringMessage = id;
    }
}
