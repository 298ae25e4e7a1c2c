namespace Lanternfell.Engine;

/// <summary>
/// Keeps whoever carries it, and all that hangs from them, from being lost behind scenery: where something stands
/// between them and the camera, their figure shows through it in its own colours, dimmed.
/// </summary>
public sealed class ShowThrough : Component;
