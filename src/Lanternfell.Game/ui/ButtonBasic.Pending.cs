/*
 * Gives ButtonBasic a public target field and a SetTargetAndFunction that does nothing.
 */
namespace Lanternfell.Game;

public sealed partial class ButtonBasic : GameComponent
{
    public SceneObject? targetObj;

    public void SetTargetAndFunction(SceneObject tg, string ss) { }
}
