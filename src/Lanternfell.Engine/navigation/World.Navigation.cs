namespace Lanternfell.Engine;

public sealed partial class World
{
    readonly NavMesh noFloor = new([]);

    /// <summary>The scene's walkable mesh, which is empty when it has no <see cref="Floor"/>.</summary>
    public NavMesh Navigation => Active<Floor>() is [{ Mesh: { } mesh }, ..] ? mesh : noFloor;
}
