/*
 * Gives ListPanel_hor_scroll a Setting method that takes nine arguments and has an empty body, so
 * calling it changes nothing.
 */
namespace Lanternfell.Game;

public sealed partial class ListPanel_hor_scroll : GameComponent
{
    public void Setting(
        DataSet dt,
        string titleString,
        SceneObject targetObj,
        string functionName,
        List<string> values,
        string closeFunction,
        SceneObject closeFunctionTargetObj,
        string buttonImageTag,
        List<string> buttonImageNames
    ) { }
}
