using Silk.NET.OpenGL;

namespace Lanternfell.Desktop;

sealed partial class CameraPass
{
    readonly List<Bounds> hiders = [];

    /// <summary>Where in the picture a box may show, from (-1, -1) to (1, 1), and the depths of its nearest and farthest points.</summary>
    readonly record struct ScreenBox(Vector2 Min, Vector2 Max, float Near, float Far)
    {
        public static ScreenBox Of(Bounds box, in View view)
        {
            var (min, max, near, far) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), 1f, -1f);
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    corner % 2 == 0 ? box.Min.X : box.Max.X,
                    corner / 2 % 2 == 0 ? box.Min.Y : box.Max.Y,
                    corner / 4 == 0 ? box.Min.Z : box.Max.Z
                );
                var clip = Vector4.Transform(new Vector4(point, 1), view.ToClip);
                // Round the camera itself it may be anywhere in the picture.
                if (clip.W <= 0.01f)
                    return new(new(-1), new(1), -1, 1);
                var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
                (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
                (near, far) = (Math.Min(near, clip.Z / clip.W), Math.Max(far, clip.Z / clip.W));
            }
            return new(min, max, near, far);
        }

        public bool MayHide(in ScreenBox behind) =>
            Near < behind.Far
            && Min.X < behind.Max.X
            && behind.Min.X < Max.X
            && Min.Y < behind.Max.Y
            && behind.Min.Y < Max.Y;
    }

    /// <summary>
    /// Draws the figures that show through wherever something has been drawn in front of them, each only by the bones
    /// that something may stand in front of. Those that nothing can hide cost nothing.
    /// </summary>
    void DrawSilhouettes(in View view)
    {
        var started = false;
        foreach (var figure in meshes)
        {
            if (figure is not { ShowsThrough: true, Queue: Queue.Solid })
                continue;
            var bones = HiddenBones(figure, view);
            if (bones == 0)
                continue;
            if (!started)
            {
                gl.DepthFunc(DepthFunction.Greater);
                gl.DepthMask(false);
                started = true;
            }
            gpu.Painter.DrawSilhouette(figure, sight, bones);
        }
        if (started)
            gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>One bit for each bone whose part of the figure something may stand in front of; all of them if it has none.</summary>
    UInt128 HiddenBones(in MeshItem figure, in View view)
    {
        FindHiders(figure, view);
        if (hiders.Count == 0)
            return 0;
        if (!figure.Skinned)
            return UInt128.MaxValue;
        UInt128 bones = 0;
        for (var bone = 0; bone < Math.Min(figure.View.Bones.Length, figure.Mesh.BoneBounds.Count); bone++)
        {
            if (figure.Mesh.BoneBounds[bone].IsEmpty)
                continue;
            var part = figure.Mesh.BoneBounds[bone].Transformed(figure.View.PoseOf(bone));
            var (box, between) = (ScreenBox.Of(part, view), BetweenEyeAnd(part, view));
            foreach (var hider in hiders)
                if (MayHide(hider, between, box, view))
                {
                    bones |= UInt128.One << bone;
                    break;
                }
        }
        return bones;
    }

    /// <summary>
    /// Gathers what may stand in front of some of the figure. Scenery is merged into large meshes and figures bend, so
    /// it is looked at piece by piece. A figure that only scenery hides passes over the figures that bend.
    /// </summary>
    void FindHiders(in MeshItem figure, in View view)
    {
        hiders.Clear();
        var (box, between) = (ScreenBox.Of(figure.Bounds, view), BetweenEyeAnd(figure.Bounds, view));
        foreach (var item in meshes)
        {
            if (item.Queue != Queue.Solid || SolidsOf(item) != Solids.Hiding || item.Skinned && figure.OnlySceneryHides)
                continue;
            if (!ScreenBox.Of(item.Bounds, view).MayHide(box))
                continue;
            if (item.Skinned)
            {
                for (var bone = 0; bone < Math.Min(item.View.Bones.Length, item.Mesh.BoneBounds.Count); bone++)
                    if (!item.Mesh.BoneBounds[bone].IsEmpty)
                        Consider(item.Mesh.BoneBounds[bone].Transformed(item.View.PoseOf(bone)), between, box, view);
                continue;
            }
            foreach (var cluster in item.Mesh.Fine.Clusters)
                Consider(cluster.Bounds.Transformed(item.View.Owner.ToWorld), between, box, view);
        }
    }

    void Consider(Bounds hider, in Between? between, in ScreenBox figure, in View view)
    {
        if (MayHide(hider, between, figure, view))
            hiders.Add(hider);
    }

    static Between? BetweenEyeAnd(Bounds box, in View view) =>
        view.Camera.Orthographic ? null : new Between(view.Point.Position, box);

    /// <summary>Whether something in the box may stand in front of some part of the figure.</summary>
    static bool MayHide(Bounds hider, in Between? between, in ScreenBox figure, in View view) =>
        between?.Meets(Sight.WithSlack(hider)) != false && ScreenBox.Of(hider, view).MayHide(figure);
}
