namespace Lanternfell.Game;

public sealed partial class DataSet_Stats : GameComponent;
