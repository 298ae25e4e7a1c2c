/*
 * Turns a press and an upward drag into an explanation of the pressed button. Pressed arms the
 * check, UpdateExplanation watches the pointer and calls PressedInfo once it has risen far enough,
 * and PressedOut undoes it all. The two flags are never both set by these steps: one means waiting
 * for the drag, the other that the panel is open.
 */
namespace Lanternfell.Game;

// Holding a button and drawing it upward shows what it does.
public sealed partial class ActPanel
{
    const float DragToExplain = 20;

    static readonly Vector2 Lift = new(0, 35);

    public Group actInfoCg = null!;
    public Image actImage = null!;
    public Label actText = null!;
    public Picture icon_x = null!;

    Box? pressedButtonRect;
    string pressedAct = "";
    Vector2 mousePos;
    bool checkInfoButton;
    bool actInfoOn;

    /// <param name="s">A command, or the number of a magic slot.</param>
    public void Pressed(string s)
    {
        bs.PlaySound("clock_1");
        (pressedAct, mousePos, checkInfoButton) = (s, World.Input.Pointer, true);
    }

    /// <summary>
    /// Must come before the panel opens: PressedOut lowers whatever box is held here, and
    /// PressedInfo must have lifted that same one.
    /// </summary>
    public void GetPressedRect(Box rc) => pressedButtonRect = rc;

    public void PressedOut()
    {
        // Only an opened panel has lifted the button, so a plain tap must not lower it.
        if (actInfoOn)
            pressedButtonRect?.Offset -= Lift;
        pressedButtonRect = null;
        checkInfoButton = actInfoOn = false;
    }

    void PressedInfo()
    {
        (actInfoOn, checkInfoButton) = (true, false);
        bs.PlaySound(popSound);
        if (magicMenu)
            ExplainSlot(pressedAct.ToInt());
        else
            (actImage.Picture, actText.Text) = (IconOf(pressedAct), dataSet.GetKillNameAndExplain(pressedAct));
        pressedButtonRect?.Offset += Lift;
    }

    void ExplainSlot(int slot)
    {
        var rings = RingsOf(slot);
        var filled = rings[0] != DataSet.NoMagic;
        actImage.Picture = filled ? GetMagicSprite(rings[0], 0) : icon_x;
        actText.Text = filled ? dataSet.GetMagicSlotInfo(slot, rings[0]) : dataSet.GetInfoText(Texts.EmptyMagicSlot);
        // Ring 0 already has its picture in actImage. If it is empty, the other icons are hidden
        // too.
        for (var ring = 1; ring < rings.Length; ring++)
        {
            var image = actInfoCg.Owner.Child<Image>("iconImage_" + ring.ToText());
            (image.Picture, image.Alpha) = (GetMagicSprite(rings[ring], ring), filled ? 1 : 0);
        }
    }

    void UpdateExplanation()
    {
        // A press at height 100 opens the panel once the pointer is above 120.
        if (checkInfoButton && World.Input.Pointer.Y > mousePos.Y + DragToExplain)
            PressedInfo();
        // Fades in within 1/12 of a second and out within 1/20.
        actInfoCg.Alpha = Math.Clamp(actInfoCg.Alpha + (actInfoOn ? 12 : -20) * FrameTime, 0, 1);
    }
}
