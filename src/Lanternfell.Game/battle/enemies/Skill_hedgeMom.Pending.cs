/*
 * Supplies ThunderEffect with an empty body, so calling it does nothing.
 */
namespace Lanternfell.Game;

public sealed partial class Skill_hedgeMom : GameComponent
{
    public void ThunderEffect() { }
}
