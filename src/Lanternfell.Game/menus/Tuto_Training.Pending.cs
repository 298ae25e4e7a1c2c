namespace Lanternfell.Game;

public sealed partial class Tuto_Training : GameComponent;
