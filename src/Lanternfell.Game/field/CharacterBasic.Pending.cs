/*
 * Declares an actor's move, turn and animation calls with empty bodies, next to the public values
 * that describe it. Only the field initialisers set anything here.
 */
namespace Lanternfell.Game;

public sealed partial class CharacterBasic : GameComponent
{
    public int battleSize = 1;
    public int battlePosition;
    public float interactiveDistance = 2;
    public float walkSpeed;
    public int movingType;
    public Vector3 des;
    public string startMotion = "";
    public string endMotion = "";
    public string nowAnimation = "";
    public SceneObject? head;
    public SceneObject? attackPoint;

    public void MovingStart() { }

    public void CharacterMove(
        Vector3 pos,
        int type,
        float spd,
        string startMotionName,
        string endMotionName,
        SceneObject? endFunctionTarget,
        string endFunctionName
    ) { }

    public void SetAngle(float eg, Vector3 et) { }

    public void SetAgentSpeed(float s) { }

    /// <summary>
    /// A caller that gives only the motion passes 0.1 for times.
    /// </summary>
    public void Animate(string motion, float times = 0.1f) { }

    public void Rotation(float angle, bool rotationOption) { }

    public void AngleToIniAngle() { }

    public void LookTarget(SceneObject tg, bool rotationOption) { }

    /// <summary>
    /// Only this overload lets the flag be left out, which then means false; with a SceneObject it
    /// must be given.
    /// </summary>
    public void LookTarget(Vector3 tg, bool rotationOption = false) { }

    public void ResetPlayer() { }
}
