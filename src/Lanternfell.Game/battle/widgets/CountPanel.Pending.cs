/*
 * Carries the settings for a number over a target; SetNum has no effect.
 */
namespace Lanternfell.Game;

public sealed partial class CountPanel : GameComponent
{
    public SceneObject? targetObjTrans;
    public bool luckMode;
    public float aSpeed;
    public float sizeRate2;
    public float plus_y;
    public string type = "";

    public void SetNum(long num) { }
}
