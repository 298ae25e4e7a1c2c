/*
 * Accepts item details and a return button without acting on either.
 */
namespace Lanternfell.Game;

public sealed partial class GetItemPanel : GameComponent
{
    public bool justInfo;

    public void SetInfo(string itemID, int itemCount) { }

    public void SetReturnButton(SceneObject obj, string func) { }
}
