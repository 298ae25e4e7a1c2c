/*
 * Holds a list of texts that starts empty, not null, so it can be enumerated at once.
 */
namespace Lanternfell.Game;

public sealed partial class SignPost : GameComponent
{
    public List<string> signList = [];
}
