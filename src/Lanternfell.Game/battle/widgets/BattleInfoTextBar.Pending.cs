/*
 * Keeps a message and its menu; MoveUp changes nothing.
 */
namespace Lanternfell.Game;

public sealed partial class BattleInfoTextBar : GameComponent
{
    public string oriText = "";
    public FieldMenuPanel? fmp;

    public void MoveUp() { }
}
