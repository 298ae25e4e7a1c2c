/*
 * Lets callers hand over a list, open and block buttons without effect, and ReleaseButton finds
 * none, returning null.
 */
namespace Lanternfell.Game;

public sealed partial class ActPanel : GameComponent
{
    public void SetList(DataSet dt, IReadOnlyList<string> list, bool popUp, string type) { }

    public void Open() { }

    public void BlockAllButtons() { }

    public SceneObject? ReleaseButton(string s) => null;
}
