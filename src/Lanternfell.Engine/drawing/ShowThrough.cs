namespace Lanternfell.Engine;

/// <summary>
/// Keeps whoever carries it, and all that hangs from them, from being lost behind scenery: where something stands
/// between them and the camera, their figure shows through it in its own colours, dimmed.
/// </summary>
public sealed class ShowThrough : Component
{
    /// <summary>
    /// Whether only scenery hides them, as in a battle, where a spell's creature that passes in front of the fighters is
    /// there to be seen. Otherwise a creature in front of them hides them too.
    /// </summary>
    public bool OnlySceneryHides { get; set; }
}
