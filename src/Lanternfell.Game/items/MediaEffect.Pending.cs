/*
 * Gives the component an Effect that ignores both its arguments.
 */
namespace Lanternfell.Game;

public sealed partial class MediaEffect : GameComponent
{
    public void Effect(string s, bool activeBool) { }
}
