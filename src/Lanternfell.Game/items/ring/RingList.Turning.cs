/*
 * Turns the ring by drag or wheel. OnFrame makes input into dist, which acts as a speed:
 * RotateCenter lets it fade once the drag ends, and RotateIt rotates the center by it. When more
 * than a slot has passed, a button leaves one end and the row is extended at the other. The style
 * decides whether frames or physics steps drive the turning.
 */
namespace Lanternfell.Game;

public sealed partial class RingList
{
    public const float maxDist = 200;
    const float DegreesPerPixel = 0.01f;
    const float Inertia = 0.95f;
    const float RestDist = 0.5f;

    /// <summary>Coasts about one slot.</summary>
    const float DistPerNotch = 32;

    /// <summary>A second ring turns only while this one scrolls.</summary>
    public RingList? mainRing;

    Vector2 pressPoint;
    bool dragStart;
    float dist;
    float plusAngle;

    protected override void OnFrame()
    {
        // Read every frame whatever the style, since not every frame has a physics step.
        var input = World.Input;
        // A press stops a coasting ring even when it falls outside the drag zone.
        if (input.Pressed)
            (pressPoint, dist, dragStart) = (input.Pointer, 0, PointerCanTurnIt);
        if (dragStart)
            SetDist(Vector2.Dot(input.Pointer - pressPoint, Style.Pull));
        else if (input.Wheel != 0 && PointerCanTurnIt)
            SetDist(dist - input.Wheel * DistPerNotch);
        if (Style.TurnsEveryFrame)
            RotateCenter();
        dragStart &= !input.Released;
    }

    protected override void OnStep()
    {
        if (!Style.TurnsEveryFrame)
            RotateCenter();
    }

    bool PointerCanTurnIt => overMaking && Style.InDragZone(World.Input.Pointer / Input.ScreenSize);

    void SetDist(float pixels) => dist = Math.Clamp(pixels, Style.MinDist, maxDist);

    void RotateCenter()
    {
        // Left alone, a notch of 32 fades over some 82 turns, near 6 degrees in total. During a
        // drag dist doesn't fade, so a pointer held still keeps the ring turning.
        if (!dragStart)
            dist = Math.Abs(dist) < RestDist ? 0 : dist * Inertia;
        if (dist != 0 && (mainRing ?? this).overMaking)
            RotateIt();
    }

    void RotateIt()
    {
        var step = DegreesPerPixel * dist;
        center.Rotate(0, 0, -Style.Sense * step);
        plusAngle += step;
        if (Math.Abs(plusAngle) > unit_angle)
        {
            // The remainder carries over to the next slot: with a unit_angle of 6, 6.3 leaves 0.3.
            var way = Math.Sign(plusAngle);
            RemoveButton(way > 0 ? 0 : buttons.Count - 1);
            ExtendFrom(way > 0 ? buttons[^1] : buttons[0], way);
            plusAngle -= way * unit_angle;
        }
        SetUpright();
    }
}
