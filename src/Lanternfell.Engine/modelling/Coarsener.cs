namespace Lanternfell.Engine;

/// <summary>Finds fewer triangles over the same vertices, by sliding onto a neighbour each one that the shape can spare.</summary>
sealed class Coarsener
{
    const float MostColourChange = 0.2f;
    const int Rounds = 3;

    readonly Vertex[] vertices;
    readonly Triangle?[] faces;
    readonly List<int>[] facesAt;

    /// <summary>For each vertex, the form that sums a point's squared distances from the faces that it stands for.</summary>
    readonly Matrix4x4[] planes;

    Coarsener(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        faces = new Triangle?[indices.Length / 3];
        facesAt = Array.ConvertAll(vertices, _ => new List<int>());
        planes = new Matrix4x4[vertices.Length];
        for (var i = 0; i < faces.Length; i++)
        {
            var face = new Triangle(indices[3 * i], indices[3 * i + 1], indices[3 * i + 2]);
            faces[i] = face;
            foreach (var corner in indices.AsSpan(3 * i, 3))
            {
                facesAt[corner].Add(i);
                Hold(corner, NormalOf(face));
            }
        }
        // A petal is flat, and would otherwise shrink to nothing within its own plane.
        foreach (var vertex in Enumerable.Range(0, vertices.Length).Where(IsFoliage))
        foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
            Hold(vertex, axis * 0.8f);
    }

    public static int[] Of(Vertex[] vertices, int[] indices)
    {
        var work = new Coarsener(vertices, indices);
        int[] free = [.. Enumerable.Range(0, vertices.Length).Where(work.MayMove)];
        for (var round = 1; round <= Rounds; round++)
            foreach (var vertex in free)
                work.Slide(vertex, Mesh.CoarseError * round / Rounds);
        return [.. work.faces.OfType<Triangle>().SelectMany(face => new[] { face.A, face.B, face.C })];
    }

    // Paint has no outline, and would sink into what it lies on. Moving a solid's open edge would leave a crack.
    bool MayMove(int vertex) => IsFoliage(vertex) || vertices[vertex].Outline > 0 && IsEnclosed(vertex);

    bool IsFoliage(int vertex) => vertices[vertex] is { Outline: 0, Sway: > 0 };

    /// <summary>Makes it costly for the vertex to move in a direction.</summary>
    void Hold(int vertex, Vector3 direction)
    {
        var plane = new Vector4(direction, -Vector3.Dot(direction, vertices[vertex].Position));
        planes[vertex] += Matrix4x4.Create(plane * plane.X, plane * plane.Y, plane * plane.Z, plane * plane.W);
    }

    bool IsEnclosed(int vertex) =>
        facesAt[vertex]
            .Select(i => From(vertex, i).B)
            .Order()
            .SequenceEqual(facesAt[vertex].Select(i => From(vertex, i).C).Order());

    void Slide(int vertex, float error)
    {
        // Some six faces meet at a vertex, and each adds its share.
        var (best, least) = (-1, 6 * error * error);
        var around = facesAt[vertex];
        around.RemoveAll(i => faces[i] is null);
        foreach (var i in around)
        {
            var neighbour = From(vertex, i).B;
            var place = new Vector4(vertices[neighbour].Position, 1);
            var cost = Vector4.Dot(Vector4.Transform(place, planes[vertex]), place);
            if (cost < least && CanSlide(vertex, neighbour))
                (best, least) = (neighbour, cost);
        }
        if (best < 0)
            return;
        foreach (var i in around)
        {
            var face = From(vertex, i);
            faces[i] = face.B == best || face.C == best ? null : face with { A = best };
        }
        facesAt[best].AddRange(around);
        planes[best] += planes[vertex];
        around.Clear();
    }

    bool CanSlide(int vertex, int onto)
    {
        ref readonly Vertex from = ref vertices[vertex],
            to = ref vertices[onto];
        if (from.Bone != to.Bone || Vector4.Distance(from.Colour.Vector, to.Colour.Vector) > MostColourChange)
            return false;
        foreach (var i in facesAt[vertex])
            if (
                From(vertex, i) is var face
                && face.B != onto
                && face.C != onto
                && Vector3.Dot(NormalOf(face), NormalOf(face with { A = onto })) < 0.5f
            )
                return false;
        // A thin limb must not be pressed flat, nor a blade of grass be lost.
        return facesAt[vertex].Count > (IsFoliage(vertex) ? 1 : 3);
    }

    /// <summary>A face, turned so that it starts at one of its corners.</summary>
    Triangle From(int corner, int face)
    {
        var (a, b, c) = faces[face]!.Value;
        return corner == a ? new(a, b, c)
            : corner == b ? new(b, c, a)
            : new(c, a, b);
    }

    Vector3 NormalOf(Triangle face)
    {
        var origin = vertices[face.A].Position;
        return Surface.Unit(Vector3.Cross(vertices[face.B].Position - origin, vertices[face.C].Position - origin));
    }
}
