/*
 * Gives the panel a SetExplain that ignores both arguments.
 */
namespace Lanternfell.Game;

public sealed partial class ItemResultPanel : GameComponent
{
    public void SetExplain(string id, int plusCount) { }
}
