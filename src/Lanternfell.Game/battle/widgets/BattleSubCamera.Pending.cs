/*
 * Accepts a fighter, an act and a close without effect.
 */
namespace Lanternfell.Game;

public sealed partial class BattleSubCamera : GameComponent
{
    public void SetCharacter(BattleStats fighter) { }

    public void Act() { }

    public void Close() { }
}
