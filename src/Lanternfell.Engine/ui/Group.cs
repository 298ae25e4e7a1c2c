namespace Lanternfell.Engine;

/// <summary>Fades, locks or lets the pointer through an object and everything under it.</summary>
public sealed class Group : Component
{
    [Main]
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the buttons, sliders and text inputs below do nothing, but still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;
}
