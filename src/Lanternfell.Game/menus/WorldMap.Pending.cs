namespace Lanternfell.Game;

public sealed partial class WorldMap : GameComponent;
