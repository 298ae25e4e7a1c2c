namespace Lanternfell.Game;

public sealed partial class MovingButton : GameComponent;
