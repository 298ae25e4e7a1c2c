using System.Runtime.CompilerServices;

namespace Lanternfell.Engine;

/// <summary>A shape that rays can hit. It follows its object's pose and scale, and lies on its object's layer.</summary>
public abstract class Collider : Component
{
    /// <summary>How far along the ray it is hit.</summary>
    internal abstract float Cast(Ray ray);
}

/// <summary>A collider with an inside, which can also make trigger contacts.</summary>
public abstract class VolumeCollider : Collider
{
    public bool IsTrigger { get; set; }
    public Vector3 Centre { get; set; }

    /// <summary>Counts up whenever it stops running, so that a contact from before is known to be over.</summary>
    internal int Generation { get; private set; }

    internal Volume Volume
    {
        get
        {
            var (extents, radius) = Measure(Vector3.Abs(Owner.Scale));
            return new(Owner.PointToWorld(Centre), Owner.Rotation, extents, radius);
        }
    }

    internal override float Cast(Ray ray) => Volume.Cast(ray);

    protected internal override void OnDisable() => Generation++;

    private protected abstract (Vector3 Extents, float Radius) Measure(Vector3 scale);
}

/// <summary>A ball. It grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : VolumeCollider
{
    [Main]
    public float Radius { get; set; } = 0.5f;

    private protected override (Vector3, float) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : VolumeCollider
{
    [Main]
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override (Vector3, float) Measure(Vector3 scale) => (Vector3.Abs(Size) * scale / 2, 0);
}

public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>A cylinder with round ends, which count toward its height.</summary>
public sealed class CapsuleCollider : VolumeCollider
{
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2;
    public Axis Axis { get; set; } = Axis.Y;

    private protected override (Vector3, float) Measure(Vector3 scale)
    {
        var axis = (int)Axis;
        var radius = Radius * MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
        return (Vector3.Zero.WithElement(axis, MathF.Max(Height * scale[axis] / 2 - radius, 0)), radius);
    }
}

/// <summary>Triangles that rays hit from either side. Without a mesh of its own it takes the one its object shows.</summary>
public sealed class MeshCollider : Collider
{
    static readonly ConditionalWeakTable<Mesh, TriangleTree> Trees = [];

    public Mesh? Mesh { get; set; }

    protected internal override void OnCreate() => Mesh ??= Owner.Get<MeshView>()?.Mesh;

    internal override float Cast(Ray ray) =>
        Mesh is not null && Matrix4x4.Invert(Owner.ToWorld, out var toLocal)
            ? Trees
                .GetValue(Mesh, static mesh => new(mesh))
                .Cast(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal))
            : RayCasts.Miss;
}
