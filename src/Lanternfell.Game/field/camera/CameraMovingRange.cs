namespace Lanternfell.Game;

/// <summary>The camera follows freely inside this volume, and keeps the chosen coordinates where she leaves it.</summary>
public sealed class CameraMovingRange : GameComponent
{
    /// <summary>The scene's own rig; without one, whichever rig is in use.</summary>
    public CameraMoving? mainCamera;
    public bool solid_x;
    public bool solid_y;
    public bool solid_z;

    CameraMoving Rig => mainCamera ?? pc.cm;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsOnProbeLayer())
            Rig.ignoreX = false;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.IsOnProbeLayer())
            return;
        var heroine = pc.playerObj.Position;
        if (solid_x || solid_z)
            Rig.SetIgnoreX(solid_x ? heroine.X : 0, solid_z ? heroine.Z : 0);
        if (solid_y)
            Rig.lastPos_y = heroine.Y;
    }
}
