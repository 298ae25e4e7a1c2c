/*
 * Takes a charge and a gain, and does nothing with them.
 */
namespace Lanternfell.Game;

public sealed partial class SoulChargePanel : GameComponent
{
    public void Setting(long now, int gained) { }
}
