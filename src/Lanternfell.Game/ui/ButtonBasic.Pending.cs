namespace Lanternfell.Game;

public sealed partial class ButtonBasic : GameComponent
{
    public SceneObject? targetObj;
}
