namespace Lanternfell.Game;

public sealed partial class Tuto_nuke_2 : GameComponent;
