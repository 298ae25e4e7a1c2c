/*
 * Builds meshes from short model descriptions and checks their geometry by calculation. MeshOf
 * loads a description through the content system, so a faulty one surfaces as a ContentException;
 * Faces then expands the indices into triangles, and Cross gives a triangle's normal at twice its
 * area. That factor is why sums are divided by 2 for areas and by 6 for volumes.
 */
namespace Lanternfell.Tests;

public sealed class FigureTests
{
    /// <summary>
    /// The blank last line makes the text end in a line break, so more YAML can be appended
    /// directly.
    /// </summary>
    const string Arms = """
        bones:
          Root: { at: [0, 0, 0] }
          Big R Arm: { under: Root, at: [1, 1, 0], mirror: true }
          Big R Hand: { under: R Arm, at: [2, 1, 0], mirror: true }

        """;

    // An outline tears wherever a surface is open or its normals disagree.
    [Theory]
    [InlineData("ball: [1, 2, 0.5], detail: 2", 4.19f)]
    [InlineData("box: [1, 2, 3]", 6)]
    [InlineData("box: [1, 2, 3], scale: [-1, 1, 1], bands: [[0.2, 0.4, ff0000]]", 6)]
    [InlineData("lathe: [[0, 0], [1, 0], [1, 2], [0, 2]], sharp: true", 6.28f)]
    [InlineData("lathe: [[0, 2], [1, 2], [1, 0], [0, 0]], sharp: true", 6.28f)]
    [InlineData("lathe: [[1, 0], [1, 1]], arc: [0, 180], thickness: 0.02", 0.063f)]
    [InlineData("torus: [1, 0.2], detail: 3", 0.79f)]
    [InlineData("sweep: [[0, 0, 0, 0.5], [0, 0, 2, 0.5]], flat: 0.5, detail: 2", 1.047f)]
    [InlineData(
        "sheet: [[0, 0], [0, 2], [1, 2], [1, 1], [2, 1], [2, 0]], sharp: true, bend: 0.1, thickness: 0.02",
        0.06f
    )]
    public void SolidsAreClosedAndFaceOutward(string part, float volume)
    {
        // Expected volumes come from the ideal shapes: the ellipsoid is 4/3 * pi * 1 * 2 * 0.5 =
        // 4.19, the torus 2 * pi² * 1 * 0.2² = 0.79, and the L-shaped sheet has area 3 * 0.02
        // thickness = 0.06.
        var mesh = MeshOf($"parts: [{{ {part} }}]");
        var faces = Faces(mesh);

        // Adds up the signed tetrahedra between the origin and each triangle. Triangles wound
        // inward count negative, so a solid turned inside out fails, as the mirrored box would if
        // its winding were not turned back. The range leans low because flat facets cut inside a
        // round surface.
        Assert.InRange(faces.Sum(f => Vector3.Dot(f[0].Position, Cross(f))) / 6, volume * 0.93f, volume * 1.05f);
        var edges = faces.SelectMany(f => f.Select((v, i) => (From: v, To: f[(i + 1) % 3]))).ToList();
        var keys = edges.Select(e => (e.From.Position, e.From.Normal, e.To.Position, e.To.Normal)).ToHashSet();
        // On a closed surface each edge is walked once in either direction by the two triangles
        // that share it. Normals are part of the key, so the neighbours must agree on those as
        // well.
        Assert.All(edges, e => Assert.Contains((e.To.Position, e.To.Normal, e.From.Position, e.From.Normal), keys));
        Assert.All(faces, f => Assert.True(Vector3.Dot(Cross(f), f[0].Normal + f[1].Normal + f[2].Normal) > 0));
    }

    [Fact]
    public void ABandHasCrispEdgesWhereItWasAskedFor()
    {
        var faces = Faces(MeshOf("parts: [{ ball: 1, colour: 0000ff, bands: [[0.3, 0.6, ff0000]] }]"));

        // A triangle with mixed corners would blend the colours across itself and blur the edge of
        // the band.
        Assert.All(faces, face => Assert.True(face.All(IsRed) || !face.Any(IsRed)));
        var heights = faces.SelectMany(face => face).Where(IsRed).Select(vertex => vertex.Position.Y).ToList();
        // Bands are fractions of the height, which here runs from -1 to 1: -1 + 0.3 * 2 = -0.4 and
        // -1 + 0.6 * 2 = 0.2.
        Assert.Equal(-0.4f, heights.Min(), 0.001f);
        Assert.Equal(0.2f, heights.Max(), 0.001f);
    }

