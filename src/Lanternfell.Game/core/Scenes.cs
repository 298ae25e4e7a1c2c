namespace Lanternfell.Game;

/// <summary>The scenes on the way from the launch into the game.</summary>
public static partial class Scenes
{
    public const string Start = "Start";
    public const string Data = "Title_data";
    public const string Title = "Title";
    public const string NewGame = "Beach_Prologue";
}
