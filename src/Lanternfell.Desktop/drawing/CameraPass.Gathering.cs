using System.Runtime.InteropServices;

namespace Lanternfell.Desktop;

sealed partial class CameraPass
{
    /// <summary>In pixels.</summary>
    const float SoftnessOfShadows = 2.5f;

    readonly List<MeshView> candidates = [];
    readonly HashSet<MeshView> drawnAfar = [];
    readonly List<MeshItem> meshes = [];
    readonly List<MeshItem> casters = [];
    readonly QuadList quads = new(gpu.Textures);
    readonly List<Light> lamps = [];
    readonly List<Light> near = [];
    readonly List<Turn> turns = [];
    readonly Dictionary<SceneObject, ShowThrough> showingThrough = [];
    Sight sight;

    /// <summary>A place in the order of drawing. Indices past the meshes are those of quad runs.</summary>
    readonly record struct Turn(Queue Queue, int Order, float Depth, int Index) : IComparable<Turn>
    {
        public int CompareTo(Turn other) =>
            (Queue - other.Queue, Order, Depth, Index).CompareTo((0, other.Order, other.Depth, other.Index));
    }

    /// <summary>Finds all that is to be drawn. A texture may have another camera draw it, so GL is not set up yet.</summary>
    /// <param name="outlinePixels">How wide outlines are where distance does not thin them.</param>
    void Gather(in View view, Sprite? unseen, float outlinePixels)
    {
        var frustum = new Frustum(view.ToClip);
        sight = new(frustum, view.Camera.Orthographic ? new(-view.Point.Forward, 0) : new(view.Point.Position, 1));
        meshes.Clear();
        casters.Clear();
        showingThrough.Clear();
        foreach (var marker in view.Camera.World.Active<ShowThrough>())
            showingThrough[marker.Owner] = marker;
        candidates.Clear();
        drawnAfar.Clear();
        var far = FarLooks.From(view, outlinePixels);
        foreach (var shown in view.Camera.World.Active<MeshView>())
            if (!shown.IsFarLook && MaySee(view, frustum, shown))
            {
                candidates.Add(shown);
                // The mesh still casts its shadow, but its picture is drawn.
                if (shown.FarLook is { } look && far.Sees(shown.Mesh!.Bounds.Transformed(shown.Owner.ToWorld)))
                {
                    drawnAfar.Add(shown);
                    candidates.Add(look);
                }
            }
        gpu.Send(candidates);
        foreach (var shown in candidates)
        {
            var mesh = gpu.MeshFor(shown.Mesh!);
            var item = new MeshItem(shown, mesh, MeshItem.Measure(shown, mesh));
            var size = shown.Owner.ToWorld.Y.Length();
            var marker = ShowThroughOf(shown.Owner);
            item = item with
            {
                CoarseError = Mesh.CoarseError * size * view.PixelsPerUnitAt(item.Bounds.Centre),
                ShowsThrough = marker is not null,
                OnlySceneryHides = marker?.OnlySceneryHides ?? false,
                Floor = marker?.Owner.Position.Y ?? 0,
            };
            if (item.Paint.A <= 0 || item.Material.Dissolve >= 1)
                continue;
            if (item.CastsShadow)
                casters.Add(item);
            if (!drawnAfar.Contains(shown) && sight.Takes(item.Bounds))
                meshes.Add(
                    item with
                    {
                        Texture = gpu.Textures.Get(item.Material.Texture),
                        Depth = view.DepthOf(item.Bounds.Centre),
                    }
                );
        }
        quads.Gather(view, frustum, unseen);
        ChooseLamps(view, frustum);
        PutInOrder();
    }

    /// <summary>
    /// Where the view may draw the far looks of scenery in place of its meshes: only a camera that looks down as steeply
    /// as they were painted, and only as far off as its outlines thin with distance, where a picture's lines are as
    /// wide as the mesh's would be.
    /// </summary>
    readonly record struct FarLooks(Vector3 Eye, Vector3 Forward, float Nearest)
    {
        const float PitchTolerance = 4;

        /// <summary>Whether all of the box is far enough ahead.</summary>
        public bool Sees(Bounds box) =>
            Vector3.Dot(box.Centre - Eye, Forward) - Vector3.Dot(box.Size / 2, Vector3.Abs(Forward)) >= Nearest;

        public static FarLooks From(in View view, float outlinePixels)
        {
            var pitch = MathF.Asin(Math.Clamp(-view.Point.Forward.Y, -1, 1)) * Space.ToDegrees;
            var suits = !view.Camera.Orthographic && Math.Abs(pitch - TreeCards.PaintedPitch) <= PitchTolerance;
            // Where the vertex shader's lines, so many pixels wide, begin to thin: its width in units there.
            var pixelsPerUnitAtOne = view.Area.Height / 2f / view.Camera.HalfHeightAt(1);
            var nearest = suits ? TreeCards.LineWidth * pixelsPerUnitAtOne / outlinePixels : float.PositiveInfinity;
            return new(view.Point.Position, view.Point.Forward, nearest);
        }
    }

