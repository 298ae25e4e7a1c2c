namespace Lanternfell.Desktop;

enum Sides
{
    Both,
    Front,
    Back,
}

/// <summary>
/// Picks the triangles of a mesh that a pass can show. GL would drop the others too, but only after working out their
/// corners, which is most of what a crowd costs software GL.
/// </summary>
sealed class Sieve
{
    readonly Vector4[] viewers = new Vector4[byte.MaxValue + 1];
    int[] indices = [];
    int count;

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, count);

    /// <summary>False when there are none.</summary>
    /// <param name="bones">One bit for each bone whose triangles may be chosen.</param>
    public bool Choose(in MeshItem item, in Sight sight, Sides sides, bool outlinedOnly = false, UInt128? bones = null)
    {
        var moving = bones ?? UInt128.MaxValue;
        PlaceViewer(
            item,
            sides switch
            {
                Sides.Front => sight.Viewer,
                Sides.Back => -sight.Viewer,
                _ => default,
            }
        );
        var shape = item.CoarseError < sight.Tolerance ? item.Mesh.Coarse : item.Mesh.Fine;
        var facets = shape.All;
        if (indices.Length < 3 * facets.Length)
            indices = new int[3 * facets.Length];
        count = 0;
        foreach (var cluster in shape.Clusters)
        {
            if (!item.Skinned && !sight.Takes(cluster.Bounds.Transformed(item.View.Owner.ToWorld)))
                continue;
            foreach (ref readonly var facet in facets.AsSpan(cluster.First, cluster.Count))
                if ((facet.Outlined || !outlinedOnly) && facet.MovesWithAny(moving) && !facet.TurnsAwayFrom(viewers))
                    (indices[count++], indices[count++], indices[count++]) = (facet.A, facet.B, facet.C);
        }
        return count > 0;
    }

    void PlaceViewer(in MeshItem item, Vector4 viewer)
    {
        var centre = item.View.Mesh!.Bounds.Centre;
        for (var bone = 0; bone < item.Mesh.BoneBounds.Count; bone++)
        {
            // A flattened bone has no inverse, and nothing turns away from the NaN that results.
            Matrix4x4.Invert(item.View.PoseOf(bone), out var toMesh);
            var local = Vector4.Transform(viewer, toMesh);
            viewers[bone] = local / (local.AsVector3() - centre * local.W).Length();
        }
    }
}
