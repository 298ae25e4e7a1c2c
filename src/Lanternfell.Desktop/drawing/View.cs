namespace Lanternfell.Desktop;

/// <summary>A camera's matrices for one area of a target. World space is left-handed, and so is GL's clip space.</summary>
readonly struct View
{
    /// <param name="upsideDown">With its top row first, as a picture's rows run.</param>
    public View(Camera camera, PixelRect area, bool upsideDown = false)
    {
        (Camera, Area) = (camera, area);
        var (owner, halfHeight) = (camera.Owner, camera.HalfHeightAt(1));
        Point = new(owner.Position, owner.Right, owner.Up, owner.Forward);
        var lens = camera.Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(
                2 * halfHeight * area.Aspect,
                2 * halfHeight,
                camera.Near,
                camera.Far
            )
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                Math.Clamp(camera.FieldOfView, 0.1f, 179) * Space.ToRadians,
                area.Aspect,
                camera.Near,
                camera.Far
            );
        ToClip = Matrix4x4.CreateLookToLeftHanded(Point.Position, Point.Forward, Point.Up) * lens * GlDepth;
        if (upsideDown)
            ToClip *= Matrix4x4.CreateScale(1, -1, 1);
        UpsideDown = upsideDown;
    }

    /// <summary>From the depth range 0..1 of System.Numerics to GL's -1..1.</summary>
    public static Matrix4x4 GlDepth => Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    public Camera Camera { get; }
    public PixelRect Area { get; }
    public Viewpoint Point { get; }
    public Matrix4x4 ToClip { get; }
    public bool UpsideDown { get; }

    /// <summary>The way through a point of the picture, from (-1, -1) to (1, 1), scaled to go one unit ahead.</summary>
    public Vector3 Through(float x, float y) =>
        Point.Forward + (Point.Right * x * Area.Aspect + Point.Up * y) * Camera.HalfHeightAt(1);

    public float PixelsPerUnitAt(Vector3 point) =>
        Area.Height / 2f / Camera.HalfHeightAt(Math.Max(DepthOf(point), Camera.Near));

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Point.Position, Point.Forward);
}
