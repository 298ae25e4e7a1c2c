namespace Lanternfell.Game;

public sealed partial class VudarSuperPower : GameComponent;
