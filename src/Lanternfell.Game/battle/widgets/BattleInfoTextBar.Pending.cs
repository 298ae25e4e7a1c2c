namespace Lanternfell.Game;

public sealed partial class BattleInfoTextBar : GameComponent
{
    public void MoveUp() { }
}
