namespace Lanternfell.Engine;

/// <summary>How a button and everything on it is drawn.</summary>
public enum ButtonLook
{
    Resting,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Calls a method by name when it is clicked, on its own object unless it has a target.</summary>
public sealed class Button : Control, IPressTarget
{
    [Main]
    public string Click { get; set; } = "DoAction";
    public SceneObject? Target { get; set; }

    /// <summary>Keeps the resting look at all times, for buttons as large as the screen.</summary>
    public bool Plain { get; set; }

    public ButtonLook Look
    {
        get
        {
            if (Plain)
                return ButtonLook.Resting;
            if (!Interactable)
                return ButtonLook.Disabled;
            if (World.Ui.Hovered != Owner || !Usable)
                return ButtonLook.Resting;
            return World.Ui.Pressed == Owner ? ButtonLook.Pressed : ButtonLook.Hovered;
        }
    }

    void IPressTarget.OnClick()
    {
        if (Usable)
            Call(Target, Click);
    }
}
