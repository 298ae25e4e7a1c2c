namespace Lanternfell.Game;

public sealed partial class Tuto_nuke : GameComponent;
