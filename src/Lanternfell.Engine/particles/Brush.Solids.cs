/*
 * Draws small faceted solids with an outline. Rock and Spike each pass a profile to Solid, which
 * sweeps it round the upright axis, makes a swollen copy, and sends both to Facets to be culled,
 * coloured and added as quads. Irregularities come from the seed through Jitter, so a solid keeps
 * its shape only while its seed stays the same.
 */
namespace Lanternfell.Engine;

readonly partial struct Brush
{
    const int SolidSides = 5;
    const float OutlineWidth = 0.022f;

    static readonly Vector3 ToSun = Vector3.Normalize(new(-0.55f, 0.75f, -0.35f));
    static readonly Colour ShadeTint = new(0.62f, 0.6f, 0.8f);
    static readonly Colour OutlineTint = new(0.36f, 0.33f, 0.48f);

    public void Rock(Vector3 at, Vector2 size, Quaternion pose, float seed, Colour colour) =>
        Solid([new(0, -0.5f), new(0.46f, -0.24f), new(0.42f, 0.28f), new(0, 0.46f)], at, size, pose, seed, colour);

    public void Spike(Vector3 at, Vector2 size, float flare, Quaternion pose, float seed, Colour colour) =>
        Solid([new(0, -0.04f), new(0.5f, 0), new(0.5f * flare, 0.6f), new(0, 1)], at, size, pose, seed, colour);

    /// <summary>A convex profile of radii and heights, turned into facets; an outline is a larger, darker copy behind.</summary>
    void Solid(ReadOnlySpan<Vector2> profile, Vector3 at, Vector2 size, Quaternion pose, float seed, Colour colour)
    {
        Span<Vector3> corners = stackalloc Vector3[profile.Length * SolidSides];
        for (var i = 0; i < corners.Length; i++)
        {
            // Corners lie ring by ring, five to a ring: corner 7 is side 2 of ring 1.
            var (ring, side) = Math.DivRem(i, SolidSides);
            var (sin, cos) = float.SinCosPi(2 * (side + Jitter(seed, side) * 0.22f) / SolidSides);
            var (radius, height) = (profile[ring].X * size.X, profile[ring].Y * size.Y);
            // Scaled by the radius, so a ring of radius 0 stays a single point.
            var slant = Jitter(seed, side + 9) * radius * 0.3f;
            corners[i] = new Vector3(sin * radius, height + slant, cos * radius).Turned(pose) + at;
        }

        // The midpoint lies on the axis only because both profiles begin and end with radius 0.
        var centre = (corners[0] + corners[^1]) / 2;
        // Thinner on small solids: a width of 0.1 gets an outline of 0.012.
        var outline = MathF.Min(OutlineWidth, size.X * 0.12f);
        Span<Vector3> swollen = stackalloc Vector3[corners.Length];
        var axis = Vector3.UnitY.Turned(pose);
        for (var i = 0; i < corners.Length; i++)
        {
            var along = axis * Vector3.Dot(corners[i] - centre, axis);
            swollen[i] = corners[i] + ((corners[i] - centre - along).Direction() + along.Direction() * 0.7f) * outline;
        }
        Facets(swollen, colour * OutlineTint, shaded: false);
        Facets(corners, colour, shaded: true);
    }

    void Facets(ReadOnlySpan<Vector3> corners, Colour colour, bool shaded)
    {
        // Each facet reaches up to the next ring, so the last ring starts none: 20 corners make 15
        // facets.
        for (var i = 0; i < corners.Length - SolidSides; i++)
        {
            // The last side wraps round to the first of its own ring, so corner 9 joins corner 5.
            var next = i % SolidSides == SolidSides - 1 ? i + 1 - SolidSides : i + 1;
            var (a, b, c, d) = (corners[i], corners[next], corners[next + SolidSides], corners[i + SolidSides]);
            // Diagonals still give a normal where a facet narrows to a point and one of its edges
            // has no length.
            var normal = Vector3.Cross(c - a, d - b).Direction();
            // The outline shows its back and the solid its front, so the outline never lies nearer than the solid.
            if (Vector3.Dot(normal, view.Position - a) > 0 != shaded)
                continue;
            var lit = shaded ? Lit(colour, Vector3.Dot(normal, ToSun)) : colour;
            var upper = shaded ? Colour.Lerp(lit, Colour.White with { A = lit.A }, 0.14f) : lit;
            Add(new(a, default, lit), new(b, default, lit), new(c, default, upper), new(d, default, upper));
        }
    }

    /// <summary>
    /// Both branches give the plain colour at 0.5, so there is no jump; full light goes 0.3 of the
    /// way to white.
    /// </summary>
    static Colour Lit(Colour colour, float light) =>
        light > 0.5f
            ? Colour.Lerp(colour, Colour.White with { A = colour.A }, (light - 0.5f) * 0.6f)
            : Colour.Lerp(colour * ShadeTint, colour, light + 0.5f);
}
