namespace Lanternfell.Engine;

/// <summary>Where the shapes of an object stand on the ground, as they are posed just now.</summary>
public static class Reach
{
    /// <summary>
    /// The least distance along the ground from a point to the object's shapes, counting only what is lower than
    /// <paramref name="height"/> above the point; infinity when nothing is.
    /// </summary>
    public static float GapTo(SceneObject subject, Vector3 point, float height)
    {
        var nearest = float.PositiveInfinity;
        foreach (var view in subject.AllInTree<MeshView>())
        {
            if (!view.Running || view.Mesh is not { } mesh)
                continue;
            var poses = Enumerable.Range(0, Math.Max(view.Bones.Length, 1)).Select(view.PoseOf).ToArray();
            foreach (var vertex in mesh.Vertices)
            {
                var at = Vector3.Transform(vertex.Position, poses[Math.Min(vertex.Bone, poses.Length - 1)]);
                if (at.Y <= point.Y + height)
                    nearest = MathF.Min(nearest, Vector2.Distance(new(at.X, at.Z), new(point.X, point.Z)));
            }
        }
        return nearest;
    }
}
