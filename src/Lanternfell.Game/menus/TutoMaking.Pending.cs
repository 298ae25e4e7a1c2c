namespace Lanternfell.Game;

public sealed partial class TutoMaking : GameComponent;
