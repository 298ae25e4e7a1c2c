/*
 * Gives the panel a SetFieldMenu whose call changes nothing.
 */
namespace Lanternfell.Game;

public sealed partial class ItemMakingPanel : GameComponent
{
    public void SetFieldMenu() { }
}
