/*
 * Keeps a fighter and a target; both bar methods do nothing.
 */
namespace Lanternfell.Game;

public sealed partial class MiniStatBar : GameComponent
{
    public BattleStats? bss;
    public SceneObject? targetObjTrans;

    public void SetBar() { }

    public void SetAgtBar() { }
}
