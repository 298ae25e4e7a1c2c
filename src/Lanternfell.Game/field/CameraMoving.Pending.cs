/*
 * Declares the camera rig's calls for moving, pose matching, view size, shaking and fog with empty
 * bodies, so each returns at once. The three speed fields are plain values that nothing here reads
 * or changes.
 */
namespace Lanternfell.Game;

public sealed partial class CameraMoving : GameComponent
{
    public float cameraSpeed;
    public float angleSpeed;
    public float fogSpeed;

    public void MoveCamera(SceneObject posTrans, bool setParent) { }

    public void MoveCamera(Vector3 pos, bool setParent) { }

    public void MatchCameraTrans(SceneObject targetTrans) { }

    public void SetViewSize(float viewSize, float spd, float limitSize_max, float limitSize_min) { }

    public void SetWorldCameraTracingMode() { }

    public void ShakeCamera(float power, float times) { }

    public void SetFogDistacne(float st, float end) { }
}
