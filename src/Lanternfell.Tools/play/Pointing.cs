namespace Lanternfell.Tools;

/// <summary>Where a player would have to press.</summary>
public static class Pointing
{
    static readonly float[] Shares = [0.5f, 0.2f, 0.8f];

    public static Area Screen => new(Vector2.Zero, Input.ScreenSize);

    /// <summary>A screen point at which a press reaches the object, or null when it is covered or off the screen.</summary>
    public static Vector2? PointOn(SceneObject target)
    {
        var box = target.Need<Box>();
        return (
            from x in Shares
            from y in Shares
            let point = Vector2.Transform(box.Area.At(new(x, y)), box.ToScreen)
            where Screen.Contains(point) && target.World.Ui.PressTargetAt(point) == target
            select (Vector2?)point
        ).FirstOrDefault();
    }

    /// <summary>Like <see cref="PointOn"/>, but also null while the object would ignore the click.</summary>
    public static Vector2? PointToClick(SceneObject? target) =>
        target is { ActiveInScene: true, World.Input.Ignoring: false }
        && target.Exists()
        && target.Get<Control>()?.Usable != false
        && target.Get<ButtonBasic>()?.blocking != true
            ? PointOn(target)
            : null;
}
