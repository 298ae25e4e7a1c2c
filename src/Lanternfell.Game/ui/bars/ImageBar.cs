/*
 * SetBar only stores a goal; OnFrame then moves the fill toward it and goes idle on arrival.
 */
namespace Lanternfell.Game;

/// <summary>A gauge whose fill glides to each new value.</summary>
public sealed class ImageBar : Component
{
    public Image? bar;
    public Label? myText;

    float goal;
    bool setStart;

    public void SetBar(float rate)
    {
        bar ??= Owner.Need<Image>();
        (goal, setStart) = (rate, true);
    }

    public void SetText(string s) => myText?.Text = s;

    protected override void OnFrame()
    {
        if (!setStart || bar is null)
            return;
        // A gap of 0.01 or less snaps to the goal; from 0 to 1 the fill goes 0.05, 0.0975 and on.
        setStart = Math.Abs(goal - bar.Fill) > 0.01f;
        bar.Fill = setStart ? bar.Fill + (goal - bar.Fill) * 0.05f : goal;
    }
}
