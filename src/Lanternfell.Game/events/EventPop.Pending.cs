/*
 * Holds two public fields, a flag and an optional target.
 */
namespace Lanternfell.Game;

public sealed partial class EventPop : GameComponent
{
    public bool opened;
    public SceneObject? targetObjTrans;
}
