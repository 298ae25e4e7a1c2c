namespace Lanternfell.Game;

public sealed partial class TutoBattle_3 : GameComponent;