    bool MaySee(in View view, in Frustum frustum, MeshView candidate) =>
        candidate.Mesh is { Triangles: > 0 }
        && view.Camera.Layers.Has(candidate.Owner.Layer)
        && (view.Camera.Subject is not { } subject || candidate.Owner.IsWithin(subject))
        && (
            candidate.Bones.Length > 0
            || frustum.MaySee(WithShadow(candidate.Mesh.Bounds.Transformed(candidate.Owner.ToWorld)))
        );

    /// <summary>
    /// Forgets what was drawn, which would otherwise keep a place that was left in memory: a portrait's pass may not
    /// draw again for a long while, and the collector runs on leaving a place, before its next frame.
    /// </summary>
    void LetGoOfTheWorld()
    {
        candidates.Clear();
        meshes.Clear();
        casters.Clear();
        lamps.Clear();
        near.Clear();
        showingThrough.Clear();
        quads.Clear();
    }

    ShowThrough? ShowThroughOf(SceneObject? owner)
    {
        for (; showingThrough.Count > 0 && owner is not null; owner = owner.Parent)
            if (showingThrough.TryGetValue(owner, out var marker))
                return marker;
        return null;
    }

    void ChooseLamps(in View view, in Frustum frustum)
    {
        lamps.Clear();
        foreach (var lamp in view.Camera.World.Active<Light>())
        {
            if (lamp is not { Intensity: > 0, Range: > 0 } || !frustum.MaySee(ReachOf(lamp)))
                continue;
            var rank = 0;
            while (rank < lamps.Count && Weight(lamps[rank], view) >= Weight(lamp, view))
                rank++;
            lamps.Insert(rank, lamp);
            if (lamps.Count > MeshPainter.MostLamps)
                lamps.RemoveAt(MeshPainter.MostLamps);
        }
    }

    void PutInOrder()
    {
        turns.Clear();
        for (var i = 0; i < meshes.Count; i++)
        {
            var (item, queue) = (meshes[i], meshes[i].Queue);
            // Near solids come first, to spare the pixels that they hide.
            turns.Add(new(queue, item.Material.Order, queue <= Queue.Floor ? item.Depth : -item.Depth, i));
        }
        for (var i = 0; i < quads.Runs.Count; i++)
            turns.Add(new(Queue.SeeThrough, 0, -quads.Runs[i].Depth, meshes.Count + i));
        turns.Sort();
    }

    /// <summary>The height of the floor that the camera is about: under the creature nearest the middle of its view.</summary>
    float FloorHeight(in View view)
    {
        var (floor, best) = (0f, float.MaxValue);
        foreach (var item in meshes)
        {
            var score =
                OffAxis(item.Bounds.Centre, view) + (item.Skinned ? 0 : 4) + (item.Queue <= Queue.Floor ? 0 : 50);
            if (score < best)
                (floor, best) = (item.Skinned ? item.View.Owner.Position.Y : item.Bounds.Min.Y, score);
        }
        return floor;
    }

    Sight SightOfShadows(Vector3 sun)
    {
        var bottom = float.MaxValue;
        foreach (var item in meshes)
            bottom = Math.Min(bottom, item.Bounds.Min.Y);
        return sight with
        {
            Tolerance = SoftnessOfShadows,
            Viewer = new(-sun, 0),
            Fall = sun / Math.Max(-sun.Y, 0.1f),
            Bottom = bottom,
        };
    }

    /// <summary>The lamps that light something within the box: lamps that reach no further are left out of its shader.</summary>
    ReadOnlySpan<Light> LampsNear(Bounds box)
    {
        near.Clear();
        foreach (var lamp in lamps)
            if (Vector3.Clamp(lamp.Owner.Position, box.Min, box.Max).DistanceTo(lamp.Owner.Position) < lamp.Range)
                near.Add(lamp);
        return CollectionsMarshal.AsSpan(near);
    }

    /// <summary>Grown by as far as its shadow may fall. What lies further out of sight is not even sent to the card.</summary>
    static Bounds WithShadow(Bounds box)
    {
        var reach = new Vector3(1 + 2 * box.Size.Y);
        return new(box.Min - reach, box.Max + reach);
    }

    static Bounds ReachOf(Light lamp) =>
        new(lamp.Owner.Position - new Vector3(lamp.Range), lamp.Owner.Position + new Vector3(lamp.Range));

    static float Weight(Light lamp, in View view) =>
        lamp.Intensity * lamp.Range / (2 + OffAxis(lamp.Owner.Position, view));

    static float OffAxis(Vector3 point, in View view) =>
        Vector3.Cross(point - view.Point.Position, view.Point.Forward).Length();
}
