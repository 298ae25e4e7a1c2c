/*
 * Gives the panel a Setting that ignores its data set.
 */
namespace Lanternfell.Game;

public sealed partial class MagicPanel : GameComponent
{
    public void Setting(DataSet dt) { }
}
