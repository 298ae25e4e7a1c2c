/*
 * Keeps an object's pose relative to its parent and derives the world pose from it on demand. The
 * local values are what is stored: the world setters convert into the parent's space and write
 * those. Each local setter calls PoseChanged, which marks the object and its descendants stale;
 * the next read of ToWorld or Rotation makes RefreshPose rebuild the cached matrix and rotation,
 * ancestors first.
 */
namespace Lanternfell.Engine;

public sealed partial class SceneObject
{
    Matrix4x4 toWorld;
    Quaternion worldRotation;
    bool poseStale = true;

    /// <summary>For an object with a <see cref="Box"/>, measured from its anchor.</summary>
    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            PoseChanged();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            PoseChanged();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            PoseChanged();
        }
    } = Vector3.One;

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles();
        set => LocalRotation = Space.Turn(value);
    }

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            RefreshPose();
            return ref toWorld;
        }
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        // Reverses RefreshPose: into the parent's space, then less the box origin. Under an
        // unturned, unscaled parent at (10, 0, 0) and with no box, setting (12, 0, 0) stores (2,
        // 0, 0).
        set => LocalPosition = (parent?.PointToLocal(value) ?? value) - Origin;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        set =>
            LocalRotation = Quaternion.Normalize(parent is null ? value : Quaternion.Inverse(parent.Rotation) * value);
    }

    /// <summary>The product of the local scales from the root down.</summary>
    public Vector3 Scale
    {
        get => LocalScale * (parent?.Scale ?? Vector3.One);
        set
        {
            var above = parent?.Scale ?? Vector3.One;
            // Where the scale above is zero, no local scale could reach the value, so that axis
            // keeps its own. With (2, 0, 1) above, setting (4, 4, 4) stores 2 for X and 4 for Z
            // and leaves Y alone.
            LocalScale = Vector3.ConditionalSelect(Vector3.IsZero(above), LocalScale, value / above);
        }
    }

    /// <summary>Pitch, yaw and roll in the world, read back in [0, 360).</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles();
        set => Rotation = Space.Turn(value);
    }

    /// <summary>Setting it also levels pitch and roll.</summary>
    public float Yaw
    {
        get => Angles.Y;
        set => Rotation = Space.Turn(0, value, 0);
    }

    public Vector3 Forward => Vector3.UnitZ.Turned(Rotation);
    public Vector3 Right => Vector3.UnitX.Turned(Rotation);
    public Vector3 Up => Vector3.UnitY.Turned(Rotation);

    Vector3 Origin => Get<Box>() is { } box ? new(box.AnchorPoint, 0) : Vector3.Zero;

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>
    /// A zero scale on an axis leaves the matrix without an inverse; the result is then zero.
    /// </summary>
    public Vector3 PointToLocal(Vector3 point) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(point, toLocal) : Vector3.Zero;

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Space.Turn(pitch, yaw, roll));

    /// <summary>Points the forward axis at a point. Looking at one's own position changes nothing.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (!(point - Position).IsZero())
            Rotation = Space.Facing(point - Position, up ?? Vector3.UnitY);
    }

    /// <summary>Turns toward a point by yaw alone.</summary>
    public void Face(Vector3 point) => LookAt(point with { Y = Position.Y });

    internal void PoseChanged()
    {
        // A stale object has only stale descendants, because refreshing one refreshes its
        // ancestors first, so the walk can stop here. Code that clears the flag without that order
        // would leave old poses below.
        if (poseStale)
            return;
        poseStale = true;
        foreach (var child in children)
            child.PoseChanged();
    }

    void RefreshPose()
    {
        if (!poseStale)
            return;
        var local = Space.Pose(Origin + LocalPosition, LocalRotation, LocalScale);
        toWorld = parent is null ? local : local * parent.ToWorld;
        // Reads the parent's cached field directly, which is current only because parent.ToWorld
        // has just refreshed it. Quaternions multiply parent first, the matrices child first.
        worldRotation = parent is null ? LocalRotation : parent.worldRotation * LocalRotation;
        poseStale = false;
    }
}
