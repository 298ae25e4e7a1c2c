/*
 * Declares the camping flag of DiaryPanel, false until set.
 */
namespace Lanternfell.Game;

public sealed partial class DiaryPanel : GameComponent
{
    public bool camping;
}
