namespace Lanternfell.Game;

public sealed partial class TutoBattle_1 : GameComponent;
