namespace Lanternfell.Desktop;

/// <summary>A mesh's triangles at one fineness.</summary>
sealed class Facets
{
    public Facets(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        All = new Facet[indices.Length / 3];
        for (var i = 0; i < All.Length; i++)
            All[i] = new(vertices, indices[3 * i], indices[3 * i + 1], indices[3 * i + 2]);
        Clusters = Cluster.Split(vertices, All);
    }

    public Facet[] All { get; }
    public Cluster[] Clusters { get; }
}

/// <summary>A triangle with its plane, which tells before it is drawn whether it is turned toward a viewer.</summary>
readonly struct Facet
{
    /// <summary>How far it may be turned away and still be drawn, since wind, bending and outlines move its corners.</summary>
    const float Slack = 0.03f;

    // In this order it takes 32 bytes, not 36, and every triangle sent to the card has one.
    readonly Vector4 plane;
    readonly byte bone;
    readonly byte otherBone;
    readonly bool outlined;

    public Facet(ReadOnlySpan<Vertex> vertices, int a, int b, int c)
    {
        (A, B, C) = (a, b, c);
        outlined = vertices[a].Outline + vertices[b].Outline + vertices[c].Outline > 0;
        var (first, second) = (vertices[a].Bone, vertices[a].Bone);
        var withinTwo =
            Moves(vertices[a], first, ref second)
            && Moves(vertices[b], first, ref second)
            && Moves(vertices[c], first, ref second);
        (bone, otherBone) = (first, second);
        if (!withinTwo)
            return;
        var origin = vertices[a].Position;
        var normal = Vector3.Cross(vertices[b].Position - origin, vertices[c].Position - origin);
        normal /= normal.Length() + float.Epsilon;
        plane = new(normal, -Vector3.Dot(normal, origin));
    }

    /// <summary>Takes in the bones that move a corner, and tells whether it is still moved by at most two.</summary>
    static bool Moves(in Vertex vertex, byte bone, ref byte otherBone) =>
        Takes(vertex.Bone, bone, ref otherBone) && (vertex.Blend <= 0 || Takes(vertex.SecondBone, bone, ref otherBone));

    static bool Takes(byte mover, byte bone, ref byte otherBone)
    {
        if (otherBone == bone)
            otherBone = mover;
        // Between three bones it may face any way. With no plane, it faces everyone.
        else if (mover != bone && mover != otherBone)
            return false;
        return true;
    }

    public int A { get; }
    public int B { get; }
    public int C { get; }
    public bool Outlined => outlined;

    public float LongestEdge(ReadOnlySpan<Vertex> vertices)
    {
        var (a, b, c) = (vertices[A].Position, vertices[B].Position, vertices[C].Position);
        return MathF.Max(a.DistanceTo(b), MathF.Max(b.DistanceTo(c), c.DistanceTo(a)));
    }

    /// <summary>Whether one of the bones that move it is among these; one moved by more than two may be moved by any.</summary>
    public bool MovesWithAny(UInt128 bones) =>
        plane == default || ((bones >> bone) & 1) != 0 || ((bones >> otherBone) & 1) != 0;

    /// <param name="viewer">Where it is as each bone sees it, scaled to be about 1 away.</param>
    public bool TurnsAwayFrom(ReadOnlySpan<Vector4> viewer) =>
        Vector4.Dot(plane, viewer[bone]) < -Slack && Vector4.Dot(plane, viewer[otherBone]) < -Slack;
}
