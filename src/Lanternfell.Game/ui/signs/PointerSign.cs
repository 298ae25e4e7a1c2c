namespace Lanternfell.Game;

/// <summary>Turns a sign over near the top of the screen, where its arrow has room only below.</summary>
public sealed class PointerSign : Component
{
    const float HighestFromAbove = 830;

    protected override void OnLateFrame() =>
        Owner.LocalAngles = new(0, 0, Owner.Position.Y > HighestFromAbove ? 180 : 0);
}
