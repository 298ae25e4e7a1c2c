namespace Lanternfell.Engine;

/// <summary>A widget that the player operates, and that can be locked.</summary>
public abstract class Control : Widget
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it reacts now: neither it nor a group above it is locked.</summary>
    public bool Usable
    {
        get
        {
            for (var above = Owner; above is not null; above = above.Parent)
                if (above.Get<Group>() is { Interactable: false })
                    return false;
            return Interactable && Enabled;
        }
    }
}
