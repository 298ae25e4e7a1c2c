namespace Lanternfell.Engine;

/// <summary>Angles and directions: y up, +z forward, +x right, degrees, yaw clockwise seen from above.</summary>
public static class Space
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;
    const float Tiny = 1e-10f;

    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion Turn(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * ToRadians, pitch * ToRadians, roll * ToRadians);

    public static Quaternion Turn(Vector3 angles) => Turn(angles.X, angles.Y, angles.Z);

    /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
    public static Vector3 Angles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        var (yaw, roll) =
            level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Wrap(pitch * ToDegrees), Wrap(yaw * ToDegrees), Wrap(roll * ToDegrees));
    }

    /// <summary>The shorter way from one angle to another, in [-180, 180).</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180) - 180;

    public static float LerpAngle(float from, float to, float share) => from + AngleBetween(from, to) * share;

    public static float YawOf(Vector3 direction) => Wrap(MathF.Atan2(direction.X, direction.Z) * ToDegrees);

    /// <summary>The rotation whose forward axis is the direction, which must not be zero.</summary>
    public static Quaternion Facing(Vector3 direction, Vector3 up)
    {
        var forward = Vector3.Normalize(direction);
        var right = Vector3.Cross(up, forward);
        right = right.IsZero() ? Vector3.UnitX : Vector3.Normalize(right);
        var top = Vector3.Cross(forward, right);
        var axes = Matrix4x4.Create(new Vector4(right, 0), new(top, 0), new(forward, 0), Vector4.UnitW);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    public static Matrix4x4 Pose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        pose.Translation = position;
        return pose;
    }

    public static bool IsZero(this Vector3 vector) => vector.LengthSquared() < Tiny;

    /// <summary>The unit vector, or zero for zero.</summary>
    public static Vector3 Direction(this Vector3 vector) => vector.IsZero() ? default : Vector3.Normalize(vector);

    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 Turned(this Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);

    public static float DistanceTo(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    public static Vector3 Toward(this Vector3 from, Vector3 to, float step) =>
        from.DistanceTo(to) <= step ? to : from + (to - from).Direction() * step;

    public static float Toward(this float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    static float Wrap(float degrees)
    {
        var wrapped = degrees - MathF.Floor(degrees / 360) * 360;
        return wrapped > 359.9999f ? 0 : wrapped;
    }
}
