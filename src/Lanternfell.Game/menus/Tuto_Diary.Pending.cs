namespace Lanternfell.Game;

public sealed partial class Tuto_Diary : GameComponent;
