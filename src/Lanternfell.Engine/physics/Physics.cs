namespace Lanternfell.Engine;

/// <summary>The triggers and rays of one world.</summary>
public sealed class Physics(World world)
{
    public World World => world;

    internal void Step() { }
}
