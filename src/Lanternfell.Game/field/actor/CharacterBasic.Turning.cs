/*
 * Turns an actor to a yaw, either at once or by letting OnStep close half of the remaining angle
 * each step until rotating is cleared. The LookTarget calls work out the yaw and hand it to
 * Rotation.
 */
namespace Lanternfell.Game;

public sealed partial class CharacterBasic
{
    /// <summary>A smooth turn is under way.</summary>
    public bool rotating;

    /// <summary>Its yaw at the start.</summary>
    public float iniAngle;

    float goalAngle;

    /// <param name="rotationOption">Turn smoothly, not at once.</param>
    public void Rotation(float angle, bool rotationOption)
    {
        if (rotationOption)
            (goalAngle, rotating) = (angle, true);
        else
            Owner.Yaw = angle;
    }

    public void LookTarget(SceneObject tg, bool rotationOption) => LookTarget(tg.Position, rotationOption);

    public void LookTarget(Vector3 tg, bool rotationOption = false)
    {
        // A target without any flat distance gives no direction, so the present yaw stays.
        var way = (tg - Owner.Position).Flat();
        if (!way.IsZero())
            Rotation(Space.YawOf(way), rotationOption);
    }

    public void AngleToIniAngle() => Rotation(iniAngle, true);

    protected override void OnStep()
    {
        if (!rotating)
            return;
        // A turn of 90 degrees leaves 45, then 22.5, and falls below 0.5 after eight steps. The
        // yaw isn't set to the exact goal.
        if (MathF.Abs(Space.AngleBetween(Owner.Yaw, goalAngle)) < 0.5f)
            rotating = false;
        else
            Owner.Yaw = Space.LerpAngle(Owner.Yaw, goalAngle, 0.5f);
        player?.goalAngle = goalAngle;
    }
}
