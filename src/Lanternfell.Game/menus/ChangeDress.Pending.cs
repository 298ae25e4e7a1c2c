/*
 * Declares the optional camera object of ChangeDress, null until assigned.
 */
namespace Lanternfell.Game;

public sealed partial class ChangeDress : GameComponent
{
    public SceneObject? dressCameraObj;
}
