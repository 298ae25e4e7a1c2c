/*
 * Stands in for the renderer in tests: Record asks the active quad sources of a world to write
 * themselves as seen from a fixed viewpoint, and Add keeps the quads but drops picture and
 * blending.
 */
namespace Lanternfell.Tests;

/// <summary>Collects what a world's particles, trails and sprites would draw.</summary>
public sealed class QuadRecorder : IQuadSink
{
    static readonly Viewpoint FromTheFront = new(new(0, 0, -20), Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);

    public List<Quad> Quads { get; } = [];

    /// <summary>
    /// A and C are opposite corners. The query is lazy and reads whatever the latest Record left.
    /// </summary>
    public IEnumerable<Vector3> Centres => Quads.Select(quad => (quad.A.Position + quad.C.Position) / 2);

    public QuadRecorder Record(World world)
    {
        Quads.Clear();
        foreach (var source in world.Active<IQuadSource>())
            source.WriteQuads(FromTheFront, this);
        return this;
    }

    public void Add(Picture? picture, float additive, in Quad quad) => Quads.Add(quad);
}
