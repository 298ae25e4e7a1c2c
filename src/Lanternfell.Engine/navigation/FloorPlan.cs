/*
 * Builds a floor in plan from outlines, then turns it into triangles that follow the height of the
 * ground. Add, Cut and KeepInside hand filled outlines to Combine, which overlays them on the one
 * floor field, so order matters: a cut doesn't touch what is added later. These and KeepIslands
 * change the plan itself and return it for chaining. Drape only reads the floor; it triangulates
 * it and splits the triangles by recursion.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;
using Island = NetTopologySuite.Geometries.Polygon;

namespace Lanternfell.Engine;

/// <summary>Works out a walkable floor by adding and cutting outlines, then drapes it over the ground.</summary>
public sealed class FloorPlan
{
    const float HeightTolerance = 0.025f;
    const float LongestEdge = 6;
    const float ShortestEdge = 0.3f;

    // No amount of splitting follows a sheer step.
    const int LastGeneration = 9;

    // Millimetres, so that no two corners fall together when they become floats.
    readonly GeometryFactory factory = new(new PrecisionModel(1000));
    /// <summary>
    /// Starts empty and may come to hold several separate islands, with holes.
    /// </summary>
    Geometry floor;

    /// <summary>
    /// Generation is 0 for a corner of the plan and one more than the higher of its edge's ends for
    /// a corner made by a split. It bounds the recursion.
    /// </summary>
    readonly record struct Corner(Vector3 At, int Generation);

    public FloorPlan() => floor = factory.CreatePolygon();

    public FloorPlan Add(IEnumerable<Vector2[]> outlines, float grownBy = 0) =>
        Combine(outlines.Select(outline => Filled(outline, grownBy)), OverlayNG.UNION);

    public FloorPlan Cut(IEnumerable<Vector2[]> outlines, float grownBy = 0) =>
        Combine(outlines.Select(outline => Filled(outline, grownBy)), OverlayNG.DIFFERENCE);

    /// <summary>
    /// With no outlines this empties the floor, whereas adding or cutting nothing leaves it as it
    /// was.
    /// </summary>
    public FloorPlan KeepInside(IEnumerable<Vector2[]> outlines) =>
        Combine(outlines.Select(outline => Filled(outline, grownBy: 0)), OverlayNG.INTERSECTION);

    /// <summary>Drops every island but the largest and those that hold one of the spots.</summary>
    public FloorPlan KeepIslands(IEnumerable<Vector2> spots)
    {
        // A spot up to this far outside an island's edge still keeps it.
        const float Nearly = 0.1f;
        var points = factory.CreateMultiPointFromCoords([.. spots.Select(spot => new Coordinate(spot.X, spot.Y))]);
        var islands = IslandsOf(floor).OrderByDescending(island => island.Area);
        floor = factory.CreateMultiPolygon([
            .. islands.Where((island, rank) => rank == 0 || !points.IsEmpty && island.IsWithinDistance(points, Nearly)),
        ]);
        return this;
    }

    /// <summary>Three corners for each triangle, split wherever the ground bends away from an edge.</summary>
    public List<Vector3> Drape(Func<Vector2, float> heightAt)
    {
        List<Vector3> corners = [];
        foreach (var triangle in new ConstrainedDelaunayTriangulator(floor).GetTriangles())
        {
            // A triangle's ring repeats its first corner at the end, so only three coordinates are
            // taken.
            var points = Enumerable.Range(0, 3).Select(triangle.GetCoordinate).Select(Lift).ToArray();
            Split(points[0], points[1], points[2]);
        }
        return corners;

        Corner Lift(Coordinate point) => OnGround(new((float)point.X, (float)point.Y), generation: 0);

        Corner OnGround(Vector2 point, int generation) => new(point.AtHeight(heightAt(point)), generation);

        // Whether an edge is split depends on its ends alone, so the triangles on its two sides always agree.
        void Split(Corner a, Corner b, Corner c)
        {
            var (ab, bc, ca) = (Need(a, b), Need(b, c), Need(c, a));
            if (ab + bc + ca == 0)
            {
                corners.AddRange(a.At, b.At, c.At);
                return;
            }
            // Brings the longest edge that needs a split to a and b, and keeps the winding.
            if (bc > ab && bc >= ca)
                (a, b, c) = (b, c, a);
            else if (ca > ab)
                (a, b, c) = (c, a, b);
            // The height is read from the ground again instead of averaged, which is how the mesh
            // comes to follow it.
            var middle = OnGround((a.At + b.At).FromAbove() / 2, Math.Max(a.Generation, b.Generation) + 1);
            Split(a, middle, c);
            Split(middle, b, c);
        }

        float Need(Corner from, Corner to)
        {
            var (a, b, length) = (from.At, to.At, (from.At - to.At).Flat().Length());
            // Length is measured from above, so a short edge stays whole however steep it is.
            if (length < ShortestEdge || Math.Max(from.Generation, to.Generation) == LastGeneration)
                return 0;
            // Looks at the quarters too, since a wave in the ground can meet the edge exactly at
            // its middle. Over flat ground only length counts: an edge of 10 becomes two of 5,
            // which stay.
            var strays = Strays((a + b) / 2) || Strays((a * 3 + b) / 4) || Strays((a + b * 3) / 4);
            return strays || length > LongestEdge ? length : 0;
        }

        bool Strays(Vector3 point) => Math.Abs(heightAt(point.FromAbove()) - point.Y) > HeightTolerance;
    }

    FloorPlan Combine(IEnumerable<Geometry> shapes, SpatialFunction operation)
    {
        // A buffer of zero melts overlapping outlines into one valid shape before the overlay.
        var merged = factory.CreateGeometryCollection([.. shapes]).Buffer(0);
        if (merged.IsEmpty && operation != OverlayNG.INTERSECTION)
            return this;
        var result = OverlayNG.Overlay(floor, merged, operation, factory.PrecisionModel);
        // Shapes that merely touch can leave lines or points in the result; only polygons are
        // carried on.
        floor = factory.CreateMultiPolygon([.. IslandsOf(result)]);
        return this;
    }

    static IEnumerable<Island> IslandsOf(Geometry shape) => PolygonExtracter.GetPolygons(shape).Cast<Island>();

    Geometry Filled(Vector2[] outline, float grownBy)
    {
        // The ring is closed by repeating the first corner, so an outline is given without that
        // repeat and can't be empty.
        var shape = factory.CreatePolygon([
            .. outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y)),
        ]);
        // Growing rounds the corners; two segments to a quarter turn keep the number of triangles
        // low.
        return grownBy == 0 ? shape : shape.Buffer(grownBy, quadrantSegments: 2);
    }
}
