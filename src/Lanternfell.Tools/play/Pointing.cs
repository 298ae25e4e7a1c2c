namespace Lanternfell.Tools;

/// <summary>Where a player would have to press.</summary>
public static class Pointing
{
    static readonly float[] Shares = [0.5f, 0.2f, 0.8f];

    public static Area Screen => new(Vector2.Zero, Input.ScreenSize);

    /// <summary>A screen point at which a press reaches the object, or null when it is covered or off the screen.</summary>
    public static Vector2? PointOn(SceneObject target) =>
        (from x in Shares from y in Shares select PointOn(target, new(x, y))).FirstOrDefault(point =>
            point is not null
        );

    /// <param name="share">Where on its box, from (0, 0) to (1, 1).</param>
    public static Vector2? PointOn(SceneObject target, Vector2 share)
    {
        var box = target.Need<Box>();
        var point = Vector2.Transform(box.Area.At(share), box.ToScreen);
        return Screen.Contains(point) && target.World.Ui.PressTargetAt(point) == target ? point : null;
    }

    /// <summary>Like <see cref="PointOn(SceneObject)"/>, but also null while the object would ignore the click.</summary>
    public static Vector2? PointToClick(SceneObject? target) =>
        target is { ActiveInScene: true, World.Input.Ignoring: false }
        && target.Exists()
        && target.Get<Control>()?.Usable != false
        && target.Get<ButtonBasic>()?.blocking != true
            ? PointOn(target)
            : null;
}
