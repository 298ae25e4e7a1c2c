using System.Runtime.InteropServices;

namespace Lanternfell.Desktop;

/// <summary>Quads in a row that one draw can show.</summary>
record struct QuadRun(Picture? Picture, float Additive, int First, int Count)
{
    public GpuTexture? Texture { get; set; }
    public float Depth { get; set; }
}

/// <summary>The quads that one camera sees in one frame.</summary>
sealed class QuadList(TextureCache textures) : IQuadSink
{
    readonly List<Quad> quads = [];
    Bounds sourceBounds;
    int sourceFirstRun;

    public List<QuadRun> Runs { get; } = [];
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <param name="unseen">Drawn through by the cameras before, and so not by this one.</param>
    public void Gather(in View view, in Frustum frustum, IQuadSource? unseen = null)
    {
        Clear();
        foreach (var source in view.Camera.World.Active<IQuadSource>())
        {
            if (!view.Camera.Layers.Has(source.Owner.Layer) || source == unseen)
                continue;
            var firstQuad = quads.Count;
            (sourceBounds, sourceFirstRun) = (Bounds.Empty, Runs.Count);
            source.WriteQuads(view.Point, this);
            if (!frustum.MaySee(sourceBounds))
            {
                CollectionsMarshal.SetCount(quads, firstQuad);
                CollectionsMarshal.SetCount(Runs, sourceFirstRun);
            }
            // By their object and not their extent, so that the layers of one effect keep their order.
            var depth = view.DepthOf(source.Owner.Position);
            foreach (ref var run in CollectionsMarshal.AsSpan(Runs)[sourceFirstRun..])
                (run.Depth, run.Texture) = (depth, textures.Get(run.Picture));
        }
    }

    public void Clear()
    {
        quads.Clear();
        Runs.Clear();
    }

    void IQuadSink.Add(Picture? picture, float additive, in Quad quad)
    {
        if (Runs.Count > sourceFirstRun && Runs[^1] is var last && last.Picture == picture && last.Additive == additive)
            Runs[^1] = last with { Count = last.Count + 1 };
        else
            Runs.Add(new(picture, additive, quads.Count, 1));
        quads.Add(quad);
        sourceBounds = sourceBounds
            .With(quad.A.Position)
            .With(quad.B.Position)
            .With(quad.C.Position)
            .With(quad.D.Position);
    }
}
