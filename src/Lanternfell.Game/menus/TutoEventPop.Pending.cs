namespace Lanternfell.Game;

public sealed partial class TutoEventPop : GameComponent;
