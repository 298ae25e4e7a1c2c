/*
 * Offers a Setting call without arguments that returns at once and changes nothing.
 */
namespace Lanternfell.Game;

public sealed partial class MiniMapGenerator : GameComponent
{
    public void Setting() { }
}
