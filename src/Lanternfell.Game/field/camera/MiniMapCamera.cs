namespace Lanternfell.Game;

/// <summary>Looks straight down on the heroine and shows the floor, in a corner of the screen or over all of it.</summary>
public sealed class MiniMapCamera : GameComponent
{
    public const float Height = 20;

    static readonly Colour CornerMapColour = new(0.02f, 0.2f, 0.45f, 0.5f);
    static readonly Colour FullMapColour = new(0.5f, 0.8f, 1, 0.2f);

    bool holding = true;

    Material mat => World.Load<Material>("Map/miniMapMat");
    SceneObject backPanel => Owner.Child("back");
    SceneObject cornerFrame => Owner.Child("corner");
    SceneObject direction => field ??= Owner.Child("direction");

    public void Setting(DataSet dt)
    {
        (dataSet, holding) = (dt, false);
        (mat.Colour, backPanel.Active, cornerFrame.Active) = (CornerMapColour, false, true);
        var camera = Owner.Need<Camera>();
        (camera.Viewport, camera.OrthographicSize) = (new(0.7f, 0.6f, 1, 1), 6);
    }

    public void ShowBack() => (mat.Colour, backPanel.Active, cornerFrame.Active) = (FullMapColour, true, false);

    public void StopTrace() => holding = true;

    /// <summary>Moves over her, and turns the map the way that the main camera looks.</summary>
    public void Align()
    {
        var (heroine, viewYaw) = (dataSet.playerObj, dataSet.cm.Owner.Yaw);
        Owner.Position = heroine.Position + new Vector3(0, Height, 0);
        Owner.Angles = new(90, viewYaw, 0);
        direction.LocalAngles = new(0, 0, viewYaw - heroine.Yaw);
    }

    protected override void OnFrame()
    {
        if (!holding && dataSet.playerObj.Exists() && dataSet.cm.Exists())
            Align();
    }
}
