/*
 * Holds the references to the player, camera and field menu together with some input flags; its
 * calls have empty bodies, except for one that echoes its argument.
 */
namespace Lanternfell.Game;

public sealed partial class PlayController : GameComponent
{
    public FieldMenuPanel? fmp;
    /// <summary>
    /// Null until other code assigns it: null! only quiets the nullability warning.
    /// </summary>
    public Player player = null!;
    public SceneObject? cameraObj;
    public CameraMoving cm = null!;
    public Camera mainCamera = null!;
    public bool holding;
    public bool holding_field;
    public bool movingType_joystick;

    public void Setting(DataSet mother) { }

    public void ResetPlayer() { }

    /// <summary>
    /// Returns the very point it was given.
    /// </summary>
    public Vector3 GetBottomPoint_short(Vector3 point) => point;

    public void SetPlayerHpMpBar() { }

    public void SetPlayerHpMpBar_onBattle() { }

    public void FieldMenu(bool sw) { }
}