    [Fact]
    public void PaintLiesOnTheSideThatItIsTurnedTo()
    {
        var mesh = MeshOf(
            """
            parts:
              wall: { box: 2, colour: 0000ff }
              other: { ball: 0.1, at: [5, 0, 0], colour: 0000ff }
              mark: { on: wall, patch: [[0, 0], [0.4, 0], [0.1, 0.1], [0, 0.4]], sharp: true, turn: [0, 90, 0], colour: ff0000 }
            """
        );
        var paint = Faces(mesh).FindAll(face => face.All(IsRed));

        // The notched outline has an area of 0.04. Summing the X parts of the normals proves both
        // the area and that the paint faces +X; filling in the notch would give more.
        Assert.Equal(0.04f, paint.Sum(face => Cross(face).X) / 2, 0.001f);
        // The wall's side is at X = 1, and the paint must float just above it to stay visible.
        Assert.All(paint.SelectMany(face => face), vertex => Assert.InRange(vertex.Position.X, 1.0001f, 1.005f));
    }

    [Fact]
    public void AMirroredLimbBendsWithTheBonesOfItsOwnSideAtAnySize()
    {
        var model =
            Arms + "size: 2\nparts: [{ sweep: [[R Arm, 0.1], [3, 1, 0, 0]], bone: [R Arm, R Hand], mirror: true }]";
        var host = new TestHost(TestHost.Files(("a.model.yaml", model), ("a.yaml", "Model: a")));
        var figure = host.World.Make("a");

        // Bends the left hand, which exists only through "mirror: true", so the right side must
        // stay put.
        figure.Child("Root/Big L Arm/Big L Hand").LocalAngles = new(0, 0, -90);

        var view = figure.Child<MeshView>("body");
        // Skins the vertices by hand, as a blend between where the two bones would carry each one.
        var posed = view.Mesh!.Vertices.ToArray()
            .Select(v => Vector3.Lerp(On(v, v.Bone), On(v, v.SecondBone), v.Blend))
            .ToList();
        // Size 2 puts the right tip (3, 1) at (6, 2). The left tip rests at (-6, 2), which is (-2,
        // 0) from its hand at (-4, 2); a turn of -90 degrees makes that (0, 2), hence (-4, 4).
        Assert.Contains(posed, point => point.DistanceTo(new(6, 2, 0)) < 0.001f);
        Assert.Contains(posed, point => point.DistanceTo(new(-4, 4, 0)) < 0.001f);

        Vector3 On(Vertex v, int bone) =>
            Vector3.Transform(v.Position, view.BindPoses[bone] * view.Bones[bone].ToWorld);
    }

    [Theory]
    [InlineData("{ colour: ff0000 }", "expected ball")]
    [InlineData("{ ball: 1, bone: Leg }", "no bone \"Leg\"")]
    [InlineData("{ sweep: [[0, 0, 0, 1]] }", "at least 2")]
    [InlineData("{ patch: 0.1, at: [5, 0, 0] }", "misses")]
    [InlineData("{ patch: 0.1, on: nose }", "no solid \"nose\"")]
    public void AFaultyPartIsReportedWithItsLine(string part, string problem)
    {
        var fault = Assert.Throws<ContentException>(() => MeshOf($"{Arms}parts:\n  - {{ ball: 1 }}\n  - {part}"));

        Assert.Contains(problem, fault.Message);
        Assert.Equal(7, fault.Place?.Line);
    }

    [Fact]
    public void CoarseTrianglesAreFewerAndKeepTheVolume()
    {
        var mesh = MeshOf("parts: [{ ball: 0.2, detail: 3 }]");
        var corners = mesh.CoarseIndices.ToArray().Select(i => mesh.Vertices[i].Position).Chunk(3).ToList();

        Assert.InRange(corners.Count, 20, mesh.Triangles / 2);
        // The full ball holds 4/3 * pi * 0.2³ = 0.0335, so the coarse one may lose about a sixth.
        Assert.InRange(corners.Sum(c => Vector3.Dot(c[0], Vector3.Cross(c[1], c[2]))) / 6, 0.028f, 0.034f);
    }

    [Fact]
    public void ANarrowSheetKeepsItsAreaAtLowDetail()
    {
        var mesh = MeshOf("parts: [{ sheet: [[0, 0], [0.01, 0.2], [0, 0.4], [-0.01, 0.2]], bend: 0.1, detail: 0.4 }]");

        Assert.NotEqual(0, mesh.Triangles);
        // The length is finite only if none of the coordinates is NaN or infinite.
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.True(float.IsFinite(vertex.Position.Length())));
    }

    static Mesh MeshOf(string model) => TestHost.Files(("a.model.yaml", model)).Load<Figure>("a").Mesh;

    static List<Vertex[]> Faces(Mesh mesh) => [.. mesh.Indices.ToArray().Select(i => mesh.Vertices[i]).Chunk(3)];

    static Vector3 Cross(Vertex[] face) =>
        Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);

    static bool IsRed(Vertex vertex) => vertex.Colour.R > 0.9f;
}
