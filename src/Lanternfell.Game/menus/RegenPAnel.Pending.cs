/*
 * Declares Setting and ShowRegenText, both with empty bodies.
 */
namespace Lanternfell.Game;

public sealed partial class RegenPAnel : GameComponent
{
    public void Setting(string s, UIOperator u, DataSet dt) { }

    public void ShowRegenText() { }
}
