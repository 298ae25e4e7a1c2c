namespace Lanternfell.Engine;

/// <summary>A cover laid over an area: a path, a lawn, a carpet.</summary>
public sealed class Patch : Region
{
    public Cover Cover = new();
}
