/*
 * Declares SetButton_1, a public method with an empty body.
 */
namespace Lanternfell.Game;

public sealed partial class TutoMagicCombination : GameComponent
{
    public void SetButton_1() { }
}
