namespace Lanternfell.Engine;

/// <summary>Paints shapes as quads with one picture, for one viewpoint. A size is a width and a length.</summary>
readonly partial struct Brush(Viewpoint view, IQuadSink sink, Picture? picture, float additive)
{
    const int TubeTiles = 3;
    const int SidesPerTile = 8;

    /// <summary>The clockwise angle on the screen, from straight up, of a direction in the world.</summary>
    public float AngleOf(Vector3 direction) =>
        MathF.Atan2(Vector3.Dot(direction, view.Right), Vector3.Dot(direction, view.Up)) * Space.ToDegrees;

    /// <param name="nearer">By how many times its size it moves toward the viewer, while looking the same.</param>
    public void Billboard(Vector3 at, Vector2 size, float angle, float nearer, Colour colour)
    {
        var share = ShareOfWayToViewer(at, nearer * MathF.Max(size.X, size.Y));
        var half = size / 2 * (1 - share);
        var (sin, cos) = float.SinCosPi(angle / 180);
        var (right, up) = (view.Right * cos - view.Up * sin, view.Up * cos + view.Right * sin);
        Rectangle(Vector3.Lerp(at, view.Position, share), right * half.X, up * half.Y, colour);
    }

    /// <summary>Level in the pose, with the picture's top toward +z.</summary>
    public void Flat(Vector3 at, Vector2 size, Quaternion pose, Colour colour) =>
        Rectangle(at, Vector3.UnitX.Turned(pose) * size.X / 2, Vector3.UnitZ.Turned(pose) * size.Y / 2, colour);

    public void Tube(Vector3 at, Vector2 size, float flare, Quaternion pose, Colour colour)
    {
        const int Sides = TubeTiles * SidesPerTile;
        var top = at + Vector3.UnitY.Turned(pose) * size.Y;
        Vector3 Spoke(int side) => (Vector3.UnitZ * size.X / 2).Turned(pose * Space.Turn(0, 360f * side / Sides, 0));

        // The far wall first, so that the near one covers it.
        for (var pass = 0; pass < 2; pass++)
        for (var side = 0; side < Sides; side++)
        {
            var (from, to) = (Spoke(side), Spoke(side + 1));
            if (Vector3.Dot(from + to, view.Forward) > 0 != (pass == 0))
                continue;
            var left = (float)(side % SidesPerTile) / SidesPerTile;
            var right = left + 1f / SidesPerTile;
            Add(
                new(top + from * flare, new(left, 0), colour),
                new(top + to * flare, new(right, 0), colour),
                new(at + to, new(right, 1), colour),
                new(at + from, new(left, 1), colour)
            );
        }
    }

    void Rectangle(Vector3 centre, Vector3 right, Vector3 up, Colour colour) =>
        Add(
            new(centre - right + up, new(0, 0), colour),
            new(centre + right + up, new(1, 0), colour),
            new(centre + right - up, new(1, 1), colour),
            new(centre - right - up, new(0, 1), colour)
        );

    float ShareOfWayToViewer(Vector3 from, float distance) =>
        MathF.Min(distance / MathF.Max(from.DistanceTo(view.Position), 0.01f), 0.5f);

    void Add(QuadCorner a, QuadCorner b, QuadCorner c, QuadCorner d) => sink.Add(picture, additive, new(a, b, c, d));

    /// <summary>A number from -1 to 1 that looks random, and is the same for the same seed and index.</summary>
    static float Jitter(float seed, int index)
    {
        var scrambled = MathF.Sin(seed * 12.9898f + index * 78.233f) * 4375.85f;
        return (scrambled - MathF.Floor(scrambled)) * 2 - 1;
    }
}
