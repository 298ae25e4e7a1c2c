namespace Lanternfell.Game;

/// <summary>What a signpost says: each entry is a place id, or a direction and a place id joined by ":".</summary>
public sealed class SignPost : GameComponent
{
    [Main]
    public List<string> signList = [];
}
