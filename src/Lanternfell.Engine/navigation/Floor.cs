namespace Lanternfell.Engine;

/// <summary>Gives a scene its walkable mesh. A <see cref="Ground"/> brings its own; a bare stage names a size.</summary>
public sealed class Floor : Component, IBuilder
{
    /// <summary>The width and depth of a flat floor around the origin.</summary>
    [Main]
    public Vector2 Size { get; set; }
    public NavMesh? Mesh { get; set; }

    void IBuilder.Build(Resources resources) =>
        Mesh = new(new FloorPlan().Add([Plan.Rectangle(-Size / 2, Size / 2)]).Drape(_ => 0));
}
