/*
 * Holds an optional object and a function name; its two methods have empty bodies.
 */
namespace Lanternfell.Game;

public sealed partial class TeamInfoPanel : GameComponent
{
    public SceneObject? returnObj;
    public string returnFunction = "";

    public void Setting(DataSet dt, string teamID) { }

    public void SetJustInfo(DataSet dt, string ids) { }
}
