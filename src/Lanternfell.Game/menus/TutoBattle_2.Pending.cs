namespace Lanternfell.Game;

public sealed partial class TutoBattle_2 : GameComponent;
