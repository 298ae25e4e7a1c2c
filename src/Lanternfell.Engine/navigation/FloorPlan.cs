using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Lanternfell.Engine;

/// <summary>Works out a walkable floor by adding and cutting outlines, then drapes it over the ground.</summary>
public sealed class FloorPlan
{
    const float HeightTolerance = 0.025f;
    const float LongestEdge = 6;
    const float ShortestEdge = 0.3f;

    // Millimetres, so that no two corners fall together when they become floats.
    readonly GeometryFactory factory = new(new PrecisionModel(1000));
    Geometry floor;

    public FloorPlan() => floor = factory.CreatePolygon();

    public FloorPlan Add(IEnumerable<Vector2[]> outlines, float grownBy = 0) =>
        Combine(outlines.Select(outline => Filled(outline, grownBy)), OverlayNG.UNION);

    public FloorPlan Cut(IEnumerable<Vector2[]> outlines, float grownBy = 0) =>
        Combine(outlines.Select(outline => Filled(outline, grownBy)), OverlayNG.DIFFERENCE);

    public FloorPlan KeepInside(IEnumerable<Vector2[]> outlines, float grownBy = 0) =>
        Combine(outlines.Select(outline => Filled(outline, grownBy)), OverlayNG.INTERSECTION);

    /// <summary>Three corners for each triangle, split wherever the ground bends away from an edge.</summary>
    public List<Vector3> Drape(Func<Vector2, float> heightAt)
    {
        List<Vector3> corners = [];
        foreach (var triangle in new ConstrainedDelaunayTriangulator(floor).GetTriangles())
        {
            var points = Enumerable.Range(0, 3).Select(triangle.GetCoordinate).Select(Lift).ToArray();
            Split(points[0], points[1], points[2]);
        }
        return corners;

        Vector3 Lift(Coordinate point) => OnGround(new((float)point.X, (float)point.Y));

        Vector3 OnGround(Vector2 point) => point.AtHeight(heightAt(point));

        // Whether an edge is split depends on its ends alone, so the triangles on its two sides always agree.
        void Split(Vector3 a, Vector3 b, Vector3 c)
        {
            var (ab, bc, ca) = (Need(a, b), Need(b, c), Need(c, a));
            if (ab + bc + ca == 0)
            {
                corners.AddRange(a, b, c);
                return;
            }
            if (bc > ab && bc >= ca)
                (a, b, c) = (b, c, a);
            else if (ca > ab)
                (a, b, c) = (c, a, b);
            var middle = OnGround((a + b).FromAbove() / 2);
            Split(a, middle, c);
            Split(middle, b, c);
        }

        float Need(Vector3 a, Vector3 b)
        {
            var length = Vector2.Distance(a.FromAbove(), b.FromAbove());
            var strays = Strays((a + b) / 2) || Strays((a * 3 + b) / 4) || Strays((a + b * 3) / 4);
            return length > LongestEdge || length > ShortestEdge && strays ? length : 0;
        }

        bool Strays(Vector3 point) => Math.Abs(heightAt(point.FromAbove()) - point.Y) > HeightTolerance;
    }

    FloorPlan Combine(IEnumerable<Geometry> shapes, SpatialFunction operation)
    {
        var merged = factory.CreateGeometryCollection([.. shapes]).Buffer(0);
        if (merged.IsEmpty && operation != OverlayNG.INTERSECTION)
            return this;
        var result = OverlayNG.Overlay(floor, merged, operation, factory.PrecisionModel);
        floor = factory.CreateMultiPolygon([
            .. PolygonExtracter.GetPolygons(result).Cast<NetTopologySuite.Geometries.Polygon>(),
        ]);
        return this;
    }

    Geometry Filled(Vector2[] outline, float grownBy)
    {
        var shape = factory.CreatePolygon([
            .. outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y)),
        ]);
        return grownBy == 0 ? shape : shape.Buffer(grownBy, quadrantSegments: 2);
    }
}
