/*
 * Takes a DataSet in Setting, whose body is empty.
 */
namespace Lanternfell.Game;

public sealed partial class OptionPanel : GameComponent
{
    public void Setting(DataSet DT) { }
}
