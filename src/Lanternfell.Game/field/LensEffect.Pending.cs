/*
 * Offers a SetColor call that takes a colour and a time and returns without effect.
 */
namespace Lanternfell.Game;

public sealed partial class LensEffect : GameComponent
{
    public void SetColor(Colour cc, float iTime) { }
}
