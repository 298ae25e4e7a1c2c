/*
 * Offers one method, which accepts its arguments and does nothing.
 */
namespace Lanternfell.Game;

public sealed partial class BattleStartPanel : GameComponent
{
    public void SetBattleStartPanel(DataSet dt, string enemyID) { }
}
