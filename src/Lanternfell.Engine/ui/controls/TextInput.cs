using System.Globalization;
using System.Text;

namespace Lanternfell.Engine;

/// <summary>A line that the player types. The text lives in the label, so code may read and set either.</summary>
public sealed class TextInput : Control, IPressTarget
{
    public Label Label { get; set; } = null!;
    public Label? Placeholder { get; set; }
    public int MaxLength { get; set; } = 40;

    /// <summary>Takes the keyboard as soon as it appears.</summary>
    public bool StartsFocused { get; set; } = true;

    [NotData]
    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public bool Focused => World.Ui.Focus == this && Usable;
    public bool CaretShows => Focused && World.Clock.RealTime % 1 < 0.6;

    protected internal override void OnStart()
    {
        if (StartsFocused)
            World.Ui.Focus = this;
    }

    protected internal override void OnFrame()
    {
        if (Focused)
            TakeKeys();
        Placeholder?.Enabled = Text == "";
    }

    void IPressTarget.OnPress() => World.Ui.Focus = this;

    void TakeKeys()
    {
        if (World.Input.Key == Key.Backspace && Text != "")
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        foreach (var character in World.Input.Typed.EnumerateRunes())
            if (!Rune.IsControl(character) && Text.Length + character.Utf16SequenceLength <= MaxLength)
                Text += character.ToString();
    }
}
