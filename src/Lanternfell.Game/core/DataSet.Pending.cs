namespace Lanternfell.Game;

public sealed partial class DataSet : GameComponent;
