namespace Lanternfell.Game;

public sealed partial class TutoHomeMagic : GameComponent;
