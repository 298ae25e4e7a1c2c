namespace Lanternfell.Game;

public sealed partial class TutoBattle_4 : GameComponent;
