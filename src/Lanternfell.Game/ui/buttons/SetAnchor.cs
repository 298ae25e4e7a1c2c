namespace Lanternfell.Game;

/// <summary>Puts a UI object at an anchored position when it starts.</summary>
public sealed class SetAnchor : Component
{
    [Main]
    public Vector2 startRectPos;

    protected override void OnStart() => Owner.Need<Box>().Offset = startRectPos;
}
