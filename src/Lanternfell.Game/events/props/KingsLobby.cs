namespace Lanternfell.Game;

/// <summary>Marks the tower's hall, its middle and its keeper. It does nothing by itself.</summary>
public sealed class KingsLobby : GameComponent
{
    public SceneObject? vuzezObj;
    public SceneObject? centerPos;
}
