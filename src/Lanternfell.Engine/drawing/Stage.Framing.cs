namespace Lanternfell.Engine;

public sealed partial class Stage
{
    /// <summary>Aims the camera at some objects, for a picture of this width over height.</summary>
    public void Frame(IReadOnlyList<SceneObject> subjects, Framing framing, float aspect)
    {
        var extent = Extent(subjects, framing.Rotation);
        Vector3? focus = framing.Focus is { } name
            ? subjects.Select(subject => subject.Search(name)).FirstOrDefault(found => found is not null)?.Position
                ?? World.Find(name)?.Position
                ?? throw new ContentException($"there is no \"{name}\" to focus on")
            : null;
        Frame(extent, framing, aspect, focus);
    }

    /// <summary>Aims the camera at an <see cref="Extent"/> that was measured along the framing's rotation.</summary>
    public void Frame(Bounds extent, Framing framing, float aspect, Vector3? focus = null)
    {
        if (extent.IsEmpty)
            extent = new(-Vector3.One, Vector3.One);
        var height = framing.Height ?? Math.Max(Math.Max(extent.Size.Y, extent.Size.X / aspect), 0.1f) / framing.Zoom;
        var distance = height / 2 / MathF.Tan(Framing.FieldOfView / 2 * Space.ToRadians);
        // What stands out toward the camera looks larger, so a fitted view steps back.
        if (framing.Height is null)
            distance += extent.Size.Z / 4;
        Aim((focus ?? extent.Centre.Turned(framing.Rotation)) + framing.Offset, framing, distance);
    }

    public void Aim(Vector3 target, Framing framing, float distance)
    {
        Camera.Owner.Rotation = framing.Rotation;
        Camera.Owner.Position = target - Camera.Owner.Forward * distance;
        (Camera.FieldOfView, Camera.Near, Camera.Far) = (Framing.FieldOfView, distance / 20, distance * 3 + 300);
    }

    /// <summary>Fills the camera's view with a picture, far behind all else.</summary>
    public void Hang(Picture backdrop, float aspect)
    {
        var distance = Camera.Far / 2;
        var height = 2 * Camera.HalfHeightAt(distance);
        var cloth = World.MakeEmpty("backdrop");
        cloth.Position = Camera.Owner.Position + Camera.Owner.Forward * distance;
        cloth.Add(
            new Sprite
            {
                Picture = backdrop,
                Size = new(height * aspect, height),
                Colour = Colour.White,
            }
        );
    }

    /// <summary>The box round all that the objects show just now, along the axes of a viewer turned this way.</summary>
    public static Bounds Extent(IEnumerable<SceneObject> subjects, Quaternion viewer)
    {
        var measure = new Measure(Quaternion.Inverse(viewer));
        var forward = Vector3.UnitZ.Turned(viewer);
        var view = new Viewpoint(-25 * forward, Vector3.UnitX.Turned(viewer), Vector3.UnitY.Turned(viewer), forward);
        foreach (var shown in subjects.SelectMany(subject => subject.AllInTree<Component>()).Where(c => c.Running))
        {
            (shown as IQuadSource)?.WriteQuads(view, measure);
            if (shown is MeshView { Mesh: { } mesh } meshView)
                measure.Add(meshView, mesh);
        }
        return measure.Box;
    }

    sealed class Measure(Quaternion toViewer) : IQuadSink
    {
        public Bounds Box { get; private set; } = Bounds.Empty;

        public void Add(Picture? picture, float additive, in Quad quad)
        {
            foreach (var corner in (ReadOnlySpan<QuadCorner>)[quad.A, quad.B, quad.C, quad.D])
                Add(corner.Position);
        }

        public void Add(MeshView view, Mesh mesh)
        {
            var poses = Enumerable.Range(0, Math.Max(view.Bones.Length, 1)).Select(view.PoseOf).ToArray();
            foreach (var vertex in mesh.Vertices)
                Add(Vector3.Transform(vertex.Position, poses[Math.Min(vertex.Bone, poses.Length - 1)]));
        }

        void Add(Vector3 point) => Box = Box.With(point.Turned(toViewer));
    }
}
