namespace Lanternfell.Engine;

/// <summary>Three point numbers, ordered so that (B - A) x (C - A) points outward.</summary>
readonly record struct Triangle(int A, int B, int C)
{
    public Triangle Flipped => new(A, C, B);

    public (int From, int To)[] Edges => [(A, B), (B, C), (C, A)];
}

/// <summary>A corner of a surface. <paramref name="Along"/> runs from 0 to 1 and picks its colour.</summary>
readonly record struct SurfacePoint(Vector3 Position, float Along = 0)
{
    public Vector3 Normal { get; init; }
    public Colour Colour { get; init; }
    public Vector2 Uv { get; init; }
    public bool Inside { get; init; }

    public static SurfacePoint Lerp(in SurfacePoint a, in SurfacePoint b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), float.Lerp(a.Along, b.Along, t))
        {
            Normal = Vector3.Lerp(a.Normal, b.Normal, t),
            Colour = Colour.Lerp(a.Colour, b.Colour, t),
            Inside = a.Inside && b.Inside,
        };
}

/// <summary>The triangles of one part while it is being shaped and painted.</summary>
sealed partial class Surface
{
    const float WeldsPerUnit = 20000;

    public List<SurfacePoint> Points { get; } = [];
    public List<Triangle> Triangles { get; private set; } = [];

    public Bounds Bounds => Points.Aggregate(Bounds.Empty, (box, point) => box.With(point.Position));

    /// <summary>Rows of points joined by quads. Points that coincide become one, which closes seams and poles.</summary>
    public static Surface Grid(int rows, int columns, Func<int, int, SurfacePoint> pointAt)
    {
        var surface = new Surface();
        Dictionary<Vector3, int> welded = [];
        var numbers = new int[rows, columns];
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var point = pointAt(row, column);
            var key = WeldKey(point.Position);
            if (!welded.TryGetValue(key, out numbers[row, column]))
                numbers[row, column] = welded[key] = surface.Add(point);
            if (row == 0 || column == 0)
                continue;
            surface.Join(numbers[row - 1, column - 1], numbers[row - 1, column], numbers[row, column]);
            surface.Join(numbers[row - 1, column - 1], numbers[row, column], numbers[row, column - 1]);
        }
        return surface;
    }

    public void Change(Func<SurfacePoint, SurfacePoint> change)
    {
        for (var i = 0; i < Points.Count; i++)
            Points[i] = change(Points[i]);
    }

    public void Move(Func<Vector3, Vector3> move) => Change(point => point with { Position = move(point.Position) });

    /// <summary>Weighs by area, so a large face stays flat and the bevel beside it takes the curve.</summary>
    public void SmoothNormals()
    {
        var sums = new Vector3[Points.Count];
        foreach (var face in Triangles)
        {
            var normal = FaceNormal(face);
            sums[face.A] += normal;
            sums[face.B] += normal;
            sums[face.C] += normal;
        }
        for (var i = 0; i < sums.Length; i++)
            Points[i] = Points[i] with { Normal = Unit(sums[i]) };
    }

    public Surface Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        var mirrored = matrix.GetDeterminant() < 0;
        var copy = new Surface { Triangles = [.. Triangles.Select(face => mirrored ? face.Flipped : face)] };
        copy.Points.Capacity = Points.Count;
        foreach (var point in Points)
            copy.Add(
                point with
                {
                    Position = Vector3.Transform(point.Position, matrix),
                    Normal = Unit(Vector3.TransformNormal(point.Normal, normals)),
                }
            );
        return copy;
    }

    /// <summary>A copy in which every triangle has its own points and is lit as a flat face.</summary>
    public Surface Faceted()
    {
        var copy = new Surface();
        foreach (var face in Triangles)
        {
            var normal = Unit(FaceNormal(face));
            copy.Join(Corner(face.A), Corner(face.B), Corner(face.C));

            int Corner(int i) => copy.Add(Points[i] with { Normal = normal });
        }
        return copy;
    }

    /// <summary>Gives an open surface a back, and a rim between the two if it has any thickness.</summary>
    public void Thicken(float thickness)
    {
        var (count, front) = (Points.Count, Triangles.ToArray());
        for (var i = 0; i < count; i++)
        {
            var point = Points[i];
            var half = point.Normal * (thickness / 2);
            Points[i] = point with { Position = point.Position + half };
            Add(point with { Position = point.Position - half, Normal = -point.Normal, Inside = true });
        }
        Triangles.AddRange(front.Select(face => new Triangle(face.A + count, face.C + count, face.B + count)));
        if (thickness > 0)
            AddRim(front, count, thickness);
    }

    public static Vector3 Unit(Vector3 vector) =>
        vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.UnitY;

    // Adding zero makes one key of 0 and -0.
    static Vector3 WeldKey(Vector3 position) => Vector3.Round(position * WeldsPerUnit) + Vector3.Zero;

    // The rim has points of its own that face outward: the outline is grown along them.
    void AddRim(Triangle[] front, int count, float thickness)
    {
        var edges = front.SelectMany(face => face.Edges).ToHashSet();
        var border = edges.Where(edge => !edges.Contains((edge.To, edge.From))).ToArray();
        Dictionary<int, Vector3> outward = [];
        foreach (var (from, to) in border)
        {
            var away = Unit(Vector3.Cross(Points[to].Position - Points[from].Position, Points[from].Normal));
            outward[from] = outward.GetValueOrDefault(from) + away;
            outward[to] = outward.GetValueOrDefault(to) + away;
        }

        Dictionary<int, int> rim = [];
        foreach (var (i, away) in outward)
        {
            var middle = (Points[i].Position + Points[i + count].Position) / 2;
            rim[i] = Add(Points[i] with { Position = middle + Unit(away) * (thickness / 2), Normal = Unit(away) });
        }
        foreach (var (from, to) in border)
        {
            Join(from, rim[from], rim[to]);
            Join(from, rim[to], to);
            Join(from + count, rim[to], rim[from]);
            Join(from + count, to + count, rim[to]);
        }
    }

    int Add(in SurfacePoint point)
    {
        Points.Add(point);
        return Points.Count - 1;
    }

    void Join(int a, int b, int c)
    {
        if (a != b && b != c && c != a)
            Triangles.Add(new(a, b, c));
    }

    /// <summary>Points outward, twice as long as the triangle's area.</summary>
    Vector3 FaceNormal(Triangle face) =>
        Vector3.Cross(
            Points[face.B].Position - Points[face.A].Position,
            Points[face.C].Position - Points[face.A].Position
        );
}
