namespace Lanternfell.Engine;

/// <summary>Makes an object that a scene places block the way, as a prop does. The floor stays cut if it is removed.</summary>
public sealed class Obstacle : Component
{
    /// <summary>Each is [left, back, right, front] in the object's own space.</summary>
    [Main]
    public List<Vector4> Boxes = [];

    internal IEnumerable<Vector2[]> Footprints =>
        Boxes.Select(box => new[] { At(box.X, box.Y), At(box.Z, box.Y), At(box.Z, box.W), At(box.X, box.W) });

    Vector2 At(float x, float z) =>
        (Owner.Position + Vector3.Transform(new Vector3(x, 0, z) * Owner.Scale, Owner.Rotation)).FromAbove();
}
