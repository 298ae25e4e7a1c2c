namespace Lanternfell.Engine;

/// <summary>What a camera draws behind its objects.</summary>
public enum Backdrop
{
    Sky,
    Colour,

    /// <summary>The picture of the cameras before it; only depth is cleared.</summary>
    Keep,
}

/// <summary>A view of the scene along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 300;

    /// <summary>Cameras draw from the lowest to the highest.</summary>
    public float Order { get; set; }
    public Layers Layers { get; set; } = Layers.All;

    /// <summary>When set, the camera draws only this object and what hangs from it, as a close-up does.</summary>
    public SceneObject? Subject { get; set; }

    public Backdrop Backdrop { get; set; }
    public Colour Background { get; set; } = Colour.Black;

    /// <summary>Left, bottom, width and height as shares of the screen; cut off at the screen's edges.</summary>
    public Vector4 Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>The size of <see cref="Picture"/> in screen units. A camera that has one doesn't draw on the screen.</summary>
    public Vector2? PictureSize { get; set; }

    /// <summary>What the camera sees, for a panel or a material to show.</summary>
    public CameraPicture Picture => field ??= new(this);

    /// <summary>The viewport's bottom left corner and size on the game's screen.</summary>
    public (Vector2 Corner, Vector2 Size) ScreenArea
    {
        get
        {
            var corner = new Vector2(Viewport.X, Viewport.Y);
            var size = Vector2.Min(new(Viewport.Z, Viewport.W), Vector2.One - corner);
            return (corner * Input.ScreenSize, size * Input.ScreenSize);
        }
    }

    /// <summary>The screen position in x and y; z is the distance ahead of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = (point - Owner.Position).Turned(Quaternion.Inverse(Owner.Rotation));
        var (corner, size) = ScreenArea;
        var pixelsPerUnit = size.Y / 2 / HalfHeightAt(local.Z == 0 ? Near : local.Z);
        return new(corner + size / 2 + new Vector2(local.X, local.Y) * pixelsPerUnit, local.Z);
    }

    public Vector3 ScreenToWorld(Vector2 screenPoint, float distanceAhead)
    {
        var (corner, size) = ScreenArea;
        var across = (screenPoint - corner - size / 2) * (HalfHeightAt(distanceAhead) * 2 / size.Y);
        return Owner.Position + new Vector3(across, distanceAhead).Turned(Owner.Rotation);
    }

    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(screenPoint, Near);
        return new(origin, (ScreenToWorld(screenPoint, Far) - origin).Direction());
    }

    public float HalfHeightAt(float distance) =>
        Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2 * Space.ToRadians);
}

/// <summary>A camera's view, drawn anew in every frame that shows it while the camera runs.</summary>
public sealed class CameraPicture(Camera camera) : Picture
{
    public Camera Camera => camera;
    public override Vector2 Size => camera.PictureSize ?? Input.ScreenSize;
}
