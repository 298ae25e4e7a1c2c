/*
 * Offers a VolumeDown call that takes a float and returns at once, changing no state.
 */
namespace Lanternfell.Game;

public sealed partial class AudioControl : GameComponent
{
    public void VolumeDown(float vs) { }
}
